using static Emberglade.Content.Catalog.Items;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Content.Village.Construction;

/// <summary>The village's economy in numbers: every building's costs, times, needs and yield.</summary>
static class VillageSheets
{
    /// <summary>A storage and its capacity at level 1.</summary>
    public sealed record StorageSheet(string Type, int Capacity, StructureSheet Structure);

    /// <summary>A producer and its rate at level 1.</summary>
    public sealed record ProducerSheet(string Item, int PerMinute, StructureSheet Structure);

    /// <summary>One craft, known from a level of its crafter on.</summary>
    public sealed record RecipeSheet(string Output, int Level, float Seconds, int Coins, params (string Item, int Amount)[] Inputs);

    /// <summary>A crafter and what it makes.</summary>
    public sealed record CrafterSheet(Crafter.Type Type, StructureSheet Structure, params RecipeSheet[] Recipes);

    /// <summary>A decoration, and how many of it a village may have.</summary>
    public sealed record DecorationSheet(int Limit, StructureSheet Structure, string Description);

    public const int MinutesPerEnergy = 1;
    public const int ScrollsPerResearch = 1;
    public const float ResearchMinutes = 1.5f;

    static readonly Func<Condition> Hall2 = Needs.TownHall(2), Hall3 = Needs.TownHall(3);

    // Dear levels wait for a den, so that nobody spends on them what the next region is about to cost.
    static readonly Func<Condition> Vale = Needs.Beaten(DungeonNames.ThunderRuins), Crags = Needs.Beaten(DungeonNames.CinderForge);
    static readonly Func<Condition> Library2 = Needs.Built(StructureNames.Library, 2);

    public static readonly StorageSheet Hall = new(Storage.TownHallType, 500, new(TownHall, (6, 6),
        LevelSheet.Free,
        new(Wood, 200, 20, Needs.Built(LumberMill)),
        new(Plank, 4, 60, Needs.Built(Workshop), Needs.Beaten(DungeonNames.SnakeTemple)),
        new(Glass, 3, 150, Needs.Built(StructureNames.Library, 3), Needs.Built(Workshop, 3)))
    { IsBuildable = false });

    /// <summary>Its pantry holds a little food.</summary>
    public static readonly StorageSheet House = new(Food, 100, new(VeskasHouse, (4, 4),
        LevelSheet.Free, new(Food, 200, 20), new(Lamp, 1, 90, Hall3))
    { IsBuildable = false });

    public static readonly StructureSheet Hut = new(StructureNames.BuilderHut, (4, 4), LevelSheet.Free) { IsBuildable = false };

    // A level adds only one a minute, so rates are low enough for that to count, and other buildings ask for the higher levels.
    public static readonly ProducerSheet[] Producers =
    [
        new(Wood, PerMinute: 15, new(LumberMill, (4, 4), new(Wood, 50, 8), new(Coin, 200, 45, Hall2),
            new(Tools, 2, 90, Hall3, Needs.Built(WoodShed, 2)))),
        // Its beds are low, so that a building before it hides it only where it hides the beds.
        new(Food, PerMinute: 5, new(BerryPatch, (3, 3), new(Wood, 40, 5), new(Coin, 150, 45, Hall2),
            new(Rope, 3, 90, Hall3, Needs.Built(Granary))) { Height = 1.5f }),
        new(Coin, PerMinute: 25, new(MarketStall, (3, 3), new(Wood, 80, 12), new(Wood, 250, 60, Hall2),
            new(Saddle, 1, 120, Hall3, Needs.Built(Granary, 2)))),
        new(Stone, PerMinute: 10, new(Quarry, (3, 3), new(Wood, 120, 20), new(Coin, 300, 30, Hall2, Vale), new(Tools, 3, 100, Hall3))),
    ];

    public static readonly StorageSheet[] Storages =
    [
        new(Wood, 400, new(WoodShed, (3, 3), new(Wood, 60, 8), new(Wood, 350, 30, Hall2), new(Plank, 4, 60, Hall3))),
        new(Food, 400, new(Granary, (3, 3), new(Wood, 80, 10), new(Food, 600, 30, Hall2), new(Rope, 4, 60, Hall3))),
        new(Coin, 600, new(Treasury, (3, 3), new(Wood, 100, 15), new(Wood, 750, 60, Hall2), new(Brick, 4, 45, Hall3))),
        // Goods cannot be thrown away, so there is room for hours of crafting the wrong thing.
        new(Storage.WarehouseType, 400, new(Warehouse, (4, 4), new(Wood, 100, 15), new(Wood, 1100, 30, Hall2), new(Nails, 4, 90, Hall3))),
    ];

    // What crafters make is lost without a warehouse, so they need one.
    public static readonly CrafterSheet[] Crafters =
    [
        new(Crafter.Type.BuildingMaterials,
            new(Workshop, (4, 4), new(Wood, 120, 20, Needs.Built(Warehouse)), new(Coin, 250, 45, Needs.Built(LumberMill, 3), Crags),
                new(Brick, 3, 120, Needs.Built(Warehouse, 2), Library2)),
            new(Plank, Level: 1, Seconds: 10, Coins: 5, (Wood, 25)),
            new(Rope, Level: 1, Seconds: 10, Coins: 5, (Food, 30), (Wood, 5)),
            new(Items.BreedingToken, Level: 1, Seconds: 60, Coins: 300, (Food, 200), (Rope, 2)),
            new(Brick, Level: 2, Seconds: 10, Coins: 15, (Stone, 20), (Wood, 25)),
            new(Glass, Level: 3, Seconds: 15, Coins: 30, (Stone, 30), (Wood, 50))),
        new(Crafter.Type.Equipment,
            new(Smithy, (4, 4), new(Wood, 200, 20, Hall2, Needs.Built(Warehouse)), new(Stone, 300, 90, Needs.Built(Quarry, 2), Crags),
                new(Nails, 5, 120, Hall3, Library2)),
            new(Nails, Level: 1, Seconds: 8, Coins: 10, (Stone, 15)),
            new(Tools, Level: 1, Seconds: 15, Coins: 20, (Stone, 20), (Plank, 1)),
            new(Lamp, Level: 2, Seconds: 20, Coins: 40, (Nails, 2), (Rope, 1), (Stone, 10)),
            new(Saddle, Level: 3, Seconds: 25, Coins: 60, (Rope, 2), (Plank, 1), (Nails, 2), (Food, 100))),
    ];

    public static readonly StructureSheet Study = new(StructureNames.Library, (4, 4),
        new(Wood, 120, 20, Needs.Beaten(DungeonNames.MossyHollow)), new(Coin, 300, 90, Hall3, Crags), new(Glass, 2, 45, Hall3));

    public static readonly StructureSheet PlaygroundRuin = new(StructureNames.Playground, (4, 4), new LevelSheet(Wood, 80, 15));
    public static readonly StructureSheet BathRuin = new(BubbleBath, (4, 4), new LevelSheet(Wood, 140, 25));
    public static readonly StructureSheet GardenRuin = new(StructureNames.Garden, (4, 4), new LevelSheet(Stone, 100, 25));

    public static readonly DecorationSheet[] Decorations =
    [
        new(12, new(FlowerBed, (2, 2), new LevelSheet(Wood, 15, 0)) { Height = 1 }, "Hatchlings love to nap in it."),
        new(12, new(LanternPost, (1, 1), new LevelSheet(Wood, 20, 0)) { Height = 2.6f }, "Lit each evening by a helpful sneeze."),
        new(6, new(Bench, (2, 1), new LevelSheet(Wood, 30, 0)), "The best seat for watching dragons play."),
        new(2, new(Fountain, (3, 3), new LevelSheet(Stone, 80, 0, Hall2)), "Make a wish, and mind the splashing."),
        new(2, new(DragonStatue, (2, 2), new LevelSheet(Coin, 2100, 0, Needs.Built(Treasury, 3))) { Height = 3 },
            "Every dragon is sure that it posed for this."),
        new(4,
            new(ToadstoolRing, (2, 2), new LevelSheet(Food, 40, 0, Needs.Beaten(DungeonNames.MossyHollow))) { Habitat = Habitats.Forest },
            "It grows only in the shade of the woods."),
        new(4, new(ShellArch, (2, 2), new LevelSheet(Coin, 120, 0, Needs.Beaten(DungeonNames.SnakeTemple))) { Habitat = Habitats.Shore },
            "Stand under it and you can hear the sea."),
    ];
}
