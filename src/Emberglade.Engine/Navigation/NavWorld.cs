namespace Emberglade.Engine.Navigation;

/// <summary>A world's walkable ground and the agents on it. The ground is rebuilt only when the obstacles really differ.</summary>
public sealed class NavWorld() : WorldSystem(FramePhase.Navigation)
{
    // A path whose end had to move further than this did not get where it was asked to go.
    const float ArrivalTolerance = 0.05f;

    readonly Roster<NavObstacle> obstacles = new();
    readonly Roster<NavAgent> agents = new();
    readonly List<Area> footprints = [];
    (NavGrid Grid, PathFinder Finder)? ground;
    long carvedSignature;

    public static NavWorld Current => World.Current.System<NavWorld>();

    /// <summary>Rises whenever the walkable ground changes.</summary>
    internal int Version { get; private set; }

    internal NavSurface? Surface
    {
        get;
        set
        {
            (field, ground, carvedSignature) = (value, null, -1);
            if (value is null) return;
            var grid = new NavGrid(value.Area);
            ground = (grid, new PathFinder(grid));
        }
    }

    float Height => Surface!.Host.Position.Y;

    /// <summary>
    /// The most by which the ground may stop short of a solid obstacle's footprint, in units: the walkers' radius and then the rest of
    /// the cell into which it reaches. A place beside a footprint is to be looked for at least this far out.
    /// </summary>
    public float Clearance => (Surface?.AgentRadius ?? 0) + NavGrid.CellSize;

    /// <summary>The nearest walkable point within the radius, which is measured along the ground.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        var found = CurrentGrid()?.Nearest(point.XZ(), radius);
        nearest = found?.OnGround(Height) ?? point;
        return found is not null;
    }

    /// <summary>The path starts at the walkable point nearest to <paramref name="from"/>, and gets as near to the goal as it can.</summary>
    public NavPath FindPath(Vector3 from, Vector3 to)
    {
        if (CurrentGrid() is not { } grid || grid.Nearest(from.XZ(), float.MaxValue) is not { } start) return NavPath.None;
        var end = grid.Nearest(to.XZ(), float.MaxValue, grid.IslandOf(grid.CellAt(start))) ?? start;
        var status = Vector2.Distance(end, to.XZ()) <= ArrivalTolerance ? PathStatus.Complete : PathStatus.Partial;
        return new NavPath([.. ground!.Value.Finder.Corners(start, end).Select(corner => corner.OnGround(Height))], status);
    }

    /// <summary>Whether the point (x and z) lies on the footprint of a solid obstacle, such as a building, itself.</summary>
    public bool IsBuiltOver(Vector3 point)
    {
        foreach (var obstacle in obstacles.Live())
            if (obstacle.IsSolid && obstacle.FootprintWith(0).Area.Contains(point.XZ())) return true;
        return false;
    }

    /// <summary>
    /// The body of another agent that a walker stepping from one point to another would come within reach of, coming nearer: one it
    /// already leaves behind does not hold it.
    /// </summary>
    internal NavAgent? BodyInTheWay(NavAgent walker, Vector3 from, Vector3 to)
    {
        foreach (var other in agents.Live())
        {
            if (other == walker || other.BodyRadius <= 0 || !other.IsLive) continue;
            var (centre, reach) = (other.Host.Position.XZ(), other.BodyRadius + walker.BodyRadius);
            // A walker on its way to the body itself, as to play with it, is let through to where it stops.
            if (Vector2.Distance(walker.Destination.XZ(), centre) < reach + walker.StoppingDistance) continue;
            var (after, before) = (Vector2.Distance(to.XZ(), centre), Vector2.Distance(from.XZ(), centre));
            if (after < reach && after < before) return other;
        }
        return null;
    }

    internal void Add(NavObstacle obstacle) => obstacles.Add(obstacle);
    internal void Add(NavAgent agent) => agents.Add(agent);

    /// <summary>By the ground as it was last rebuilt, which is at most a frame old.</summary>
    internal bool IsWalkable(Vector3 point) => ground?.Grid is { } grid && grid.IsOpen(grid.CellAt(point.XZ()));

    protected internal override void Run(FramePhase phase)
    {
        if (agents.Live().IsEmpty || CurrentGrid() is null) return;
        foreach (var agent in agents.Live()) agent.Advance(this);
    }

    NavGrid? CurrentGrid()
    {
        if (ground?.Grid is not { } grid) return null;

        // A sum does not depend on the order, so an obstacle switched off and on again changes nothing.
        var (signature, radius) = (0L, Surface!.AgentRadius);
        footprints.Clear();
        foreach (var obstacle in obstacles.Live())
        {
            var (area, hash) = obstacle.FootprintWith(radius);
            footprints.Add(area);
            signature += hash;
        }
        if (signature == carvedSignature) return grid;
        carvedSignature = signature;
        Version++;
        grid.Rebuild(footprints);
        return grid;
    }
}
