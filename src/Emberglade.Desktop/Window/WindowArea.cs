namespace Emberglade.Desktop.Window;

/// <summary>
/// The window's size as its events measure it, in points, and as it is drawn, in pixels. The pointer and the picture both take
/// this one size, so that a press lands on what is drawn under it.
/// </summary>
public readonly record struct WindowArea(Vector2 Points, Vector2 Pixels)
{
    /// <summary>
    /// A position in points from the upper left, as the window's events give it, in pixels from the lower left, as the screens are
    /// laid out. Each axis has its own ratio: the two sizes are read apart and may differ in shape while a resize settles.
    /// </summary>
    public Vector2 ToScreen(float x, float y)
    {
        var perPoint = Pixels / Vector2.Max(Points, Vector2.One);
        return new(x * perPoint.X, Pixels.Y - y * perPoint.Y);
    }
}
