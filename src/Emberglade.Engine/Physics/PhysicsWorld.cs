namespace Emberglade.Engine.Physics;

/// <summary>A world's colliders and bodies: it answers rays, and in every fixed step moves, blocks and triggers.</summary>
public sealed class PhysicsWorld() : WorldSystem(FramePhase.BeforeFixedStep, FramePhase.Physics, FramePhase.AfterFixedSteps)
{
    // The second round settles a body that the first pushed from one wall into another. A pair of which neither body was pushed
    // in the first round stands where it stood, and the first round found nothing to do for it, so only the others are met again.
    const int BlockingRounds = 2;

    readonly Roster<Collider> colliders = new();
    readonly Roster<Body> bodies = new();
    readonly BroadPhase broadPhase = new();
    readonly LayerShortlists byLayers = new();
    readonly OverlapTracker<Collider> overlaps = new(Deliver, HearsStays, HearsStaysOf);
    readonly List<Body> pushed = [];
    readonly int[] partnersByLayer = [.. Enumerable.Repeat(Layers.All, Layers.Count)];

    public static PhysicsWorld Current => World.Current.System<PhysicsWorld>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether colliders of the two layers block and trigger each other. At first all do.</summary>
    public void SetLayersCollide(int a, int b, bool collide)
    {
        partnersByLayer[a] = collide ? partnersByLayer[a] | (1 << b) : partnersByLayer[a] & ~(1 << b);
        partnersByLayer[b] = collide ? partnersByLayer[b] | (1 << a) : partnersByLayer[b] & ~(1 << a);
    }

    /// <summary>The nearest hit. A collider around the ray's origin is not hit.</summary>
    public bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool hitTriggers = true)
    {
        hit = default;
        foreach (var collider in byLayers.Within(mask, colliders))
            if (collider.IsLive && Cast(ray, collider, maxDistance, mask, hitTriggers) is { } nearer)
                (hit, maxDistance) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }

    /// <summary>Every hit, nearest first.</summary>
    public List<RayHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool hitTriggers = true)
    {
        List<RayHit> hits = [];
        foreach (var collider in colliders.Live())
            if (Cast(ray, collider, maxDistance, mask, hitTriggers) is { } hit) hits.Add(hit);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    /// <summary>Whether the ray hits a collider that the filter accepts. It allocates nothing, so it may be asked every frame.</summary>
    public bool RaycastAny(
        Ray ray, Predicate<Collider> accepts, float maxDistance = float.PositiveInfinity, int mask = Layers.All, bool hitTriggers = true)
    {
        foreach (var collider in colliders.Live())
            if (Cast(ray, collider, maxDistance, mask, hitTriggers) is not null && accepts(collider)) return true;
        return false;
    }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        byLayers.Add(collider);
    }

    internal void Add(Body body) => bodies.Add(body);

    protected internal override void Run(FramePhase phase)
    {
        byLayers.Expire();
        if (phase == FramePhase.Physics) Step();
        else if (phase == FramePhase.BeforeFixedStep)
            foreach (var body in bodies.Live()) body.BeginStep();
        else
            foreach (var body in bodies.Live()) body.Glide(World.Current.Clock.StepFraction);
    }

    void Step()
    {
        foreach (var body in bodies.Live()) body.Advance(Gravity);
        broadPhase.FindPairs(colliders.Live(), partnersByLayer);
        for (int round = 0; round < BlockingRounds; round++)
            foreach (ref readonly var pair in broadPhase.SolidPairs)
                if (round == 0 || pair.BodyOfA?.IsPushed == true || pair.BodyOfB?.IsPushed == true) Part(pair);
        foreach (var body in pushed) body.SettlePush();
        pushed.Clear();
        foreach (var (a, b) in broadPhase.TouchingPairs)
            if (Contacts.Touch(a.Volume, b.Volume)) overlaps.Note(a, b);
        overlaps.Report();
        foreach (var body in bodies.Live()) body.EndStep();
    }

    void Part(in BroadPhase.SolidPair pair)
    {
        var (bodyOfA, bodyOfB) = (pair.BodyOfA, pair.BodyOfB);
        var freedom = Vector3.Max(bodyOfA?.Freedom ?? default, bodyOfB?.Freedom ?? default);
        if (freedom == Vector3.Zero) return;
        var (volumeOfA, volumeOfB) = (bodyOfA?.Carried(pair.VolumeOfA) ?? pair.VolumeOfA, bodyOfB?.Carried(pair.VolumeOfB) ?? pair.VolumeOfB);
        if (!Contacts.Overlap(volumeOfA, volumeOfB, freedom, out var escape)) return;
        float lightnessOfA = Lightness(bodyOfA), shareOfA = lightnessOfA / (lightnessOfA + Lightness(bodyOfB));
        if (bodyOfA?.Escape(escape * shareOfA) == true) pushed.Add(bodyOfA);
        if (bodyOfB?.Escape(escape * (shareOfA - 1)) == true) pushed.Add(bodyOfB);
    }

    static float Lightness(Body? body) => body is null || body.Freedom == Vector3.Zero ? 0 : 1 / body.Mass;

    static bool Answers(Collider collider, int mask) => Layers.IsIn(collider.Host.Layer, mask) && collider.Body?.DetectsCollisions != false;

    static RayHit? Cast(in Ray ray, Collider collider, float maxDistance, int mask, bool hitTriggers) =>
        Answers(collider, mask) && (hitTriggers || !collider.IsTrigger)
        && RayCasts.Hits(ray, collider.Volume, out float distance, out var normal) && distance <= maxDistance
            ? new RayHit(collider, ray.PointAt(distance), normal, distance)
            : null;

    static bool HearsStays(Collider collider)
    {
        foreach (var (_, listener) in collider.Listeners)
            if (listener.HearsStays) return true;
        return false;
    }

    // A side with no listener yet may be given one during the touch, and that one hears the stays as it would have.
    static bool HearsStaysOf(Collider collider, Collider other)
    {
        var listeners = collider.Listeners;
        if (listeners.IsEmpty) return true;
        foreach (var (_, listener) in listeners)
            if (listener.HearsStaysOf(other)) return true;
        return false;
    }

    static void Deliver(Collider collider, Collider other, OverlapChange change)
    {
        foreach (var (component, listener) in collider.Listeners)
        {
            if (!component.IsLive) continue;
            if (change == OverlapChange.Enter) listener.OnTriggerEnter(other);
            else if (change == OverlapChange.Stay)
            {
                if (listener.HearsStays) listener.OnTriggerStay(other);
            }
            else listener.OnTriggerExit(other);
        }
    }
}
