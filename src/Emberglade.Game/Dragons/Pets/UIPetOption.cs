/*
 * Binds one pet to its entry in the pet menu. The selection is not stored here but read from and
 * written to UIPetSelectMenu, so the options share a single choice.
 */
namespace Emberglade.Game.Dragons.Pets;

/// <summary>One pet in the pet menu.</summary>
public sealed class UIPetOption : UISelectableOption<Pet>
{
    [Authored] public Image portrait = null!;
    [Authored] public SceneObject activeIndicator = null!;
    [Authored] public SceneObject selectedIndicator = null!;

    public Pet pet
    {
        get;
        set
        {
            field = value;
            portrait.Sprite = value.portrait;
            // A pet named "Moss" gets the tag "Moss pet option", so renaming a pet changes its
            // tag.
            Host.Get<TutorialTarget>().tags = [value.petName + " pet option"];
        }
    } = null!;

    protected override Pet Choice => pet;

    protected override Pet? Selection
    {
        get => UIPetSelectMenu.instance.selectedPet;
        set => UIPetSelectMenu.instance.selectedPet = value;
    }

    protected override void ShowSelected(bool isSelected)
    {
        // The active pet comes from the account, so it can differ from the one selected.
        activeIndicator.SetActive(pet == Account.instance.activePet);
        selectedIndicator.SetActive(isSelected);
    }
}
