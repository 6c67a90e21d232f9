/*
 * Picks one of the worker's cameras by the authored set and glides to its data source, with
 * MarkReady as the callback that ends the step.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Glides to one of the cameras that the worker carries.</summary>
public sealed class LerpWorkerCameraMinigameStep : DragonMinigameStep
{
    public enum CameraSet { Close, Mid, Far, FirstPerson }

    [Authored] public CameraSet cameraSet;

    public override void Begin()
    {
        base.Begin();
        // Close and any undefined value share the default arm.
        var camera = cameraSet switch
        {
            CameraSet.Mid => Worker.midCamera,
            CameraSet.Far => Worker.farCamera,
            CameraSet.FirstPerson => Worker.firstPersonCamera,
            _ => Worker.closeCamera,
        };
        // A missing camera and one without a data source both fall through to the error, which
        // marks the step ready so that the minigame isn't held up.
        if (camera?.Host.Find<SupergameCameraDataSource>() is { } source)
        {
            SupergameCameraManager.instance.LerpToTargetCameraDataSource(source, MarkReady);
            return;
        }
        Log.Error($"Cannot find camera for worker {Worker.Host.Name} with cameraSet {cameraSet}");
        MarkReady();
    }
}
