namespace Emberglade.Engine.Mathematics;

/// <summary>Rotations from and to degrees. Positive yaw is clockwise from above, positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(Maths.ToRadians(y), Maths.ToRadians(x), Maths.ToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);
    public static Quaternion Yaw(float degrees) => AroundAxis(Vectors.Up, degrees);

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), Maths.ToRadians(degrees));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vectors.Up);

    /// <summary>Turns +z to the direction; a direction of no length gives no turn.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? (Vectors.Right - z * z.X).Normalized() : Vector3.Cross(Vectors.Up, z).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.Normalize(
            Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    public static float Angle(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return Maths.ToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
        Angle(from, to) is var angle && angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        float level = new Vector2(matrix.M31, matrix.M33).Length();
        float pitch = MathF.Atan2(-matrix.M32, level);

        // Looking straight up or down, yaw and roll are the same turn; it is all counted as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : (MathF.Atan2(-matrix.M13, matrix.M11), 0);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
    }

    static float Wrapped(float radians) =>
        Maths.ToDegrees(radians) is var degrees && degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
