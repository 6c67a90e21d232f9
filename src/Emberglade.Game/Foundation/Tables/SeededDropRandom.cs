namespace Emberglade.Game.Foundation.Tables;

/// <summary>Draws for drop tables that repeat for the same seed.</summary>
public sealed class SeededDropRandom(int seed) : IDropRandom
{
    readonly Dice dice = new(seed);

    public double NextReal() => dice.Range(0, int.MaxValue) / (double)int.MaxValue;

    public int NextInteger(int lowest, int highest) => dice.Range(lowest - 1, highest) + 1;
}
