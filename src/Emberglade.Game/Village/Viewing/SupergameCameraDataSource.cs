namespace Emberglade.Game.Village.Viewing;

/// <summary>A point of view that the village's main camera can follow or blend to.</summary>
public interface SupergameCameraDataSource
{
    Camera DataSourceCamera { get; }

    void CameraDataSourceActivate();

    void CameraDataSourceDeactivate();
}
