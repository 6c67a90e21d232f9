namespace Emberglade.Engine.UI;

/// <summary>A sprite, or without one a plain colour. A sprite with borders is sliced, so that its corners keep their shape.</summary>
public sealed class Image : Graphic
{
    static readonly Area Whole = new(0, 0, 1, 1);

    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
    [Authored] public FillMode FillMode { get; set; }
    [Authored] public bool KeepsAspect { get; set; }

    /// <summary>Draws nothing, rather than a plain colour, until it is given a sprite.</summary>
    [Authored] public bool NeedsSprite { get; set; }

    /// <summary>Canvas units to a unit of the sprite's borders.</summary>
    [Authored] public float BorderScale { get; set; } = 1;

    /// <summary>The part of the sprite that is shown, 0..1 from its lower left; beyond that the sprite repeats.</summary>
    [Authored] public Area TextureArea { get; set; } = Whole;

    public override void AddQuads(ScreenDrawList list)
    {
        var area = Host.Rect.LocalArea;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0 || (NeedsSprite && Sprite is null)) return;
        if (KeepsAspect && Sprite is not null) area = Fitted(area, Sprite.Size);

        var share = FillMode == FillMode.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        if (FillMode == FillMode.Radial && Fill < 1) AddSector(list, area);
        else if (Sprite is not null && Sprite.Border != Vector4.Zero) AddSlices(list, Scaled(area, share), Sprite);
        else list.AddImage(Scaled(area, share), Scaled(TextureArea, share), Color, Sprite, area.Size / TextureArea.Size);
    }

    static Area Scaled(Area area, Vector2 share) => new(area.X, area.Y, area.Width * share.X, area.Height * share.Y);

    static Area Fitted(Area area, Vector2 shape) => Area.Around(area.Center, shape * Math.Min(area.Width / shape.X, area.Height / shape.Y));

    void AddSlices(ScreenDrawList list, Area area, Sprite sprite)
    {
        var (left, top, right, bottom) = (sprite.Border.X, sprite.Border.Y, sprite.Border.Z, sprite.Border.W);

        // Borders that do not fit shrink on both axes, which keeps round corners round.
        float scale = Math.Min(BorderScale, Math.Min(area.Width / (left + right), area.Height / (top + bottom)));
        ReadOnlySpan<float> x = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + bottom * scale, area.Max.Y - top * scale, area.Max.Y];
        ReadOnlySpan<float> u = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
                if (x[column + 1] > x[column] && y[row + 1] > y[row])
                    list.AddImage(Cell(x, y, column, row), Cell(u, v, column, row), Color, sprite, sprite.Size * BorderScale);
    }

    static Area Cell(ReadOnlySpan<float> x, ReadOnlySpan<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);

    void AddSector(ScreenDrawList list, Area area)
    {
        const float Eighth = 1 / 8f;
        for (float turn = 0; turn < Fill; turn += Eighth)
            list.AddWedge(area, OnSquare(turn), OnSquare(Math.Min(Fill, turn + Eighth)), Color, Sprite);
    }

    /// <summary>Where a clock hand, this share of a turn past twelve, leaves the unit square.</summary>
    static Vector2 OnSquare(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }
}
