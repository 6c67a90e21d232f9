namespace Emberglade.Game.Dragons.Pets;

/// <summary>One pet in the pet menu.</summary>
public sealed class UIPetOption : Component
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
            Host.Get<TutorialTarget>().tags = [value.petName + " pet option"];
        }
    } = null!;

    public void OnTap() => UIPetSelectMenu.instance.selectedPet = pet;

    protected override void OnFrame()
    {
        activeIndicator.SetActive(pet == Account.instance.activePet);
        selectedIndicator.SetActive(pet == UIPetSelectMenu.instance.selectedPet);
    }
}
