/*
 * Supplies flat outlines and thin faces for the building models. The outline methods return plain
 * X, Y points, which callers pass to Decal or to a solid's Extrude. The faces all end in Polygon,
 * which adds the vertices and a fan of triangles to the shape: Decal feeds it an outline facing
 * -z, and Yard a rim around a centre point. The shape methods return the shape so that calls can
 * be chained.
 */
using static Emberglade.Content.Models.Architecture.Parts.Finishes;

namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>Single faces, for details too thin to deserve a solid.</summary>
static class Flatwork
{
    /// <summary>
    /// A star whose inner and outer points share one radius is a regular polygon. The halving drops
    /// a remainder, so an odd number of sides loses one: 13 gives 12.
    /// </summary>
    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Outline.Star(sides / 2, radius, radius);

    /// <summary>
    /// Walks once round the heart as share goes from 0 to 1, starting at the notch on top.
    /// </summary>
    public static (float X, float Y) HeartPoint(float share, float size)
    {
        float t = share * MathF.Tau;
        // Dividing by 16 makes the half width equal to size. For size 1 the notch is at y .3125 (5
        // / 16) and the tip, at share .5, at -1.0625 (-17 / 16).
        return (size * MathF.Pow(MathF.Sin(t), 3),
            size * (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)) / 16);
    }

    /// <summary>
    /// Stops at 15 / 16, because a share of 1 would repeat the first point.
    /// </summary>
    public static (float X, float Y)[] Heart(float size) => [.. Enumerable.Range(0, 16).Select(i => HeartPoint(i / 16f, size))];

    /// <summary>
    /// At size 1 it reaches from -.5 to .62, so the flame is 1.12 times size high and its origin is
    /// a little below the middle.
    /// </summary>
    public static (float X, float Y)[] FlameOutline(float size) =>
        Scaled(size, (0, -.5f), (.3f, -.38f), (.42f, -.08f), (.28f, .26f), (.05f, .62f),
            (-.08f, .2f), (-.26f, .32f), (-.42f, -.08f), (-.3f, -.38f));

    public static (float X, float Y)[] BoltOutline(float size) =>
        Scaled(size, (.22f, .5f), (-.1f, .5f), (-.28f, -.06f), (-.04f, -.06f), (-.16f, -.55f), (.3f, .14f), (.05f, .14f));

    /// <summary>
    /// Uses four points per tooth, two at the full radius and two cut in by depth, so teeth and
    /// gaps are equally wide in angle. With 8 teeth there are 32 points, 11.25 degrees apart.
    /// </summary>
    public static (float X, float Y)[] Toothed(int teeth, float radius, float depth) =>
    [
        .. Enumerable.Range(0, teeth * 4)
        .Select(i => (Turn: MathF.SinCos(MathF.Tau * i / (teeth * 4)), Reach: i % 4 < 2 ? radius : radius - depth))
            .Select(point => (point.Turn.Sin * point.Reach, point.Turn.Cos * point.Reach)),
    ];

    static (float X, float Y)[] Scaled(float size, params (float X, float Y)[] points) =>
        [.. points.Select(point => (point.X * size, point.Y * size))];

    extension(Shape shape)
    {
        /// <summary>A polygon fanned from its first point, seen from the given side. A gradient runs along the shares.</summary>
        public Shape Polygon(Vector3 side, Coat coat, params (Vector3 Point, float Share)[] corners)
        {
            // Needs three corners or more, and the first three must not lie on one line, or they
            // define no plane.
            var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point).Normalized();
            // Corners may come in either winding; when their normal points away from side, both
            // the normal and the triangles are reversed.
            int flip = Vector3.Dot(normal, side) < 0 ? 1 : 0;
            int[] index = [.. corners.Select(at =>
                shape.AddVertex(new(at.Point, flip > 0 ? -normal : normal, coat.At(at.Share), coat.Glow, coat.Gloss)))];
            // Unflipped, the triangle is (0, i - 1, i); flipped, it is (0, i, i - 1). n corners
            // give n - 2 triangles.
            for (int i = 2; i < index.Length; i++) shape.AddTriangle(index[0], index[i - 1 + flip], index[i - flip]);
            return shape;
        }

        /// <summary>A convex outline that faces -z.</summary>
        public Shape Decal(Vector3 origin, Coat coat, (float X, float Y)[] outline)
        {
            (float low, float high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
            // A gradient coat runs from the outline's lowest point, share 0, to its highest, share
            // 1. Min and Max throw on an empty outline.
            return shape.Polygon(Vectors.Back, coat,
                [.. outline.Select(point => (origin + new Vector3(point.X, point.Y, 0), Maths.InverseLerp(low, high, point.Y)))]);
        }

        public Shape Decal(Vector3 center, float width, float height, Coat coat) =>
            shape.Decal(center, coat, [(-width / 2, -height / 2), (-width / 2, height / 2), (width / 2, height / 2),
                (width / 2, -height / 2)]);

        /// <summary>The worn, round-cornered patch of ground that a building stands on.</summary>
        public Shape Yard(float width, float length, Color color)
        {
            const int Corners = 24;
            // Powers below 1 push the rim out towards a square: at 45 degrees .71 becomes about
            // .86, where 1 would leave a circle.
            const float Height = .04f, Squareness = .42f;
            // One point more than Corners, as the fan does not close itself; i % Corners gives the
            // last point the same scatter as the first, so they meet.
            var rim = Enumerable.Range(0, Corners + 1).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Corners);
                // The factor stays between .46 and .49, so the patch remains inside its plot: a
                // width of 4 reaches at most about 1.96 from the centre.
                float Reach(float along) =>
                    MathF.CopySign(MathF.Pow(MathF.Abs(along) + 1e-4f, Squareness), along) * (.475f + .015f * Scatter(i % Corners));
                return (new Vector3(Reach(sin) * width, Height, Reach(cos) * length), 1f);
            });
            return shape.Polygon(Vectors.Up, Coat.Gradient(color.Darker(.16f), color), [(new(0, Height, 0), 0), .. rim]);
        }

        /// <summary>Flat stones set in the ground.</summary>
        public Shape Pavers(Color color, params (float X, float Z)[] places) => shape.Times(places.Length, (s, i) =>
            s.Cylinder(new(places[i].X, 0, places[i].Z), .2f + .04f * Scatter(i), .075f, Coat.Flat(Varied(color, i)), sides: 6));
    }
}
