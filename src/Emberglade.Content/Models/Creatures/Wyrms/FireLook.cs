/*
 * Supplies the colours and ornaments of the fire breed. The constructor sets the palette, and each
 * override adds one part to the shape it is handed, around that part's own origin. Horn is the
 * exception: DragonHead calls it in the head's space, so it finds its own root and applies its own
 * growth, while ears and crest are scaled by DragonHead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>The storybook dragon: swept horns, webbed wings, and a flame on its head and tail.</summary>
sealed class FireLook : BreedLook
{
    static readonly Coat Blaze = Trimmings.Blaze, Gold = Coat.Gradient(0xFF9A3C, 0xFFD35A);

    /// <summary>
    /// The attribute is a promise the compiler does not check: a required member added to BreedLook
    /// must be set here too.
    /// </summary>
    [SetsRequiredMembers]
    public FireLook() => (Hide, Belly, Marking, Iris, Blush) = (0xFF6F48, 0xFFDF9A, 0xD63F3C, 0x2FE0A8, 0xFFAA96);

    public override void Horn(Shape shape, DragonBuild build)
    {
        // Growth stretches the offsets, not the root or the radii, so the tip rises from about
        // 0.53 to 0.80 while the horn's base keeps its place.
        Vector3 At(float x, float y, float z) => new Vector3(0.2f, 0.27f, -0.04f) + new Vector3(x, y, z) * build.Grown(0.85f, 1.7f);
        shape.Tube(Coat.Gradient(0xF3C98B, Faces.Ivory),
            [(At(0, 0, 0), 0.088f), (At(0.055f, 0.13f, -0.04f), 0.072f), (At(0.075f, 0.22f, -0.11f), 0.045f),
                (At(0.06f, 0.31f, -0.14f), 0.01f)]);
    }

    public override void Crest(Shape shape, DragonBuild build) => shape
        .Flame(new(0, 0, 0.08f), new(0, 0.25f, 0.08f), 0.062f, Blaze, new(0.03f, 0, -0.04f))
        .Flame(new(0, 0, -0.04f), new(0, 0.22f, -0.12f), 0.06f, Blaze, new(-0.03f, 0, -0.04f))
        .Flame(new(0, -0.04f, -0.15f), new(0, 0.12f, -0.28f), 0.05f, Blaze, new(0, 0.03f, 0));

    public override void Ear(Shape shape, DragonBuild build)
    {
        // The ear's rib ends at tips[0], so it follows the membrane's upper edge.
        Vector3[] tips = [new(0.24f, 0.19f, 0), new(0.26f, 0.02f, 0), new(0.17f, -0.12f, 0)];
        shape.Membrane(new(-0.02f, -0.02f, 0), tips, Gold)
            .Tube(Hide, [(new(-0.03f, 0, 0), 0.05f), (new(0.1f, 0.11f, 0), 0.032f), (tips[0], 0.008f)]);
    }

    public override void Wing(Shape shape, DragonBuild build) =>
        WebbedWing(shape, Gold, [new(0.82f, 0.42f, 0), new(0.74f, 0.04f, 0), new(0.42f, -0.13f, 0)]);

    public override void Spine(Shape shape) =>
        shape.Transformed(Matrix4x4.CreateScale(0.6f, 1, 1), spine => spine.Thorn(default, new(0, 1, -0.25f), 0.5f, Gold));

    public override void TailTip(Shape shape) => shape
        .Flame(new(0, -0.02f, 0), new(0, 0.4f, 0.04f), 0.115f, Blaze, new(0.04f, 0, 0.04f))
        .Mirrored(side => side.Flame(new(0.03f, 0.02f, 0), new(0.14f, 0.25f, 0), 0.055f, Blaze, new(-0.02f, 0.02f, 0)));
}
