/*
 * Makes the meadow that other scenes stand in, from ground and border meshes built once and trees
 * placed on each call. AddTo hangs it all under one child and returns that, so a scene played
 * along another axis can turn and shift the whole.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Minigames.Sets;

/// <summary>
/// The fenced meadow in which scenes away from the village are played. Its middle is the origin, and it is seen along +z.
/// </summary>
static class Paddock
{
    public static readonly Atmosphere Noon =
        new() { SunYaw = -60, Haze = Color.Hex(0xD5F0FB).WithAlpha(.9f), HazeRange = (18, 75), Zenith = 0x62B8F5 };

    static readonly Color Grass = 0x8CCB52, FarGrass = 0x62B04E;
    static readonly Mesh[] Trees = [TreeModels.Oak, TreeModels.Apple, TreeModels.Birch, TreeModels.Oak, TreeModels.Pine, TreeModels.Cherry];

    /// <summary>
    /// The far disc has a hole of radius 12 where the near one ends, and both are Grass at that
    /// edge, so no seam shows.
    /// </summary>
    static readonly Mesh Ground = Shape.Mesh("Paddock Ground", ground => ground
        .Disc(default, 12, Coat.Gradient(Lawn, Grass), 32).Disc(default, 120, Coat.Gradient(Grass, FarGrass), 32, hole: 12)
        .Around(13, (hill, i) => hill.Dome(new(0, -.5f, 48), new(17, 5 + 2 * Scatter(i), 10), FarGrass, 24)));

    static readonly Mesh Border = Shape.Mesh("Paddock Border", border =>
    {
        // Nine spans, each 2.6 wide, are turned 20 degrees apart from -80 to 80. At a distance of
        // 7.4 that width just closes the ring, and the side behind the camera stays open.
        border.Times(9, (fence, i) =>
            fence.At(default, span => span.Fence(new(-1.3f, 0, 7.4f), new(1.3f, 0, 7.4f), Linen), new(0, i * 20 - 80, 0)))
            .Times(14, (hedge, i) =>
                hedge.Shrub(Out(i * 13 - 85, 9 + Scatter(i)), .75f + .2f * Scatter(i + 9), i % 2 == 0 ? Blooms[i % Blooms.Length] : null))
            .Times(130, (lawn, i) => lawn.At(Out(i * 137.5f, 6.4f + 2.6f * Scatter(i)),
                i % 2 == 0 ? Plants.Tuft(Moss) : Plants.Flower(Blooms[i % Blooms.Length])));
    });

    public static SceneObject AddTo(SceneObject scene)
    {
        var paddock = scene.AddChild("Paddock");
        paddock.AddMesh(Ground, Material.Ground);
        paddock.AddMesh(Border);
        // Headings run from -100 to 98 degrees, so the trees too leave the near side open.
        for (var i = 0; i < 34; i++)
        {
            var tree = paddock.AddMesh(Trees[i % Trees.Length], Material.Foliage).Host;
            (tree.LocalPosition, tree.LocalScale) = (Out(i * 6 - 100, 18 + 6 * Scatter(i)), new(1.15f + .2f * Scatter(i + 40)));
        }
        return paddock;
    }

    static Vector3 Out(float heading, float distance) => Vectors.Heading(heading) * distance;
}
