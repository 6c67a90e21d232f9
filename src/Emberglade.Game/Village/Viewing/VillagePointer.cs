namespace Emberglade.Game.Village.Viewing;

/// <summary>The pointer as the village's input controllers see it: the first finger, or else the mouse.</summary>
public static class VillagePointer
{
    public static bool IsHeld => Pointer.IsDown || Pointer.Touches.Count > 0;

    /// <summary>Screen pixels.</summary>
    public static Vector2 Position => Pointer.Touches.Count > 0 ? Pointer.Touches[0].Position : Pointer.Position;

    public static Ray RayThrough(Vector2 screenPoint) => WorldPanCameraController.instance.controlledCamera.RayThrough(screenPoint);
}
