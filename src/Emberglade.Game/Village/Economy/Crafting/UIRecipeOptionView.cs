namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>One recipe to choose from in the craft menu. A press selects it, without waiting for the release.</summary>
public sealed class UIRecipeOptionView : UISelectableOption<Recipe>, IPointerDownHandler
{
    [Authored] public Image icon = null!;
    [Authored] public SceneObject selectedOverlay = null!;

    public Recipe recipe = null!;

    protected override Recipe Choice => recipe;

    protected override Recipe? Selection
    {
        get => UICraftMenu.instance.selectedRecipe;
        set => UICraftMenu.instance.selectedRecipe = value;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        OnTap();
        AudioManager.instance.PlayButtonClickSound();
    }

    protected override void OnStart() => icon.ShowItem(recipe.output);

    protected override void ShowSelected(bool isSelected) => selectedOverlay.SetActive(isSelected);
}
