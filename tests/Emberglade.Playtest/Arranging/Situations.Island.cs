/*
 * Builds villages at later stages of the game by chaining steps onto earlier situations. LateGame
 * runs all of MidGame's steps first and MidGame those of NewVillage, while WoodsInRuins branches
 * off from a single dragon. A change to MidGame therefore reaches LateGame and whatever is built
 * on it. Later steps overwrite levels and quantities set before, and add dragons and buildings to
 * those already there.
 */
namespace Emberglade.Playtest.Arranging;

public static partial class Situations
{
    /// <summary>A first dragon, and the Whispering Woods won back with their Leaf Nest and playground still in ruins.</summary>
    public static Situation WoodsInRuins => WithDragon().Then(player =>
    {
        // With no ruins named, Conquest lifts the fog, clears the den's land and records the win,
        // but rebuilds nothing.
        Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow);
        // The ruins take taps once the land under them has settled.
        player.Wait(10);
    });

    /// <summary>Three regions, two workers, three young dragons, the basic buildings at level 2, and some of everything in store.</summary>
    public static Situation MidGame => NewVillage.Then(player =>
    {
        // The names after the dungeon are ruins to finish at level 1. Each must already stand in
        // the village, because Seed.Level takes the first structure of that name.
        Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow, StructureNames.Nest(Breeds.Leaf), StructureNames.Playground);
        Seed.Conquest(RegionNames.LagoonShore, DungeonNames.SnakeTemple, StructureNames.Nest(Breeds.Water), StructureNames.BubbleBath);
        Seed.Clearing((1, 6), (2, 6), (3, 6), (3, 3), (3, 7));
        Seed.Level(StructureNames.Nest(Breeds.Fire), 1);
        Seed.Level(StructureNames.TownHall, 2);
        Seed.Worker(People.Bram);
        Seed.Dragon(Breeds.Fire, 3, "Pip");
        Seed.Dragon(Breeds.Leaf, 2, "Fern");
        Seed.Dragon(Breeds.Water, 1, "Drip");
        // Seed.Building looks for room only when it gets no cell, so a cell given here has to be
        // free and clear of the other buildings.
        Seed.Building(StructureNames.LumberMill, 2, (9, -55));
        Seed.Building(StructureNames.BerryPatch, 2, (14, -51));
        Seed.Building(StructureNames.MarketStall, 2, (21, -53));
        Seed.Building(StructureNames.Warehouse, 1, (25, -57));
        Seed.Building(StructureNames.Workshop, 1, (8, -48));
        Stock(300);
        // Two dens are beaten by now and three entrances remain. LateGame beats those three and
        // waits for 0, so both numbers must keep in step with the conquests.
        player.WaitUntil(() => DungeonEntrance.dungeonEntrancesByDungeon.Count == 3);
    });

    /// <summary>The whole island out of the fog and all its dens beaten, with every worker, breed and building.</summary>
    public static Situation LateGame => MidGame.Then(player =>
    {
        Seed.Conquest(RegionNames.BlossomVale, DungeonNames.ThunderRuins, StructureNames.Nest(Breeds.Storm), StructureNames.Garden);
        Seed.Conquest(RegionNames.EmberCrags, DungeonNames.CinderForge, StructureNames.Nest(Breeds.Lava));
        Seed.Conquest(RegionNames.FrostPeaks, DungeonNames.CrystalCaverns, StructureNames.Nest(Breeds.Crystal));
        Seed.Clearing((4, 4), (4, 6), (5, 4), (5, 5), (5, 6), (1, 3), (6, 5), (6, 6));
        // Raises the hall that MidGame left at level 2. The lumber mill, berry patch and market
        // stall are not raised and stay at 2.
        Seed.Level(StructureNames.TownHall, 4);
        Seed.Level(StructureNames.VeskasHouse, 3);
        Seed.Worker(People.Juniper);
        Seed.Dragon(Breeds.Storm, 4, "Zip");
        Seed.Dragon(Breeds.Lava, 5, "Cinder");
        Seed.Dragon(Breeds.Crystal, 3, "Glint");
        foreach (var (name, level, cell) in LateBuildings)
            Seed.Building(name, level, cell);
        Stock(1500);
        player.WaitUntil(() => DungeonEntrance.dungeonEntrancesByDungeon.Count == 0);
    });

    /// <summary>
    /// Placed on top of MidGame's five buildings, so these cells must avoid theirs too.
    /// </summary>
    static (string Name, int Level, GridPoint Cell)[] LateBuildings =>
    [
        (StructureNames.Library, 3, (34, -38)), (StructureNames.Smithy, 3, (34, -56)), (StructureNames.BreedingGrounds, 1, (41, -56)),
        (StructureNames.Quarry, 3, (50, -52)), (StructureNames.WoodShed, 3, (8, -32)), (StructureNames.Granary, 3, (12, -32)),
        (StructureNames.Treasury, 3, (45, -45)), (StructureNames.Fountain, 1, (18, -46)), (StructureNames.DragonStatue, 1, (41, -44)),
        (StructureNames.FlowerBed, 1, (9, -43)), (StructureNames.LanternPost, 1, (24, -43)), (StructureNames.Bench, 1, (21, -49)),
    ];

    /// <summary>
    /// Sets each quantity instead of adding to it: LateGame ends with 1500 wood, not 1800.
    /// </summary>
    static void Stock(int quantity)
    {
        foreach (var item in (string[])[Items.Wood, Items.Coin, Items.Stone, Items.Food])
            Seed.Item(item, quantity);
    }
}
