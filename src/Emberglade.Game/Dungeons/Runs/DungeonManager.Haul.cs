/*
 * Tallies a run's loot from drop to pick-up. DropItem records what lies on the ground; CollectItem
 * takes it off again and either spends it on the hero or adds it to the collected tally, which
 * CompleteDungeon pays out. Outstanding drops also hold a room open, since isCurrentRoomFinished
 * asks AreDropsWaiting. Pick-up texts are gathered in a tally of their own and shown from OnFrame
 * after a short pause.
 */
namespace Emberglade.Game.Dungeons.Runs;

// What has been dropped and collected in the run.
public sealed partial class DungeonManager
{
    const float delayInSecondsBeforeFloatingPickUpText = 0.15f;
    const int HeartsPerFullHealth = 10;

    static readonly string[] orderedPickUpItemIdentifiers =
        [ItemIdentifiers.Coin, ItemIdentifiers.Xp, ItemIdentifiers.Power, ItemIdentifiers.Heart];

    static readonly string[] UnannouncedItems = [ItemIdentifiers.Coin, ItemIdentifiers.Xp, ItemIdentifiers.Power, ItemIdentifiers.Food];
    static readonly Color HeartTextColor = new(1, 0.75f, 0.75f);

    /// <summary>Credited to the inventory when the run completes.</summary>
    public readonly ItemTally collectedQuantitiesByItemIdentifier = [];

    readonly ItemTally droppedQuantitiesByItemIdentifier = [];
    readonly ItemTally pickedUpItemQuantities = [];
    readonly Dictionary<int, ItemTally> bossDropsByRoom = [];

    float secondsUntilFloatingPickUpText;

    public void DropItem(string itemIdentifier, int stackSize) => droppedQuantitiesByItemIdentifier.Gain(itemIdentifier, stackSize);

    public void CollectItem(string itemIdentifier, int quantity)
    {
        // An item with no entry in the dropped tally gets no text and no effect on the hero, and
        // is only credited.
        if (droppedQuantitiesByItemIdentifier.ContainsKey(itemIdentifier))
        {
            droppedQuantitiesByItemIdentifier.Gain(itemIdentifier, -quantity);
            PickUp(itemIdentifier, quantity);
            switch (itemIdentifier)
            {
                // Power and hearts are used up on the spot and return before the credit below.
                // Power gives one XP per call, whatever the quantity.
                case ItemIdentifiers.Power:
                    heroXP++;
                    return;
                case ItemIdentifiers.Heart:
                    Actor.Player?.health?.Heal(HeartHealAmount());
                    return;
            }
        }

        collectedQuantitiesByItemIdentifier.Gain(itemIdentifier, quantity);
    }

    /// <summary>Queues a floating text; pick-ups in quick succession are summed into one.</summary>
    public void PickUp(string itemIdentifier, int quantity)
    {
        pickedUpItemQuantities.Gain(itemIdentifier, quantity);
        // Each pick-up restarts the pause, so two at 0 and 0.1 seconds share a text at about 0.25.
        secondsUntilFloatingPickUpText = delayInSecondsBeforeFloatingPickUpText;
    }

    /// <summary>
    /// Integer division drops the remainder: a maximum of 95 heals 9, and one below 10 heals
    /// nothing. Without a player the result is 0.
    /// </summary>
    public int HeartHealAmount() => (Actor.Player?.health?.maxHealth ?? 0) / HeartsPerFullHealth;

    public void CollectAllDrops()
    {
        // Loops over a copy, so DungeonDrop.all may change while drops are picked up.
        foreach (var drop in DungeonDrop.all.Where(drop => drop.IsAlive()).ToList())
            drop.PickUp();
        DungeonDrop.all.Clear();
    }

    /// <summary>
    /// Filed under the current room, so call it before the room number goes up. A second call in
    /// the same room replaces the first.
    /// </summary>
    public void AddBossDrops(ItemTally drops) => bossDropsByRoom[currentRoom] = drops;

    public ItemTally? GetBossDrops(int room) => bossDropsByRoom.GetValueOrDefault(room);

    protected override void OnFrame()
    {
        if (secondsUntilFloatingPickUpText > 0)
            secondsUntilFloatingPickUpText -= Time.Delta;
        if (secondsUntilFloatingPickUpText <= 0 && pickedUpItemQuantities.Count > 0)
            ShowPickUpTexts();
    }

    void ResetHaul()
    {
        collectedQuantitiesByItemIdentifier.Clear();
        droppedQuantitiesByItemIdentifier.Clear();
        bossDropsByRoom.Clear();
    }

    bool AreDropsWaiting()
    {
        var waiting = 0;
        foreach (var (identifier, quantity) in droppedQuantitiesByItemIdentifier)
        {
            // Items that need a manual pick-up, and identifiers without a known item, do not hold
            // the room open.
            if (Item.itemsByIdentifier.TryGetValue(identifier, out var item) && !item.MustBePickedUpManually())
                waiting += quantity;
        }

        return waiting > 0;
    }

    void ShowPickUpTexts()
    {
        var announced = pickedUpItemQuantities.KnownStacks()
            .Where(stack => !UnannouncedItems.Contains(stack.item.identifier))
            .OrderBy(stack => PickUpOrder(stack.item));
        foreach (var stack in announced)
        {
            if (stack.item.PickUpText(stack.quantity) is { Length: > 0 } text)
                BattleText.ShowPickUp(text, PickUpColor(stack.item));
        }

        // Unannounced items are cleared too, or OnFrame would come back here on every frame.
        pickedUpItemQuantities.Clear();
    }

    /// <summary>
    /// Listed items sort by their place in the list and others follow by rarity: a heart gets 3, an
    /// unlisted item 4 plus the value of its rarity.
    /// </summary>
    static int PickUpOrder(Item item) =>
        Array.IndexOf(orderedPickUpItemIdentifiers, item.identifier) is >= 0 and var position
            ? position
            : orderedPickUpItemIdentifiers.Length + (int)item.rarity;

    static Color PickUpColor(Item item) => item switch
    {
        { identifier: ItemIdentifiers.Heart } => HeartTextColor,
        { rarity: Item.Rarity.Uncommon } => Color.Green,
        { rarity: Item.Rarity.Rare } => Color.Hex(0x0097FF),
        { rarity: Item.Rarity.Epic } => Color.Hex(0xD400FF),
        { rarity: Item.Rarity.Legendary } => Color.Hex(0xFFB500),
        _ => Color.White,
    };
}
