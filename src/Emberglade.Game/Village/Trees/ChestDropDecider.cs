/*
 * Each GenerateNextResult call rolls a new outcome into the two properties, which read false and 0
 * before the first.
 */
namespace Emberglade.Game.Village.Trees;

/// <summary>Drops chests by chance.</summary>
public sealed class ChestDropDecider(double chanceOfChestPerTree, int minCoinPerChest, int maxCoinPerChest) : IChestDropDecider
{
    readonly Dice random = new(Chance.Range(0, int.MaxValue));

    public bool ShouldDropChest { get; private set; }
    public int CoinAmountDropped { get; private set; }

    public void GenerateNextResult()
    {
        ShouldDropChest = random.Value <= chanceOfChestPerTree;
        // Rolled even when no chest drops, so a positive amount alone doesn't mean a chest.
        CoinAmountDropped = random.Range(minCoinPerChest, maxCoinPerChest + 1);
    }
}
