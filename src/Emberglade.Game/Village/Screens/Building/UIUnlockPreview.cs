namespace Emberglade.Game.Village.Screens.Building;

/// <summary>The icon of one thing that an upgrade unlocks.</summary>
public sealed class UIUnlockPreview : Component
{
    public sealed record Model(Sprite sprite);

    [Authored] public Image image = null!;

    Model shown = null!;

    public Model model
    {
        get => shown;
        set => image.Sprite = (shown = value).sprite;
    }
}
