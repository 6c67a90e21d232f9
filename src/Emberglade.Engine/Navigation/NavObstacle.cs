namespace Emberglade.Engine.Navigation;

/// <summary>A box whose footprint is cut out of the walkable ground while it is live. The cut covers the whole box, so that no
/// agent walks through the thing that it stands for.</summary>
public sealed class NavObstacle : Component
{
    [Authored] public Vector3 Center { get; set; }
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The footprint as last found, with what it was found from, since the navigation asks for it every frame.</summary>
    (int PoseVersion, Vector3 Center, Vector3 Size, Area Area, uint Hash) found = (-1, default, default, default, 0);

    /// <summary>The cut, and a hash of it for the navigation's sum over all obstacles.</summary>
    internal (Area Area, uint Hash) Footprint
    {
        get
        {
            int version = Host.PoseVersion;
            if (found.PoseVersion != version || found.Center != Center || found.Size != Size)
            {
                var bounds = new Bounds(Center, Size).Transformed(Host.WorldMatrix);
                var area = Area.Between(bounds.Min.XZ(), bounds.Max.XZ());
                found = (version, Center, Size, area, (uint)HashCode.Combine(area.X, area.Y, area.Width, area.Height));
            }
            return (found.Area, found.Hash);
        }
    }

    protected override void OnEnable() => NavWorld.Current.Add(this);
}
