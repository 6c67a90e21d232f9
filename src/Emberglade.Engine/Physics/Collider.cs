namespace Emberglade.Engine.Physics;

/// <summary>
/// A volume that rays hit, that blocks bodies or, as a trigger, that reports what is inside it. Two colliders meet only if one
/// of them belongs to a <see cref="Physics.Body"/>.
/// </summary>
public abstract class Collider : Component
{
    Volume volume;
    int volumePoseVersion = -1;

    [Authored] public bool IsTrigger { get; set; }

    [Authored]
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>The body on this object or the nearest above it.</summary>
    public Body? Body { get; internal set; }

    /// <summary>In world space; of no size while the collider is switched off.</summary>
    public Bounds Bounds => IsLive ? Volume.Bounds : new(Host.Position, Vector3.Zero);

    internal ref readonly Volume Volume
    {
        get
        {
            int poseVersion = Host.PoseVersion;
            if (volumePoseVersion != poseVersion)
                (volume, volumePoseVersion) = (Measure(Host.PointToWorld(Center), Vector3.Abs(Host.WorldScale)), poseVersion);
            return ref volume;
        }
    }

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnEnable()
    {
        Body = Host.FindAbove<Body>();
        PhysicsWorld.Current.Add(this);
    }

    internal override void OnParentChanged(bool keptWorldPose) => Body = Host.FindAbove<Body>();

    private protected abstract Volume Measure(Vector3 center, Vector3 scale);

    private protected T Reshaped<T>(T setting)
    {
        volumePoseVersion = -1;
        return setting;
    }
}
