/*
 * Binds one breed's card to a dragon and passes taps on to the callbacks it is given.
 * InitializeWithDragon looks the dragon up once, and the label, the button and Choice rest on that
 * stored result until it is called again. The selected dragon is kept by UIStartDungeonMenu, not
 * here.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>One breed's card on the start menu.</summary>
public sealed class UIStartDungeonMenuSelectDragonOption : UISelectableOption<Dragon>
{
    [Authored] public SceneObject dragonOption = null!;
    [Authored] public SceneObject selectButton = null!;
    [Authored] public Label selectDragonNameLabel = null!;
    [Authored] public SceneObject unownedLabel = null!;

    Dragon? ownedDragon;

    UIDragonOption dragonOptionScript => dragonOption.Get<UIDragonOption>();

    public void InitializeWithDragon(DragonClass dragonClass, Action<Dragon> onTapOwned, Action<DragonClass> onTapUnowned)
    {
        dragonOptionScript.DragonClass = dragonClass;
        dragonOptionScript.OnTapOwnedDragonCellOptionDelegate = (_, dragon) => onTapOwned(dragon);
        dragonOptionScript.OnTapUnownedDragonCellOptionDelegate = (_, breed) => onTapUnowned(breed);

        // Null when no dragon of the breed is found: the name is then blank, and the unowned label
        // shows instead of the select button.
        ownedDragon = Dragon.FirstOfBreed(dragonClass);
        selectDragonNameLabel.Text = ownedDragon?.dragonNickname ?? "";
        selectButton.SetActive(ownedDragon is not null);
        unownedLabel.SetActive(ownedDragon is null);
        Host.Get<TutorialTarget>().tags = [$"{dragonClass.classId} start dungeon menu select dragon option"];
    }

    /// <summary>Taps the breed's cell, as a tap on the picture does, which picks the owned dragon.</summary>
    public void OnTapSelectButton() => dragonOptionScript.OnTap();

    /// <summary>Null on the card of a breed not owned.</summary>
    protected override Dragon? Choice => ownedDragon;

    protected override Dragon? Selection
    {
        get => UIStartDungeonMenu.instance.selectedDragon;
        // Goes through the menu's tap handler instead of writing selectedDragon, so the handler's
        // other effects happen too.
        set => UIStartDungeonMenu.instance.OnTapOwnedDragonCellOption(value!);
    }

    protected override void ShowSelected(bool isSelected)
    {
        dragonOptionScript.selectedIndicator.SetActive(isSelected);
        ChoiceButton.ShowChosen(selectButton, isSelected, "Select", "Selected");
    }
}
