namespace Emberglade.Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) => Volume.Box(center, Host.Rotation, Size * scale / 2);
}
