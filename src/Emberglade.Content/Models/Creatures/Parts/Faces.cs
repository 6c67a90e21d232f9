/*
 * Draws faces onto a head's sculpt as decals, with alternative drawings of one feature on separate
 * bones. Clips change the expression by hiding one bone and showing another, as Gestures does when
 * it swaps Eye for GladEye or Smile for OpenMouth. Eyes draws the glad and shut arcs itself and
 * leaves the open eye to OpenEye. Eyes and Mouths both return the shape on the Head bone, so parts
 * chained after them are bound there.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>Eyes, brows and drawn mouths, laid on a head's sculpt and bound to the bones that give them expressions.</summary>
static class Faces
{
    public static readonly Color Ink = 0x2E1A3C, MouthRed = 0x7A1F3D, TonguePink = 0xFF7F96, Ivory = 0xFFF6DF;

    public static Shape Eyes(this Shape shape, Sculpt head, Vector3 rightEye, EyeStyle style)
    {
        foreach (var (side, suffix) in new[] { (1, "R"), (-1, "L") })
        {
            var (center, outward, size) = (rightEye.WithX(rightEye.X * side), new Vector3(style.Splay * side, 0.05f, 1), style.Radii);
            OpenEye(shape.Bone(Eye + suffix), head, center, outward, style, side);
            // Not mirrored by side, unlike its namesake in OpenEye, because both arcs are
            // symmetric about the eye's middle.
            Vector2 At(float x, float y) => size * new Vector2(x, y);
            new Decal(shape.Bone(GladEye + suffix), head, center, outward)
                .Line(Ink, size.X * 0.16f, At(-0.9f, -0.3f), At(-0.5f, 0.18f), At(0, 0.34f), At(0.5f, 0.18f), At(0.9f, -0.3f));
            new Decal(shape.Bone(ShutEye + suffix), head, center, outward)
                .Line(Ink, size.X * 0.15f, At(-0.95f, -0.05f), At(-0.5f, -0.34f), At(0, -0.42f), At(0.5f, -0.34f), At(0.95f, -0.05f));
        }
        return shape.Bone(Head);
    }

    /// <summary>A smile, and the open mouth and the frown that clips show in its place.</summary>
    public static Shape Mouths(this Shape shape, Sculpt head, Vector3 center, float halfWidth)
    {
        Vector2 At(float x, float y) => new Vector2(x, y) * halfWidth;
        float stroke = 0.006f + halfWidth * 0.07f;
        Decal On(string bone) => new(shape.Bone(bone), head, center, new(0, -0.15f, 1));
        On(Smile).Line(MouthRed, stroke, At(-1, 0.22f), At(-0.55f, -0.1f), At(0, -0.2f), At(0.55f, -0.1f), At(1, 0.22f));
        On(Frown).Line(MouthRed, stroke, At(-0.65f, -0.3f), At(0, -0.04f), At(0.65f, -0.3f));
        // Headings run round the unit circle: the top is flattened to 0.12, the bottom to 0.85,
        // and the squared term lifts the corners by 0.28. From the centre at -0.1 the lowest point
        // is -0.95, just under the tongue's -0.9.
        On(OpenMouth)
            .Blot(At(0, -0.1f), MouthRed, heading =>
                At(heading.X, heading.Y * (heading.Y > 0 ? 0.12f : 0.85f) + heading.X * heading.X * 0.28f))
            .Oval(At(0, -0.64f), At(0.48f, 0.26f), TonguePink);
        return shape.Bone(Head);
    }

    static void OpenEye(Shape shape, Sculpt head, Vector3 center, Vector3 outward, EyeStyle style, int side)
    {
        var size = style.Radii;
        Vector2 At(float x, float y) => size * new Vector2(x * side, y);
        // At a scowl of 0.5 the lid runs from 0.525 of the half height at the nose to 1.075 at the
        // outer side. Without a scowl it is 2, above the whole outline, so Limit cuts nothing.
        float LidAt(Vector2 point) => size.Y * (style.Scowl > 0 ? 1.3f - style.Scowl * (1 - 0.55f * side * point.X / size.X) : 2);
        var eye = new Decal(shape, head, center, outward)
        {
            Relief = point => size.X * 0.07f * MathF.Max(0, 1 - (point / size).LengthSquared()),
            Limit = point => point.WithY(MathF.Min(point.Y, LidAt(point))),
        };
        Vector2 Lidded(Vector2 heading) => heading.Y > 0 ? heading.WithY(heading.Y * (1 - style.Droop * heading.Y * 0.8f)) : heading;
        // The iris shifts towards the nose by 0.9 of the room it leaves: a share of 0.89 gives
        // 0.099, so its edge reaches 0.989 and stays within the white.
        var (iris, irisSize) = (At(-(1 - style.IrisShare) * 0.9f, (1 - style.IrisShare) * 0.25f), size * style.IrisShare);
        // The ink goes down first and is 7 to 8 percent larger than the white, which leaves a rim
        // of it showing.
        eye.Blot(At(0.03f, 0.1f), Ink, heading => Lidded(heading) * size * new Vector2(1.07f, 1.08f))
            .Blot(default, new Coat(style.White, Color.Lerp(style.White, 0xB9B4E0, 0.4f), Glow: 0.7f), heading => Lidded(heading) * size);
        if (shape.IsFine) eye.Blot(iris, Color.Lerp(style.Iris, Ink, 0.7f), heading => Lidded(heading) * irisSize);
        eye.Blot(iris, new Coat(style.Iris.Lighter(0.15f), Color.Lerp(style.Iris, Ink, 0.7f), Glow: 0.9f), heading =>
            Lidded(heading) * irisSize * 0.94f)
            .Blot(iris + At(-0.02f, 0.08f), Coat.Glowing(0x1A1030, 0.6f), heading => Lidded(heading) * irisSize * 0.64f)
            .Oval(iris + irisSize * new Vector2(0.33f, 0.42f - 0.5f * style.Droop), new(irisSize.X * 0.3f), Coat.Glowing(Color.White));
        // The glints ignore side, so they sit on the same side of both eyes, as one light would
        // leave them.
        if (shape.IsFine) eye.Oval(iris + irisSize * new Vector2(-0.36f, -0.38f), new(irisSize.X * 0.13f), Coat.Glowing(Color.White));
        if (style.HasLashes) eye.Line(Ink, size.X * 0.13f, At(0.3f, 1.05f - 0.7f * style.Droop), At(0.87f, 0.72f - 0.4f * style.Droop),
            At(1.35f, 0.8f - 0.4f * style.Droop));
        if (style.Scowl > 0) eye.Line(Ink, size.X * 0.2f, [.. ((float[])[-1.1f, 0, 1]).Select(x => At(x, 0).WithY(LidAt(At(x, 0))))]);
    }
}
