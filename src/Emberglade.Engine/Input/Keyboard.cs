namespace Emberglade.Engine.Input;

/// <summary>The keys as they stand in this frame.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => World.Current.Input.State.HeldKeys.Contains(key);
}
