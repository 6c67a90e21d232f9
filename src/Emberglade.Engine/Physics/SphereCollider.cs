namespace Emberglade.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        Volume.Capsule(center, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
