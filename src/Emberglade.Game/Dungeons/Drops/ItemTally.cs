namespace Emberglade.Game.Dungeons.Drops;

/// <summary>Quantities by item identifier, in the order the items first came up.</summary>
public sealed class ItemTally : OrderedDictionary<string, int>
{
    public void Gain(string itemIdentifier, int quantity) => this[itemIdentifier] = this.GetValueOrDefault(itemIdentifier) + quantity;

    /// <summary>The entries that name a registered item.</summary>
    public IEnumerable<ItemStack> KnownStacks()
    {
        foreach (var (identifier, quantity) in this)
        {
            if (Item.itemsByIdentifier.TryGetValue(identifier, out var item))
                yield return new ItemStack(item, quantity);
        }
    }
}
