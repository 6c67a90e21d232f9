/*
 * Lends an authored camera to the camera manager as a source, with empty activation hooks because
 * it holds no state to switch.
 */
namespace Emberglade.Game.Village.Viewing;

/// <summary>A camera source that never moves.</summary>
public sealed class StaticCameraController : Component, SupergameCameraDataSource
{
    [Authored] public Camera staticCamera = null!;

    public Camera DataSourceCamera => staticCamera;

    public void CameraDataSourceActivate() { }

    public void CameraDataSourceDeactivate() { }
}
