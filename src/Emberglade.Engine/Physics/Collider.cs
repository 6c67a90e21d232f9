namespace Emberglade.Engine.Physics;

/// <summary>
/// A volume that rays hit, that blocks bodies or, as a trigger, that reports what is inside it. Two colliders meet only if one
/// of them belongs to a <see cref="Physics.Body"/>.
/// </summary>
public abstract class Collider : Component, IOverlapping
{
    (int First, int Count) contacts;

    Volume volume;
    int volumePoseVersion = -1;
    Listener[] listeners = [];
    (SceneObject? BodyHost, int Own, int OfBody) listenersDrawnUpAt = (null, -1, -1);

    [Authored] public bool IsTrigger { get; set; }

    [Authored]
    public Vector3 Center { get; set => field = Reshaped(value); }

    /// <summary>The body on this object or the nearest above it.</summary>
    public Body? Body
    {
        // A body that has been removed carries its colliders no longer, and they look above again.
        get => field is { IsDestroyed: true } ? field = BodyAbove() : field;
        internal set;
    }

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

    /// <summary>
    /// The components on this object and then on its body's that hear of its overlaps, switched on or not. A crowd asks for them in
    /// every step, so the list is drawn up again only when a component comes to or goes from either object.
    /// </summary>
    internal ReadOnlySpan<Listener> Listeners
    {
        get
        {
            var bodyHost = Body is { } body && body.Host != Host ? body.Host : null;
            var (drawnFor, own, ofBody) = listenersDrawnUpAt;
            if (drawnFor != bodyHost || own != Host.ComponentsVersion || ofBody != (bodyHost?.ComponentsVersion ?? 0))
            {
                List<Listener> found = [];
                ListenersOn(Host, found);
                if (bodyHost is not null) ListenersOn(bodyHost, found);
                listeners = [.. found];
                listenersDrawnUpAt = (bodyHost, Host.ComponentsVersion, bodyHost?.ComponentsVersion ?? 0);
            }
            return listeners;
        }
    }

    Body? BodyAbove()
    {
        for (var holder = Host; holder is not null; holder = holder.Parent)
            foreach (var component in holder.Components)
                if (component is Body { IsDestroyed: false } body) return body;
        return null;
    }

    static void ListenersOn(SceneObject host, List<Listener> found)
    {
        foreach (var component in host.Components)
            if (component is ITriggerListener listener) found.Add(new(component, listener));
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

    internal readonly record struct Listener(Component Component, ITriggerListener Hears);

    private protected T Reshaped<T>(T setting)
    {
        volumePoseVersion = -1;
        return setting;
    }

    (int First, int Count) IOverlapping.Contacts { get => contacts; set => contacts = value; }
}
