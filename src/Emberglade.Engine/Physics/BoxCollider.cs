namespace Emberglade.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) => Volume.Box(center, Host.Rotation, Size * scale / 2);
}
