namespace Emberglade.Game.Village.Viewing;

/// <summary>Covers the screen while a village is loaded, and a moment longer.</summary>
public sealed class UISanctuaryLoadingScreen : Component
{
    const float LingerSeconds = 1;

    [Authored] public SceneObject root = null!;
    [Authored] public Label loadingLabel = null!;

    Routine? hiding;
    bool isCollected;

    public static UISanctuaryLoadingScreen instance => PerWorld.Get<UISanctuaryLoadingScreen>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    public void Show(string loadingText)
    {
        loadingLabel.Text = loadingText;
        isCollected = false;
        root.SetActive(true);
    }

    protected override void OnFrame()
    {
        // A load that failed raises an alert, which must not stay under this screen.
        if (ISavedGame.instance.didAbandonLoad)
            root.SetActive(false);
        if (isCollected)
        {
            isCollected = false;
            root.SetActive(false);
        }
        else if (root.IsActiveSelf && hiding is not { IsRunning: true } && ISavedGame.instance.isLoaded)
        {
            hiding = RunAfter(LingerSeconds, Collect);
        }
    }

    // Much of what the load and the village's first second build stays for good, and while it is young the first collection in play
    // would stop a frame for some 20 ms to move it on; under the screen that costs nothing seen, and the screen goes a frame later.
    void Collect()
    {
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        isCollected = true;
    }
}
