namespace Emberglade.Game.Dragons.Pets;

/// <summary>Names the pet that has just hatched. Closing it frees the camera.</summary>
public sealed class UIPetReveal : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public Label petNameLabel = null!;

    Incubator incubator = null!;

    public static UIPetReveal instance => PerWorld.Get<UIPetReveal>();

    public void Show(Incubator incubator, string petName)
    {
        this.incubator = incubator;
        petNameLabel.Text = petName;
        root.SetActive(true);
    }

    public void Hide()
    {
        incubator.DismissReveal();
        root.SetActive(false);
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
