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

    /// <summary>The heading and line while no pet is owned, and while pets are owned but none is on show.</summary>
    [Authored] public string noPetTitle = "", noPetText = "", pickTitle = "", pickText = "";

    public static UIPetSelectMenu instance => PerWorld.Get<UIPetSelectMenu>();

    public Pet? selectedPet
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                petNameLabel.Text = value.petName;
                petDescriptionText.Text = value.description;
                selectButtonBackground.Color = Color.White;
            }
            ShowChoice();
        }
    }

    bool IsSelectedPetActive => selectedPet is not null && selectedPet == Account.instance.activePet;

    IEnumerable<Pet> OwnedPets => Account.instance.petNames.Select(Pet.GetPet).OfType<Pet>();

    public void Show()
    {
        root.SetActive(true);
        petOptionContainer.DestroyChildren();
        foreach (var pet in OwnedPets) petOptionPrefab.Clone(petOptionContainer).pet = pet;
        if (Account.instance.activePet is { } active) selectedPet = active;
        // One looked at before but since lost, as to a reload, is not shown as if still owned.
        else if (selectedPet is not null && !OwnedPets.Contains(selectedPet)) selectedPet = null;
        if (selectedPet is null) ShowNoSelection();
        ShowChoice();
    }

    public void Hide() => root.SetActive(false);

    public void OnTapSelectButton()
    {
        if (selectedPet is not null) Account.instance.activePetName = selectedPet.petName;
        ShowChoice();
    }

    /// <summary>A tap on the grey Choose. The words leave with the menu, or once a pet hatches or is tapped.</summary>
    public void ExplainSelectHold()
    {
        if (SelectHold() is { } reason) UIAnnouncement.Refuse(reason, () => root.IsActiveSelf && SelectHold() == reason);
    }

    string? SelectHold() =>
        IsSelectedPetActive ? $"{selectedPet!.petName} is your pet already."
        : selectedPet is not null ? null
        : OwnedPets.Any() ? "Tap a pet first."
        : "You have no pet yet. " + noPetText;

    // The words say what the shelf holds, so that a shelf of pets is not called empty.
    void ShowNoSelection()
    {
        var hasPets = OwnedPets.Any();
        petNameLabel.Text = hasPets ? pickTitle : noPetTitle;
        petDescriptionText.Text = hasPets ? pickText : noPetText;
    }

    void ShowChoice()
    {
        var button = selectButtonBackground.Host.FindAbove<Button>();
        if (button is not null) button.Interactable = selectedPet is not null && !IsSelectedPetActive;
        ChoiceButton.ShowChosen(selectButtonBackground.Host, IsSelectedPetActive, "Choose", "Chosen");
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
