using System.Collections.Concurrent;

namespace Emberglade.Engine.Hosting;

/// <summary>Collects the continuations of <c>await</c> from any thread, to run them at the start of a frame.</summary>
sealed class LoopContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try { work.Callback(work.State); }
            catch (Exception exception) { Log.Exception(exception); }
        }
    }
}
