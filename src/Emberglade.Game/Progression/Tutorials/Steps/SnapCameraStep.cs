/*
 * Applies the position, the orthographic size, both or neither, as the two flags say, with no
 * callback to wait for.
 */
namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Puts the village camera at a position or zoom at once.</summary>
public sealed class SnapCameraStep : PolledStep
{
    [Authored] public bool shouldSnapCameraPosition, shouldSnapCameraOrthographicSize;
    [Authored] public Vector3 snapCameraPosition;
    [Authored] public float snapCameraOrthographicSize;

    public override void Begin()
    {
        base.Begin();
        // The flag decides, not the value: a position of zero is still snapped to when its flag is
        // on.
        if (shouldSnapCameraPosition)
            VillageCamera.SnapCameraToPosition(snapCameraPosition);
        if (shouldSnapCameraOrthographicSize)
            VillageCamera.SnapCameraToOrthographicSize(snapCameraOrthographicSize);
        isActive = true;
    }
}
