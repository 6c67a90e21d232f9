namespace Emberglade.Game.Village.Viewing;

/// <summary>Covers the screen while a village is loaded, and a moment longer.</summary>
public sealed class UISanctuaryLoadingScreen : Component
{
    const float LingerSeconds = 1;

    [Authored] public SceneObject root = null!;
    [Authored] public Label loadingLabel = null!;

    Routine? hiding;

    public static UISanctuaryLoadingScreen instance => PerWorld.Get<UISanctuaryLoadingScreen>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    public void Show(string loadingText)
    {
        loadingLabel.Text = loadingText;
        root.SetActive(true);
    }

    protected override void OnFrame()
    {
        // A load that failed raises an alert, which must not stay under this screen.
        if (ISavedGame.instance.didAbandonLoad)
            root.SetActive(false);
        if (root.IsActiveSelf && hiding is not { IsRunning: true } && ISavedGame.instance.isLoaded)
            hiding = RunAfter(LingerSeconds, () => root.SetActive(false));
    }
}
