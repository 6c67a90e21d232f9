/*
 * Finds the first meeting of a ray and a volume, with distances counted in lengths of the ray's
 * direction. A box is cut by its three pairs of faces in its own space. A capsule is two balls and
 * the side between them, of which the nearest hit counts, and infinity stands for a miss.
 */
namespace Emberglade.Engine.Physics;

/// <summary>Where a ray enters a volume. A ray that starts inside does not hit it.</summary>
static class RayCasts
{
    public static bool Hits(in Ray ray, in Volume volume, out float distance, out Vector3 normal)
    {
        if (volume.IsBox) return HitsBox(ray, volume, out distance, out normal);
        distance = DistanceToCapsule(ray, volume);
        var point = ray.PointAt(distance);
        normal = (point - volume.ClosestCorePoint(point)).Normalized();
        return float.IsFinite(distance);
    }

    static bool HitsBox(in Ray ray, in Volume box, out float entry, out Vector3 normal)
    {
        // The direction is only turned, not scaled, so distances found here hold in world space
        // too.
        Vector3 origin = box.ToLocal(ray.Origin), direction = ray.Direction.Rotated(Quaternion.Conjugate(box.Rotation));
        float exit = float.PositiveInfinity;
        (entry, normal) = (float.NegativeInfinity, default);
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-7f)
            {
                if (MathF.Abs(origin[axis]) > box.Half[axis]) return false;
                continue;
            }
            // With half 1, origin -3 and direction 1, near is 2 and the far face gives 4.
            float side = MathF.Sign(direction[axis]), near = (-side * box.Half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * box.Half[axis] - origin[axis]) / direction[axis]);
            if (near > entry) (entry, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }
        normal = normal.Rotated(box.Rotation);
        // A negative entry means the box is behind or around the origin; an entry past the exit
        // means the ray left one pair of faces before reaching another.
        return entry >= 0 && entry <= exit;
    }

    static float DistanceToCapsule(in Ray ray, in Volume capsule)
    {
        // Without this, a ray starting between the caps could hit a cap's ball from within.
        if (Vector3.Distance(ray.Origin, capsule.ClosestCorePoint(ray.Origin)) < capsule.Radius) return float.PositiveInfinity;
        Vector3 offset = ray.Origin - capsule.Center, axis = capsule.Half.Normalized();
        float caps = MathF.Min(
            DistanceToRound(offset - capsule.Half, ray.Direction, capsule.Radius),
            DistanceToRound(offset + capsule.Half, ray.Direction, capsule.Radius));
        float side = DistanceToRound(Across(offset, axis), Across(ray.Direction, axis), capsule.Radius);
        // A ray along the axis has no sideways motion, so side is infinite and this comparison
        // fails, leaving the caps to decide.
        bool isBetweenCaps = MathF.Abs(Vector3.Dot(offset + ray.Direction * side, axis)) <= capsule.Half.Length();
        return isBetweenCaps ? MathF.Min(caps, side) : caps;
    }

    static Vector3 Across(Vector3 vector, Vector3 axis) => vector - axis * Vector3.Dot(vector, axis);

    /// <summary>When a moving point first comes within the radius of the origin; infinity if never.</summary>
    static float DistanceToRound(Vector3 start, Vector3 direction, float radius)
    {
        float rate = direction.LengthSquared(), nearest = -Vector3.Dot(start, direction) / rate;
        // Steps back from the nearest approach by half the chord: start (-5, 0, 0), direction (1,
        // 0, 0) and radius 2 give 5 - 2 = 3. A miss takes the root of a negative number, and the
        // resulting NaN fails the test below.
        float distance = nearest - MathF.Sqrt((radius * radius - (start + direction * nearest).LengthSquared()) / rate);
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
