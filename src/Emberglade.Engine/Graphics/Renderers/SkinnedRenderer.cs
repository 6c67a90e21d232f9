namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>Draws a mesh bent by bones.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    /// <summary>Gives the bones. When unset it is the nearest such component on this object or above it.</summary>
    [Authored] public ISkinPose? Pose { get; set; }

    /// <summary>Empty when nothing poses the mesh, which is then drawn as it was modelled.</summary>
    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        if (!Pose.IsAlive()) Pose = Host.FindAbove<ISkinPose>();
        return Pose is null ? [] : Pose.SkinMatrices();
    }
}
