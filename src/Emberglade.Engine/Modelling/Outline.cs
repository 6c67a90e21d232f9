/*
 * Makes flat polygons and cuts them into triangles. Clockwise has to run before Triangles, whose
 * tests for a corner and for a point inside hold for that winding only.
 */
namespace Emberglade.Engine.Modelling;

/// <summary>Flat polygons.</summary>
public static class Outline
{
    public static (float X, float Y)[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
        {
            // Even points take the outer radius and odd ones the inner, clockwise from the top: 5
            // points give 10 corners, 36 degrees apart.
            var ((sin, cos), radius) = (MathF.SinCos(MathF.PI * i / points), i % 2 == 0 ? outerRadius : innerRadius);
            return (sin * radius, cos * radius);
        }),
    ];

    /// <summary>A door or a window with a round top, standing on the origin.</summary>
    public static (float X, float Y)[] Arch(float width, float height, int steps = 8) =>
    [
        (width / 2, 0),
        .. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.PI * i / steps))
        .Select(at => (at.Cos * width / 2, height + (at.Sin - 1) * width / 2)),
        (-width / 2, 0),
    ];

    internal static Vector2[] Clockwise(IEnumerable<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        // The summed cross products are twice the signed area, which is positive when the outline
        // runs anticlockwise with y up.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() > 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] outline)
    {
        static bool TurnsRight(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a) <= 1e-7f;
        List<Vector2> left = [.. outline];
        // Misses count the corners tried since the last cut. A whole round without an ear ends the
        // loop, so an outline that crosses itself cannot hang it.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            bool Holds(Vector2 point) =>
                point != a && point != b && point != c && TurnsRight(a, b, point) && TurnsRight(b, c, point) && TurnsRight(c, a, point);
            misses++;
            if (!TurnsRight(a, b, c) || left.Exists(Holds)) continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }
}
