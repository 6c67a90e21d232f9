namespace Emberglade.Desktop.Rendering.Quads;

/// <summary>What is the same across a quad, laid out as quad.vertex.glsl reads it.</summary>
/// <param name="Patch">Where the picture lies in the atlas, in texels; empty for a plain colour.</param>
/// <param name="Clip">Left, bottom, right and top, in pixels.</param>
/// <param name="GlyphEdge">Above 0 for a glyph, below 0 for a picture that repeats.</param>
readonly record struct QuadStyle(Area Patch, Vector4 Clip, Vector2 ClipSoftness = default, float GlyphEdge = 0, float Greyness = 0)
{
    public static QuadStyle Unclipped(Area patch = default) => new(patch, new(-1e5f, -1e5f, 1e5f, 1e5f));
}
