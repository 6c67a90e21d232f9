namespace Emberglade.Game.Village.Workers;

/// <summary>
/// Looks for the shortest way to a structure, trying one of nine points on its footprint's edge at a time to spread the cost.
/// </summary>
public sealed class NavMeshAgentStructurePathFinder
{
    readonly NavAgent _agent;
    readonly Vector3 _agentPos;
    readonly Structure _structure;
    readonly float _searchDistance;
    readonly Vector3[] _samplePoints;
    readonly List<Vector3> _destinations = [];
    readonly List<NavPath> _paths = [];
    int _curIndex;

    /// <param name="searchDistance">How far from a point the nearest walkable ground may lie.</param>
    public NavMeshAgentStructurePathFinder(NavAgent agent, Structure structure, float searchDistance)
    {
        (_agent, _agentPos, _structure, _searchDistance) = (agent, agent.Host.Position, structure, searchDistance);
        var box = structure.Host.Find<BoxCollider>()
            ?? throw new BrokenParametersException($"Structure ({structure.structureName}) has no BoxCollider script");
        var (min, middle, max) = (box.Bounds.Min, box.Bounds.Center, box.Bounds.Max);
        Vector3[] candidates =
        [
            box.ClosestPoint(_agentPos).WithY(0),
            new(min.X, 0, min.Z), new(min.X, 0, max.Z), new(max.X, 0, min.Z), new(max.X, 0, max.Z),
            new(min.X, 0, middle.Z), new(max.X, 0, middle.Z), new(middle.X, 0, min.Z), new(middle.X, 0, max.Z),
        ];
        _samplePoints = [.. candidates.OrderBy(point => Vector3.Distance(point, _agentPos))];
    }

    public static float GetPathLength(NavPath path) => path.Status == PathStatus.Invalid ? 0 : path.Length;

    public bool Matches(NavAgent agent, Structure structure) => agent == _agent && structure == _structure;

    public bool HasMoreToProcess() => _curIndex < _samplePoints.Length;

    public void CalculateNextPath()
    {
        if (!HasMoreToProcess()) throw new InvalidOperationException("Calling method when you shouldn't.");
        if (!NavWorld.Current.TrySample(_samplePoints[_curIndex++], _searchDistance, out var destination)) return;
        _destinations.Add(destination);
        var path = NavWorld.Current.FindPath(_agentPos, destination);
        if (path.Status != PathStatus.Invalid) _paths.Add(path);
    }

    public NavPath? GetShortestPathCalculatedSoFar() => _paths.MinBy(GetPathLength);

    /// <summary>The walkable point by the structure that is nearest to where the search began.</summary>
    public Vector3? GetValidEndingPosition() => _destinations.Count > 0 ? _destinations[0] : null;
}
