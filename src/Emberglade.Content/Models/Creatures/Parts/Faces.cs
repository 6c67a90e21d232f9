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
            Vector2 At(float x, float y) => size * new Vector2(x, y);
            new Decal(shape.Bone(GladEye + suffix), head, center, outward)
                .Line(Ink, size.X * 0.17f, At(-0.9f, -0.3f), At(-0.5f, 0.18f), At(0, 0.34f), At(0.5f, 0.18f), At(0.9f, -0.3f));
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
        On(OpenMouth)
            .Blot(At(0, -0.1f), MouthRed, heading => At(heading.X, heading.Y * (heading.Y > 0 ? 0.12f : 0.85f) + heading.X * heading.X * 0.28f))
            .Oval(At(0, -0.64f), At(0.48f, 0.26f), TonguePink);
        return shape.Bone(Head);
    }

    static void OpenEye(Shape shape, Sculpt head, Vector3 center, Vector3 outward, EyeStyle style, int side)
    {
        var size = style.Radii;
        Vector2 At(float x, float y) => size * new Vector2(x * side, y);
        float LidAt(Vector2 point) => size.Y * (1.3f - style.Scowl * (1 - 0.55f * side * point.X / size.X));
        var eye = new Decal(shape, head, center, outward)
        {
            Relief = point => size.X * 0.14f * MathF.Max(0, 1 - (point / size).LengthSquared()),
            Limit = point => point.WithY(MathF.Min(point.Y, LidAt(point))),
        };
        var (iris, pupil) = (At(-(1 - style.IrisShare) * 0.75f, -0.02f), size * style.IrisShare);
        eye.Oval(At(0.02f, 0.06f), size * 1.09f, Ink)
            .Oval(default, size, new Coat(style.White, Color.Lerp(style.White, 0xB9B4E0, 0.4f), Glow: 0.7f));
        if (shape.IsFine) eye.Oval(iris, pupil, Color.Lerp(style.Iris, Ink, 0.7f));
        eye.Oval(iris, pupil * 0.93f, new Coat(style.Iris.Lighter(0.3f), Color.Lerp(style.Iris, Ink, 0.75f), Glow: 0.7f))
            .Oval(iris + At(-0.02f, 0.07f), pupil * 0.62f, Coat.Glowing(0x1A1030, 0.6f))
            .Oval(iris + pupil * new Vector2(0.34f, 0.42f), new(pupil.X * 0.32f), Coat.Glowing(Color.White));
        if (shape.IsFine) eye.Oval(iris + pupil * new Vector2(-0.36f, -0.4f), new(pupil.X * 0.14f), Coat.Glowing(Color.White));
        if (style.HasLashes) eye.Line(Ink, size.X * 0.13f, At(0.3f, 1.02f), At(0.85f, 0.72f), At(1.35f, 0.8f));
        if (style.Scowl > 0) eye.Line(Ink, size.X * 0.2f, [.. ((float[])[-1.1f, 0, 1]).Select(x => At(x, 0).WithY(LidAt(At(x, 0))))]);
    }
}
