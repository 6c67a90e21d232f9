namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>A tree of a terrain. Its position is 0..1 across the terrain's size, and its rotation a heading in radians.</summary>
public record struct TreeInstance(Vector3 Position, float WidthScale, float HeightScale, float Rotation, Color Color, int KindIndex);
