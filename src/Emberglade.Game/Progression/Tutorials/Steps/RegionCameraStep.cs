/*
 * Finds the region's camera for this device and pans to its position and orthographic size. The
 * step counts as done when the pan's callback sets _didFinishPan, or without it when
 * dontWaitForPanToFinish is on.
 */
namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Pans the village camera to a region's own framing.</summary>
public sealed class RegionCameraStep : PolledStep
{
    [Authored] public string regionName = "";
    [Authored] public bool dontWaitForPanToFinish;

    bool _didFinishPan;

    protected override bool IsDone => dontWaitForPanToFinish || _didFinishPan;

    public override void Begin()
    {
        base.Begin();
        if (regionName.Length == 0)
            throw new BrokenParametersException($"RegionCameraStep ({Host.Name}) has empty regionName");
        // An unknown region and a region without a camera both give null here, and so the same
        // error.
        if (Region.regionsByName.GetOrDefault(regionName)?.GetDeviceSpecificRegionCamera() is not { } framing)
            throw new BrokenParametersException($"RegionCameraStep ({Host.Name}) has an unknown regionname ({regionName}");

        // Cleared before the pan starts, so that a callback made during that call is kept.
        _didFinishPan = false;
        VillageCamera.BeginUninterruptibleCameraPanCameraPosition(
            framing.Host.Position, $"RegionCameraStep ({regionName} /  {Host.Name})",
            () => _didFinishPan = true, PanSpeed, framing.OrthographicSize);
        isActive = true;
    }
}
