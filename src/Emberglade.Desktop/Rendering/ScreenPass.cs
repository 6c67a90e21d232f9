using Silk.NET.OpenGL;

namespace Emberglade.Desktop.Rendering;

/// <summary>Draws the current world's screens over whatever is in the bound framebuffer.</summary>
sealed class ScreenPass
{
    readonly Gpu gpu;
    readonly QuadBatch batch;
    readonly SpriteAtlas atlas;
    int glyphsVersion;
    ScreenDrawList? shown;

    public ScreenPass(Gpu gpu, QuadBatch batch, SpriteAtlas atlas)
    {
        (this.gpu, this.batch, this.atlas) = (gpu, batch, atlas);
        gpu.Texture(TextureSlot.Glyphs, GlyphAtlas.Shared.Size, GLEnum.R8, GLEnum.Red);
    }

    /// <summary>The pictures on the screens that the last frame left out, because none was ready.</summary>
    public int LeftOut { get; private set; }

    /// <summary>
    /// Gathers what the current world's screens show and asks for their pictures, so that those that are new can be made before
    /// the frame is drawn rather than after.
    /// </summary>
    public void Request()
    {
        shown = ScreenDrawList.Collect();
        foreach (ref readonly var quad in shown.Quads)
            if (quad.Sprite is { } sprite) atlas.Find(sprite, SharpSide(quad));
    }

    /// <summary>Draws what <see cref="Request"/> gathered.</summary>
    public void Draw()
    {
        LeftOut = 0;
        foreach (ref readonly var quad in shown!.Quads) Add(quad);
        RefreshGlyphs();
        gpu.Api.Disable(GLEnum.DepthTest);
        gpu.Api.Enable(GLEnum.Blend);
        batch.Flush(Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Screen.Size, 0)) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    void Add(in ScreenQuad quad)
    {
        if ((quad.Sprite is null ? default(Area) : atlas.Find(quad.Sprite, SharpSide(quad))) is not { } patch)
        {
            LeftOut++;
            return;
        }
        var style = new QuadStyle(patch, new(quad.Clip.X, quad.Clip.Y, quad.Clip.Max.X, quad.Clip.Max.Y), quad.ClipSoftness,
            quad.Repeats ? -1 : quad.GlyphEdge, quad.IsGrey ? 1 : 0);
        uint color = QuadBatch.Premultiply(quad.Color);
        batch.Add(new(quad.LowerLeft, 0), quad.LowerLeftUv, color, style);
        batch.Add(new(quad.UpperLeft, 0), quad.UpperLeftUv, color, style);
        batch.Add(new(quad.UpperRight, 0), quad.UpperRightUv, color, style);
        batch.Add(new(quad.LowerRight, 0), quad.LowerRightUv, color, style);
    }

    static float SharpSide(in ScreenQuad quad) => Math.Max(quad.SpritePixels.X, quad.SpritePixels.Y);

    void RefreshGlyphs()
    {
        var glyphs = GlyphAtlas.Shared;
        if (glyphsVersion == glyphs.Version) return;
        glyphsVersion = glyphs.Version;
        gpu.Select(TextureSlot.Glyphs);
        gpu.Api.TexSubImage2D<byte>(GLEnum.Texture2D, 0, 0, 0, (uint)glyphs.Size, (uint)glyphs.Size,
            GLEnum.Red, GLEnum.UnsignedByte, glyphs.Pixels);
    }
}
