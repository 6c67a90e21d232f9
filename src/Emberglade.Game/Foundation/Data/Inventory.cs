namespace Emberglade.Game.Foundation.Data;

/// <summary>What the player holds: never less than nothing, and no more than the village's storages take.</summary>
public sealed class Inventory
{
    public const int EnergyCapacity = 20;

    public Dictionary<string, int> itemQuantitiesByIdentifier = [];

    /// <summary>The part of each quantity that is still flying to its counter as icons.</summary>
    public Dictionary<string, int> pendingItemQuantitiesByIdentifier = [];

    /// <summary>Rises whenever a quantity is set, so that what is worked out from the quantities can be kept until they change.</summary>
    public int Changes { get; private set; }

    public int Quantity(string itemIdentifier) => itemQuantitiesByIdentifier.GetValueOrDefault(itemIdentifier);

    /// <summary>What the HUD shows.</summary>
    public int VisibleQuantity(string itemIdentifier) =>
        Quantity(itemIdentifier) - pendingItemQuantitiesByIdentifier.GetValueOrDefault(itemIdentifier);

    /// <summary>Sets a quantity, whatever the capacity.</summary>
    public void Set(string itemIdentifier, int quantity)
    {
        itemQuantitiesByIdentifier[itemIdentifier] = quantity;
        Changes++;
    }

    /// <summary>Null when no item has this identifier.</summary>
    public string? StorageType(string itemIdentifier) =>
        Item.itemsByIdentifier.TryGetValue(itemIdentifier, out var item)
            ? string.IsNullOrEmpty(item.storageType) ? item.identifier : item.storageType
            : null;

    public int Capacity(string itemIdentifier)
    {
        if (itemIdentifier == ItemIdentifiers.Energy)
            return EnergyCapacity;
        if (!Item.itemsByIdentifier.TryGetValue(itemIdentifier, out var item))
            return 0;
        if (!item.isLimitedToCapacity)
            return int.MaxValue;
        return StorageType(itemIdentifier) is { Length: > 0 } type ? IStores.instance.CapacityOf(type) : 0;
    }

    /// <summary>Counts this item alone, not the others that share its storage.</summary>
    public int RemainingCapacity(string itemIdentifier) => Math.Max(0, Capacity(itemIdentifier) - Quantity(itemIdentifier));

    /// <summary>How many more of the item fit beside everything that shares its storage.</summary>
    public long RoomFor(string itemIdentifier) => Math.Max(0, Capacity(itemIdentifier) - TotalOfType(StorageType(itemIdentifier)));

    /// <summary>Credits what fits of a quantity, tells the player of any part that did not, and returns the part that did.</summary>
    public int Credit(string itemIdentifier, int quantity)
    {
        var held = Quantity(itemIdentifier);
        TryModifyItemQuantity(itemIdentifier, quantity);
        return Quantity(itemIdentifier) - held;
    }

    /// <summary>
    /// Credits a positive quantity or spends a negative one. False means that nothing changed. A credit never lowers a quantity, also
    /// one above a capacity that has shrunk, and the part of it that does not fit is announced as lost.
    /// </summary>
    /// <param name="fillUpToCapacity">Take what fits of a change that exceeds the capacity, instead of refusing it.</param>
    public bool TryModifyItemQuantity(string itemIdentifier, int quantity, bool fillUpToCapacity = true)
    {
        long held = Quantity(itemIdentifier);
        var result = held + quantity;
        if (result <= 0 && itemIdentifier == ItemIdentifiers.Energy)
            AnalyticsEventService.instance.LogCustomEvent("out_of_energy");
        if (result < 0)
            return false;

        var typeTotal = TotalOfType(StorageType(itemIdentifier));
        var capacity = Capacity(itemIdentifier);
        if (typeTotal + quantity > capacity)
        {
            if (!fillUpToCapacity)
                return false;
            var isAloneInStorage = typeTotal == held;
            result = isAloneInStorage ? capacity : Math.Min(result, held + Math.Max(0, capacity - typeTotal));
            if (quantity > 0)
                result = Math.Max(result, held);
        }
        Set(itemIdentifier, (int)result);
        if (quantity > 0 && held + quantity > result && Item.itemsByIdentifier.ContainsKey(itemIdentifier))
            IStores.instance.Lost(itemIdentifier, (int)(held + quantity - result));
        return true;
    }

    /// <summary>Raise it by the whole amount before icons fly; each icon lowers it by its share as it lands.</summary>
    public void ModifyPendingItemQuantity(string itemIdentifier, int quantity)
    {
        var pending = pendingItemQuantitiesByIdentifier.GetValueOrDefault(itemIdentifier) + quantity;
        pendingItemQuantitiesByIdentifier[itemIdentifier] = pending;
        if (pending < 0)
        {
            throw new InvalidOperationException(
                $"Account.instance.inventory.pendingItemQuantitiesByIdentifier[\"{itemIdentifier}\"] has gone negative ({pending}) while "
                + $"adding the input ({quantity}).  You are probably misusing the doober interface.  You need to first set this "
                + "number to be the tutorial amount before before spawning doobers.  If you don't do this, the number shown in the "
                + "HUD will drift towards something incorrect and cause subtle user facing bugs");
        }
    }

    long TotalOfType(string? storageType)
    {
        long total = 0;
        foreach (var (identifier, quantity) in itemQuantitiesByIdentifier)
        {
            if (StorageType(identifier) == storageType)
                total += quantity;
        }
        return total;
    }
}
