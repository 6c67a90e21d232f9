/*
 * Turns the centre once a second and then aims the stars at the main camera; without a camera the
 * spin goes on and only the aiming is skipped.
 */
namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Stars circling a dazed head.</summary>
public sealed class StunVFX : Component
{
    const float degreesPerSecond = 360;

    [Authored] public SceneObject center = null!;
    [Authored] public SceneObject[] stars = [];

    protected override void OnFrame()
    {
        center.LocalRotation = Rotations.Yaw(center.LocalEulerAngles.Y + degreesPerSecond * Time.Delta);
        if (Camera.FindMain() is not { } camera)
            return;

        foreach (var star in stars)
            star.LookAt(camera.Host.Position);
    }
}
