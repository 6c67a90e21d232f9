namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>A fire hatchling, and the first two entrances out of the fog and ready.</summary>
    public static Situation AtTheDens => NewVillage.Then(() =>
    {
        foreach (var sheet in DungeonSheets.All.Take(2))
        {
            Seed.Region(sheet.Region);
            Seed.Clearing(IslandPlan.LandOf(sheet.Name));
        }

        Seed.Clearing((2, 6));
        Seed.Level(StructureNames.Nest(Breeds.Fire), 1);
        Seed.Dragon(Breeds.Fire);
    });
}
