namespace Emberglade.Engine.UI.Drawing;

/// <summary>One parallelogram of the screens, in pixels from the lower left. Slicing and filling are already done.</summary>
public struct ScreenQuad
{
    /// <summary>The corners. A triangle repeats one of them.</summary>
    public Vector2 LowerLeft, UpperLeft, UpperRight, LowerRight;

    /// <summary>
    /// Texture coordinates of the corners: 0..1 across the sprite or the glyph atlas, with v = 0 at the picture's top row.
    /// </summary>
    public Vector2 LowerLeftUv, UpperLeftUv, UpperRightUv, LowerRightUv;

    /// <summary>Multiplies the texture; not premultiplied.</summary>
    public Color Color;

    /// <summary>Null for a plain colour or a glyph.</summary>
    public Sprite? Sprite;

    /// <summary>How many pixels the whole sprite would span at this quad's scale, so that it can be rasterised sharply.</summary>
    public Vector2 SpritePixels;

    /// <summary>The texture coordinates leave 0..1 and should wrap.</summary>
    public bool Repeats;

    /// <summary>Above 0 for a glyph: the value in <see cref="GlyphAtlas"/>'s distance field at which its edge lies.</summary>
    public float GlyphEdge;

    public bool IsGrey;

    /// <summary>Nothing is drawn outside this area.</summary>
    public Area Clip;

    /// <summary>Pixels over which the quad fades out towards the sides (x) and the top and bottom (y) of <see cref="Clip"/>.</summary>
    public Vector2 ClipSoftness;
}
