namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>A second-level town hall, one building of each kind, and enough in store to use them all.</summary>
    public static Situation WorkingVillage => NewVillage.Then(() =>
    {
        Seed.Level(StructureNames.TownHall, 2);
        Seed.Building(StructureNames.Workshop, cell: (8, -48));
        Seed.Building(StructureNames.Warehouse, cell: (13, -48));
        Seed.Building(StructureNames.Library, cell: (8, -43));
        Seed.Building(StructureNames.BerryPatch, cell: (18, -48));
        Seed.Item(Items.Wood, 500);
        Seed.Item(Items.Coin, 400);
        Seed.Item(Items.Food, 100);
        Seed.Item(Items.SkillScroll, 2);
    });
}
