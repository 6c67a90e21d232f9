namespace Emberglade.Game.Village.Economy.Storing;

/// <summary>What the player is told when the stores have no room for what comes in, and which building makes more.</summary>
public static class StoresFull
{
    /// <summary>Nothing more of the item fits.</summary>
    public static void Refuse(string itemIdentifier) =>
        UIAnnouncement.Refuse($"Your {NameOf(itemIdentifier)} stores are full. {MoreRoom(itemIdentifier)}");

    /// <summary>
    /// Part of a credit did not fit and is gone; cuts of one item that wait to be said are said as one, and one that follows another
    /// soon after as more of it, so that two cuts never read as one word said twice.
    /// </summary>
    public static void Lost(string itemIdentifier, int lost) =>
        UIAnnouncement.Notify(itemIdentifier, lost, (all, isMore) =>
            $"No room for {all:n0} {(isMore ? "more " : "")}{NameOf(itemIdentifier, all)}. {MoreRoom(itemIdentifier)}");

    /// <summary>Items that are counted one by one, whose names take a plural; wood, food, stone and energy do not.</summary>
    static readonly HashSet<string> Countable = [ItemIdentifiers.Coin, ItemIdentifiers.Gem];

    /// <summary>The storage that keeps this item: a buildable one of its own type first, else any that holds it.</summary>
    public static Storage? RaisedBy(string itemIdentifier)
    {
        if (itemIdentifier == ItemIdentifiers.Energy || Account.instance.inventory.StorageType(itemIdentifier) is not { } type)
            return null;
        var storages = Structure.structureTemplatesByName.Values.OfType<Storage>().Where(storage => storage.CanStore(type)).ToList();
        return storages.Find(storage => storage.isBuildable && storage.storageType == type) ?? storages.FirstOrDefault();
    }

    static string MoreRoom(string itemIdentifier) => RaisedBy(itemIdentifier) switch
    {
        { isBuildable: true } storage => $"Build or upgrade a {storage.structureName} to hold more.",
        { } storage => $"Upgrade {storage.structureName} to hold more.",
        null => $"{NameOf(itemIdentifier)} stops at {Account.instance.inventory.Capacity(itemIdentifier):n0}.",
    };

    static string NameOf(string itemIdentifier) =>
        Item.itemsByIdentifier.TryGetValue(itemIdentifier, out var item) ? item.itemName : itemIdentifier;

    /// <summary>The item's name as it reads after a number: "40 Coins", "1 Coin", "40 Wood".</summary>
    public static string NameOf(string itemIdentifier, int quantity) =>
        quantity != 1 && Countable.Contains(itemIdentifier) ? $"{NameOf(itemIdentifier)}s" : NameOf(itemIdentifier);
}
