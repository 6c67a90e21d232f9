namespace Emberglade.Engine.Physics;

/// <summary>A capsule that stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [Authored]
    public float Height { get; set => field = Reshaped(value); } = 2;

    private protected override Volume Measure(Vector3 center, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return Volume.Capsule(center, Host.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
