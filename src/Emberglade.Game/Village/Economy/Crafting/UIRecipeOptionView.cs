namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>One recipe to choose from in the craft menu.</summary>
public sealed class UIRecipeOptionView : Component, IPointerDownHandler
{
    [Authored] public Image icon = null!;
    [Authored] public SceneObject selectedOverlay = null!;

    public Recipe recipe = null!;

    protected override void OnStart() => icon.ShowItem(recipe.output);

    protected override void OnFrame() => selectedOverlay.SetActive(UICraftMenu.instance.selectedRecipe == recipe);

    public void OnPointerDown(PointerEvent pointer)
    {
        UICraftMenu.instance.selectedRecipe = recipe;
        AudioManager.instance.PlayButtonClickSound();
    }
}
