namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>Holds the one highlight that hides every other floater. Dragons' floaters live under its object.</summary>
public sealed class FloaterManager : Component
{
    bool _isCurrentlyHighlighting;
    SceneObject? _highlightedObject;
    string? _highlightSourceDebug;

    public static FloaterManager instance => PerWorld.Get<FloaterManager>();

    protected override void OnCreate() => PerWorld.Set(this);

    // Each village canvas has a manager of its own, and the one on show takes over.
    protected override void OnEnable() => PerWorld.Set(this);

    public bool IsCurrentlyHighlighting(out SceneObject? currentlyHighlighted)
    {
        currentlyHighlighted = _highlightedObject;
        return _isCurrentlyHighlighting;
    }

    public void BeginSuppressingFloaters(SceneObject? objectBeingHighlighted, string highlightSourceDebug)
    {
        if (_isCurrentlyHighlighting)
        {
            throw new InvalidOperationException(
                $"Trying to highlight an object ({objectBeingHighlighted?.Name ?? "null"}) set by ({highlightSourceDebug}), " +
                $"but we're already highlighting something ({_highlightedObject?.Name ?? "null"}) set by ({_highlightSourceDebug})");
        }
        _isCurrentlyHighlighting = true;
        _highlightedObject = objectBeingHighlighted;
        _highlightSourceDebug = highlightSourceDebug;
    }

    public void StopSuppressingFloaters()
    {
        _isCurrentlyHighlighting = false;
        _highlightedObject = null;
        _highlightSourceDebug = null;
    }
}
