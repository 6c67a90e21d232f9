/*
 * Passes MarkReady to the camera manager as the glide's callback, so Begin itself doesn't end the
 * step.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Glides back to the village camera.</summary>
public sealed class LerpCameraMinigameStep : DragonMinigameStep
{
    public override void Begin()
    {
        base.Begin();
        SupergameCameraManager.instance.LerpToTargetCameraDataSource(WorldPanCameraController.instance, MarkReady);
    }
}
