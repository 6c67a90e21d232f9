namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>Covers the switch from village to dungeon: curtain, loading picture with its slider, curtain again.</summary>
public sealed class UIIntermediateLoadingScreen : Component
{
    const float alphaDeltaPerSecond = 3;
    const float secondsToPauseBeforeExitingLoadingScreen = 0.8f;
    const float LongestAnimationSeconds = 5;
    const float SliderSlowsAt = 0.8f;
    const float SliderSpeedOnceLoaded = 3;

    [Authored] public SceneObject loadingScreen = null!;
    [Authored] public Slider loadingSlider = null!;
    [Authored] public Image curtain = null!;
    [Authored] public Image background = null!;
    [Authored] public Label dungeonNameLabel = null!;
    [Authored] public UILoadingScreenAnimationEventHandler animationEventHandler = null!;

    Action? actionDuringLoad;
    float targetCurtainAlpha;
    float secondsUntilExitLoadingScreen;
    float animationLifetimeRemaining;
    bool isLoading;
    bool shouldLogDungeonVisible;

    public static UIIntermediateLoadingScreen instance => PerWorld.Get<UIIntermediateLoadingScreen>();

    /// <summary>True from the start of a load until the dungeon is in view.</summary>
    public bool IsCovering => shouldLogDungeonVisible;

    /// <summary>Covers the screen, and runs the action once the loading animation has played.</summary>
    public void StartLoading(Dungeon dungeon, Action action)
    {
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.LoadingScreenStartLoading);
        background.Sprite = dungeon.loadingBackground;
        dungeonNameLabel.Text = dungeon.dungeonName;
        actionDuringLoad = action;
        isLoading = true;
        curtain.Host.SetActive(true);
        loadingScreen.SetActive(false);
        curtain.Alpha = 0;
        targetCurtainAlpha = 1;
        loadingSlider.Value = 0;
        animationEventHandler.isAnimationFinished = false;
        animationLifetimeRemaining = LongestAnimationSeconds;
        shouldLogDungeonVisible = true;
    }

    public void StopLoading()
    {
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.LoadingScreenStopLoading);
        isLoading = false;
    }

    public bool IsAnimationFinished() => animationLifetimeRemaining <= 0 || animationEventHandler.isAnimationFinished;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (secondsUntilExitLoadingScreen > 0)
            secondsUntilExitLoadingScreen -= Time.Delta;
        if (animationLifetimeRemaining > 0)
            animationLifetimeRemaining -= Time.Delta;

        if (curtain.Alpha == 0)
        {
            WhileCurtainIsOpen();
        }
        else if (curtain.Alpha == 1)
        {
            loadingScreen.SetActive(isLoading);
            targetCurtainAlpha = 0;
        }

        curtain.Alpha = Maths.MoveTowards(curtain.Alpha, targetCurtainAlpha, alphaDeltaPerSecond * Time.Delta);
        curtain.CatchesInput = IsCovering;
        if (loadingScreen.IsActiveSelf && curtain.Alpha == 0 && IsAnimationFinished())
            AdvanceSlider();
    }

    void WhileCurtainIsOpen()
    {
        if (loadingScreen.IsActiveSelf)
        {
            if (!IsAnimationFinished())
                return;

            RunAction();
            if (!isLoading && loadingSlider.Value >= 1 && secondsUntilExitLoadingScreen <= 0)
                targetCurtainAlpha = 1;
        }
        else if (isLoading)
        {
            targetCurtainAlpha = 1;
        }
        else if (shouldLogDungeonVisible)
        {
            shouldLogDungeonVisible = false;
            AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.DungeonVisible);
        }
    }

    void RunAction()
    {
        if (actionDuringLoad is not { } action)
            return;

        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.LoadingScreenActionDuringLoad);
        actionDuringLoad = null;
        action();
    }

    void AdvanceSlider()
    {
        var value = loadingSlider.Value;
        var speed = !isLoading ? SliderSpeedOnceLoaded : value < SliderSlowsAt ? 1 : (1 - value) / 2;
        loadingSlider.Value = Math.Min(1, value + speed * Time.Delta);
        if (loadingSlider.Value >= 1 && secondsUntilExitLoadingScreen <= 0)
            secondsUntilExitLoadingScreen = secondsToPauseBeforeExitingLoadingScreen;
    }
}
