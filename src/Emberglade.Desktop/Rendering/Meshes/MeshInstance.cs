namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>One copy of a mesh, laid out as mesh.vertex.glsl reads it.</summary>
readonly record struct MeshInstance(MeshInstance.Rows Pose, Vector4 Tint, Vector4 Finish, Vector4 Flags)
{
    /// <summary>An affine matrix without its constant column.</summary>
    public readonly record struct Rows(Vector4 X, Vector4 Y, Vector4 Z)
    {
        public static Rows Of(in Matrix4x4 matrix)
        {
            var turned = Matrix4x4.Transpose(matrix);
            return new(turned.X, turned.Y, turned.Z);
        }
    }

    /// <param name="firstBone">Where its skin's bones begin among those of its draw call.</param>
    public static MeshInstance Of(in PlacedMesh placed, int firstBone)
    {
        var material = placed.Material;
        return new(Rows.Of(placed.Pose), placed.Tint.Rgba,
            new(material.IsUnlit ? 1 : material.Glow, material.IsUnlit ? 0 : material.Gloss, material.Sway, placed.Source.Flash),
            new(placed.Source.ReceivesShadows ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, firstBone, 0));
    }
}
