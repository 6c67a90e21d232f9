namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary><see cref="MidGame"/>, with dragons that ask to play and the means to breed them.</summary>
    public static Situation BusyMidGame => MidGame.Then(Liven);

    /// <summary><see cref="LateGame"/>, with dragons that ask to play and the means to breed them.</summary>
    public static Situation BusyLateGame => LateGame.Then(Liven);

    /// <summary>The dragons of <see cref="CrowdedLateGame"/>.</summary>
    public const int Crowd = 48;

    /// <summary><see cref="LateGame"/> with dragons of every breed and age, a crowd for judging what the village costs to draw.</summary>
    public static Situation CrowdedLateGame => LateGame.Then(() =>
    {
        for (int i = Dragon.dragonsByGuid.Count; i < Crowd; i++)
            Seed.Dragon(Breeds.All[i % Breeds.All.Count], level: 1 + i % 5, nickname: $"Dragon {i}");
    });

    static void Liven()
    {
        Seed.Completed(Milestones.RandomWishes);
        Seed.Item(Items.BreedingToken, 5);
        Seed.Item(Items.SkillScroll, 5);
        Seed.Item(Items.Gem, 2000);
    }
}
