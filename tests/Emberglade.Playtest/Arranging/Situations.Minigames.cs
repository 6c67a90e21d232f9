namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>Every breed at one level, every building that a minigame needs, and tokens for the reel.</summary>
    public static Situation AllBreedsAt(int level) => LateGame.Then(() =>
    {
        foreach (var dragon in Dragon.dragonsByGuid.Values) dragon.level = level;
        Seed.Item(Items.BreedingToken, 3);
    });
}
