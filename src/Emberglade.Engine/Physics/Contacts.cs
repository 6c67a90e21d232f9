namespace Emberglade.Engine.Physics;

/// <summary>Finds whether two volumes overlap, and the shortest move that takes the first out of the second.</summary>
static class Contacts
{
    // Stepping back and forth between two convex cores closes in on their nearest points; for upright capsules it is exact at once.
    const int ClosingRounds = 3;

    /// <param name="freedom">1 for each world axis along which the volumes can be parted, else 0.</param>
    public static bool Overlap(in Volume a, in Volume b, Vector3 freedom, out Vector3 escape)
    {
        if (a.IsBox && b.IsBox) return OverlapAlongAxes(a, b, freedom, out escape);

        var (onA, onB) = NearestCorePoints(a, b);
        float gap = Vector3.Distance(onA, onB), depth = a.Radius + b.Radius - gap;
        escape = default;
        if (depth < 0) return false;
        if (gap < 1e-4f) return OverlapAlongAxes(a, b, freedom, out escape);
        escape = Restricted((onA - onB) / gap, depth, freedom) ?? default;
        return true;
    }

    /// <summary>Whether two volumes overlap, as <see cref="Overlap"/> finds, but quicker for two balls, of which a crowd is made.</summary>
    public static bool Touch(in Volume a, in Volume b) => a.IsBall && b.IsBall
        ? a.Radius + b.Radius - Vector3.Distance(a.Center, b.Center) >= 0
        : Overlap(a, b, Vector3.One, out _);

    static (Vector3 OnA, Vector3 OnB) NearestCorePoints(in Volume a, in Volume b)
    {
        Vector3 onA = a.Center, onB = default;
        for (int round = 0; round < ClosingRounds; round++)
        {
            onB = b.ClosestCorePoint(onA);
            var nearer = a.ClosestCorePoint(onB);
            if (nearer == onA) break;
            onA = nearer;
        }
        return (onA, onB);
    }

    static bool OverlapAlongAxes(in Volume a, in Volume b, Vector3 freedom, out Vector3 escape)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        FillAxes(a, axes[..3]);
        FillAxes(b, axes[3..6]);
        for (int i = 0; i < 9; i++) axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]).Normalized();

        Vector3? shortest = null;
        escape = default;
        foreach (var axis in axes)
        {
            if (axis == Vector3.Zero) continue;
            float apart = Vector3.Dot(a.Center - b.Center, axis), depth = a.ReachAlong(axis) + b.ReachAlong(axis) - MathF.Abs(apart);
            if (depth < 0) return false;
            if (Restricted(apart < 0 ? -axis : axis, depth, freedom) is { } way && !(shortest?.LengthSquared() <= way.LengthSquared()))
                shortest = way;
        }

        // A way out that is longer than the smaller volume leads off the far edge of a floor, not out of a wall.
        if (shortest?.Length() <= MathF.Min(a.Bounds.Size.Length(), b.Bounds.Size.Length())) escape = shortest.Value;
        return true;
    }

    static void FillAxes(in Volume volume, Span<Vector3> axes)
    {
        var rotation = volume.IsBox ? volume.Rotation : Quaternion.Identity;
        (axes[0], axes[1], axes[2]) = (Vectors.Right.Rotated(rotation), Vectors.Up.Rotated(rotation), Vectors.Forward.Rotated(rotation));
    }

    // A body that cannot rise must not be shot sideways by the floor that it stands in, so a mostly locked direction is no way out.
    static Vector3? Restricted(Vector3 direction, float depth, Vector3 freedom)
    {
        var free = direction * freedom;
        return free.LengthSquared() < 0.1f ? null : free * (depth / free.LengthSquared());
    }
}
