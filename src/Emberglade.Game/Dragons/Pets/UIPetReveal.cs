namespace Emberglade.Game.Dragons.Pets;

/// <summary>Names the pet that has just hatched. Closing it frees the camera.</summary>
public sealed class UIPetReveal : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Label petNameLabel = null!;

    Incubator incubator = null!;
    bool isWaiting;

    public static UIPetReveal instance => PerWorld.Get<UIPetReveal>();

    /// <summary>Waits while an announcement is on show.</summary>
    public void Show(Incubator incubator, string petName)
    {
        this.incubator = incubator;
        petNameLabel.Text = petName;
        isWaiting = true;
        OnFrame();
    }

    public void Hide()
    {
        isWaiting = false;
        incubator.DismissReveal();
        root.SetActive(false);
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!isWaiting || Spotlight.IsTaken(root)) return;
        isWaiting = false;
        root.SetActive(true);
    }
}
