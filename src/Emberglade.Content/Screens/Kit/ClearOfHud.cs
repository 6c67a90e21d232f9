namespace Emberglade.Content.Screens.Kit;

/// <summary>
/// Raises a panel's window, from where it was placed, until its foot is clear of the HUD's pieces beneath it, such as a tall window's
/// column of buttons, as far as the room under the pieces above it allows. Whatever pieces it still lies over, as a short window's
/// counters and name plate under a tall panel, are hidden while it is open, so that none shows half-covered.
/// </summary>
public sealed class ClearOfHud : Component
{
    /// <summary>Units kept between the window and a piece of the HUD.</summary>
    const float Gap = 16;

    /// <summary>Units by which a close button, 92 across and centred 26 inside the corner, stands out of the window's side.</summary>
    const float CloseOverhang = 20;

    /// <summary>Units by which the ribbon stands over the window's top.</summary>
    [Authored] public float Overhang { get; set; }

    /// <summary>The pieces that it hides, which it shows again when it closes, even those that have since been put away.</summary>
    readonly List<HudPiece> covered = [];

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
            var (low, high) = Extent(piece);
            if (high.X <= center.X - half.X || low.X >= center.X + half.X || high.Y <= low.Y) continue;
            if ((low.Y + high.Y) / 2 < center.Y) below = MathF.Max(below, high.Y);
            else above = MathF.Min(above, low.Y);
        }
        var needed = below + Gap - (center.Y - half.Y);
        var room = above - Gap - (center.Y + half.Y + Overhang);
        var raise = needed > 0 ? MathF.Max(0, MathF.Min(needed, room)) : 0;
        window.AnchoredPosition = new(window.AnchoredPosition.X, placed + raise);

        var (foot, top) = (center + new Vector2(-half.X - CloseOverhang, raise - half.Y),
            center + new Vector2(half.X + CloseOverhang, raise + half.Y + MathF.Max(Overhang, CloseOverhang)));
        foreach (var piece in HudPiece.All)
        {
            if (piece.Host.IsWithin(Host)) continue;
            var (low, high) = Drawn(piece);
            var isCovered = high.X > foot.X && low.X < top.X && high.Y > foot.Y && low.Y < top.Y;
            piece.SetCoveredBy(this, isCovered);
            if (isCovered && !covered.Contains(piece)) covered.Add(piece);
        }
    }

    protected override void OnDisable()
    {
        foreach (var piece in covered) piece.SetCoveredBy(this, false);
        covered.Clear();
    }

    (Vector2 Low, Vector2 High) Extent(HudPiece piece) => Extent(piece.Host.Rect.ScreenArea);

    (Vector2 Low, Vector2 High) Extent(Area pixels)
    {
        var (one, other) = (canvas.ScreenToLocal(pixels.Min), canvas.ScreenToLocal(pixels.Max));
        return (Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>The piece with all that it draws, such as a halo round a button, which may reach past its own box.</summary>
    (Vector2 Low, Vector2 High) Drawn(HudPiece piece)
    {
        var (low, high) = Extent(piece);
        foreach (var graphic in piece.Host.FindAllBelow<Graphic>())
        {
            if (!graphic.Host.IsActiveInHierarchy) continue;
            var (one, other) = Extent(graphic.Host.Rect.ScreenArea);
            (low, high) = (Vector2.Min(low, one), Vector2.Max(high, other));
        }
        return (low, high);
    }
}
