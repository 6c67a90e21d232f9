/*
 * Builds the crafting menu, from the row of recipes down to the order queue and the craft button.
 * Add first makes the component with templates for a recipe, an ingredient, a plus sign and a
 * queued order, then lays out the panel and stores the containers meant for copies of them.
 * AddRecipeInfo does the middle part. Icons and texts that depend on the crafter or the recipe
 * start out empty.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>A crafter's menu: recipes at the top, the chosen one in the middle, the queue and the craft button below.</summary>
static class CraftScreen
{
    const float Width = 912;

    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Craft Menu").Host.Add(new UICraftMenu
        {
            recipeOptionPrefab = Option(),
            ingredientPrefab = Ingredient(),
            plusSignPrefab = PlusSign(),
            orderViewPrefab = Order(),
        });
        var panel = menu.AddPanel("", Width + 88, onClose: menu.Hide, dims: false);
        (menu.root, menu.crafterNameLabel) = (panel.Root, panel.Title);
        // Sent to index 0 so that it lies behind the rest of the body and does not cover the
        // recipes and buttons.
        panel.Body.AddTapArea(menu.OnTapBackground).Host.SiblingIndex = 0;

        menu.recipeOptionContainer = panel.Body.AddWell(Width, 190).AsRow().Host;
        AddRecipeInfo(menu, panel.Body.AddBox(Width, 290));

        var footer = panel.Body.AddBox(Width, 156);
        var queue = footer.AddWell(540, 156).At(Alignment.Left);
        queue.AddLabel("Orders", TextStyle.Strong).At(Alignment.Left, 30);
        // Three orders take 3 × 120 + 2 × 16 = 392, which with the 28 at the right leaves 120 of
        // the 540 for the caption.
        menu.orderQueueContainer = queue.AddRow(spacing: 16).At(Alignment.Right, -28).Host;
        footer.AddButton("Craft", menu.OnTapCraftButton, icon: Icons.Craft, width: 340).At(Alignment.Right).Named("Craft Order Button");
    }

    static void AddRecipeInfo(UICraftMenu menu, LayoutRect area)
    {
        // No field keeps this hint, so it stays in place; the card, added after it, fills the same
        // area and covers it once shown.
        area.AddLabel("Pick something to make.").Font(38).Tinted(Theme.Faded).At(Alignment.Center);
        var card = area.AddCard(0, 0).Filling().Hidden();
        menu.recipeInfo = card.Host;
        menu.recipeOutputIcon = card.AddIcon(null, 160).At(Alignment.TopLeft, 36, -28);
        menu.recipeOutputNameLabel = card.AddLabel("", TextStyle.Heading).Sized(220, 56).At(Alignment.BottomLeft, 6, 34);
        // No spacing, since the plus signs make the gaps: four ingredients with three signs
        // between them take 4 × 138 + 3 × 34 = 654 of the 660, and a fifth would not fit.
        menu.ingredientContainer = card.AddBox(660, 150).AsRow(spacing: 0).At(Alignment.TopRight, -20, -22).Host;

        var terms = card.AddBox(660, 70).AsRow(spacing: 70).At(Alignment.BottomRight, -20, 28);
        menu.coinCostLabel = terms.AddCost(Icons.Coin, style: TextStyle.Heading).Label;
        menu.craftDurationLabel = terms.AddCost(Icons.Clock, style: TextStyle.Heading).Label;
    }

    static UIRecipeOptionView Option()
    {
        var option = Containers.Template("Recipe", 150, 150).Backed(Surfaces.Card).Host.Add<UIRecipeOptionView>();
        option.icon = option.AddIcon(null, 108).At(Alignment.Center, 0, 4);
        option.selectedOverlay = option.AddSelection().Host;
        return option;
    }

    static UIRecipeIngredient Ingredient()
    {
        var ingredient = Containers.Template("Ingredient", 138, 146).Backed(Surfaces.Well).Host.Add<UIRecipeIngredient>();
        ingredient.icon = ingredient.AddIcon(null, 86).At(Alignment.Top, 0, -10);
        // Long amounts shrink rather than spill: the text gets 128 of the tile's 138.
        ingredient.quantityLabel = ingredient.AddLabel("", TextStyle.Strong)
            .Font(28).Hugging(maxWidth: 128).Shrinking().At(Alignment.Bottom, 0, 10);
        return ingredient;
    }

    static SceneObject PlusSign()
    {
        var sign = Containers.Template("Plus", 34, 34);
        sign.AddLabel("+", TextStyle.Heading).At(Alignment.Center);
        return sign.Host;
    }

    static UICraftOrderView Order()
    {
        var order = Containers.Template("Order", 120, 120).Backed(Surfaces.Card).Host.Add<UICraftOrderView>();
        order.icon = order.AddIcon(null, 0).Filling(new Insets(12, 10, 12, 14));
        order.emptyLabel = order.AddLabel("Empty", TextStyle.Small).Font(Theme.SmallestText).Tinted(Theme.Faded).At(Alignment.Center, 0, 2);
        // Added after the icon so that it shades it, and set to a fill of 0, so a fresh order
        // shows no progress.
        order.progressOverlay = order.AddImage(Surfaces.Rounded).Tinted(Theme.Night.WithAlpha(0.35f)).Filling(new Insets(3, 3, 3, 7));
        (order.progressOverlay.FillMode, order.progressOverlay.Fill) = (FillMode.Vertical, 0);
        return order;
    }
}
