namespace Emberglade.Engine.Hosting;

/// <summary>While it lasts, whatever this thread awaits resumes on the world's loop.</summary>
public readonly struct LoopScope : IDisposable
{
    readonly SynchronizationContext? outer;

    internal LoopScope(SynchronizationContext loop)
    {
        outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(loop);
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
}
