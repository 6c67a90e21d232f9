namespace Emberglade.Game.Foundation.Startup;

/// <summary>Shows the loading screen while the main scene loads, with a curtain fading over each change of view.</summary>
public sealed class LevelLoader : Component
{
    public const string MainSceneName = "Main";

    const float deltaAlphaPerSecond = 3;

    /// <summary>A scene's load reports this much when only the switch remains.</summary>
    const float FullProgress = 0.9f;

    static readonly PerWorld<bool> IsLoading = new();

    [Authored] public SceneObject loadingScreen = null!;
    [Authored] public Slider slider = null!;
    [Authored] public Image curtain = null!;

    bool isFinishedLoading;
    float targetCurtainAlpha;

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
        loadingScreen.SetActive(true);
        curtain.Host.SetActive(true);
        curtain.Alpha = 1;
    }

    protected override void OnFrame()
    {
        curtain.Alpha = Maths.MoveTowards(curtain.Alpha, targetCurtainAlpha, Time.Delta * deltaAlphaPerSecond);
        switch (isFinishedLoading, curtain.Alpha)
        {
            case (false, 0) when !isLoading:
                isLoading = true;
                StartRoutine(LoadAsyncronously());
                break;
            case (true, 1):
                loadingScreen.SetActive(false);
                targetCurtainAlpha = 0;
                break;
            case (true, 0):
                isLoading = false;
                Host.Destroy();
                break;
        }
    }

    IEnumerable<Wait> LoadAsyncronously()
    {
        var load = SceneLoader.LoadInBackground(MainSceneName);
        while (!load.IsDone || curtain.Alpha > 0)
        {
            slider.Value = Maths.Clamp01(load.Progress / FullProgress);
            yield return Wait.NextFrame;
        }
        targetCurtainAlpha = 1;
        isFinishedLoading = true;
    }
}
