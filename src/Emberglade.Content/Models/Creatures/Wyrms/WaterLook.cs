/*
 * Supplies the colours and ornaments of the water breed. Crest, ears, wings and tail are all fans
 * from FanFin, which differ in length, angles and number of panels, so a change there reaches all
 * four. Horn works in the head's space and applies growth itself.
 */
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Content.Models.Creatures.Wyrms;

/// <summary>All fins: frills for ears, a sail on its head, fans for wings and a fluke, with coral and a pearl.</summary>
sealed class WaterLook : BreedLook
{
    static readonly Coat Fin = Coat.Gradient(0x39CBE0, 0xC4FFF4), Coral = Coat.Gradient(0xFF8F9E, 0xFFD0C8);

    [SetsRequiredMembers]
    public WaterLook() => (Hide, Belly, Marking, Iris) = (0x4FB4F2, 0xE2FAFF, 0x2F7FDB, 0xFFAE3C);

    public override void Horn(Shape shape, DragonBuild build)
    {
        Vector3 At(float x, float y, float z) => new Vector3(0.2f, 0.28f, 0) + new Vector3(x, y, z) * build.Grown(0.7f, 1.6f);
        // The pearl sits just past the coral's last point and is wider than it, 0.058 against
        // 0.034, so it covers the open end.
        shape.Tube(Coral, [(At(0, 0, 0), 0.055f), (At(0.05f, 0.13f, -0.02f), 0.04f), (At(0.13f, 0.21f, -0.06f), 0.034f)])
            .Globe(At(0.14f, 0.22f, -0.06f), 0.058f, Coat.Glossy(0xFFF4F6));
    }

    public override void Crest(Shape shape, DragonBuild build) =>
        shape.At(new(0, -0.1f, -0.08f), sail => FanFin(sail, 0.36f, 52, 185, 4), new(0, -90, 0));

    public override void Ear(Shape shape, DragonBuild build) => shape.At(new(-0.03f, -0.06f, 0), frill => FanFin(frill, 0.31f, 58, -32, 3));

    public override void Wing(Shape shape, DragonBuild build) => FanFin(shape, 0.8f, 52, -18, 4);

    public override void Spine(Shape shape) =>
        shape.Globe(new(0, 0.2f, -0.1f), new Vector3(0.14f, 0.75f, 0.55f), Fin, turn: new(-25, 0, 0));

    public override void TailTip(Shape shape) => shape.Mirrored(side => FanFin(side, 0.36f, 25, 78, 2));

    /// <summary>Rays from the origin in the x-y plane, the first the longest, between two angles from +x.</summary>
    void FanFin(Shape shape, float length, float firstDegrees, float lastDegrees, int panels)
    {
        // One more ray than panels, so panels must be at least 1. For the wing, five rays go from
        // 52 to -18 degrees in steps of 17.5, and shorten from 0.8 to 0.512.
        Vector3[] tips = [.. Enumerable.Range(0, panels + 1).Select(i => (float)i / panels).Select(share =>
            Vectors.Right.Rotated(Rotations.Euler(0, 0, float.Lerp(firstDegrees, lastDegrees, share))) * length * (1 - 0.36f * share))];
        shape.Membrane(default, tips, Fin, sag: -0.12f).Rod(default, tips[0], 0.02f + length * 0.035f, Hide, endRadius: 0.01f);
        // Coarse shapes keep the leading ray alone; the loop skips it because it is already drawn.
        if (!shape.IsFine) return;
        foreach (var tip in tips[1..]) shape.Rod(default, tip, 0.008f + length * 0.016f, Hide, endRadius: 0.005f);
    }
}
