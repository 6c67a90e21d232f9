namespace Emberglade.Engine.Input.Routing;

/// <summary>One pointer from its press to its release. Positions are pixels from the lower left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    /// <summary>The way moved since the previous event.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The screen element under the pointer now.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The object that took the press.</summary>
    public SceneObject? Pressed { get; set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The press was let go without a release of its own, as when the window lost the focus.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>The press fell where a control had been a moment before, and went to it.</summary>
    internal bool FellWhereControlWas { get; init; }

    internal SceneObject? Clickable { get; set; }
    internal SceneObject? Draggable { get; set; }
    internal Vector2 ReportedPosition { get; set; }
}
