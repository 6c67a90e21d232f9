namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>The source of a skinned mesh's bones.</summary>
public interface ISkinPose
{
    /// <summary>
    /// For each bone, the matrix from the mesh as modelled to the posed mesh, both in the renderer's local space. It is asked
    /// only of what is about to be drawn, at most once a picture, and also of models outside the scene, whose hooks never ran.
    /// </summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}
