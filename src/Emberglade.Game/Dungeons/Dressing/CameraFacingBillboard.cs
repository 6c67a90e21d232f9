namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Keeps a flat picture upright and turned to the camera.</summary>
public sealed class CameraFacingBillboard : Component
{
    protected override void OnFrame()
    {
        if (Camera.FindMain() is not { } camera)
            return;

        Host.LookAt(camera.Host.Position);
        Host.LocalRotation = Rotations.Yaw(Host.LocalEulerAngles.Y + 180);
    }
}
