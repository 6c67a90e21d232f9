namespace Emberglade.Game.Village.Trees;

/// <summary>Drops the same chest after every so many trees, or never if that number is 0.</summary>
public sealed class PeriodicChestDropDecider(int dropChestOnChopNumber, int coinAmountInChest) : IChestDropDecider
{
    int chopCount;

    public bool ShouldDropChest => dropChestOnChopNumber != 0 && chopCount % dropChestOnChopNumber == 0;
    public int CoinAmountDropped => coinAmountInChest;

    public void GenerateNextResult() => chopCount++;
}
