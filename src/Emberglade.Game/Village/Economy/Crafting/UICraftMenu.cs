/*
 * Show ties the menu to a crafter, and OnFrame then follows Structure.selection, rebuilding the
 * recipe options and order views when another crafter is selected. Setting selectedRecipe redraws
 * the ingredient panel, and the craft button passes that recipe to Crafter.QueueRecipe, which
 * checks and takes the payment. The coin colour and the progress are refreshed every frame.
 */
using System.Globalization;

namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>A crafter's recipes, the chosen one's ingredients, and the order queue.</summary>
public sealed class UICraftMenu : UITakeoverMenu
{
    static readonly Vector2 WaitingOrderSize = new(80, 80);

    [Authored] public Label crafterNameLabel = null!;
    [Authored] public UIRecipeIngredient ingredientPrefab = null!;
    [Authored] public SceneObject plusSignPrefab = null!;
    [Authored] public UIRecipeOptionView recipeOptionPrefab = null!;
    [Authored] public UICraftOrderView orderViewPrefab = null!;
    [Authored] public SceneObject recipeInfo = null!;
    [Authored] public Image recipeOutputIcon = null!;
    [Authored] public Label recipeOutputNameLabel = null!;
    [Authored] public Label coinCostLabel = null!;
    [Authored] public Label craftDurationLabel = null!;
    [Authored] public SceneObject ingredientContainer = null!;
    [Authored] public SceneObject recipeOptionContainer = null!;
    [Authored] public SceneObject orderQueueContainer = null!;

    readonly List<UICraftOrderView> orderViews = [];
    Color defaultCoinCostLabelColor;

    public static UICraftMenu instance => PerWorld.Get<UICraftMenu>();

    public Crafter? crafter { get; private set; }

    public Recipe? selectedRecipe
    {
        get;
        set
        {
            // Choosing the same recipe again redraws nothing, so code that changes the stock must
            // call RefreshSelectedRecipeView itself.
            if (field == value)
                return;
            field = value;
            RefreshSelectedRecipeView();
        }
    }

    protected override void OnStart()
    {
        PerWorld.Set(this);
        // Saved before OnFrame can turn the label red, so that the colour can be restored once
        // there are coins enough.
        defaultCoinCostLabelColor = coinCostLabel.Color;
    }

    protected override void OnFrame()
    {
        recipeInfo.SetActive(selectedRecipe is not null);
        // A selection that is no crafter counts as null here; Reconstruct then returns at once and
        // the rest of the frame is skipped.
        if (Structure.selection as Crafter != crafter)
        {
            crafter = Structure.selection as Crafter;
            Reconstruct();
        }
        if (crafter is null)
            return;

        if (selectedRecipe is not null)
        {
            var lacksCoins = Account.instance.inventory.Quantity(ItemIdentifiers.Coin) < selectedRecipe.coinCost;
            coinCostLabel.Color = lacksCoins ? Color.Red : defaultCoinCostLabelColor;
        }
        // An order of 12 minutes that began 3 minutes ago gives 0.25. An empty queue gives 1, as
        // do the waiting places below.
        var progress = crafter.currentRecipe is { } order ? (float)(crafter.MinutesIntoOrder / order.craftDurationInMinutes) : 1;
        foreach (var view in orderViews)
            view.progress = view.orderQueueIndex == 0 ? progress : 1;
    }

    public void Show(Crafter shown)
    {
        // Sets both together, so that OnFrame sees no change of selection and does not rebuild the
        // menu again.
        Structure.selection = crafter = shown;
        crafterNameLabel.Text = shown.structureName;
        selectedRecipe = null;
        Open();
        Reconstruct();
    }

    public void Reconstruct()
    {
        if (crafter is null)
            return;
        recipeOptionContainer.DestroyChildren();
        foreach (var recipe in crafter.availableRecipes)
            recipeOptionPrefab.Clone(recipeOptionContainer).recipe = recipe;

        orderQueueContainer.DestroyChildren();
        // Must be emptied along with the container, or OnFrame would go on writing progress to
        // destroyed views.
        orderViews.Clear();
        // Empty places get a view too. Each view is told its place in the queue, not the recipe
        // there, since orders move up as the first one finishes.
        for (var index = 0; index < crafter.orderQueue.Length; index++)
        {
            var view = orderViewPrefab.Clone(orderQueueContainer);
            view.crafter = crafter;
            view.orderQueueIndex = index;
            if (index > 0)
                view.Host.Rect.SizeDelta = WaitingOrderSize;
            orderViews.Add(view);
        }
    }

    public void RefreshSelectedRecipeView()
    {
        // Comes before the null check, so that clearing the selection also clears the old
        // ingredients.
        ingredientContainer.DestroyChildren();
        if (selectedRecipe is not { } recipe)
            return;
        recipeOutputIcon.ShowItem(recipe.output);
        recipeOutputNameLabel.Text = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(recipe.output);
        coinCostLabel.Text = $"{recipe.coinCost}";
        craftDurationLabel.Text = StringUtility.Duration(recipe.craftDurationInMinutes);
        foreach (var (index, (identifier, quantity)) in recipe.inputs.Index())
        {
            // The sign goes before each ingredient but the first, so three inputs get two signs.
            if (index > 0)
                plusSignPrefab.Clone(ingredientContainer);
            ingredientPrefab.Clone(ingredientContainer).SetRequirement(identifier, quantity);
        }
    }

    public void OnTapCraftButton()
    {
        if (selectedRecipe is null)
        {
            UIAnnouncement.Refuse("You must select an item to craft.");
            return;
        }
        // QueueRecipe may refuse for want of coins, materials or storage room, and does nothing if
        // the queue is full.
        crafter?.QueueRecipe(selectedRecipe);
        // The selection has not changed, so its setter will not redraw the ingredients after the
        // inputs are taken.
        RefreshSelectedRecipeView();
    }

    public void OnTapBackground() => selectedRecipe = null;
}
