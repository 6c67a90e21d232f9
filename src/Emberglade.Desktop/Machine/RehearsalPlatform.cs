using System.Net;

namespace Emberglade.Desktop.Machine;

/// <summary>The player's computer as a rehearsal sees it: it reads the player's files but writes to none, and reaches no one.</summary>
public sealed class RehearsalPlatform(IPlatform real) : IPlatform
{
    public string ProductName => real.ProductName;
    public TimeProvider Clock => real.Clock;
    public IFolder Data { get; } = new ScratchFolder(real.Data);
    public IFolder Package => real.Package;

    // The real one may write the device's identifier, which is the real world's to do.
    public DeviceInfo Device { get; } = new(Guid.Empty.ToString("N"), "Rehearsal", "");

    public HttpMessageHandler Network { get; } = new Unreachable();

    public bool KeepAwake { get; set; }

    public string ClipboardText => "";

    public void OpenWebPage(string url) { }

    sealed class Unreachable : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
    }
}
