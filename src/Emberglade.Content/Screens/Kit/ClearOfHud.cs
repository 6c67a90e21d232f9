namespace Emberglade.Content.Screens.Kit;

/// <summary>
/// Raises a panel's window, from where it was placed, until its foot is clear of the HUD's pieces beneath it, such as a tall window's
/// column of buttons, as far as the room under the pieces above it allows.
/// </summary>
public sealed class ClearOfHud : Component
{
    /// <summary>Units kept between the window and a piece of the HUD.</summary>
    const float Gap = 16;

    /// <summary>Units by which the ribbon stands over the window's top.</summary>
    [Authored] public float Overhang { get; set; }

    LayoutRect window = null!, canvas = null!;
    float placed;

    protected override void OnCreate()
    {
        window = Host.Rect;
        canvas = Host.Parent!.Rect;
        placed = window.AnchoredPosition.Y;
    }

    protected override void OnLateFrame()
    {
        // Measured in the canvas's units, at full size, since the window may be springing in.
        var center = canvas.ScreenToLocal(window.ScreenArea.Center) - new Vector2(0, window.AnchoredPosition.Y - placed);
        var half = window.LocalArea.Size / 2;
        var (below, above) = (float.MinValue, float.MaxValue);
        foreach (var piece in HudPiece.All)
        {
            if (piece.Host.IsWithin(Host)) continue;
            var (one, other) = (canvas.ScreenToLocal(piece.Host.Rect.ScreenArea.Min), canvas.ScreenToLocal(piece.Host.Rect.ScreenArea.Max));
            var (low, high) = (Vector2.Min(one, other), Vector2.Max(one, other));
            if (high.X <= center.X - half.X || low.X >= center.X + half.X || high.Y <= low.Y) continue;
            if ((low.Y + high.Y) / 2 < center.Y) below = MathF.Max(below, high.Y);
            else above = MathF.Min(above, low.Y);
        }
        var needed = below + Gap - (center.Y - half.Y);
        var room = above - Gap - (center.Y + half.Y + Overhang);
        var raise = needed > 0 ? MathF.Max(0, MathF.Min(needed, room)) : 0;
        window.AnchoredPosition = new(window.AnchoredPosition.X, placed + raise);
    }
}
