namespace Emberglade.Engine.Particles;

/// <summary>A particle as it looks now, in world space.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, Vector2 Size, float Degrees, Color Color)
{
    /// <summary>The anticlockwise turn that points a picture's top the way the particle flies, seen in a plane.</summary>
    public float HeadingIn(Vector3 right, Vector3 up) =>
        Maths.ToDegrees(MathF.Atan2(-Vector3.Dot(Velocity, right), Vector3.Dot(Velocity, up)));
}
