namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>Answers whether things can be crafted with what the player owns.</summary>
public static class CraftUtility
{
    const string TooFewCoins = "You do not have enough coins.";
    const string NoRoom = "There is no room to store that.";

    /// <summary>Whether the item can be ordered now. The first recipe that makes it decides.</summary>
    public static bool CanCraft(string itemIdentifier)
    {
        foreach (var template in Structure.structureTemplatesByName.Values.OfType<Crafter>())
        {
            if (template.Recipes.Find(each => each.output == itemIdentifier) is not { } recipe)
                continue;
            return Shortage(recipe) is null &&
                Structure.Placed(template.structureName).Any(crafter => crafter.isBuildFinished && crafter.level >= recipe.requiredLevel);
        }
        return false;
    }

    /// <summary>Why the player cannot pay for the recipe, or null if they can.</summary>
    public static string? Shortage(Recipe recipe)
    {
        var inventory = Account.instance.inventory;
        var lacksCoins = inventory.Quantity(ItemIdentifiers.Coin) < recipe.coinCost;
        foreach (var (identifier, quantity) in recipe.inputs)
        {
            if (inventory.Quantity(identifier) < quantity)
                return "You do not have the required materials.";
            if (lacksCoins)
                break;
        }
        return lacksCoins ? TooFewCoins : null;
    }

    /// <summary>
    /// Why what the recipe makes could not be kept, or null if there is room for it beside all that is ordered or lying about.
    /// A full store keeps nothing more, and goods are never thrown away, so an order beyond it would pay for nothing.
    /// Inputs from the same store make room as they are taken.
    /// </summary>
    public static string? Overflow(Recipe recipe)
    {
        var inventory = Account.instance.inventory;
        var storage = inventory.StorageType(recipe.output);
        var freed = recipe.inputs.Where(input => inventory.StorageType(input.Key) == storage).Sum(input => (long)input.Value);
        var owed = UIItemDrop.itemDrops.Count(drop => inventory.StorageType(drop.itemIdentifier) == storage);
        foreach (var crafter in Structure.structuresByGuid.Values.OfType<Crafter>())
        {
            if (!crafter.isPreview)
                owed += crafter.orderQueue.Count(order => order is not null && inventory.StorageType(order.output) == storage);
        }
        return inventory.RoomFor(recipe.output) + freed > owed ? null : NoRoom;
    }
}
