namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary><see cref="MidGame"/>, with dragons that ask to play and the means to breed them.</summary>
    public static Situation BusyMidGame => MidGame.Then(Liven);

    /// <summary><see cref="LateGame"/>, with dragons that ask to play and the means to breed them.</summary>
    public static Situation BusyLateGame => LateGame.Then(Liven);

    static void Liven()
    {
        Seed.Completed(Milestones.RandomWishes);
        Seed.Item(Items.BreedingToken, 5);
        Seed.Item(Items.SkillScroll, 5);
        Seed.Item(Items.Gem, 2000);
    }
}
