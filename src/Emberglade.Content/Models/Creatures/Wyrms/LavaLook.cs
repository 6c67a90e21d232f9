/*
 * Supplies the colours and ornaments of the lava breed, mostly by setting glowing Magma against
 * faceted Rock. The constructor also sets claws, a glowing belly and a wider girth. Horn works in
 * the head's space and applies growth itself, while the other ornaments are built around their own
 * origin; Adorn draws on the finished legs.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Stocky and dark as cooled rock, with a ram's horns, a club for a tail, and fire showing through its cracks.</summary>
sealed class LavaLook : BreedLook
{
    static readonly Coat Magma = new(0xFFD23C, 0xFF5A24, Glow: 0.9f), Rock = Coat.Gradient(0x3E3044, 0x77607A).Faceted;

    [SetsRequiredMembers]
    public LavaLook() =>
        (Hide, Belly, Marking, Iris, Blush, Claws, BellyGlow, Girth) =
            (0x75596E, 0xFFA43A, 0x46344C, 0xFF9A22, 0xFF6A3C, 0xFFC66B, 0.65f, 1.12f);

    public override void Horn(Shape shape, DragonBuild build)
    {
        // Growth stretches the curl but leaves the radii alone.
        Vector3 At(float x, float y, float z) => new Vector3(0.22f, 0.25f, 0) + new Vector3(x, y, z) * build.Grown(0.85f, 1.35f);
        shape.Tube(Coat.Gradient(0xE07A3A, 0xFFE0A0),
        [
            (At(0, 0, 0), 0.1f), (At(0.11f, 0.13f, -0.05f), 0.098f), (At(0.26f, 0.11f, -0.1f), 0.082f), (At(0.33f, -0.03f, -0.05f), 0.06f),
            (At(0.31f, -0.1f, 0.07f), 0.038f), (At(0.31f, -0.06f, 0.16f), 0.008f),
        ]);
    }

    /// <summary>
    /// The lathe's pairs are radius and height: the rim stands at 0.14 and the centre at 0.11,
    /// which leaves a hollow for the globe of magma to fill.
    /// </summary>
    public override void Crest(Shape shape, DragonBuild build) => shape
        .Lathe(new(0, -0.02f, 0), Rock, [(0.14f, 0), (0.075f, 0.14f), (0, 0.11f)], sides: 7)
        .Globe(new(0, 0.12f, 0), new Vector3(0.07f, 0.05f, 0.07f), Magma)
        .Tube(Magma, [(new(0, 0.13f, 0.05f), 0.028f), (new(0.01f, 0.08f, 0.095f), 0.022f), (new(0.01f, 0.03f, 0.125f), 0.018f)]);

    public override void Ear(Shape shape, DragonBuild build) => shape.Shard(new(0, -0.17f, 0), new(0.19f, -0.21f, 0), 0.05f, Rock);

    /// <summary>
    /// Wrapped in At so that webbing and bones shrink together to 0.9.
    /// </summary>
    public override void Wing(Shape shape, DragonBuild build) => shape.At(default,
        wing => WebbedWing(wing, Magma with { Glow = 0.7f }, [new(0.76f, 0.34f, 0), new(0.56f, -0.08f, 0)], thickness: 1.45f), scale: 0.9f);

    public override void Spine(Shape shape) =>
        shape.Shard(default, new(0, 1.1f, -0.15f), 0.5f, Rock).Globe(new(0, 0.1f, 0), new Vector3(0.5f, 0.18f, 0.52f), Magma);

    /// <summary>
    /// The spikes start at the centre of the globe, whose radius is 0.125, so about 0.1 of each
    /// stands out. Around sets five of them 72 degrees apart.
    /// </summary>
    public override void TailTip(Shape shape) => shape.Globe(new(0, 0.1f, 0), 0.125f, Magma).At(new(0, 0.1f, 0), club => club
        .Shard(default, new(0, 0.23f, 0), 0.075f, Rock).Around(5, spike => spike.Shard(default, new(0, 0.02f, 0.22f), 0.075f, Rock)));

    /// <summary>
    /// Cracks are centred on Thigh and Shoulder, so they move with the build's age. The second line
    /// starts at the first one's second point, which makes it a branch.
    /// </summary>
    public override void Adorn(Shape shape, Sculpt legs, DragonBuild build) => shape.Mirrored(side =>
    {
        new Decal(side, legs, build.Thigh, new(1, 0.2f, 0))
            .Line(Magma, 0.013f, new(-0.09f, 0.12f), new(-0.02f, 0.05f), new(-0.04f, -0.01f), new(0.03f, -0.09f))
            .Line(Magma, 0.011f, new(-0.02f, 0.05f), new(0.05f, 0.05f), new(0.11f, 0));
        new Decal(side, legs, build.Shoulder, new(1, 0.1f, 0.6f))
            .Line(Magma, 0.012f, new(0.03f, 0.09f), new(-0.02f, 0.02f), new(0.025f, -0.04f), new(0, -0.12f));
    });
}
