namespace Emberglade.Engine.Mathematics;

/// <summary>A half line. Its direction is kept at length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized();

    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>False if the ray runs along the plane or away from it.</summary>
    public bool HitsPlane(Vector3 normal, Vector3 point, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        bool crosses = MathF.Abs(approach) > 1e-6f;
        distance = crosses ? Vector3.Dot(point - Origin, normal) / approach : 0;
        return crosses && distance >= 0;
    }

    /// <summary>How far along the ray it first enters the box; false if it misses the box or starts inside it.</summary>
    public bool Enters(in Bounds box, out float distance)
    {
        float exit = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = Origin[axis], step = Direction[axis], low = box.Min[axis], high = box.Max[axis];
            if (MathF.Abs(step) < 1e-7f)
            {
                if (start < low || start > high) return false;
                continue;
            }
            float near = ((step > 0 ? low : high) - start) / step, far = ((step > 0 ? high : low) - start) / step;
            (distance, exit) = (MathF.Max(distance, near), MathF.Min(exit, far));
        }
        return distance >= 0 && distance <= exit;
    }

    /// <summary>Where the ray meets the plane y = 0.</summary>
    public bool HitsGround(out Vector3 point)
    {
        bool hits = HitsPlane(Vectors.Up, Vector3.Zero, out float distance);
        point = PointAt(distance).Flat();
        return hits;
    }
}
