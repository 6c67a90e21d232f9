namespace Emberglade.Content.Village;

/// <summary>The map of the island: which region each land belongs to, and where the structures of a new village stand.</summary>
public static class IslandPlan
{
    public const int LandsAcross = 10, LandWidth = 8;

    // One letter a land: the initial of its region. Columns run along +x and rows along -z; the dots never open.
    static readonly string[] Map =
    [
        "..........",
        "..WWWFFF..",
        ".WWWWFFFF.",
        ".WWWWFFFF.",
        ".HHHBBBEE.",
        ".HHHBBBEE.",
        ".HHHBBBEE.",
        ".LLLLBEEE.",
        "..LLLLEE..",
        "..........",
    ];

    static readonly Den[] Dens =
    [
        new(DungeonNames.MossyHollow, Land: (2, 3), Breeds.Leaf, HasEgg: true, StructureNames.Playground),
        new(DungeonNames.SnakeTemple, Land: (2, 7), Breeds.Water, HasEgg: true, StructureNames.BubbleBath),
        new(DungeonNames.ThunderRuins, Land: (4, 5), Breeds.Storm, HasEgg: true, StructureNames.Garden),
        new(DungeonNames.CinderForge, Land: (7, 6), Breeds.Lava),
        new(DungeonNames.CrystalCaverns, Land: (6, 2), Breeds.Crystal),
    ];

    public static IReadOnlyList<string> Regions { get; } =
    [
        RegionNames.HearthMeadow, RegionNames.WhisperingWoods, RegionNames.LagoonShore,
        RegionNames.BlossomVale, RegionNames.EmberCrags, RegionNames.FrostPeaks,
    ];

    /// <summary>The open square in front of the town hall, where the story begins.</summary>
    public static Vector3 Plaza => new(20, 0, -44);

    /// <summary>The lightly wooded land that a newcomer clears first.</summary>
    public static GridPoint FirstGrove => (2, 6);

    /// <summary>The centre of every structure that a new village holds, by name.</summary>
    public static IReadOnlyDictionary<string, Vector3> Sites { get; } = new OrderedDictionary<string, Vector3>(
    [
        new(StructureNames.TownHall, new(20, 0, -37)),
        new(StructureNames.VeskasHouse, new(13, 0, -37)),
        new(StructureNames.BuilderHut, new(27, 0, -37)),
        new(StructureNames.Incubator, new(14, 0, -42)),
        // The first egg hatches in the square before its nest is rebuilt.
        new(StructureNames.Egg(Breeds.Fire), new(22, 0, -44)),
        new(StructureNames.Nest(Breeds.Fire), new(28, 0, -44)),
        .. Dens.SelectMany(den => den.Sites()),
    ]);

    /// <summary>Null for a land that never opens.</summary>
    public static string? RegionAt(GridPoint land) => Regions.FirstOrDefault(region => region[0] == Map[land.Y][land.X]);

    /// <summary>Whether a land touches, along a side or at a corner, one that belongs to a region.</summary>
    public static bool BordersOpenLand(GridPoint land) =>
        (from x in Enumerable.Range(land.X - 1, 3) from y in Enumerable.Range(land.Y - 1, 3) select new GridPoint(x, y))
        .Any(near => near.X is >= 0 and < LandsAcross && near.Y is >= 0 and < LandsAcross && RegionAt(near) is not null);

    /// <summary>Every land, those that never open included.</summary>
    public static IEnumerable<GridPoint> Lands =>
        from row in Enumerable.Range(0, LandsAcross) from column in Enumerable.Range(0, LandsAcross) select new GridPoint(column, row);

    public static string LandId(GridPoint land) => $"{land.X}-{land.Y}";

    public static bool HasDen(GridPoint land) => Dens.Any(den => den.Land == land);

    public static bool HasDenEgg(string breed) => Dens.Any(den => den.Breed == breed && den.HasEgg);

    public static Vector3 CenterOf(GridPoint land) => new Vector3(land.X + 0.5f, 0, -(land.Y + 0.5f)) * LandWidth;

    public static GridPoint LandOf(string dungeon) => Dens.Single(den => den.Dungeon == dungeon).Land;

    /// <summary>
    /// A dungeon's land. Its entrance stands in the quarter nearest the camera, and the ruins that it guards in the others. The egg
    /// that it hides lies in its nest, which stands to one side: in the far quarter it would be seen over the corners of all three.
    /// </summary>
    sealed record Den(string Dungeon, GridPoint Land, string Breed, bool HasEgg = false, string? Ruin = null)
    {
        public IEnumerable<KeyValuePair<string, Vector3>> Sites()
        {
            yield return Quarter(StructureNames.Entrance(Dungeon), -1, -1);
            yield return Quarter(StructureNames.Nest(Breed), 1, -1);
            if (HasEgg) yield return Quarter(StructureNames.Egg(Breed), 1, -1);
            if (Ruin is not null) yield return Quarter(Ruin, -1, 1);
        }

        KeyValuePair<string, Vector3> Quarter(string structure, int x, int z) =>
            new(structure, CenterOf(Land) + new Vector3(x, 0, z) * (LandWidth / 4));
    }
}
