/*
 * Reads the current world's ScreenSize on each access; Width and Height cut off fractions, so
 * 1280.9 gives 1280.
 */
namespace Emberglade.Engine.Hosting;

/// <summary>The window's size in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => World.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static Area Area => new(0, 0, Width, Height);
}
