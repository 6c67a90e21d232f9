namespace Emberglade.Engine.Navigation;

/// <summary>A box whose footprint is cut out of the walkable ground while it is live. The cut is never wider than the box.</summary>
public sealed class NavObstacle : Component
{
    [Authored] public Vector3 Center { get; set; }
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    internal Area Footprint
    {
        get
        {
            var bounds = new Bounds(Center, Size).Transformed(Host.WorldMatrix);
            return Area.Between(bounds.Min.XZ(), bounds.Max.XZ());
        }
    }

    protected override void OnEnable() => NavWorld.Current.Add(this);
}
