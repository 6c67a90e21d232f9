namespace Emberglade.Game.Village.Trees;

/// <summary>Decides, tree by tree, whether a chest is left behind and what it holds.</summary>
public interface IChestDropDecider
{
    void GenerateNextResult();

    bool ShouldDropChest { get; }
    int CoinAmountDropped { get; }
}
