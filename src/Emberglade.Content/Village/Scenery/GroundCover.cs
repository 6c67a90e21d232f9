namespace Emberglade.Content.Village.Scenery;

/// <summary>What lies on one land: a flowery lawn once it is open, and a darker thicket until then.</summary>
public static class GroundCover
{
    public const float ClumpRadius = .75f;

    const float Half = IslandPlan.LandWidth / 2f, PathClearance = 1.3f;
    const int ClumpsPerLawn = 9, SprigsPerClump = 3, PlantsPerThicket = 9, Steps = 16;

    static readonly Dictionary<GridPoint, (Mesh Floor, Mesh Undergrowth)> Meshes = RegionSheet.All
        .SelectMany(region => region.Lands, (region, land) => (region.Biome, Land: land))
        .ToDictionary(each => each.Land, each => (
            Shape.Mesh("Wild Ground", floor => LayWildGround(floor, each.Land)),
            Scatter("Undergrowth", each.Land, each.Biome.Undergrowth, PlantsPerThicket)));

    static readonly Dictionary<Biome, Mesh[]> Clumps =
        RegionSheet.All.ToDictionary(region => region.Biome, region => region.Biome.Sprigs.Select(Clump).ToArray());

    static readonly Material Grass = Material.Foliage with { Sway = 5 };

    static readonly Mesh Border = Shape.Mesh("Land Outline", border => border
        .Around(4, side => side.Box(new(0, .05f, Half - .12f), new(2 * Half, .04f, .24f), 0xFFE066)));

    public static SceneObject AddLawn(SceneObject parent, GridPoint land, Weeding weeding)
    {
        var lawn = parent.AddChild("Lawn");
        var sprigs = lawn.AddChild("Sprigs").Add<EnvironmentDecoration>().Host;
        var dice = new Dice(land.X * 53 + land.Y * 977);
        for (int tried = 0; tried < ClumpsPerLawn; tried++)
        {
            var (mesh, spot) = (dice.Pick(Clumps[RegionSheet.At(land)!.Biome]), PickSpot(dice));
            if (Footpaths.DistanceTo(IslandPlan.CenterOf(land) + spot) > PathClearance + ClumpRadius / 2)
                weeding.Clumps.Add(sprigs.AddMesh(mesh, Grass, spot, dice.Range(0f, 360), castsShadows: false).Host);
        }
        return lawn;
    }

    public static SceneObject AddThicket(SceneObject parent, GridPoint land)
    {
        var thicket = parent.AddMesh(Meshes[land].Floor, Material.Ground, name: "Thicket").Host;
        thicket.AddMesh(Meshes[land].Undergrowth).Host.Add<EnvironmentDecoration>();
        return thicket;
    }

    public static SceneObject AddOutline(SceneObject parent)
    {
        var outline = parent.AddMesh(Border, Material.Overlay, castsShadows: false).Host;
        outline.SetActive(false);
        return outline;
    }

    static Vector3 PickSpot(Dice dice) => new Vector3(dice.Range(-1f, 1), 0, dice.Range(-1f, 1)) * (Half - .6f);

    static Mesh Clump(Action<Shape> kind) => Shape.Mesh("Sprigs", clump => clump
        .Around(SprigsPerClump, (side, i) => side.At(new(0, 0, ClumpRadius * (.25f + .3f * i)), kind, new(0, 70 * i, 0), 1.2f - .2f * i)));

    static Mesh Scatter(string name, GridPoint land, Action<Shape>[] kinds, int count) => Shape.Mesh(name, cover =>
    {
        var dice = new Dice(land.X * 53 + land.Y * 977 + count);
        for (int placed = 0; placed < count;)
        {
            // Plants of a kind keep company.
            var (kind, heart) = (dice.Pick(kinds), PickSpot(dice));
            for (int left = dice.Range(1, count / 8 + 2); left > 0; left--, placed++)
            {
                var spot = heart + dice.InUnitCircle().OnGround() * ClumpRadius;
                if (Footpaths.DistanceTo(IslandPlan.CenterOf(land) + spot) > PathClearance)
                    cover.At(spot, kind, new(0, dice.Range(0f, 360), 0), dice.Range(.75f, 1.2f));
            }
        }
    });

    // Its wavy edge overlaps the neighbours', which have the same colour wherever they meet.
    static void LayWildGround(Shape floor, GridPoint land) => floor.Lattice(Steps, Steps, (column, row) =>
    {
        var centre = IslandPlan.CenterOf(land);
        var square = new Vector3(column, 0, row) / Steps * 2 - new Vector3(1, 0, 1);
        var rounded = square * (Half + .55f) * (1 - .07f * MathF.Pow(MathF.Abs(square.X * square.Z), 4));
        var point = Patchiness.Meander(centre + rounded, 1.6f, .42f);
        var colour = Color.Lerp(Biome.Blend(point, biome => biome.Wild), Biome.GroundAt(point), .45f * Patchiness.At(point, 3));
        return new((point - centre).WithY(Landscape.WildLevel), Vectors.Up, colour);
    });
}
