/*
 * Follows its cloud each frame, hides once the region is revealed and is destroyed when the cloud
 * is gone. A tap selects the cloud and, if its reveal is ready, finishes it. Cloud creates the
 * floater and sets the cloud field.
 */
namespace Emberglade.Game.Village.Fog;

/// <summary>Hovers over a <see cref="Cloud"/> and tells whether its region can be explored or revealed.</summary>
public sealed class UIRegionFloater : UIWorldAnchoredFloater, ITappable
{
    [Authored] public Image backgroundImage = null!, lockIcon = null!;
    [Authored] public SceneObject readyToRevealIndicator = null!, readyToExploreIndicator = null!;
    [Authored] public Label statusLabel = null!;

    public Cloud cloud = null!;

    public override Vector3 GetAnchorWorldPosition() => cloud.floatingAnchor.Position + VillageCanvas.ScreenUp * UILandFloater.Lift;

    public void OnTap()
    {
        Structure.selection = cloud;
        if (cloud.IsReadyToReveal) cloud.FinishReveal();
    }

    protected override void OnFrame()
    {
        UpdateVisibility();
        // Aliveness is tested before the region is read through the cloud.
        if (!cloud.IsAlive())
            Host.Destroy();
        else if (cloud.CoveredRegion.IsRevealed)
            Hide();
        else
            ShowStatus();
    }

    void ShowStatus()
    {
        Show();
        PositionAndScaleFloater();
        // A revealed region never gets this far, so a reveal in progress here is also ready, and
        // OnTap will honour "Tap to reveal!". Exactly one of the three signs shows.
        var isRevealing = cloud.IsRevealInProgress;
        var canExplore = !isRevealing && RegionUtility.CanRevealRegion(cloud.CoveredRegion);
        readyToRevealIndicator.SetActive(isRevealing);
        readyToExploreIndicator.SetActive(canExplore);
        lockIcon.Host.SetActive(!isRevealing && !canExplore);
        statusLabel.Text = isRevealing ? "Tap to reveal!" : canExplore ? "Ready to explore" : "";
    }
}
