namespace Emberglade.Game.Dragons.Pets;

/// <summary>Lists the pets the player owns, and makes one of them the active pet.</summary>
public sealed class UIPetSelectMenu : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public UIPetOption petOptionPrefab = null!;
    [Authored] public SceneObject petOptionContainer = null!;
    [Authored] public Label petNameLabel = null!;
    [Authored] public Label petDescriptionText = null!;
    [Authored] public Image selectButtonBackground = null!;

    public static UIPetSelectMenu instance => PerWorld.Get<UIPetSelectMenu>();

    public Pet? selectedPet
    {
        get;
        set
        {
            field = value;
            if (value is null) return;
            petNameLabel.Text = value.petName;
            petDescriptionText.Text = value.description;
            ShowChoice();
        }
    }

    bool IsSelectedPetActive => selectedPet is not null && selectedPet == Account.instance.activePet;

    public void Show()
    {
        root.SetActive(true);
        petOptionContainer.DestroyChildren();
        foreach (var pet in Account.instance.petNames.Select(Pet.GetPet).OfType<Pet>()) petOptionPrefab.Clone(petOptionContainer).pet = pet;
        if (Account.instance.activePet is { } active) selectedPet = active;
    }

    public void Hide() => root.SetActive(false);

    public void OnTapSelectButton()
    {
        if (selectedPet is not null) Account.instance.activePetName = selectedPet.petName;
        ShowChoice();
    }

    void ShowChoice()
    {
        selectButtonBackground.Color = selectedPet is null || IsSelectedPetActive ? Color.Grey : Color.White;
        ChoiceButton.ShowChosen(selectButtonBackground.Host, IsSelectedPetActive, "Choose", "Chosen");
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
