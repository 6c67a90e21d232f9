using System.Runtime.InteropServices;

namespace Emberglade.Game.Village.Economy.Storing;

/// <summary>A structure that gives room for the items of one storage type.</summary>
public sealed class Storage : Structure
{
    public const string WarehouseType = "warehouse";
    public const string TownHallType = "town hall";
    public const string FullDisplayPath = "Supergame/Floating/storage full floating display";

    const float FullDisplayHeight = 4;

    static readonly string[] TypesInTownHall = [ItemIdentifiers.Coin, ItemIdentifiers.Food, ItemIdentifiers.Wood, ItemIdentifiers.Key];
    static readonly PerWorld<OrderedSet<Storage>> Registry = new(() => []);
    static readonly PerWorld<(Inventory? Inventory, int Changes, List<StorageSeen> Storages)> FullnessSeen = new(() => (null, 0, []));

    [Authored] public string storageType = "";

    /// <summary>The capacity at level 1.</summary>
    [Authored] public int baseCapacity;

    public SceneObject? floatingFullDisplay { get; private set; }

    /// <summary>Templates and previews included.</summary>
    public static OrderedSet<Storage> all => Registry.Value;

    public int capacity => CapacityForLevel(level);

    /// <summary>The room that the storages give items of a storage type, in items. Previews give none.</summary>
    public static int CapacityOf(string storageType)
    {
        var capacity = 0;
        foreach (var storage in all)
        {
            if (!storage.isPreview && storage.CanStore(storageType))
                capacity += storage.capacity;
        }
        return capacity;
    }

    /// <summary>Marks the storages that are full. Town halls fill first, then finished storages, then those being built.</summary>
    public static void UpdateFullDisplays()
    {
        if (!HaveFullnessInputsChanged()) return;
        var townHallCapacity = 0;
        foreach (var storage in all)
            townHallCapacity += storage.IsPlacedStoreOf(TownHallType) ? storage.capacity : 0;

        for (var index = 0; index < all.Count; index++)
        {
            var storage = all[index];
            if (storage.isPreview || !TypesInTownHall.Contains(storage.storageType))
                continue;
            var leftForIt = Account.instance.inventory.Quantity(storage.storageType) - townHallCapacity - CapacityFilledBefore(index);
            storage.floatingFullDisplay?.SetActive(leftForIt >= storage.capacity);
        }
    }

    /// <summary>
    /// Whether anything that the displays are worked out from differs from the last time: the quantities, and each storage's kind,
    /// level, start of building and whether it is placed. Comparing them costs a pass over the storages; working the displays out
    /// costs a pass over all of them for each.
    /// </summary>
    static bool HaveFullnessInputsChanged()
    {
        ref var seen = ref FullnessSeen.Value;
        var inventory = Account.instance.inventory;
        bool changed = seen.Inventory != inventory || seen.Changes != inventory.Changes || seen.Storages.Count != all.Count;
        (seen.Inventory, seen.Changes) = (inventory, inventory.Changes);
        if (seen.Storages.Count != all.Count) CollectionsMarshal.SetCount(seen.Storages, all.Count);
        var storages = CollectionsMarshal.AsSpan(seen.Storages);
        int index = 0;
        foreach (var storage in all)
        {
            var now = new StorageSeen(storage, storage.storageType, storage.isPreview, storage.level, storage.buildStartTime,
                storage.floatingFullDisplay);
            if (storages[index] != now) (storages[index], changed) = (now, true);
            index++;
        }
        return changed;
    }

    public int CapacityForLevel(int number) => number == 1 ? baseCapacity : (int)(Math.Pow(1.3, number - 1) * baseCapacity * 1.1);

    public bool CanStore(string type) => type == storageType || (storageType == TownHallType && TypesInTownHall.Contains(type));

    public override void Initialize()
    {
        base.Initialize();
        all.Add(this);
        floatingFullDisplay = Assets.Load<SceneObject>(FullDisplayPath)!.Clone(UISupergameCanvasManager.instance.floatingLayer);
        floatingFullDisplay.SetActive(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (floatingFullDisplay is { IsActiveSelf: true } marker)
            marker.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(Host.Position + VillageCanvas.ScreenUp * FullDisplayHeight);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        all.Remove(this);
        floatingFullDisplay?.Destroy();
    }

    /// <summary>What this storage adds to the capacity, which the counters show summed over every storage.</summary>
    public override string Description() => storageType switch
    {
        WarehouseType => $"Adds room for {capacity:n0} materials and items.",
        TownHallType => $"Adds room for {capacity:n0} each of coins, food, wood and keys.",
        _ => $"Adds room for {capacity:n0} {storageType}.",
    };

    public override UpgradeScore[] UpgradeScores() => [new("Capacity", capacity, CapacityForLevel(level + 1), CapacityForLevel(maxLevel))];

    static int CapacityFilledBefore(int index)
    {
        var total = 0;
        for (var otherIndex = 0; otherIndex < all.Count; otherIndex++)
        {
            var other = all[otherIndex];
            var order = Nullable.Compare(other.buildStartTime, all[index].buildStartTime);
            if (other.IsPlacedStoreOf(all[index].storageType) && (order < 0 || (order == 0 && otherIndex < index)))
                total += other.capacity;
        }
        return total;
    }

    bool IsPlacedStoreOf(string type) => !isPreview && storageType == type;

    readonly record struct StorageSeen(Storage? Storage, string? Type, bool IsPreview, int Level, DateTime? Started, SceneObject? Display);
}
