namespace Emberglade.Engine.Navigation;

/// <summary>A* over a <see cref="NavGrid"/>, with the result pulled straight.</summary>
sealed class PathFinder(NavGrid grid)
{
    /// <summary>The four straight steps, then the four diagonal ones.</summary>
    public static readonly GridPoint[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    // A little over 1 makes the search lean towards the goal instead of trying every equally short way.
    const float Haste = 1.2f;

    readonly Visit[] visits = new Visit[grid.Width * grid.Depth];
    readonly PriorityQueue<int, float> frontier = new();
    int search;

    /// <summary>The corners between two points of one island, both included.</summary>
    public List<Vector2> Corners(Vector2 from, Vector2 to)
    {
        if (from == to) return [from];
        if (grid.IsClear(from, to)) return [from, to];
        List<Vector2> way = [from, .. Search(grid.CellAt(from), grid.CellAt(to)), to], corners = [from];
        for (int i = 2; i < way.Count; i++)
            if (!grid.IsClear(corners[^1], way[i])) corners.Add(way[i - 1]);
        corners.Add(to);
        return corners;
    }

    // Searching backwards from the goal leaves the links pointing the way of the walk.
    IEnumerable<Vector2> Search(GridPoint start, GridPoint goal)
    {
        int first = grid.IndexOf(start), last = grid.IndexOf(goal);
        frontier.Clear();
        visits[last] = new(++search, Cost: 0, Next: -1, IsSettled: false);
        frontier.Enqueue(last, 0);
        while (frontier.TryDequeue(out int index, out _) && index != first)
            if (!visits[index].IsSettled) Expand(index, start);
        for (int index = first; index >= 0; index = visits[index].Next) yield return grid.CenterOf(grid.CellAt(index));
    }

    void Expand(int index, GridPoint target)
    {
        var cell = grid.CellAt(index);
        visits[index].IsSettled = true;
        foreach (var step in Steps)
        {
            var neighbour = cell + step;
            if (!grid.IsOpen(neighbour) || !grid.IsOpen(new(neighbour.X, cell.Y)) || !grid.IsOpen(new(cell.X, neighbour.Y))) continue;
            ref var visit = ref visits[grid.IndexOf(neighbour)];
            float cost = visits[index].Cost + Length(step);
            if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost)) continue;
            visit = new(search, cost, index, IsSettled: false);
            frontier.Enqueue(grid.IndexOf(neighbour), cost + Haste * Length(target - neighbour));
        }
    }

    static float Length(GridPoint way) => MathF.Sqrt(way.X * way.X + way.Y * way.Y);

    record struct Visit(int Search, float Cost, int Next, bool IsSettled);
}
