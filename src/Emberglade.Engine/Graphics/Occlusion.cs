namespace Emberglade.Engine.Graphics;

/// <summary>
/// Whether one box hides some of another from a camera, judged by the outlines that the boxes cast on the screen: a box seen from
/// above and aside casts a six-sided outline, whose corners its rectangle on the screen would count as covered.
/// </summary>
public static class Occlusion
{
    /// <param name="leastPixels">The area, in square pixels, that the outlines must share: less only grazes.</param>
    public static bool Hides(Camera camera, in Bounds nearer, in Bounds farther, float leastPixels = 0)
    {
        // The hull's two chains share their ends, so while it is built it can hold twice the corners.
        Span<Vector2> front = stackalloc Vector2[16], back = stackalloc Vector2[16];
        var (fronts, backs) = (Outline(camera, nearer, front), Outline(camera, farther, back));
        if (fronts < 3 || backs == 0) return false;

        // Each edge of the front outline can add one corner to what is left of the back one.
        Span<Vector2> shared = stackalloc Vector2[backs + fronts], scratch = stackalloc Vector2[backs + fronts];
        var count = Clip(back[..backs], front[..fronts], shared, scratch);
        if (count == 0 || leastPixels > 0 && AreaOf(shared[..count]) < leastPixels) return false;

        // Two boxes apart in the world lie one before the other all over their shared outline, so one line of sight tells.
        var middle = Vector2.Zero;
        foreach (var corner in shared[..count]) middle += corner / count;
        var sight = camera.RayThrough(middle);
        if (!sight.Enters(nearer, out var toNearer)) return false;
        var toFarther = sight.Enters(farther, out var entry) ? entry : Vector3.Dot(farther.Center - sight.Origin, sight.Direction);
        return toNearer < toFarther;
    }

    /// <summary>
    /// The corners of the box's outline in pixels, counterclockwise; none if a perspective view has any of it behind the eye.
    /// </summary>
    static int Outline(Camera camera, in Bounds box, Span<Vector2> hull)
    {
        Span<Vector2> points = stackalloc Vector2[8];
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2 & 1) * 2 - 1);
            var seen = camera.WorldToScreen(box.Center + box.Extents * sign);
            if (!camera.IsOrthographic && seen.Z <= 0) return 0;
            points[corner] = new(seen.X, seen.Y);
        }
        // Sorted by x, then y, for the hull's two chains.
        for (var i = 1; i < points.Length; i++)
            for (var j = i; j > 0 && IsBefore(points[j], points[j - 1]); j--)
                (points[j], points[j - 1]) = (points[j - 1], points[j]);

        var count = 0;
        foreach (var point in points)
        {
            while (count >= 2 && Turn(hull[count - 2], hull[count - 1], point) <= 0) count--;
            hull[count++] = point;
        }
        var lower = count + 1;
        for (var i = points.Length - 2; i >= 0; i--)
        {
            while (count >= lower && Turn(hull[count - 2], hull[count - 1], points[i]) <= 0) count--;
            hull[count++] = points[i];
        }
        return Math.Max(count - 1, 1);
    }

    /// <summary>What of a polygon lies inside a convex one, counterclockwise.</summary>
    static int Clip(ReadOnlySpan<Vector2> subject, ReadOnlySpan<Vector2> clipper, Span<Vector2> kept, Span<Vector2> scratch)
    {
        subject.CopyTo(kept);
        var count = subject.Length;
        for (var edge = 0; edge < clipper.Length && count > 0; edge++)
        {
            var (from, to) = (clipper[edge], clipper[(edge + 1) % clipper.Length]);
            kept[..count].CopyTo(scratch);
            var input = scratch[..count];
            count = 0;
            for (var i = 0; i < input.Length; i++)
            {
                var (current, previous) = (input[i], input[(i + input.Length - 1) % input.Length]);
                var (isIn, wasIn) = (Turn(from, to, current) >= 0, Turn(from, to, previous) >= 0);
                if (isIn != wasIn && input.Length > 1) kept[count++] = Crossing(from, to, previous, current);
                if (isIn) kept[count++] = current;
            }
        }
        return count;
    }

    static bool IsBefore(Vector2 one, Vector2 other) => one.X < other.X || one.X == other.X && one.Y < other.Y;

    /// <summary>Above 0 if c lies left of the line from a to b.</summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static Vector2 Crossing(Vector2 from, Vector2 to, Vector2 a, Vector2 b)
    {
        var (sideA, sideB) = (Turn(from, to, a), Turn(from, to, b));
        return a + (b - a) * (sideA / (sideA - sideB));
    }

    static float AreaOf(ReadOnlySpan<Vector2> polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2;
    }
}
