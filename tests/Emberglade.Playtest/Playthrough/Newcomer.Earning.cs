/*
 * Turns a price the newcomer cannot pay into moves that earn it. Affords records the shortfall as
 * the one goal in savingFor, and while it stands TakeTurn calls Earn instead of pressing Go, one
 * move a turn, until the player holds the quantity. Earn and Craft call each other, so a missing
 * ingredient is earned in the same way as the item itself.
 */
namespace Emberglade.Playtest.Playthrough;

// Getting hold of what a price in red says is missing.
public sealed partial class Newcomer
{
    (string Item, int Quantity)? savingFor;

    bool Affords(StructureLevel level) => Affords(level.costMaterialIdentifier, level.costMaterialQuantity);

    /// <summary>If not, the newcomer saves up for it before pressing Go again.</summary>
    bool Affords(string item, int quantity)
    {
        if (player.Holds(item) >= quantity)
            return true;
        // Saving for more than fits could never end, so this fails at once rather than at the turn
        // limit.
        if (Account.instance.inventory.Capacity(item) < quantity)
            throw player.Failure($"\"{TaskTitle}\" needs {quantity} {item}, which is more than the village can store.");
        savingFor = (item, quantity);
        return false;
    }

    /// <summary>Does the next thing towards one more of an item. False means that there is only waiting to do.</summary>
    bool Earn(string item)
    {
        // Energy is only waited for: false sends TakeTurn on to Idle.
        if (item == Items.Energy)
            return false;
        var finished =
            Structure.structuresByGuid.Values.Where(structure => structure is { isPreview: false, isBuildFinished: true }).ToList();
        if (finished.OfType<Producer>().FirstOrDefault(producer => producer.itemIdentifier == item) is { } source)
        {
            if (!source.IsCollectible())
                return false;
            player.Collect(source);
            return true;
        }
        if (item == Items.Wood)
        {
            player.Chop();
            return true;
        }
        var crafter = finished.OfType<Crafter>().FirstOrDefault(crafter => crafter.availableRecipes.Any(recipe => recipe.output == item))
            ?? throw player.Failure($"\"{TaskTitle}\" needs {item}, which nothing in the village makes.");
        return Craft(crafter, crafter.availableRecipes.First(recipe => recipe.output == item));
    }

    /// <summary>
    /// With 1 held of an input that needs 2, the move goes to earning that input. Coins are checked
    /// last, and a null key means that nothing is short.
    /// </summary>
    bool Craft(Crafter crafter, Recipe recipe)
    {
        if (UIItemDrop.itemDrops.Count > 0)
            player.PickUpDrops();
        else if (crafter.currentRecipe is not null)
            return false;
        else if (recipe.inputs.Append(new(Items.Coin, recipe.coinCost)).FirstOrDefault(input => player.Holds(input.Key) < input.Value)
            .Key is { } missing)
            return Earn(missing);
        else
            player.Order(crafter, recipe.output);
        return true;
    }
}
