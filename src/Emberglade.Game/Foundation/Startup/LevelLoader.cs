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

    /// <summary>Whether what the load left young is collected on another thread while the curtain covers the loaded village.</summary>
    [Authored] public bool collectsTheLoad;

    LoadingCurtain loadingCurtain = null!;
    bool isFinishedLoading;
    Task? collecting;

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
        StartCollecting();
        loadingCurtain.Advance(Time.Delta, wantsScreen: !isFinishedLoading);
        if (!loadingCurtain.IsOpen)
            return;
        if (!isFinishedLoading && !isLoading)
        {
            isLoading = true;
            StartRoutine(LoadAsyncronously());
        }
        else if (isFinishedLoading && !loadingCurtain.IsScreenUp && collecting is null or { IsCompleted: true })
        {
            isLoading = false;
            Host.Destroy();
        }
    }

    // Some 10 MB of what the scene and the village build stays for good. Left young, it is moved on by the first two collections in play,
    // which would hold a frame for 10 to 50 ms each; under the closed curtain that costs a moment unseen. The collections run on a pool
    // thread and the curtain goes on meanwhile: the main loop only stands still while they do, and runs no more frames than without them,
    // each of which costs the launch's main thread. Only the end of the load waits for them, so that what follows finds them done.
    void StartCollecting()
    {
        if (!collectsTheLoad || !isFinishedLoading || !loadingCurtain.IsClosed || collecting is not null)
            return;
        collecting = Task.Run(static () =>
        {
            // A collection moves what survives it up one generation: twice takes it to the oldest.
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        });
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
