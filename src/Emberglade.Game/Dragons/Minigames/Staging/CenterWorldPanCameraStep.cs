namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Zooms the village camera and sends it toward the dragon or the worker, without waiting for it to arrive.</summary>
public sealed class CenterWorldPanCameraStep : InstantMinigameStep
{
    public enum CameraCenterTarget { Dragon, Worker }

    [Authored] public float orthographicSize;
    [Authored] public CameraCenterTarget cameraCenterTarget;

    protected override void Perform()
    {
        var camera = WorldPanCameraController.instance;
        var target = cameraCenterTarget == CameraCenterTarget.Worker ? Worker.Host : Dragon.viewRoot;
        camera.currentOrthographicSize = orthographicSize;
        camera.BeginUninterruptibleCameraPan(target.Position, $"CenterWorldPanCameraStep {Host.Name} for minigame {minigame.identifier}",
            null, WorldPanCameraController.defaultPanSpeed);
    }
}
