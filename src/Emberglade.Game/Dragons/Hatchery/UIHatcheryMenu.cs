/*
 * Turns two chosen dragons and a token payment into an egg for the player to place. Show opens the
 * screen, a tap on a slot opens the dragon picker, and the choice arrives through DidSelectDragon,
 * which fills the slot noted in selectedDragonSlot. Refresh draws the whole screen from the two
 * dragon fields, so the slot handlers only change those fields and leave the drawing to the next
 * frame. OnTapBreed takes the payment, makes the egg and hands it to StructureManager to be moved.
 */
namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>The crossbreed screen: two grown dragons and a token give a new egg to place.</summary>
public sealed class UIHatcheryMenu : UITakeoverMenu
{
    public enum DragonSlot { DragonSlotNone, DragonSlotOne, DragonSlotTwo }

    const string ResultEgg = "Lava Dragon Egg";

    /// <summary>Where the egg is made before it looks for room.</summary>
    const int SpawnGridX = 6, SpawnGridZ = 0;

    [Authored] public SceneObject dragonIcon1 = null!;
    [Authored] public SceneObject dragonIcon2 = null!;
    [Authored] public Label dragonCantBreedLabel = null!;
    [Authored] public SceneObject supergameRoot = null!;
    [Authored] public SceneObject? breedingMinigameInstance;
    [Authored] public SceneObject possibleOutcomesToggleContainer = null!;
    [Authored] public SceneObject? possibleOutcomesParent;
    [Authored] public Button breedButton = null!;
    [Authored] public Label breedButtonCostLabel = null!;

    public Incubator? incubator;
    public Dragon? dragon1, dragon2;
    public DragonSlot selectedDragonSlot;

    public static UIHatcheryMenu instance => PerWorld.Get<UIHatcheryMenu>();

    public bool HasSufficientCurrency => BreedingToken.CanAffordBreeding;

    public void Show(Incubator? incubator)
    {
        this.incubator = incubator;
        // The slots outlive a reload; the dragons in them do not.
        if (!dragon1.IsAlive()) dragon1 = null;
        if (!dragon2.IsAlive()) dragon2 = null;
        // Redrawn before it opens, so that a slot just emptied does not show its old portrait.
        Refresh();
        Open();
    }

    /// <summary>
    /// The cast gives null when nothing, or another kind of structure, is selected. The screen
    /// still opens, since neither Refresh nor OnTapBreed reads the incubator.
    /// </summary>
    public void ShowForSelection() => Show(Structure.selection as Incubator);

    public void OnTapDragonSlot(int slotIndex)
    {
        // Slots count from 1: 1 and 2 pass, while 0, which is DragonSlotNone, or 3 is dropped and
        // the picker stays shut.
        if ((DragonSlot)slotIndex is not (DragonSlot.DragonSlotOne or DragonSlot.DragonSlotTwo)) return;
        selectedDragonSlot = (DragonSlot)slotIndex;
        UIDragonSelectMenu.instance.Show();
    }

    public void DidSelectDragon(Dragon dragon)
    {
        // The slot must be read before the close below resets it to None. With None noted, neither
        // dragon changes.
        if (selectedDragonSlot == DragonSlot.DragonSlotOne) dragon1 = dragon;
        if (selectedDragonSlot == DragonSlot.DragonSlotTwo) dragon2 = dragon;
        OnTapCloseDragonSelection();
    }

    public void OnTapCloseDragonSelection()
    {
        selectedDragonSlot = DragonSlot.DragonSlotNone;
        UIDragonSelectMenu.instance.Hide();
    }

    /// <summary>A tap on the grey Breed.</summary>
    public void ExplainBreedHold() =>
        UIAnnouncement.Refuse(dragon1 is null || dragon2 is null ? "Choose two dragons first." : "One of them is still too young to breed.");

    public void OnTapBreed()
    {
        // Checked before the payment, so that an empty slot costs no token.
        if (dragon1 is null || dragon2 is null) return;
        if (!BreedingToken.TryPayForBreeding())
        {
            BreedingToken.ExplainShortage(UIAlert.supergameInstance);
            return;
        }

        var structures = StructureManager.instance;
        var egg = structures.CreateNewStructureAtGridLocation(ResultEggTemplate(), SpawnGridX, SpawnGridZ, false)!;
        egg.FindValidPosition();
        Hide();
        breedingMinigameInstance?.SetActive(false);
        breedingMinigameInstance?.Destroy();
        // Cleared so that the next breed skips the two calls above rather than reaching for a
        // destroyed object.
        breedingMinigameInstance = null;
        structures.StartMoving(egg);
        supergameRoot.SetActive(true);
        Account.instance.IncrementNumBreedAttempts(dragon1.dragonClassId, dragon2.dragonClassId);
    }

    public void OnTapBreedMultiple() => Log.Info("did tap breed multiple");

    protected override void OnCreate() => PerWorld.Set(this);

    // Every template has registered itself by now, so a missing egg shows at once rather than at the first breed.
    protected override void OnStart() => ResultEggTemplate();

    protected override void OnFrame()
    {
        // Polled while the screen is up, so a dragon that comes of age enables Breed without any
        // event.
        if (root.IsActiveSelf) Refresh();
    }

    void Refresh()
    {
        ShowPortrait(dragonIcon1, dragon1);
        ShowPortrait(dragonIcon2, dragon2);
        var areBothChosen = dragon1 is not null && dragon2 is not null;
        // An empty slot does not match the pattern: one young dragon alone shows the label, while
        // two empty slots grey Breed without it.
        var isEitherTooYoung = dragon1 is { IsBreedable: false } || dragon2 is { IsBreedable: false };
        breedButton.Interactable = areBothChosen && !isEitherTooYoung;
        dragonCantBreedLabel.Host.SetActive(isEitherTooYoung);
        possibleOutcomesToggleContainer.SetActive(areBothChosen);
        BreedingToken.ShowCost(breedButtonCostLabel);
    }

    /// <exception cref="BrokenParametersException">No egg template of that name is registered.</exception>
    static DragonEgg ResultEggTemplate() => Structure.structureTemplatesByName.GetValueOrDefault(ResultEgg) as DragonEgg
        ?? throw new BrokenParametersException($"UIHatcheryMenu needs a DragonEgg template named \"{ResultEgg}\" to breed into");

    static void ShowPortrait(SceneObject icon, Dragon? dragon)
    {
        icon.SetActive(dragon is not null);
        icon.Get<Image>().Sprite = dragon?.DragonClass.portrait;
    }
}
