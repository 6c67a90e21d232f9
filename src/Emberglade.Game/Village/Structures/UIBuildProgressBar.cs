namespace Emberglade.Game.Village.Structures;

/// <summary>Hangs over a building site: the time left, then the finish button, and an edge arrow if that is out of view.</summary>
public sealed class UIBuildProgressBar : UIBeckoningFloater, ITappable
{
    const float Height = 4;

    [Authored] public SceneObject progressView = null!;
    [Authored] public SceneObject finishButton = null!;
    [Authored] public UIProgressBar progressBar = null!;
    [Authored] public Label timeRemainingLabel = null!;

    /// <summary>Lends its sprite to the edge arrow.</summary>
    [Authored] public Image readyToConfirmIndicator = null!;

    public Structure structure = null!;

    readonly CachedText timeText = new();
    Refereed? refereed;

    public static string GetTutorialTag(Structure structure) => $"Construct {structure.structureName} {structure.level} build progress bar";

    public override Vector3 GetAnchorWorldPosition() => structure.Host.Position + Vectors.Up * Height;

    protected override void OnStart()
    {
        base.OnStart();
        if (!structure.IsAlive())
        {
            Host.Destroy();
            return;
        }
        var target = Host.Find<TutorialTarget>() ??
            throw new BrokenParametersException($"UIBuildProgressBar {Host.Name} must have a TutorialTarget");
        target.tags = [GetTutorialTag(structure)];
        (refereed ??= root.Get<Refereed>()).Over = SiteArea;
        Show();
    }

    /// <summary>Where the site lies on the screen, which the bar and the check keep their middle over.</summary>
    Area SiteArea() => structure.IsAlive() ? structure.ScreenBox(IVillageCamera.instance.camera) : default;

    protected override void OnFrame()
    {
        UpdateVisibility();
        if (!structure.IsAlive())
        {
            Host.Destroy();
            return;
        }
        ShowProgress();
        if (structure.constructionState != Structure.ConstructionState.PendingUserConfirm)
            HideOffscreenIndicator();
        else if (OffscreenIndicator is null)
            ShowOffscreenIndicator(readyToConfirmIndicator.Sprite);
        FollowSubject();
    }

    public void OnTapFinish() => structure.OnTap();

    /// <summary>A tap on the tutorial arrow that points here.</summary>
    void ITappable.OnTap() => OnTapFinish();

    public override void OnTapOffscreenIndicator() => WorldPanCameraController.instance.BeginCameraPanToWorldObject(
        structure.Host.Position, "UIBuildProgressBar offscreenIndicator tapped", null);

    /// <summary>
    /// Until the clock has run, the whole build time as the card states it: it starts on the builder's arrival, so a short build would
    /// else read blank for the walk, and a countdown's added second would start it above the card's promise.
    /// </summary>
    void ShowProgress()
    {
        var progress = structure.buildProgress;
        progressBar.SetProgress(progress);
        progressView.SetActive(progress < 1);
        finishButton.SetActive(progress >= 1);
        // The referee makes room for what is shown, the bar or the check, and no more: the face is as tall as the check and as wide as
        // the bar, and the room above the bar that it left empty was pushed by the plates of dragons that stood above the site.
        (refereed ??= root.Get<Refereed>()).Measured = (progress < 1 ? progressView : finishButton).Rect;
        if (structure.constructionState > Structure.ConstructionState.Building)
            return;
        var whole = TimeSpan.FromMinutes(structure.ConstructionTimeInMinutesForMyLevel);
        var left = structure.constructionState == Structure.ConstructionState.Building ? structure.constructionTimeRemaining : whole;
        timeRemainingLabel.Text = left < whole ? timeText.Countdown(left) : timeText.Duration(whole);
    }
}
