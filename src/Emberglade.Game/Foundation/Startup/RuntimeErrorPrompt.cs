/*
 * Listens to the world's log from the start, except in production, and queues the errors it hears.
 * Arrivals and dismissals only change the queue and set isStale; the next frame then draws the
 * entry at the head, or hides the root if none is left.
 */
namespace Emberglade.Game.Foundation.Startup;

/// <summary>In development, puts each logged error on the screen until it is dismissed, oldest first.</summary>
public sealed class RuntimeErrorPrompt : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Label headerLabel = null!, messageLabel = null!, stackTraceLabel = null!;
    [Authored] public ScrollView stackTraceView = null!;

    readonly Queue<LogEntry> _logs = [];
    bool _enabled;
    bool isStale;

    public void Enable()
    {
        // A second subscription would queue each error twice.
        if (_enabled || GameMode.instance.environment == GameMode.Environment.Production)
            return;
        World.Current.Log.Written += HandleLog;
        _enabled = true;
    }

    /// <summary>Lasts until the next launch.</summary>
    public void Disable()
    {
        if (!_enabled)
            return;
        World.Current.Log.Written -= HandleLog;
        _enabled = false;
        DismissAll();
    }

    public void Dismiss()
    {
        // On an empty queue this does nothing and does not throw.
        _logs.TryDequeue(out _);
        ScrollToTop();
    }

    public void DismissAll()
    {
        _logs.Clear();
        ScrollToTop();
    }

    protected override void OnStart() => Enable();

    /// <summary>
    /// Removing a handler that is not subscribed has no effect, so this needs no check of _enabled.
    /// </summary>
    protected override void OnDestroy() => World.Current.Log.Written -= HandleLog;

    // Drawn here and not as errors arrive, since they arrive in the middle of anything.
    protected override void OnFrame()
    {
        if (!isStale)
            return;
        // Cleared before drawing, so that an error logged while the labels are being set is still
        // drawn in the next frame.
        isStale = false;
        root.SetActive(_logs.Count > 0);
        if (!_logs.TryPeek(out var first))
            return;
        // The entry on show is the head of the queue, so only the total varies: with three waiting
        // it reads 1/3, and after a dismissal 1/2.
        headerLabel.Text = $"Error <1/{_logs.Count}>";
        messageLabel.Text = $"{first.Severity}: {first.Message}";
        stackTraceLabel.Text = first.Stack;
    }

    void HandleLog(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        _logs.Enqueue(entry);
        isStale = true;
    }

    void ScrollToTop()
    {
        stackTraceView.NormalizedPosition = Vector2.UnitY;
        isStale = true;
    }
}
