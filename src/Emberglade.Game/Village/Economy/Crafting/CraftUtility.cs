namespace Emberglade.Game.Village.Economy.Crafting;

/// <summary>Answers whether things can be crafted with what the player owns.</summary>
public static class CraftUtility
{
    const string TooFewCoins = "You do not have enough coins.";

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
}
