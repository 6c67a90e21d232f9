namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>Draws a mesh at its object's pose. Objects that share a mesh are drawn together.</summary>
public class MeshRenderer : Renderer
{
    const int SettlingFrames = 8, RestingFrames = 300;

    Matrix4x4? lastPose;
    int framesUntilStill;

    [Authored] public Mesh? Mesh { get; set; }

    /// <summary>Told the pose of each drawn frame, answers whether it has lasted long enough for the shadow to be kept.</summary>
    public bool HoldsStill(in Matrix4x4 pose)
    {
        if (lastPose != pose) framesUntilStill = lastPose is null ? SettlingFrames : RestingFrames;
        else if (framesUntilStill > 0) framesUntilStill--;
        lastPose = pose;
        return framesUntilStill == 0;
    }
}
