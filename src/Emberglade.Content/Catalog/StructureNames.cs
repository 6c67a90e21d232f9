/*
 * Holds the structures' names and derives those that belong to a breed or a dungeon.
 * DragonStructures builds under these names and BreedBuilder links breeds to buildings by the same
 * text, so both sides must take it from here.
 */
namespace Emberglade.Content.Catalog;

/// <summary>Structure names. They are keys of the saved game.</summary>
public static class StructureNames
{
    public const string TownHall = "Town Hall";
    public const string VeskasHouse = "Veska's House";
    public const string BuilderHut = "Builder Hut";
    public const string Incubator = "Incubator";
    public const string Library = "Library";
    public const string BreedingGrounds = "Breeding Grounds";
    public const string WoodChest = "Wood Chest";

    public const string Warehouse = "Warehouse";
    public const string WoodShed = "Wood Shed";
    public const string Granary = "Granary";
    public const string Treasury = "Treasury";

    public const string LumberMill = "Lumber Mill";
    public const string BerryPatch = "Berry Patch";
    public const string MarketStall = "Market Stall";
    public const string Quarry = "Quarry";
    public const string Workshop = "Workshop";
    public const string Smithy = "Smithy";

    public const string Playground = "Playground";
    public const string BubbleBath = "Bubble Bath";
    public const string Garden = "Garden";

    public const string FlowerBed = "Flower Bed";
    public const string LanternPost = "Lantern Post";
    public const string Bench = "Bench";
    public const string Fountain = "Fountain";
    public const string DragonStatue = "Dragon Statue";
    public const string ToadstoolRing = "Toadstool Ring";
    public const string ShellArch = "Shell Arch";

    public static string Egg(string breed) => $"{breed} Egg";
    /// <summary>
    /// Swaps the word instead of adding one: an identifier such as "Moss Dragon" would give "Moss
    /// Nest". The match is case-sensitive, and an identifier without the word comes back unchanged,
    /// leaving the nest with the breed's own name.
    /// </summary>
    public static string Nest(string breed) => breed.Replace("Dragon", "Nest", StringComparison.Ordinal);
    /// <summary>
    /// Mossy Hollow gives "Mossy Hollow Entrance".
    /// </summary>
    public static string Entrance(string dungeon) => $"{dungeon} Entrance";
}
