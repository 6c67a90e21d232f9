namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>One input of a recipe: how much the player has and how much it takes.</summary>
public sealed class UIRecipeIngredient : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label quantityLabel = null!;

    public void SetRequirement(string itemIdentifier, int requiredQuantity)
    {
        var item = Item.itemsByIdentifier.GetValueOrDefault(itemIdentifier);
        var held = Account.instance.inventory.Quantity(itemIdentifier);
        icon.Sprite = item?.sprite;
        quantityLabel.Text = item is null ? "" : CostText.StockAgainstNeed(held, requiredQuantity);
    }
}
