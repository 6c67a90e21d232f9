/*
 * SetRequiredMaterial names the item and the amount, and OnFrame then polls the inventory,
 * rewriting the label only when the stock differs from the one last shown.
 */
namespace Emberglade.Game.Village.Screens.Building;

/// <summary>Shows the player's stock of an item against the amount needed, in red while it falls short.</summary>
public sealed class UIBuildMaterialDisplay : Component
{
    [Authored] public Image icon = null!;
    [Authored] public Label quantityLabel = null!;

    string itemIdentifier = "";
    int requiredQuantity;
    int? shownStock;

    /// <summary>
    /// Clearing shownStock forces a rewrite: going from 5 of one item to 5 of another would
    /// otherwise keep the old text.
    /// </summary>
    public void SetRequiredMaterial(string identifier, int quantity)
    {
        (itemIdentifier, requiredQuantity, shownStock) = (identifier, quantity, null);
        if (icon.ShowItem(identifier)) RefreshQuantityLabel();
    }

    public void RefreshQuantityLabel()
    {
        if (itemIdentifier.Length == 0) return;
        var stock = Account.instance.inventory.Quantity(itemIdentifier);
        if (stock == shownStock) return;
        shownStock = stock;
        quantityLabel.Text = CostText.StockAgainstNeed(stock, requiredQuantity);
    }

    protected override void OnFrame() => RefreshQuantityLabel();
}
