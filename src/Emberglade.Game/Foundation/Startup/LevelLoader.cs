namespace Emberglade.Game.Foundation.Startup;

/// <summary>Shows the loading screen while the main scene loads, with a curtain fading over each change of view.</summary>
public sealed class LevelLoader : Component
{
    public const string MainSceneName = "Main";

    /// <summary>A scene's load reports this much when only the switch remains.</summary>
    const float FullProgress = 0.9f;

    static readonly PerWorld<bool> IsLoading = new();

    [Authored] public SceneObject loadingScreen = null!;
    [Authored] public Slider slider = null!;
    [Authored] public Image curtain = null!;

    LoadingCurtain loadingCurtain = null!;
    bool isFinishedLoading;

    /// <summary>True from the start of the load until the curtain has cleared after it.</summary>
    public static bool isLoading
    {
        get => IsLoading.Value;
        private set => IsLoading.Value = value;
    }

    protected override void OnCreate()
    {
        isLoading = false;
        Host.SurvivesSceneLoad = true;
        loadingCurtain = new(loadingScreen, curtain);
        loadingCurtain.Begin(isCovered: true);
    }

    // The curtain moves first, so that the load starts in the frame in which it has opened.
    protected override void OnFrame()
    {
        loadingCurtain.Advance(Time.Delta, wantsScreen: !isFinishedLoading);
        if (!loadingCurtain.IsOpen)
            return;
        if (!isFinishedLoading && !isLoading)
        {
            isLoading = true;
            StartRoutine(LoadAsyncronously());
        }
        else if (isFinishedLoading && !loadingCurtain.IsScreenUp)
        {
            isLoading = false;
            Host.Destroy();
        }
    }

    IEnumerable<Wait> LoadAsyncronously()
    {
        var load = SceneLoader.LoadInBackground(MainSceneName);
        while (!load.IsDone || !loadingCurtain.IsOpen)
        {
            slider.Value = Maths.Clamp01(load.Progress / FullProgress);
            yield return Wait.NextFrame;
        }
        loadingCurtain.Close();
        isFinishedLoading = true;
    }
}
