namespace Emberglade.Content.Village.Geography;

/// <summary>Where the trees of a new village stand.</summary>
public static class TreePlan
{
    const int Rows = 6, Columns = 6;

    /// <summary>
    /// Trees keep this far from a land's middle along each axis. Nearer its +z edge they would count towards the next land.
    /// </summary>
    const float Reach = 3.45f, ReachNorth = 2.85f;

    const float Jitter = .3f, PathClearance = 1.5f;

    /// <summary>A tap on a structure lands on the ground behind it, where any tree within reach would take it.</summary>
    const float SiteClearance = 4.6f;

    static readonly Vector3 BehindSite = new(2.4f, 0, 2.4f);

    /// <summary>Around a den's entrance, which stands in the quarter nearest the camera.</summary>
    static readonly Vector3[] DenTrees = [new(-2.6f, 0, 2.3f), new(.6f, 0, 2.7f), new(2.9f, 0, .9f), new(2.4f, 0, -2.6f)];

    static readonly Vector3[] FirstGroveTrees =
        [new(-3, 0, 1.2f), new(1.6f, 0, 1.6f), new(3.1f, 0, -.2f), new(1.2f, 0, -1.5f), new(2.9f, 0, -2.9f)];

    static readonly Dictionary<GridPoint, IReadOnlyList<Vector3>> ByLand = IslandPlan.Lands.ToDictionary(land => land, Plant);

    /// <summary>World positions.</summary>
    public static IReadOnlyList<Vector3> On(GridPoint land) => ByLand[land];

    static IReadOnlyList<Vector3> Plant(GridPoint land)
    {
        var centre = IslandPlan.CenterOf(land);
        if (RegionSheet.At(land) is not { } region) return [];
        if (IslandPlan.HasDen(land)) return [.. DenTrees.Select(offset => centre + offset)];
        if (land == IslandPlan.FirstGrove) return [.. FirstGroveTrees.Select(offset => centre + offset)];
        const float Half = IslandPlan.LandWidth / 2f;
        if (IslandPlan.Sites.Values.Any(site => Vector3.Abs(site - centre) is { X: < Half, Z: < Half })) return [];

        var dice = new Dice(land.X * 31 + land.Y * 7);
        var spots = Enumerable.Range(0, Rows * Columns)
            .Select(index => centre + Spot(index % Columns, index / Columns, dice)).Where(IsFree).ToList();
        dice.Shuffle(spots);
        return [.. spots.Take(region.Biome.TreesPerLand)];
    }

    static Vector3 Spot(int column, int row, Dice dice) => new(
        Maths.Lerp(-Reach, Reach, (column + .25f + row % 2 * .5f + dice.Range(-Jitter, Jitter)) / Columns),
        0,
        Maths.Lerp(-Reach, ReachNorth, (row + dice.Range(-Jitter, Jitter)) / (Rows - 1)));

    static bool IsFree(Vector3 spot) => Footpaths.DistanceTo(spot) > PathClearance
        && IslandPlan.Sites.Values.All(site => Vector3.Distance(spot, site + BehindSite) > SiteClearance
            && Vector3.Distance(spot, site) > SiteClearance);
}
