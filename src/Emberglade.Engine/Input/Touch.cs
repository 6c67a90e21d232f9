namespace Emberglade.Engine.Input;

/// <summary>A finger on the screen in this frame, in pixels from the lower left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
