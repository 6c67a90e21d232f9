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

    public void ClearPath() => (Path, nextCorner, pace, Velocity) = (NavPath.None, 0, 0, default);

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
        if (Time.Delta > 0) Walk();
        (lastPosition, groundVersion, wasOnSurface) = (Host.Position, ground.Version, ground.IsWalkable(Host.Position));
    }

    void Walk()
    {
        if (!HasPath || IsStopped || (StoppingDistance > ExactStop && RemainingDistance <= StoppingDistance))
        {
            (pace, Velocity) = (0, default);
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
        Host.Position = position;
        Velocity = (position - start) / Time.Delta;
        if (Velocity.Flat().Length() > ExactStop)
            Host.Rotation = Rotations.RotateTowards(Host.Rotation, Rotations.Looking(Velocity.Flat()), TurnSpeed * Time.Delta);
    }
}
