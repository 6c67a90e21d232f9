namespace Emberglade.Game.Dungeons.Drops;

/// <summary>Up to four items that drop together, from an enemy or from a dungeon's cleared room.</summary>
public sealed class Loot : Component
{
    /// <summary>When set, the account counts the drops under this name and stops at <see cref="maxDropCount"/>.</summary>
    [Authored] public string identifier = "";

    /// <summary>When set, the only difficulty at which this drops.</summary>
    [Authored] public Difficulty? difficulty;

    [Authored] public float dropChance = 1;
    [Authored] public int maxDropCount;
    [Authored] public string item1 = "", item2 = "", item3 = "", item4 = "";
    [Authored] public int quantity1, quantity2, quantity3, quantity4;
    [Authored] public Condition[] conditions = [];
    [Authored] public bool isBossDrop;

    public ItemTally quantitiesByItemIdentifier =>
        field ??= Tally((item1, quantity1), (item2, quantity2), (item3, quantity3), (item4, quantity4));

    public bool IsOfferedAt(int difficultyIndex) =>
        (difficulty is null || difficulty.index == difficultyIndex) && conditions.AreAllSatisfied();

    /// <summary>Decides whether the loot drops this time, and counts it if so.</summary>
    internal bool Roll()
    {
        var counts = Account.instance.dropCountsByLootIdentifier;
        var isCounted = identifier.Length > 0;
        var count = counts.GetValueOrDefault(identifier);
        if (!IsOfferedAt(Account.instance.currentDifficulty.index) || (isCounted && count >= maxDropCount) || Chance.Value > dropChance)
            return false;

        if (isCounted)
            counts[identifier] = count + 1;
        return true;
    }

    static ItemTally Tally(params (string Item, int Quantity)[] pairs)
    {
        ItemTally tally = [];
        foreach (var (item, quantity) in pairs.Where(pair => pair.Item.Length > 0))
            tally[item] = quantity;
        return tally;
    }
}
