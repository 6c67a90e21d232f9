/*
 * Each frame OnFrame destroys the floater once its land is past the fog, puts it to rest if the
 * land has nothing to show, or else follows the land and shows its state. Separately, Initialize
 * and LandStateChangedHandler switch the arrow at the screen's edge, which beckons while a cleared
 * land waits for confirmation. The land field must be set before Initialize runs. Taps are passed
 * on to the land.
 */
namespace Emberglade.Game.Village.Fog;

/// <summary>Hovers over a fogged land and tells what its region is waiting for. It goes with the fog.</summary>
public sealed class UILandFloater : UIBeckoningFloater, ITappable
{
    /// <summary>World units, straight up on screen from the anchor.</summary>
    public const float Lift = 5;

    public const float BounceHeight = 30;
    const float BounceUnitsPerSecond = 45;

    [Authored] public SceneObject lockIcon = null!, background = null!;
    [Authored] public UIProgressBar progressBar = null!;
    [Authored] public Label timeRemainingLabel = null!;
    [Authored] public SceneObject readyToRevealIndicator = null!, readyToExploreIndicator = null!, readyToPurchaseIndicator = null!;

    /// <summary>Lends its picture to the arrow at the screen's edge.</summary>
    [Authored] public Image readyToConfirmIndicator = null!;

    [Authored] public TutorialTarget tutorialTarget = null!;
    [Authored] public LayoutRect bounceableNode = null!;

    public Land land = null!;

    readonly CachedText countdown = new();

    /// <summary>
    /// Rises 30 units in two thirds of a second and falls as fast: at 1 s the input is 45, which
    /// folds back to 15. It depends on the clock alone, so floaters that use it bounce in step.
    /// </summary>
    public static float GetCurrentBounceAnimationYOffset() => Maths.PingPong(Time.Now * BounceUnitsPerSecond, BounceHeight);

    public override Vector3 GetAnchorWorldPosition() => land.floatingAnchor.Position + VillageCanvas.ScreenUp * Lift;

    public void Initialize()
    {
        // The handler hears only of changes, so a land that is already waiting for confirmation
        // must be caught here.
        if (land.state == Land.LandState.ConfirmClearFog)
            Beckon();
        else
            HideOffscreenIndicator();
        // Tutorials can point at one land's floater by this tag; land 12 gives "Land 12 floater".
        tutorialTarget.tags = [$"Land {land.landId} floater"];
    }

    public void OnTap() => land.OnTap();

    public void DoBounceAnimation() => bounceableNode.AnchoredPosition = new Vector2(0, GetCurrentBounceAnimationYOffset());

    public void LandStateChangedHandler(Land changed, Land.LandState priorState, Land.LandState newState)
    {
        // Only entering confirmation from clearing, and leaving it for the trees, touch the arrow;
        // other changes of state leave it as it is.
        if ((priorState, newState) is (Land.LandState.ConfirmClearFog, Land.LandState.LockedByTrees))
            HideOffscreenIndicator();
        else if ((priorState, newState) is (Land.LandState.ClearingFog, Land.LandState.ConfirmClearFog))
            Beckon();
    }

    public override void OnTapOffscreenIndicator() =>
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(land.Host.Position, "Land offscreenIndicator tapped", null);

    protected override void OnFrame()
    {
        // This test comes first, so that a land past its fog loses its floater even if the next
        // branch would also apply.
        if (land.IsPastFog)
            Host.Destroy();
        else if (!land.shouldShowRegionFloater || land.state == Land.LandState.LockedForever)
        {
            // Only a change of the land's state, which wakes it, could show it.
            Hide();
            RestUntilWoken();
        }
        else
        {
            Show();
            FollowSubject();
            ShowWhatIsAwaited();
        }
    }

    void Beckon()
    {
        // A change of state may reach a floater that is already destroyed, hence the second test.
        if (land.shouldShowRegionFloater && !IsDestroyed) ShowOffscreenIndicator(readyToConfirmIndicator.Sprite);
    }

    void ShowWhatIsAwaited()
    {
        // This looks at the region's conditions alone, so the explore sign does not promise that
        // the player can pay.
        var canExplore = land.state == Land.LandState.LockedByFog && RegionUtility.IsConditionsRequirementMet(land.region);
        var isClearing = land.state == Land.LandState.ClearingFog;
        var canReveal = land.IsDoneRunningFogRemoveAnimation;
        // The lock and purchase signs stay off in every state shown here.
        lockIcon.SetActive(false);
        readyToPurchaseIndicator.SetActive(false);
        readyToExploreIndicator.SetActive(canExplore);
        readyToRevealIndicator.SetActive(canReveal);
        // The background backs the explore and reveal signs; during the countdown the bar shows
        // without it, unless the land is also ready to reveal.
        background.SetActive(canExplore || canReveal);
        progressBar.Host.SetActive(isClearing);
        if (canExplore) DoBounceAnimation();
        if (isClearing) ShowCountdown();
    }

    void ShowCountdown()
    {
        progressBar.SetProgress(land.region.RegionUnlockProgress);
        var remaining = land.region.revealTimeRemaining;
        timeRemainingLabel.Host.SetActive(remaining is not null);
        // A clearing land is expected to have time remaining. If it has none, the label is already
        // hidden above and the mismatch is logged on each such frame.
        if (remaining is { } left)
            timeRemainingLabel.Text = countdown.Countdown(left);
        else
            Log.Error($"Land at {land.i}, {land.j} is in clearing fog state but without time remaining");
    }
}
