/*
 * Supplies the colours and ornaments of the leaf breed, built from leaves, twigs and blossoms. Age
 * changes more than size here: Horn and Crest test Growth, so a hatchling has buds and a bare
 * sprout, while older dragons have leaves on the antlers and a flower. Horn works in the head's
 * space and scales itself; the other parts start at their own origin.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>Half a plant: antlers in bud, leaves for ears and wings, and a sprout that comes into flower.</summary>
sealed class LeafLook : BreedLook
{
    static readonly Coat Foliage = Coat.Gradient(0x137A56, 0x3FB552), Shoot = Coat.Gradient(0x7FCF45, 0xFFE860),
        Bark = Coat.Gradient(0x8A5A3C, 0xC08A58);

    static readonly (Vector3 Tip, float HalfWidth, Coat Coat)[] WingLeaves =
        [(new(0.68f, 0.62f, 0.02f), 0.19f, Foliage), (new(0.8f, 0.2f, -0.02f), 0.17f, Shoot), (new(0.56f, -0.12f, -0.05f), 0.13f, Foliage)];

    [SetsRequiredMembers]
    public LeafLook() => (Hide, Belly, Marking, Iris, HasLashes) = (0x4FD9A2, 0xFFF6C4, 0x17987C, 0xC9772E, true);

    public override void Horn(Shape shape, DragonBuild build)
    {
        Vector3 At(float x, float y, float z) => new Vector3(0.19f, 0.28f, -0.04f) + new Vector3(x, y, z) * build.Grown(0.8f, 1.6f);
        // The second twig starts at (0.06, 0.11), beside the first one's bend at (0.07, 0.13), so
        // that the fork looks joined.
        shape.Tube(Bark, [(At(0, 0, 0), 0.055f), (At(0.07f, 0.13f, -0.03f), 0.042f), (At(0.09f, 0.3f, -0.06f), 0.024f)])
            .Tube(Bark, [(At(0.06f, 0.11f, -0.03f), 0.036f), (At(0.15f, 0.16f, -0.03f), 0.03f), (At(0.21f, 0.24f, -0.03f), 0.02f)])
            .Globe(At(0.09f, 0.3f, -0.06f), 0.026f, Bark.End);
        // The leaf starts just inside the twig's end at (0.21, 0.24), where a hatchling has a bud
        // instead.
        if (build.Growth > 0) shape.Leaf(At(0.2f, 0.23f, -0.03f), At(0.3f, 0.33f, -0.03f), 0.055f, Shoot, Vectors.Forward);
        else shape.Globe(At(0.21f, 0.24f, -0.03f), 0.022f, Bark.End);
    }

    public override void Crest(Shape shape, DragonBuild build)
    {
        // Stem, leaves and flower share this point, so moving it moves the whole top of the
        // sprout.
        Vector3 top = new(0, 0.14f, 0.03f);
        shape.Tube(Shoot.Start, 0.016f, default, new(0.01f, 0.08f, 0), top)
            .Mirrored(side => side.Leaf(top, top + new Vector3(0.16f, 0.07f, 0), 0.055f, Shoot, new(0, 1, 1)));
        if (build.Growth > 0) shape.At(top + new Vector3(0, 0.03f, 0.03f), Blossom, new(55, 0, 0), 0.7f);
    }

    public override void Ear(Shape shape, DragonBuild build) =>
        shape.Leaf(new(-0.03f, 0.02f, 0), new(0.36f, -0.07f, 0), 0.115f, Foliage, new(0, 0.5f, 1));

    public override void Wing(Shape shape, DragonBuild build)
    {
        // The leaves fan out from the wing's root. Fine shapes also get a vein along each, which
        // stops at 0.9 of the length to stay within the tip.
        foreach (var (tip, width, coat) in WingLeaves)
        {
            shape.Leaf(default, tip, width, coat, Vectors.Forward, curl: 0);
            if (shape.IsFine) shape.Rod(default, tip * 0.9f, 0.018f, 0xDDF59A, endRadius: 0.004f);
        }
    }

    public override void Spine(Shape shape) => shape.Leaf(default, new(0, 1.25f, -0.55f), 0.48f, Foliage, new(0, 0.5f, 1));

    public override void TailTip(Shape shape) => shape
        .Leaf(default, new(0, 0.44f, 0), 0.13f, Foliage, Vectors.Back)
        .Mirrored(side => side.Leaf(default, new(0.24f, 0.22f, 0), 0.08f, Shoot, Vectors.Back))
        .At(new(0, 0.07f, 0.05f), Blossom, new(70, 0, 0));

    /// <summary>
    /// Has the signature At expects, so the crest can reuse it at 0.7 and the tail at full size.
    /// </summary>
    static void Blossom(Shape shape) => shape.Blossom(0xFFA3C7);
}
