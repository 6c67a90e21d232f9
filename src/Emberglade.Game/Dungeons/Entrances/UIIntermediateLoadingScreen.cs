namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>
/// Covers the switch from village to dungeon: curtain, loading picture with its slider, curtain again. Its curtain is the first load's,
/// at the same speed.
/// </summary>
public sealed class UIIntermediateLoadingScreen : Component
{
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

    LoadingCurtain loadingCurtain = null!;
    Action? actionDuringLoad;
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
        loadingCurtain.Begin(isCovered: false);
        loadingSlider.Value = 0;
        animationEventHandler.isAnimationFinished = false;
        animationLifetimeRemaining = LongestAnimationSeconds;
        shouldLogDungeonVisible = true;
    }

    public void StopLoading()
    {
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.LoadingScreenStopLoading);
        isLoading = false;
        ReturnSpareMemory();
    }

    // A run leaves gaps in the oldest generation that a collection in play would only sweep, keeping them resident, and closing them
    // up stops the world for some 40 ms: while the screen still covers, it is not seen.
    static void ReturnSpareMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public bool IsAnimationFinished() => animationLifetimeRemaining <= 0 || animationEventHandler.isAnimationFinished;

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        loadingCurtain = new(loadingScreen, curtain);
    }

    protected override void OnFrame()
    {
        if (secondsUntilExitLoadingScreen > 0)
            secondsUntilExitLoadingScreen -= Time.Delta;
        if (animationLifetimeRemaining > 0)
            animationLifetimeRemaining -= Time.Delta;

        if (loadingCurtain.IsOpen)
            WhileCurtainIsOpen();
        loadingCurtain.Advance(Time.Delta, wantsScreen: isLoading);
        curtain.CatchesInput = IsCovering;
        if (loadingCurtain.IsScreenInView && IsAnimationFinished())
            AdvanceSlider();
    }

    void WhileCurtainIsOpen()
    {
        if (loadingCurtain.IsScreenUp)
        {
            if (!IsAnimationFinished())
                return;

            RunAction();
            if (!isLoading && loadingSlider.Value >= 1 && secondsUntilExitLoadingScreen <= 0)
                loadingCurtain.Close();
        }
        else if (isLoading)
        {
            loadingCurtain.Close();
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
