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

    /// <summary>Where the ray meets the plane y = 0.</summary>
    public bool HitsGround(out Vector3 point)
    {
        bool hits = HitsPlane(Vectors.Up, Vector3.Zero, out float distance);
        point = PointAt(distance).Flat();
        return hits;
    }
}
