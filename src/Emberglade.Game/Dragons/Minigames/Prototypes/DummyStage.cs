namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>A prototype scene, which eases the camera toward its own viewpoint for as long as it is active.</summary>
public abstract class DummyStage : Component
{
    [Authored] public SceneObject mainCam = null!;
    [Authored] public SceneObject targetCam = null!;

    /// <summary>The share of the remaining way that the camera covers in a second.</summary>
    [Authored] public float transitionTime;

    protected override void OnLateFrame()
    {
        Camera.Main.IsOrthographic = false;
        var share = Time.Delta * transitionTime;
        var (from, to) = (mainCam.EulerAngles, targetCam.EulerAngles);
        mainCam.Position = Vectors.Lerp(mainCam.Position, targetCam.Position, share);
        mainCam.EulerAngles = new Vector3(
            Maths.LerpAngle(from.X, to.X, share), Maths.LerpAngle(from.Y, to.Y, share), Maths.LerpAngle(from.Z, to.Z, share));
    }
}
