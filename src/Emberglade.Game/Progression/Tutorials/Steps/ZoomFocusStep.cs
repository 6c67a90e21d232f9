namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Zooms the village camera onto a target for a while. Without a target it never ends.</summary>
public sealed class ZoomFocusStep : PointerStep
{
    [Authored] public int zoomFocusDurationInSeconds;

    /// <summary>Zero takes the default size and speed.</summary>
    [Authored] public float zoomFocusOrthographicSize;

    [Authored] public float zoomFocusZoomInOutSpeedFactor = 1;

    /// <summary>Return to the earlier view afterwards.</summary>
    [Authored] public bool saveStartingCamera;

    float startingCameraCurrentOrthographicSize;
    Vector3 startingCameraPosition;
    DateTime zoomFocusStartTime;

    /// <summary>The close-up is a pause between lines, and what slides under the pointer is not what the player aimed at.</summary>
    public override bool HoldsPlayer => !HasBegun || isActive;

    protected override bool IsDone => (TimeKeeper.instance.Now - zoomFocusStartTime).TotalSeconds >= zoomFocusDurationInSeconds;

    public override void Begin()
    {
        base.Begin();
        var target = ReferencesLastFirst
            .Where(entry => entry.Conditions.AreAllSatisfied())
            .SelectMany(entry => entry.Reference.GetTutorialTargets())
            .FirstOrDefault(target => target.Host.IsActiveInHierarchy);
        if (target is null)
            return;

        startingCameraCurrentOrthographicSize = VillageCamera.currentOrthographicSize;
        startingCameraPosition = VillageCamera.OffsetCameraPosition;
        var (size, speed) = zoomFocusOrthographicSize > 0
            ? (zoomFocusOrthographicSize, zoomFocusZoomInOutSpeedFactor)
            : (WorldPanCameraController.defaultZoomFocusOrthographicSize, 1);
        VillageCamera.SetZoomFocusOnTransform(target.Host, size, speed);
        zoomFocusStartTime = TimeKeeper.instance.Now;
        isActive = true;
    }

    protected override void Finish()
    {
        VillageCamera.CancelZoomFocus();
        if (saveStartingCamera)
        {
            VillageCamera.currentOrthographicSize = startingCameraCurrentOrthographicSize;
            VillageCamera.destinationTargetPosition = startingCameraPosition;
        }
        End();
    }
}
