namespace Emberglade.Engine.Physics;

/// <summary>
/// Lets physics move an object. Solid colliders block it and it slides along them; contacts never set it spinning. Between fixed
/// steps the object stands part of the way from its last step to the present one, so that it is drawn moving smoothly.
/// </summary>
public sealed class Body : Component
{
    // Further than this in one step is a teleport, which should not be drawn as a glide.
    const float LongestGlide = 2;

    (Vector3 From, Vector3 To)? requestedMove;
    Quaternion? requestedRotation;
    Vector3 force, stepStart, stepEnd;
    Vector3? drawnAt;

    // Where the pushes of this step have put the body so far, and where it stood before them. The object itself is moved once, after
    // the last push, since moving it re-poses everything below it.
    Vector3 unpushed;
    Vector3? pushedTo;

    /// <summary>A kinematic body goes only where it is told, and nothing blocks it.</summary>
    [Authored] public bool IsKinematic { get; set; }

    [Authored] public bool UsesGravity { get; set; }

    /// <summary>When off, the body's colliders neither block nor trigger, and rays pass through them.</summary>
    [Authored] public bool DetectsCollisions { get; set; } = true;

    [Authored] public float Mass { get; set; } = 1;

    /// <summary>The share of the speed lost in a second.</summary>
    [Authored] public float Drag { get; set; }

    [Authored] public float Bounciness { get; set; }

    /// <summary>Acts only on a body under gravity; others slide freely.</summary>
    [Authored] public float Friction { get; set; } = 0.6f;

    [Authored] public BodyLocks Locks { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>1 for each axis along which physics may move the body.</summary>
    internal Vector3 Freedom => IsKinematic ? default : new(Free(BodyLocks.X), Free(BodyLocks.Y), Free(BodyLocks.Z));

    /// <summary>Moves there in the coming physics step, unless the object is put somewhere else first.</summary>
    public void MoveTo(Vector3 position) => requestedMove = (Host.Position, position);

    public void TurnTo(Quaternion rotation) => requestedRotation = rotation;

    /// <summary>Pushes for one step.</summary>
    public void AddForce(Vector3 push) => force += push;

    protected override void OnEnable()
    {
        foreach (var collider in Host.FindAllBelow<Collider>()) collider.Body = collider.Host.FindAbove<Body>();
        (requestedMove, drawnAt) = (null, null);
        stepStart = stepEnd = Host.LocalPosition;
        PhysicsWorld.Current.Add(this);
    }

    internal void BeginStep()
    {
        if (drawnAt == Host.LocalPosition) Host.LocalPosition = stepEnd;
        (stepStart, drawnAt) = (Host.LocalPosition, null);
    }

    internal void Advance(Vector3 gravity)
    {
        if (requestedMove is var (from, to) && from == Host.Position) Host.Position = IsKinematic ? to : from + (to - from) * Freedom;
        if (requestedRotation is { } rotation) Host.Rotation = rotation;
        if (IsKinematic) Velocity = default;
        else Coast(force / Mass + (UsesGravity ? gravity : default));
        (requestedMove, requestedRotation, force) = (null, null, default);
    }

    /// <summary>Moves out of something solid and loses the speed that led into it. The object follows at <see cref="SettlePush"/>.</summary>
    /// <returns>Whether this is the first push of the step.</returns>
    internal bool Escape(Vector3 way)
    {
        way *= Freedom;
        if (way == Vector3.Zero) return false;
        bool isFirst = pushedTo is null;
        if (isFirst) unpushed = Host.Position;
        pushedTo = (pushedTo ?? unpushed) + way;
        var normal = way.Normalized();
        float impact = -Vector3.Dot(Velocity, normal);
        if (impact > 0)
        {
            var sliding = Velocity + normal * impact;
            if (UsesGravity) sliding = Vectors.MoveTowards(sliding, Vector3.Zero, Friction * impact);
            Velocity = sliding + normal * (impact > 1 ? impact * Bounciness : 0);
        }
        return isFirst;
    }

    /// <summary>Whether anything has pushed the body in this step so far.</summary>
    internal bool IsPushed => pushedTo is not null;

    /// <summary>A volume of one of the body's colliders, where the pushes so far have carried it.</summary>
    internal Volume Carried(in Volume volume) => pushedTo is { } position ? volume.Moved(position, unpushed) : volume;

    /// <summary>Moves the object to where it was pushed.</summary>
    internal void SettlePush()
    {
        if (pushedTo is not { } position) return;

        // A body carried by another that was pushed first keeps that move too.
        if (Host.Position == unpushed) Host.Position = position;
        else Host.Position += position - unpushed;
        pushedTo = null;
    }

    internal void EndStep() => (stepEnd, drawnAt) = (Host.LocalPosition, Host.LocalPosition);

    internal void Glide(float share)
    {
        if (drawnAt != Host.LocalPosition || stepStart == stepEnd || Vector3.Distance(stepStart, stepEnd) > LongestGlide) return;
        drawnAt = Host.LocalPosition = Vector3.Lerp(stepStart, stepEnd, share);
    }

    void Coast(Vector3 acceleration)
    {
        Velocity = (Velocity + acceleration * Time.FixedDelta) * Maths.Clamp01(1 - Drag * Time.FixedDelta) * Freedom;
        AngularVelocity *= new Vector3(Free(BodyLocks.Tilt), Free(BodyLocks.Yaw), Free(BodyLocks.Tilt));
        if (Velocity != Vector3.Zero) Host.Position += Velocity * Time.FixedDelta;
        if (AngularVelocity != Vector3.Zero) Host.Rotate(AngularVelocity, Maths.ToDegrees(AngularVelocity.Length() * Time.FixedDelta));
    }

    float Free(BodyLocks way) => (Locks & way) == 0 ? 1 : 0;
}
