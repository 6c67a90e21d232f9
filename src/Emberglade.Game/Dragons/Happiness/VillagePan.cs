namespace Emberglade.Game.Dragons.Happiness;

/// <summary>Brings a point into view at the speed that all dragon pans share.</summary>
public static class VillagePan
{
    /// <summary>World units a second.</summary>
    public const float Speed = 75;

    public static void To(Vector3 point, string reason, Action? arrived = null) =>
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(point, reason, arrived, Speed);
}
