namespace Emberglade.Content.Village.Geography;

/// <summary>One region: its look, its price in coins, its wait, and the dungeon that must be beaten first.</summary>
/// <param name="FloaterLand">The land over which its floater hangs, close to what the player has by then.</param>
public sealed record RegionSheet(string Name, string Habitat, Biome Biome, GridPoint FloaterLand, int Coins = 0, float Seconds = 0,
    string? After = null)
{
    public static IReadOnlyList<RegionSheet> All { get; } =
    [
        new(RegionNames.HearthMeadow, Habitats.Meadow, Biome.Meadow, (2, 5)),
        new(RegionNames.WhisperingWoods, Habitats.Forest, Biome.Woods, (2, 3), Coins: 50, Seconds: 5),
        new(RegionNames.LagoonShore, Habitats.Shore, Biome.Shore, (3, 7), Coins: 150, Seconds: 20, After: DungeonNames.MossyHollow),
        new(RegionNames.BlossomVale, Habitats.Blossom, Biome.Blossom, (4, 5), Coins: 500, Seconds: 60, After: DungeonNames.SnakeTemple),
        new(RegionNames.EmberCrags, Habitats.Volcanic, Biome.Crags, (7, 6), Coins: 1100, Seconds: 120, After: DungeonNames.ThunderRuins),
        new(RegionNames.FrostPeaks, Habitats.Frost, Biome.Frost, (6, 2), Coins: 1550, Seconds: 150, After: DungeonNames.CinderForge),
    ];

    /// <summary>The village starts here, so it is never under fog.</summary>
    public bool IsHome => Name == RegionNames.HearthMeadow;

    public IEnumerable<GridPoint> Lands => IslandPlan.Lands.Where(land => IslandPlan.RegionAt(land) == Name);

    /// <summary>None for a land that never opens.</summary>
    public static RegionSheet? At(GridPoint land) => IslandPlan.RegionAt(land) is { } name ? All.Single(sheet => sheet.Name == name) : null;
}
