/*
 * Backs the worlds that a Player launches: one instance outlives every restart, so saved files and
 * the clock's time carry over until the player disposes of it, after the world.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Emberglade.Playtest.Playing;

/// <summary>A machine for one test: its own temporary folder, a clock that moves only when told, and no network or browser.</summary>
public sealed class TestPlatform : IPlatform, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberglade-");

    public TestPlatform() => Data = new DiskFolder(folder.FullName);

    /// <summary>
    /// Starts at a fixed instant, so runs do not depend on the real date; Player advances it by
    /// each frame's length.
    /// </summary>
    public FakeTimeProvider FakeClock { get; } = new(new DateTimeOffset(2030, 5, 6, 10, 0, 0, TimeSpan.Zero));
    public List<string> OpenedPages { get; } = [];

    public string ProductName => "Emberglade";
    public TimeProvider Clock => FakeClock;
    public IFolder Data { get; set; }
    public IFolder Package { get; set; } = new DiskFolder(Path.Combine(AppContext.BaseDirectory, "Data"));
    public DeviceInfo Device { get; set; } = new("test-device", "Test model", "Test system");
    public HttpMessageHandler Network { get; set; } = new Unreachable();
    public bool KeepAwake { get; set; }

    public void OpenWebPage(string url) => OpenedPages.Add(url);

    public string ClipboardText { get; set; } = "";

    public void Dispose()
    {
        // Deleting a missing folder would throw, so this check lets a second Dispose pass.
        if (Directory.Exists(folder.FullName)) folder.Delete(recursive: true);
    }

    sealed class Unreachable : HttpMessageHandler
    {
        /// <summary>
        /// Requests complete at once with status 503 instead of throwing, so callers must check the
        /// status.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
    }
}
