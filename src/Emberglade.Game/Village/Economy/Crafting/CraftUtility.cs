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
        // Each crafter's bubble asks this every frame, so it counts with plain loops that allocate nothing.
        var inventory = Account.instance.inventory;
        var storage = inventory.StorageType(recipe.output);
        long freed = 0;
        foreach (var (identifier, quantity) in recipe.inputs)
        {
            if (inventory.StorageType(identifier) == storage)
                freed += quantity;
        }
        var owed = 0;
        foreach (var drop in UIItemDrop.itemDrops)
        {
            if (inventory.StorageType(drop.itemIdentifier) == storage)
                owed++;
        }
        foreach (var structure in Structure.structuresByGuid.Values)
        {
            if (structure is Crafter { isPreview: false } crafter)
                owed += OrdersOfType(crafter, inventory, storage);
        }
        return inventory.RoomFor(recipe.output) + freed > owed ? null : NoRoom;
    }

    static int OrdersOfType(Crafter crafter, Inventory inventory, string? storage)
    {
        var count = 0;
        foreach (var order in crafter.orderQueue)
        {
            if (order is not null && inventory.StorageType(order.output) == storage)
                count++;
        }
        return count;
    }
}
