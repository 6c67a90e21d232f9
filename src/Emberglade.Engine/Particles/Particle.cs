namespace Emberglade.Engine.Particles;

/// <summary>A particle as it looks now, in world space.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, Vector2 Size, float Degrees, Color Color);
