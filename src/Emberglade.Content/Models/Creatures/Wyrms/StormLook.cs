/*
 * Supplies the colours and ornaments of the storm breed from two motifs, glowing bolts and balls
 * of cloud. Lightning holds the one bolt outline that horns and tail share, each placing it with
 * its own scale. Wing lays feathers along a curved arm, and Adorn rings the neck with cloud.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>A small thunderstorm: bolts for horns and tail, feathered wings and a ruff of cloud.</summary>
sealed class StormLook : BreedLook
{
    static readonly Coat Bolt = new(0xFFB92E, 0xFFF27A, Glow: 0.6f), Cloud = Coat.Gradient(0xD5D9FA, 0xFFFFFF);

    [SetsRequiredMembers]
    public StormLook() => (Hide, Belly, Marking, Iris) = (0x8478EE, 0xE6E4FF, 0x5246BE, 0xFFCE2E);

    /// <summary>
    /// Scales the bolt as a whole, so it grows thicker as well as longer with age.
    /// </summary>
    public override void Horn(Shape shape, DragonBuild build) =>
        shape.At(new(0.2f, 0.26f, -0.02f), Lightning, new(-12, 0, -20), build.Grown(0.85f, 1.5f));

    public override void Crest(Shape shape, DragonBuild build) => shape
        .Globe(new(0, 0.05f, 0.1f), 0.09f, Cloud).Globe(new(0, 0.06f, -0.03f), 0.105f, Cloud).Globe(new(0, 0, -0.16f), 0.085f, Cloud)
        .Mirrored(side => side.Globe(new(0.075f, 0.01f, 0.08f), 0.065f, Cloud));

    public override void Ear(Shape shape, DragonBuild build) => shape
        .Leaf(new(-0.04f, -0.02f, 0.01f), new(0.3f, 0.14f, 0), 0.07f, Coat.Gradient(Hide, Belly), Vectors.Forward)
        .Leaf(new(-0.04f, -0.05f, 0), new(0.26f, -0.03f, -0.02f), 0.06f, Coat.Gradient(Marking, Belly), Vectors.Forward);

    public override void Wing(Shape shape, DragonBuild build)
    {
        Vector3[] arm = [new(-0.03f, -0.03f, 0), new(0.13f, 0.22f, 0), new(0.32f, 0.38f, 0), new(0.48f, 0.43f, 0)];
        const int Feathers = 7;
        for (int i = 0; i < Feathers; i++)
        {
            // Runs from 0 at the first feather to 1 at the last, so Feathers must be at least 2;
            // with 1 it would be 0 / 0.
            float share = i / (Feathers - 1f);
            // Roots go from 0.2 to 0.92 along the arm while the feathers swing from -62 to 16
            // degrees, which opens the fan towards the wing's tip.
            var (root, along) = (Spline.At(arm, 0.2f + 0.72f * share), Vectors.Right.Rotated(Rotations.Euler(0, 0, -62 + 78 * share)));
            // Each feather lies 0.004 further forward than the last, so overlapping ones do not
            // share a plane.
            shape.Leaf(root, root + along * (0.36f + 0.17f * share) + new Vector3(0, 0, 0.004f * i), 0.082f,
                Coat.Gradient(0xB9B6FA, 0xFFFFFF), Vectors.Forward, curl: 0);
            if (shape.IsFine) shape.Facing(root + along * 0.09f, along, covert =>
                covert.Globe(default, new Vector3(0.03f, 0.06f, 0.13f), Hide));
        }
        shape.Tube(Marking, [(arm[0], 0.06f), (arm[1], 0.052f), (arm[2], 0.046f), (arm[3] + new Vector3(0.1f, 0.03f, 0), 0.012f)]);
    }

    public override void Spine(Shape shape) => shape.Pyramid(default, new(0.35f, 1, 0.85f), Bolt, turn: new(-15, 0, 0));

    public override void TailTip(Shape shape) => shape.At(default, Lightning, scale: 1.2f).Globe(default, 0.085f, Cloud)
        .Mirrored(side => side.Globe(new(0.07f, -0.02f, 0), 0.06f, Cloud));

    /// <summary>
    /// Nine puffs sit 40 degrees apart, and odd ones are higher and larger, for an uneven edge. The
    /// ring widens with Girth; an adult's puffs, about 0.17 apart with radii of at least 0.115,
    /// still overlap.
    /// </summary>
    public override void Adorn(Shape shape, Sculpt legs, DragonBuild build) =>
        shape.Bone(Bones.Neck).At(build.Nape + new Vector3(0, 0.035f, 0.02f), ruff =>
        ruff.Around(9, (puff, i) =>
            puff.Globe(new(0, i % 2 * 0.025f, 0.2f * build.Girth), build.Grown(0.085f, 0.115f) + i % 2 * 0.015f, Cloud)), new(24, 0, 0));

    static void Lightning(Shape shape) =>
        shape.Extrude(default, Bolt, 0.06f,
            [(-0.05f, 0), (0.04f, 0), (0.12f, 0.22f), (0.04f, 0.2f), (0.07f, 0.42f), (-0.09f, 0.11f), (-0.005f, 0.13f)]);
}
