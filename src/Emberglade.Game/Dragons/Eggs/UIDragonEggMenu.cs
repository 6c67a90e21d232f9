/*
 * Shows a fixed message with the picture of the egg given to Show. While the menu is open, OnFrame
 * rewrites the message, keeps the sections hidden, and closes the menu once the egg is gone or
 * ready to hatch. Callers reach it through instance, so OnCreate must have registered it first.
 */
namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Tells the player that an egg still lacks its nest.</summary>
public sealed class UIDragonEggMenu : UITakeoverMenu
{
    [Authored] public Label eggQuantityLabel = null!;
    [Authored] public SceneObject eggImage = null!;
    [Authored] public SceneObject noEggImage = null!;
    [Authored] public SceneObject startIncubatingSection = null!;
    [Authored] public SceneObject incubationInProgressSection = null!;
    [Authored] public SceneObject hatchSection = null!;
    [Authored] public SceneObject findEggsSection = null!;

    public DragonEgg dragonEgg = null!;

    public static UIDragonEggMenu instance => PerWorld.Get<UIDragonEggMenu>();

    public bool CanAffordToIncubate => true;

    public void Show(DragonEgg dragonEgg)
    {
        Open();
        this.dragonEgg = dragonEgg;
        // A class without a sprite leaves the picture as it was.
        if (dragonEgg.dragonClass.eggSprite is { } picture) eggImage.Get<Image>().Sprite = picture;
    }

    /// <summary>Incubation starts with a tap on the egg itself, never from here.</summary>
    public void OnTapIncubate() { }

    public void OnTapHatch() => EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.HatchedEgg(dragonEgg.dragonClassId)));

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        // Until the first Show, dragonEgg is not set, so nothing below may run while the menu is
        // closed.
        if (!root.IsActiveSelf) return;
        // Once the egg is ready there is nothing left to explain.
        if (!dragonEgg.IsAlive() || dragonEgg.IsReadyToHatch)
        {
            Hide();
            return;
        }

        eggQuantityLabel.Text = "You need a Nest to hatch this egg.";
        // Switched off every frame, so a section turned on elsewhere would not stay on.
        ReadOnlySpan<SceneObject> sections =
            [noEggImage, findEggsSection, startIncubatingSection, incubationInProgressSection, hatchSection];
        foreach (var section in sections) section.SetActive(false);
    }
}
