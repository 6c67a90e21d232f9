namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>A mesh as it stands in one picture.</summary>
struct PlacedMesh
{
    // A posed limb may reach beyond the mesh as it was modelled.
    const float SkinnedReach = 1.5f;

    public readonly Renderer Source;
    public readonly Material Material;
    public readonly Matrix4x4 Pose;
    public readonly Color Tint;
    public readonly Vector3 Center;
    public readonly float Radius;
    public readonly bool IsMirrored;

    /// <summary>The coarsest level of detail, whose bounds stand for all of them.</summary>
    public readonly GpuMesh Coarse;

    public GpuMesh Shown;

    /// <summary>The level below the one shown, which casts the shadow.</summary>
    public GpuMesh Caster;
    public bool IsStill;
    public LightingRate Lighting;

    public PlacedMesh(Renderer source, GpuMesh mesh, in Matrix4x4 pose, Color tint)
    {
        (Source, Material, Pose, Coarse, Shown, Caster) = (source, source.Material, pose, mesh, mesh, mesh);
        Tint = tint * source.Tint * Material.Tint;
        Vector3 x = pose.X.AsVector3(), y = pose.Y.AsVector3(), z = pose.Z.AsVector3();
        Center = Vector3.Transform(mesh.Bounds.Center, pose);
        Radius = mesh.Radius * MathF.Sqrt(Math.Max(x.LengthSquared(), Math.Max(y.LengthSquared(), z.LengthSquared())));
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
    }

    public readonly SkinnedRenderer? Skin => Source as SkinnedRenderer;

    /// <summary>The radius within which all of it is sure to lie.</summary>
    public readonly float Reach => Skin is null ? Radius : Radius * SkinnedReach;

    public readonly bool IsSeeThrough => Material.Blend != Blend.Opaque || Tint.A < 1;

    public readonly bool CastsShadow =>
        Source.CastsShadows && Material is { Shading: Shading.Solid, Blend: Blend.Opaque, IsUnlit: false } && Tint.A > .5f;
}
