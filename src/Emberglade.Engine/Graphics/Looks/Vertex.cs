namespace Emberglade.Engine.Graphics.Looks;

/// <summary>A corner of a mesh. Glow (0..1) makes it shine unlit; gloss (0..1) adds a wet highlight, as on an eye or a gem.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Gloss = 0,
    BoneWeights Skin = default);
