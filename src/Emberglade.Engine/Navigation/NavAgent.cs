namespace Emberglade.Engine.Navigation;

/// <summary>
/// Walks its object along a path, turning to face the way it goes. It adopts a position written by others, finds a new path when
/// the ground changes, and steps out if it is built over or left standing on a building. Calls on an agent that is switched off move
/// nothing.
/// </summary>
public sealed class NavAgent : Component
{
    // How far an agent left on blocked ground looks for a place to stand.
    const float RecoveryRadius = 5;

    // A stopping distance this small means the very end of the path.
    const float ExactStop = 0.01f;

    int nextCorner, groundVersion;
    float pace;
    Vector3 lastPosition;
    bool wasOnSurface;

    [Authored] public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    [Authored] public float TurnSpeed { get; set; } = 720;

    [Authored] public float Acceleration { get; set; } = 20;

    /// <summary>
    /// The radius, in units, of a body that walkers who give way keep clear of. It is no wall of the walking ground, which would be
    /// carved anew whenever the body moved; 0 for none.
    /// </summary>
    [Authored] public float BodyRadius { get; set; }

    /// <summary>Goes round a body in its way, keeping its own body radius clear of it, rather than through it.</summary>
    [Authored] public bool GivesWay { get; set; }

    /// <summary>Whether the last step went round a body, after which the path is found anew from where the step ended.</summary>
    bool wentRound;

    /// <summary>
    /// Seconds of this walk spent going round bodies. Bodies that crowd about the goal could turn a walker to and fro for ever, so
    /// past a few seconds it walks on through them.
    /// </summary>
    float secondsGoingRound;

    const float MostSecondsGoingRound = 3;
    [Authored] public float StoppingDistance { get; set; }

    /// <summary>Holds the agent without forgetting its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }
    public Vector3 Destination { get; private set; }

    /// <summary>The path last set, kept after the arrival.</summary>
    public NavPath Path { get; private set; } = NavPath.None;

    public bool HasPath => nextCorner < Path.Corners.Count;

    /// <summary>Never: paths are found within the call that asks for them.</summary>
    public bool IsPathPending => false;

    /// <summary>Along the path; exactly 0 on arrival and without a path.</summary>
    public float RemainingDistance => HasPath ? Vector3.Distance(Host.Position, Path.Corners[nextCorner]) + Path.LengthFrom(nextCorner) : 0;

    public bool SetDestination(Vector3 destination)
    {
        if (!IsLive || !SetPath(NavWorld.Current.FindPath(Host.Position, destination))) return false;
        Destination = destination;
        return true;
    }

    public bool SetPath(NavPath path)
    {
        if (!IsLive || path.Corners.Count == 0) return false;
        (Path, nextCorner, Destination) = (path, 0, path.Corners[^1]);
        (lastPosition, groundVersion) = (Host.Position, NavWorld.Current.Version);
        return true;
    }

    public void ClearPath() => (Path, nextCorner, pace, Velocity, secondsGoingRound) = (NavPath.None, 0, 0, default, 0);

    /// <summary>Puts the agent on the walkable point nearest to the place, or on the place itself if there is none near.</summary>
    public bool Warp(Vector3 place)
    {
        ClearPath();
        wasOnSurface = NavWorld.Current.TrySample(place, RecoveryRadius, out var standing);
        lastPosition = Host.Position = standing;
        return wasOnSurface;
    }

    protected override void OnEnable()
    {
        (lastPosition, groundVersion, wasOnSurface) = (Host.Position, -1, true);
        NavWorld.Current.Add(this);
    }

    // The path is kept, so that a walker hidden for a while goes on afterwards.
    protected override void OnDisable() => (pace, Velocity) = (0, default);

    internal void Advance(NavWorld ground)
    {
        bool wasMoved = Host.Position != lastPosition, hasGroundChanged = groundVersion != ground.Version;
        // Built over, or left on a building by whoever last put it somewhere and has let go since.
        if (!wasMoved && !ground.IsWalkable(Host.Position) && (hasGroundChanged && wasOnSurface || ground.IsBuiltOver(Host.Position))
            && ground.TrySample(Host.Position, RecoveryRadius, out var standing))
            Host.Position = standing;
        if (HasPath && (wasMoved || hasGroundChanged)) SetDestination(Destination);
        if (Time.Delta > 0) Walk(ground);
        (lastPosition, groundVersion, wasOnSurface) = (Host.Position, ground.Version, ground.IsWalkable(Host.Position));
    }

    void Walk(NavWorld ground)
    {
        if (!HasPath || IsStopped || (StoppingDistance > ExactStop && RemainingDistance <= StoppingDistance))
        {
            (pace, Velocity) = (0, default);
            if (!HasPath) secondsGoingRound = 0;
            return;
        }
        pace = Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta);
        var (start, position) = (Host.Position, Host.Position);
        for (float stride = pace * Time.Delta; HasPath; nextCorner++)
        {
            float gap = Vector3.Distance(position, Path.Corners[nextCorner]);
            position = Vectors.MoveTowards(position, Path.Corners[nextCorner], stride);
            if (gap > stride) break;
            stride -= gap;
        }
        var wasGoingRound = wentRound;
        wentRound = GivesWay && secondsGoingRound < MostSecondsGoingRound && ground.BodyInTheWay(this, start, position) is { } body
            && GoRound(ground, body, start, ref position);
        if (wentRound) secondsGoingRound += Time.Delta;
        Host.Position = position;
        Velocity = (position - start) / Time.Delta;
        if (wasGoingRound && !wentRound && HasPath) SetDestination(Destination);
        if (Velocity.Flat().Length() > ExactStop)
            Host.Rotation = Rotations.RotateTowards(Host.Rotation, Rotations.Looking(Velocity.Flat()), TurnSpeed * Time.Delta);
    }

    /// <summary>
    /// Turns the step aside, along the edge of the body's circle on the side to which the path leads, so that a walker circles past
    /// the body rather than into it. A step aside only onto open ground: where there is none, as off the walking ground or in a
    /// passage that the body fills, the walker keeps to its path, since waiting there could hold it for good.
    /// </summary>
    bool GoRound(NavWorld ground, NavAgent body, Vector3 start, ref Vector3 position)
    {
        var (toBody, step) = ((body.Host.Position - start).Flat(), (position - start).Flat());
        var stride = step.Length();
        if (toBody.LengthSquared() < 1e-6f || stride < 1e-6f) return false;
        var across = Vector3.Normalize(new Vector3(-toBody.Z, 0, toBody.X));
        if (Vector3.Dot(across, step) < 0) across = -across;
        foreach (var side in (ReadOnlySpan<Vector3>)[across, -across])
        {
            var aside = start + side * stride;
            if (!ground.IsWalkable(aside)) continue;
            position = aside;
            return true;
        }
        return false;
    }
}
