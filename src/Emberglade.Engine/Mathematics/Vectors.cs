namespace Emberglade.Engine.Mathematics;

/// <summary>Directions and vector operations for a left-handed space with y up and +z forward.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => new(0, 0, -1);

    /// <summary>A vector of no length stays zero.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    /// <summary>A vector of no length stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Negligible and var length ? vector / length : default;

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
    public static Vector2 WithX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 WithY(this Vector2 vector, float y) => vector with { Y = y };

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector2 XZ(this Vector3 vector) => new(vector.X, vector.Z);
    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The level direction that lies so many degrees clockwise from +z, seen from above.</summary>
    public static Vector3 Heading(float degrees) => Forward.Rotated(Rotations.Yaw(degrees));

    /// <summary>Reads the two numbers as x and z.</summary>
    public static Vector3 OnGround(this Vector2 vector, float y = 0) => new(vector.X, y, vector.Y);

    public static Vector3 ClampedTo(this Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;
    public static Vector3 Rotated(this Vector3 vector, Quaternion rotation) => Vector3.Transform(vector, rotation);

    /// <summary>Stays between the ends, unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Maths.Clamp01(share));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + Vector2.Normalize(to - from) * step;

    /// <summary>Swings about the origin from one vector to the other while blending their lengths.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero || share >= 1) return Lerp(from, to, share);
        var direction = from.Normalized().Rotated(Rotations.AroundAxis(axis, Angle(from, to) * Maths.Clamp01(share)));
        return direction * Maths.Lerp(from.Length(), to.Length(), share);
    }

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        Maths.ToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));
}
