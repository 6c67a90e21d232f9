/*
 * Builds the set round the nest. Ground, woods and undergrowth are meshes made once in static
 * fields, and AddTo hangs them below the scene together with the light, fireflies and petals.
 * Scatter strews the trees, bushes, flowers and tufts from seeded dice, calling an Add method for
 * each item, while the toadstools stand at fixed places. Static fields are set in the order they
 * are written, so the palettes and places must stay above the meshes that read them.
 */
namespace Emberglade.Content.Dragons.Hatching;

/// <summary>The clearing at daybreak in which every egg hatches. Its nest is at the origin, and the camera looks along +z.</summary>
public static class HatchingGlade
{
    /// <summary>The height of a nest's bed, on which the egg stands, as in the village.</summary>
    public const float NestFloor = 0.1f;

    /// <summary>
    /// Both the haze and the hatching camera's background take this colour, so that distant ground
    /// melts into the sky without an edge.
    /// </summary>
    public static readonly Color Horizon = 0xFFD9A8;

    static readonly Color Grass = 0x8CCB52, DeepGrass = 0x4F9E55, Timber = 0x8A5A3C;
    static readonly Color[] Crowns = [0x5DB043, 0x3E9A55, 0x86C94E, 0xF5A3C0];
    static readonly Color[] Petals = [0xFFFFFF, 0xFFD04A, 0xFF8FB8, 0xB9A0FF];

    static readonly (float X, float Z, float Size)[] Toadstools =
        [(2.6f, 1.9f, 1), (3.2f, 1.3f, 0.6f), (2.1f, 2.6f, 0.5f), (-3.6f, 3.2f, 1.2f), (-4.3f, 2.6f, 0.6f)];

    static readonly Atmosphere Daybreak = new()
    {
        SunYaw = 35,
        SunPitch = 36,
        Sun = new(0.52f, 0.38f, 0.18f),
        SkyFill = new(0.62f, 0.6f, 0.76f),
        Rim = new(0.38f, 0.28f, 0.16f),
        Haze = Horizon.WithAlpha(0.92f),
        HazeRange = (9, 48),
        Zenith = 0x8E9BE8,
    };

    /// <summary>
    /// Three rings meet at radius 4 and 12, each starting in the colour that the last one ends in,
    /// so that no seam shows. The hills stand 36 out, sunk by 0.5 to hide their rims; index * 7 % 5
    /// runs 0, 2, 4, 1, 3, which gives neighbours heights such as 5, 7 and 9.
    /// </summary>
    static readonly Mesh Ground = Shape.Mesh("Glade Ground", ground => ground
        .Disc(default, 4, Coat.Gradient(0xC4DE6E, Grass), sides: 32)
        .Disc(default, 12, Coat.Gradient(Grass, DeepGrass), sides: 32, hole: 4)
        .Disc(default, 90, DeepGrass, sides: 32, hole: 12)
        .Around(11, (hill, index) => hill.Dome(new(0, -0.5f, 36), new(15, 5 + index * 7 % 5, 9), DeepGrass, sides: 24)));

    static readonly Mesh Woods = Shape.Mesh("Glade Woods", woods => Scatter(woods, seed: 3, count: 52, from: 10, to: 24, AddTree));

    static readonly Mesh Undergrowth = Shape.Mesh("Glade Undergrowth", plants =>
    {
        Scatter(plants, seed: 5, count: 31, from: 7, to: 10, AddBush);
        Scatter(plants, seed: 7, count: 135, from: 2, to: 8, AddFlower, spread: 180);
        Scatter(plants, seed: 9, count: 180, from: 1.7f, to: 9, AddTuft, spread: 180);
        foreach (var (x, z, size) in Toadstools) plants.At(new(x, 0, z), AddToadstool, scale: size);
    });

    public static void AddTo(SceneObject scene)
    {
        var glade = scene.AddChild("Glade");
        glade.Add(new Ambience { Atmosphere = Daybreak });
        glade.AddChild("Ground").Add(new MeshRenderer { Mesh = Ground, Material = Material.Ground });
        glade.AddChild("Woods").Add(new MeshRenderer { Mesh = Woods, CastsShadows = false });
        glade.AddChild("Undergrowth").Add(new MeshRenderer { Mesh = Undergrowth, Material = Material.Foliage });
        Sparks.Fireflies.AttachTo(glade, new(0, 1, 2));
        Sparks.Petals.Scaled(0.6f).AttachTo(glade, new(0, 2, 2));
    }

    /// <summary>
    /// Strews things round the nest, up to so many degrees either side of straight ahead: tall ones stay out of the camera's way.
    /// </summary>
    static void Scatter(Shape shape, int seed, int count, float from, float to, Action<Shape, Dice> add, float spread = 150)
    {
        // A fixed seed strews the same mesh on each run. The items share one sequence of draws, so
        // one more draw in an Add method also changes the items after it.
        var dice = new Dice(seed);
        shape.Times(count, (_, index) =>
        {
            // Each item gets its own slice of the arc and a random place within it, which avoids
            // clumps and bare gaps. With a spread of 150 and 52 trees, a slice is 300 / 52, about
            // 5.8 degrees, and 60 degrees behind the nest stay empty; 180 closes the circle.
            var place = Vectors.Heading(float.Lerp(-spread, spread, (index + dice.Value) / count)) * dice.Range(from, to);
            shape.At(place, thing => add(thing, dice), new(0, dice.Range(0, 360f), 0), dice.Range(0.8f, 1.25f));
        });
    }

    static void AddTree(Shape tree, Dice dice)
    {
        // Drawn once, so that the crown and its three lobes share a colour.
        var leaves = dice.Pick(Crowns);
        var crown = Coat.Gradient(leaves.Darker(0.25f), leaves.Lighter(0.15f));
        tree.Cylinder(default, 0.42f, 2.8f, Timber, sides: 8, topRadius: 0.26f)
            .Globe(new(0, 4.1f, 0), 1.6f, crown, sides: 14)
            .Around(3, lobe => lobe.Globe(new(0, 3.2f, 1.1f), 1.15f, crown));
    }

    static void AddBush(Shape bush, Dice dice) =>
        bush.Around(3, lobe => lobe.Globe(new(0, 0.25f, 0.45f), dice.Range(0.5f, 0.75f), Coat.Gradient(DeepGrass.Darker(0.2f), Grass)));

    static void AddFlower(Shape flower, Dice dice)
    {
        var petal = dice.Pick(Petals);
        flower.Rod(default, new(0, 0.24f, 0), 0.012f, DeepGrass, sides: 4).At(new(0, 0.24f, 0), head => head
            .Globe(default, 0.035f, 0xFFB92E, sides: 6)
            .Around(5, leaf => leaf.Globe(new(0, 0, 0.065f), new Vector3(0.04f, 0.015f, 0.05f), petal, sides: 6)), turn: new(25, 0, 0));
    }

    /// <summary>
    /// The blades lean outwards, from 0.02 off the middle at the foot to 0.09 at the tip, and taper
    /// to a point.
    /// </summary>
    static void AddTuft(Shape tuft, Dice dice) => tuft.Around(3, blade =>
        blade.Rod(new(0, 0, 0.02f), new(0, dice.Range(0.14f, 0.26f), 0.09f), 0.025f,
            Coat.Gradient(Grass, 0xC4DE6E), endRadius: 0, sides: 4));

    /// <summary>
    /// The disc closes the cap's open underside. The dots alternate between a low outer ring and a
    /// high inner one, with their middles just under the cap's surface, so a change to the cap's
    /// size means moving them too.
    /// </summary>
    static void AddToadstool(Shape toadstool) => toadstool
        .Cylinder(default, 0.15f, 0.5f, 0xFFF3D8, topRadius: 0.1f)
        .Disc(new(0, 0.46f, 0), 0.4f, 0xE9CF94)
        .Dome(new(0, 0.45f, 0), new(0.42f, 0.32f, 0.42f), Coat.Glossy(0xF2594B, 0.3f), sides: 18)
        .Around(6, (dot, index) =>
            dot.Globe(index % 2 == 0 ? new(0, 0.58f, 0.35f) : new(0, 0.71f, 0.2f), 0.055f, Coat.Glowing(0xFFF6DC, 0.5f), sides: 8));
}
