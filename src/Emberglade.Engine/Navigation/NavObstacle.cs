namespace Emberglade.Engine.Navigation;

/// <summary>A box whose footprint is cut out of the walkable ground while it is live. The cut covers the whole box, and a solid
/// one's a walker's radius around it, so that no agent walks through the thing that it stands for.</summary>
public sealed class NavObstacle : Component
{
    [Authored] public Vector3 Center { get; set; }
    [Authored] public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Kept a walker's radius clear of, as a wall is. Ground that is merely closed, such as land under mist, is not.</summary>
    [Authored] public bool IsSolid { get; set; } = true;

    /// <summary>The footprint as last found, with what it was found from, since the navigation asks for it every frame.</summary>
    (int PoseVersion, Vector3 Center, Vector3 Size, float Clearance, Area Area, uint Hash) found = (-1, default, default, 0, default, 0);

    /// <summary>The cut, grown by the clearance if the obstacle is solid, and a hash of it for the navigation's sum over all obstacles.</summary>
    internal (Area Area, uint Hash) FootprintWith(float clearance)
    {
        int version = Host.PoseVersion;
        if (!IsSolid) clearance = 0;
        if (found.PoseVersion != version || found.Center != Center || found.Size != Size || found.Clearance != clearance)
        {
            var bounds = new Bounds(Center, Size).Transformed(Host.WorldMatrix);
            var area = Area.Between(bounds.Min.XZ(), bounds.Max.XZ()).Grown(clearance);
            found = (version, Center, Size, clearance, area, (uint)HashCode.Combine(area.X, area.Y, area.Width, area.Height));
        }
        return (found.Area, found.Hash);
    }

    protected override void OnEnable() => NavWorld.Current.Add(this);
}
