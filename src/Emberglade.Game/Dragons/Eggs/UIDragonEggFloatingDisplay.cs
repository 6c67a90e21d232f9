namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Hangs over an egg: a button while it wants a tap, a countdown while it incubates.</summary>
public sealed class UIDragonEggFloatingDisplay : UIBeckoningFloater, ITappable
{
    [Authored] public SceneObject canHatchIndicatorNode = null!;
    [Authored] public SceneObject progressViewNode = null!;

    /// <summary>Shown once the time is up while the egg's other requirements are not met.</summary>
    [Authored] public SceneObject? needsNestNode;

    [Authored] public Label timeRemainingLabel = null!;
    [Authored] public UIProgressBar progressBar = null!;
    [Authored] public Image icon = null!;
    [Authored] public Sprite checkmarkIcon = null!;
    [Authored] public Sprite hatchIcon = null!;

    public DragonEgg dragonEgg = null!;
    readonly CachedText countdown = new();
    Refereed? refereed;
    RefereedBody? shell;

    public bool ShouldBeVisible => dragonEgg is { isPreview: false, isHiddenByDen: false, isBuildFinished: true }
        && Structure.selection != dragonEgg && (dragonEgg.incubationStartTime is not null || WantsTap);

    /// <summary>Whether it is shown as a button to tap, which the guide's arrow then points at in place of the egg.</summary>
    public bool IsBeckoning => root.IsActiveInHierarchy && canHatchIndicatorNode.IsActiveSelf;

    bool WantsTap => dragonEgg.IsReadyToHatch || dragonEgg.IsReadyToStartTimer;

    public void OnTap() => dragonEgg.OnTap();

    public override void OnTapOffscreenIndicator() =>
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(dragonEgg.Host.Position,
            "UIBuildProgressBar offscreenIndicator tapped");

    public override Vector3 GetAnchorWorldPosition() => dragonEgg.floatingAnchor.Position;

    protected override void OnFrame()
    {
        if (!dragonEgg.IsAlive())
        {
            Host.Destroy();
            return;
        }

        var isVisible = ShouldBeVisible;
        var wantsTap = isVisible && WantsTap;
        SetVisibility(isVisible);
        if (!wantsTap) HideOffscreenIndicator();
        if (!isVisible) return;

        canHatchIndicatorNode.SetActive(wantsTap);
        SpeakForTheShell(wantsTap);
        // The call to warm it shows its own breed's egg, as the egg in the nest is.
        if (wantsTap) icon.Sprite = dragonEgg.IsReadyToHatch ? hatchIcon : dragonEgg.dragonClass.eggSprite ?? checkmarkIcon;
        if (wantsTap && OffscreenIndicator is null) ShowOffscreenIndicator(icon.Sprite);
        needsNestNode?.SetActive(!wantsTap && dragonEgg.HatchTimeRemaining == TimeSpan.Zero);
        ShowCountdown();
        FollowSubject();
    }

    /// <summary>
    /// The button's tail points at the shell, so that, pushed aside, it stays by the egg or fades rather than stand over another
    /// building as if it were that building's. The countdown has no tail and may slide off whoever stands beside the egg.
    /// </summary>
    void SpeakForTheShell(bool hasTail)
    {
        if (hasTail && !shell.IsAlive()) shell = dragonEgg.viewRoot.FindBelow<RefereedBody>();
        (refereed ??= root.Get<Refereed>()).Owner = hasTail ? shell : null;
    }

    void ShowCountdown()
    {
        var remaining = dragonEgg.HatchTimeRemaining ?? TimeSpan.Zero;
        progressViewNode.SetActive(remaining > TimeSpan.Zero);
        if (remaining <= TimeSpan.Zero) return;
        timeRemainingLabel.Text = countdown.Countdown(remaining);
        progressBar.SetProgress(dragonEgg.HatchTimerProgressPercent ?? 0);
    }
}
