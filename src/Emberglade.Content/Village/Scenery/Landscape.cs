namespace Emberglade.Content.Village.Scenery;

/// <summary>The island itself, which never changes: its ground, paths, cliffs and beach, and the sea around it.</summary>
public static class Landscape
{
    /// <summary>The layers of the ground lie just below 0, where everything else stands.</summary>
    public const float GroundLevel = -.05f, WildLevel = -.04f, VergeLevel = -.03f, PathLevel = -.02f;

    /// <summary>
    /// The coast is cut like a cake, so that slices out of view are not drawn. The turf's rings lie 2 to 3 m apart: its colours change
    /// over several metres, and the rasteriser shades every pixel block that a triangle's edge crosses, so small ones cost far more
    /// than their area.
    /// </summary>
    const int Slices = 12, StepsPerSlice = 24, Rings = 18;

    /// <summary>
    /// What lies across the island is cut into squares instead, since every slice of a cake reaches its middle, where the camera
    /// mostly looks. Their width, in metres, weighs the triangles drawn out of view against the draw calls.
    /// </summary>
    const float TileWidth = 20;

    const float PathHalfWidth = .8f;

    static readonly Color Sand = 0xFAE8B2, WetSand = 0xE2C68E, Shallows = 0x7BE3E0, Water = 0x4FB4EC, Deep = 0x3690DE;

    /// <summary>From the land's edge down into the sea: how far out and how high, for a cliff and for a beach.</summary>
    static readonly (Vector2 Cliff, Vector2 Beach)[] Slope =
    [
        (new(0, GroundLevel), new(0, GroundLevel)), (new(.3f, -.14f), new(1, -.15f)), (new(.34f, -.42f), new(2.2f, -.45f)),
        (new(.05f, -.5f), new(3.2f, -.85f)), (new(.25f, -1.05f), new(4.2f, -1.3f)), (new(.12f, -1.5f), new(5, -1.65f)),
            (new(.7f, -2.3f), new(6.6f, -2.3f)),
    ];

    /// <summary>Distances from the waterline.</summary>
    static readonly float[] SeaRings = [-1.5f, 0, .8f, 1.8f, 3, 6, 11, 20, 45, 120, 420];

    static readonly (Mesh Cliff, Mesh Sea)[] Cake = [.. Enumerable.Range(0, Slices).Select(slice => (
        Shape.Mesh("Cliff", cliff => LayCliff(cliff, slice)),
        Shape.Mesh("Sea", sea => LaySea(sea, slice))))];

    /// <summary>The fringe and the boulders lie up to 14 m beyond the coast.</summary>
    static readonly Area Tiled = Coast.Grid.Grown(16);

    static readonly Mesh[] Ground = Tiles("Ground", LayGround), Fringe = Tiles("Fringe", PlantFringe), Ways = Tiles("Paths", LayPaths);

    public static void Install(SceneObject parent)
    {
        foreach (var (cliff, sea) in Cake)
        {
            parent.AddMesh(cliff, Material.Ground);
            parent.AddMesh(sea, Material.Water, castsShadows: false);
        }
        foreach (var ground in Ground) parent.AddMesh(ground, Material.Ground);
        foreach (var fringe in Fringe) parent.AddMesh(fringe);
        foreach (var ways in Ways) parent.AddMesh(ways, Material.Ground);
        Landmarks.Install(parent);
        Wildlife.Install(parent);
    }

    /// <summary>Cuts what is strewn across the island into squares, so that those out of view are not drawn.</summary>
    public static Mesh[] Tiles(string name, Action<Shape> build) => Shape.Tiles(name, build, Tiled, TileWidth);

    // Bearings fall as the columns rise, which turns the faces upwards.
    static float Bearing(int slice, float step) => (slice + 1 - step / StepsPerSlice) * 360 / Slices;

    static Color TurfAt(Vector3 point, float bearing) =>
        Color.Lerp(Biome.GroundAt(point), Sand,
            Coast.Sandiness(bearing) * Maths.InverseLerp(7, 1, Vector3.Distance(point, Coast.Point(bearing))));

    /// <summary>
    /// Rings of the ground, from the middle out to the coast. Each has as many steps around a slice as keeps its corners about as far
    /// apart along it as the rings are, and twice those of the ring inside it when it has more, so that the middle is not crowded; the
    /// coast's ring has the cliff's steps, so that no gap opens between them.
    /// </summary>
    static void LayGround(Shape ground)
    {
        for (int slice = 0; slice < Slices; slice++)
        {
            int[] inner = [ground.AddVertex(Turf(slice, 0, 0))];
            for (int ring = 1; ring <= Rings; ring++)
            {
                int steps = StepsAt(ring);
                int[] outer =
                    [.. Enumerable.Range(0, steps + 1).Select(step => ground.AddVertex(Turf(slice, ring, step * StepsPerSlice / steps)))];
                Join(ground, inner, outer);
                inner = outer;
            }
        }
    }

    static int StepsAt(int ring) => ring < 6 ? StepsPerSlice / 8 : ring < 11 ? StepsPerSlice / 4 : ring < 18 ? StepsPerSlice / 2 : StepsPerSlice;

    static Vertex Turf(int slice, int ring, int step)
    {
        var bearing = Bearing(slice, step);
        var point = Vector3.Lerp(Coast.Middle, Coast.Point(bearing), (float)ring / Rings);
        return new(point.WithY(GroundLevel), Vectors.Up, TurfAt(point, bearing));
    }

    // Fills between two rings whose steps are alike, or twice as many outside, or round the one point of the middle.
    static void Join(Shape ground, int[] inner, int[] outer)
    {
        bool isDoubled = outer.Length > inner.Length;
        for (int step = 0; step < outer.Length - 1; step++)
        {
            if (inner.Length == 1)
            {
                ground.AddTriangle(inner[0], outer[step], outer[step + 1]);
                continue;
            }
            ground.AddTriangle(inner[isDoubled ? (step + 1) / 2 : step], outer[step], outer[step + 1]);
            if (!isDoubled) ground.AddTriangle(inner[step], outer[step + 1], inner[step + 1]);
            else if (step % 2 == 0) ground.AddTriangle(inner[step / 2], outer[step + 1], inner[step / 2 + 1]);
        }
    }

    static void LayCliff(Shape cliff, int slice) => cliff.Lattice(StepsPerSlice, Slope.Length - 1, (step, level) =>
    {
        const int FirstRockLevel = 3;
        var bearing = Bearing(slice, step);
        var (sandiness, edge) = (Coast.Sandiness(bearing), Coast.Point(bearing));
        var profile = Vector2.Lerp(Slope[level].Cliff, Slope[level].Beach, sandiness);
        var crag = level == 0 ? 0 : (Patchiness.At(edge, .9f, level) - .5f) * (1 - sandiness);
        var rock = Biome.Blend(edge, biome => biome.Rock).Darker(level % 2 * .2f + crag * .2f);
        var face = level < FirstRockLevel ? TurfAt(edge, bearing).Darker(level * .05f) : rock;
        var beach = Color.Lerp(TurfAt(edge, bearing), WetSand, Maths.InverseLerp(3, 5, level));
        var point = Coast.Point(bearing, profile.X + crag * (level < FirstRockLevel ? .2f : .6f)).WithY(profile.Y + crag * .25f);
        return new(point, Vectors.Up, Color.Lerp(face, beach, sandiness));
    }).Faceted().Change(vertex => vertex.Normal.Y > .85f ? vertex with { Normal = Vectors.Up } : vertex);

    static void LaySea(Shape sea, int slice) => sea.Lattice(StepsPerSlice, SeaRings.Length - 1, (step, ring) =>
    {
        var (bearing, offshore) = (Bearing(slice, step), SeaRings[ring]);
        var shelf = 6 + 12 * Coast.Sandiness(bearing);
        var colour = Color.Lerp(Color.Lerp(Shallows, Water, Maths.Clamp01(offshore / shelf)), Deep, Maths.InverseLerp(shelf, 45, offshore));
        var foam = Maths.InverseLerp(3, -.7f, offshore);
        return new(Coast.Point(bearing, Coast.Waterline(bearing) + offshore).WithY(Coast.SeaLevel), Vectors.Up, colour, foam);
    });

    /// <summary>Dresses the strip between the last lands and the sea, and strews boulders below the cliffs.</summary>
    static void PlantFringe(Shape fringe)
    {
        for (int slice = 0; slice < Slices; slice++) PlantFringe(fringe, slice);
    }

    static void PlantFringe(Shape fringe, int slice)
    {
        var dice = new Dice(slice);
        for (int i = 0; i < 90; i++)
        {
            var bearing = Bearing(slice, dice.Range(0f, StepsPerSlice));
            var spot = Coast.Point(bearing, -dice.Range(.7f, 14));
            if (!Landmarks.LeavesRoomAt(spot) || Footpaths.DistanceTo(spot) < 1.6f || IsOnALand(spot)) continue;
            var (biome, isBig) = (Biome.At(spot), i % 3 == 0);
            fringe.At(spot, dice.Pick(isBig ? biome.Undergrowth : biome.Sprigs), new(0, dice.Range(0f, 360), 0),
                dice.Range(.9f, isBig ? 1.8f : 1.3f));
        }
        for (int i = 0; i < 6; i++)
        {
            var bearing = Bearing(slice, dice.Range(0f, StepsPerSlice));
            if (dice.Value < Coast.Sandiness(bearing) * .8f) continue;
            var spot = Coast.Point(bearing, Coast.Waterline(bearing) + dice.Range(.2f, 1.2f)).WithY(Coast.SeaLevel);
            fringe.At(spot, Plants.Stone(Biome.At(spot).Rock.Lighter(.1f)), new(0, dice.Range(0f, 360), 0), dice.Range(1.2f, 2.8f));
        }
    }

    static bool IsOnALand(Vector3 point) => Coast.Grid.Contains(point.XZ())
        && IslandPlan.RegionAt(new((int)point.X / IslandPlan.LandWidth, (int)-point.Z / IslandPlan.LandWidth)) is not null;

    // From the top down, so that what a layer hides of the one below it is not shaded.
    static void LayPaths(Shape ways)
    {
        LayCobbles(ways);
        foreach (var (level, margin, shade) in (ReadOnlySpan<(float, float, float)>)[(PathLevel, 0, 0), (VergeLevel, .14f, .1f)])
        {
            Vertex Corner(Vector3 point) =>
                Patchiness.Meander(point, 1.3f, .16f) is var moved
                    ? new(moved.WithY(level), Vectors.Up, Biome.Blend(moved, biome => biome.Path).Darker(shade)) : default;
            void Round(Vector3 centre, float radius) =>
                ways.Lattice(40, 1, (step, ring) => Corner(centre + Coast.Outward(-9 * step) * ring * (radius + margin)));

            Round(IslandPlan.Plaza, Footpaths.PlazaRadius);
            foreach (var path in Footpaths.All)
            {
                Round(path[^1], PathHalfWidth);
                ways.Lattice(1, path.Length - 1, (side, step) =>
                {
                    var ahead = (path[Math.Min(step + 1, path.Length - 1)] - path[Math.Max(step - 1, 0)]).Normalized();
                    return Corner(path[step] + Vector3.Cross(Vectors.Up, ahead) * (side * 2 - 1) * (PathHalfWidth + margin));
                });
            }
        }
    }

    static void LayCobbles(Shape ways)
    {
        var dice = new Dice(4);
        void Cobble(Vector3 spot, float radius, Color colour) => ways.At(spot.WithY(PathLevel), stone => stone
            .Cylinder(default, radius, .018f, colour, sides: dice.Range(5, 8)), new(0, dice.Range(0f, 360), 0));

        Color[] paving = [0xF8E7BF, 0xE2C28A, 0xF3DDB0, 0xDDBE95];
        Cobble(IslandPlan.Plaza, .42f, 0xF2A06B);
        for (int ring = 1; ring <= 5; ring++)
        {
            for (int i = 0; i < ring * 7; i++)
                Cobble(IslandPlan.Plaza + Coast.Outward(360f * i / (ring * 7) + ring * 13) * (.1f + ring * .66f), dice.Range(.26f, .32f),
                    ring == 3 ? 0xF0B583 : dice.Pick(paving));
        }
        foreach (var step in Footpaths.All.SelectMany(path => path)
            .Where(step => Vector3.Distance(step, IslandPlan.Plaza) > Footpaths.PlazaRadius + .5f))
        {
            if (dice.Value < .45f)
                Cobble(step + dice.InUnitCircle().OnGround() * .55f, dice.Range(.09f, .22f), Biome.Blend(step, biome => biome.Path)
                    .Darker(dice.Range(.05f, .14f)));
        }
    }
}
