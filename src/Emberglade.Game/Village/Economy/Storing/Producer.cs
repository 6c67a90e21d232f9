namespace Emberglade.Game.Village.Economy.Storing;

/// <summary>A structure that gathers one item over time, up to a cap, and hands it over when tapped.</summary>
public sealed class Producer : Structure
{
    const int MaxDoobers = 5;
    const int MinutesPerHour = 60;
    const int CapacityHoursAboveLevel = 4;

    [Authored] public string itemIdentifier = "";

    /// <summary>The rate at level 1. Each further level adds one.</summary>
    [Authored] public int baseQuantityPerMinute;

    [Authored] public SceneObject floatingAnchor = null!;
    [Authored] public UIProducerFloatingDisplay floatingDisplay = null!;

    /// <summary>When counting began; unset until the producer is first finished.</summary>
    public DateTime? lastCollection;

    /// <summary>What did not fit into storage last time and is still owed.</summary>
    public int carryoverQuantity;

    public UIProducerFloatingDisplay? floatingDisplayInstance { get; private set; }

    public int producerLevel => isUnclaimed ? 0 : level;
    public float quantityPerMinute => QuantityPerMinuteForLevel(producerLevel);
    public int capacity => CapacityForLevel(producerLevel);

    public float QuantityPerMinuteForLevel(int number) => number + baseQuantityPerMinute - 1;

    public int CapacityForLevel(int number) => (number + baseQuantityPerMinute - 1) * MinutesPerHour * (number + CapacityHoursAboveLevel);

    /// <summary>What could be collected now.</summary>
    public int Quantity()
    {
        if (isPreview || isUnclaimed || lastCollection is not { } since)
            return 0;
        var produced = (TimeKeeper.instance.Now - since).TotalMinutes * quantityPerMinute;
        return (int)MathF.Min(capacity, (float)(produced + carryoverQuantity));
    }

    /// <summary>At least a minute's production has gathered.</summary>
    public bool IsCollectible() => isBuildFinished && quantityPerMinute <= Quantity();

    public bool HasRemainingStorage() => Account.instance.inventory.RemainingCapacity(itemIdentifier) > 0;

    /// <returns>Whether the tap was used.</returns>
    public bool TryCollect()
    {
        if (isPreview || isUnclaimed || !IsCollectible())
            return false;
        if (!HasRemainingStorage())
        {
            StoresFull.Refuse(itemIdentifier);
            return false;
        }

        var inventory = Account.instance.inventory;
        var gathered = Quantity();
        var taken = Math.Min(gathered, (int)Math.Min(inventory.RemainingCapacity(itemIdentifier), inventory.RoomFor(itemIdentifier)));
        if (taken <= 0)
        {
            StoresFull.Refuse(itemIdentifier);
            return true;
        }
        taken = inventory.Credit(itemIdentifier, taken);
        carryoverQuantity = gathered - taken;
        // What stays behind is kept, not lost, but the player must learn why the bubble did not empty.
        if (carryoverQuantity > 0)
            StoresFull.Refuse(itemIdentifier);
        lastCollection = TimeKeeper.instance.Now;
        UIDooberManager.instance.Deliver(itemIdentifier, taken, floatingDisplayInstance!.Host.Rect.AnchoredPosition, MaxDoobers);
        return true;
    }

    public override void Initialize()
    {
        base.Initialize();
        floatingDisplayInstance = VillageCanvas.AddFloater(floatingDisplay);
        floatingDisplayInstance.producer = this;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        floatingDisplayInstance?.Host.Destroy();
    }

    public override void OnTap()
    {
        if (!TryCollect())
            base.OnTap();
    }

    public override void OnFinishBuild()
    {
        base.OnFinishBuild();
        lastCollection = TimeKeeper.instance.Now;
    }

    public override string Description() => $"Produces {quantityPerMinute} {itemIdentifier} per minute, up to {capacity}.";

    public override UpgradeScore[] UpgradeScores() =>
    [
        new($"{char.ToUpperInvariant(itemIdentifier[0])}{itemIdentifier[1..]} per minute",
            quantityPerMinute, QuantityPerMinuteForLevel(upgradedLevel), QuantityPerMinuteForLevel(maxLevel)),
        new("Capacity", capacity, CapacityForLevel(upgradedLevel), CapacityForLevel(maxLevel)),
    ];
}
