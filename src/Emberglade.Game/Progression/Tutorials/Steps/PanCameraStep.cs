/*
 * Starts a camera pan and counts as done once the pan's callback sets didFinishPan, or without
 * waiting for it when shouldWaitUntilPanFinish is off.
 */
namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Pans the village camera to a position, ignoring the player meanwhile.</summary>
public sealed class PanCameraStep : PolledStep
{
    [Authored] public float panSpeed;
    [Authored] public Vector3 panToCameraPosition;
    [Authored] public bool shouldWaitUntilPanFinish;

    bool didFinishPan;

    protected override bool IsDone => didFinishPan || !shouldWaitUntilPanFinish;

    public override void Begin()
    {
        base.Begin();
        // The final null is where RegionCameraStep passes an orthographic size; this pan gives
        // none.
        VillageCamera.BeginUninterruptibleCameraPanCameraPosition(
            panToCameraPosition, $"PanCameraStep {Host.Name}", () => didFinishPan = true, panSpeed, null);
        isActive = true;
    }
}
