namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>One dragon, Pip, on the plaza. It makes no wish unless it is told to.</summary>
    public static Situation WithDragon(string breed = Breeds.Fire, int level = 1, int happiness = 0) =>
        NewVillage.Then(() => Seed.Dragon(breed, level).happinessExp = happiness);

    /// <summary>A hatchling that wishes for games of its own accord.</summary>
    public static Situation WishingHatchling => WithDragon().Then(() => Seed.Completed(Milestones.RandomWishes));

    /// <summary>
    /// Pip the Fire Dragon and Fern the Leaf Dragon can breed; Drip the Water Dragon is too young. The grounds are built.
    /// </summary>
    public static Situation BreedingAge => WithDragon(level: 3).Then(() =>
    {
        Seed.Dragon(Breeds.Leaf, level: 3, "Fern");
        Seed.Dragon(Breeds.Water, level: 1, "Drip");
        Seed.Building(StructureNames.BreedingGrounds);
    });
}
