namespace Emberglade.Game.Foundation.Data;

/// <summary>A quantity of one item.</summary>
public readonly record struct ItemStack(Item item, int quantity);
