namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>A second-level town hall, one building of each kind, and enough in store to use them all.</summary>
    public static Situation WorkingVillage => NewVillage.Then(() =>
    {
        Seed.Level(StructureNames.TownHall, 2);
        Seed.Building(StructureNames.Workshop, cell: (9, -47));
        Seed.Building(StructureNames.Warehouse, cell: (14, -48));
        Seed.Building(StructureNames.Library, cell: (19, -48));
        Seed.Building(StructureNames.BerryPatch, cell: (23, -42));
        Seed.Item(Items.Wood, 500);
        Seed.Item(Items.Coin, 400);
        Seed.Item(Items.Food, 100);
        Seed.Item(Items.SkillScroll, 2);
    });
}
