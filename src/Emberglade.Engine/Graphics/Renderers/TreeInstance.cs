namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>A tree of a terrain. Its position is 0..1 across the terrain's size, and its rotation a heading in radians.</summary>
public record struct TreeInstance(Vector3 Position, float WidthScale, float HeightScale, float Rotation, Color Color, int KindIndex)
{
    /// <summary>The light baked into the tree. Nothing draws it, but a saved game keeps it as it was read.</summary>
    public Color LightmapColor { get; init; } = Color.White;
}
