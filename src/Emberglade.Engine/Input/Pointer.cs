namespace Emberglade.Engine.Input;

/// <summary>The mouse, or the first finger, as it stands in this frame, whatever is under it.</summary>
public static class Pointer
{
    /// <summary>Pixels from the lower left.</summary>
    public static Vector2 Position => State.Position;
    public static bool IsDown => State.IsDown;
    public static bool WentDown => State.WentDown;
    public static bool WentUp => State.WentUp;

    /// <summary>Notches turned in this frame, positive away from the player; 0 when a scroll view took them.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>Real fingers only, oldest first. A lifted finger is listed for one last frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static bool IsOverUI => PointerRouter.Current.TopHitAt(Position) is not null;

    static InputState State => World.Current.Input.State;
}
