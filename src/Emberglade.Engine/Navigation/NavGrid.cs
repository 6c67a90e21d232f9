/*
 * Turns a list of obstacle areas into one array of cells, in which 0 means blocked and each number
 * from 1 up names an island. Rebuild marks the whole array unlabelled, carves the obstacles out,
 * then floods what is left, so carving has to be finished before the first flood. The queries read
 * only that array: two cells with the same number can be reached from each other, which lets a
 * caller choose a reachable goal with Nearest before any path is searched.
 */
namespace Emberglade.Engine.Navigation;

/// <summary>The walkable ground as square cells, each open one knowing the island of connected cells that it lies on.</summary>
sealed class NavGrid
{
    public const float CellSize = 0.5f;
    public const int Blocked = 0, AnyIsland = -1;

    // Points handed out lie this far inside their cell, so that rounding never puts them in a blocked neighbour.
    const float Inset = 0.001f;

    // Every cell that an obstacle covers is cut, unless it reaches into the cell by less than this share of a cell.
    const float CoverTolerance = 0.1f;

    const int Unlabelled = int.MaxValue;

    readonly Vector2 origin;
    readonly int[] islands;

    public NavGrid(Area ground)
    {
        origin = ground.Min;
        (Width, Depth) = (Maths.CeilToInt(ground.Width / CellSize), Maths.CeilToInt(ground.Height / CellSize));
        // A new array holds only zeros, which is Blocked, so no cell is open until the first
        // Rebuild.
        islands = new int[Width * Depth];
    }

    public int Width { get; }
    public int Depth { get; }

    public int IndexOf(GridPoint cell) => cell.Y * Width + cell.X;
    public GridPoint CellAt(int index) => new(index % Width, index / Width);
    public GridPoint CellAt(Vector2 point) =>
        new(Maths.FloorToInt((point.X - origin.X) / CellSize), Maths.FloorToInt((point.Y - origin.Y) / CellSize));
    public Vector2 CenterOf(GridPoint cell) => origin + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * CellSize;
    /// <summary>
    /// The cast turns a negative coordinate into a huge one, so a single comparison rejects both
    /// sides and ground outside the grid counts as blocked.
    /// </summary>
    public int IslandOf(GridPoint cell) => (uint)cell.X < Width && (uint)cell.Y < Depth ? islands[IndexOf(cell)] : Blocked;
    public bool IsOpen(GridPoint cell) => IslandOf(cell) != Blocked;

    public void Rebuild(List<Area> obstacles)
    {
        Array.Fill(islands, Unlabelled);
        foreach (var obstacle in obstacles) Carve(obstacle);
        var frontier = new Stack<GridPoint>();
        for (int index = 0, island = 0; index < islands.Length; index++)
            if (islands[index] == Unlabelled) Flood(CellAt(index), ++island, frontier);
    }

    /// <summary>The nearest open point within the radius, looking outwards ring by ring.</summary>
    public Vector2? Nearest(Vector2 point, float radius, int island = AnyIsland)
    {
        Vector2? nearest = null;
        var home = CellAt(Vector2.Clamp(point, CenterOf(default), CenterOf(new(Width - 1, Depth - 1))));
        radius += 2 * Inset;
        // A cell in ring n is at least n - 1 cells away, and radius shrinks to the best distance
        // so far, so the search ends once no further ring can beat it. The limit on ring ends it
        // when nothing is found within a boundless radius.
        for (int ring = 0; (ring - 1) * CellSize <= radius && ring < Math.Max(Width, Depth); ring++)
            for (int y = -ring; y <= ring; y++)
                for (int x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    var cell = home + new GridPoint(x, y);
                    if (!IsOpen(cell) || (island != AnyIsland && IslandOf(cell) != island)) continue;
                    var candidate = CellAt(point) == cell
                        ? point
                        : Area.Around(CenterOf(cell), new(CellSize - 2 * Inset)).ClosestPoint(point);
                    if (Vector2.Distance(candidate, point) is var distance && distance < radius) (nearest, radius) = (candidate, distance);
                }
        return nearest;
    }

    /// <summary>Whether every cell that the straight line crosses is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last, way) = (CellAt(from), CellAt(to), to - from);
        var step = new GridPoint(Math.Sign(last.X - cell.X), Math.Sign(last.Y - cell.Y));
        var stride = new Vector2(CellSize) / Vector2.Abs(way);
        // The shares of the line at which it next crosses a column and a row edge. From (0.25,
        // 0.25) to (1.25, 0.75) with origin 0 they are 0.25 and 0.5, so the walk goes through
        // cells (0, 0), (1, 0), (1, 1) and (2, 1).
        var nextEdge = Vector2.Abs(CenterOf(cell) + new Vector2(step.X, step.Y) * (CellSize / 2) - from) / Vector2.Abs(way);
        while (IsOpen(cell))
        {
            if (cell == last) return true;
            // An axis that has arrived is never stepped again, which also keeps the division by
            // zero of a level or upright line out of the comparison.
            if (cell.Y == last.Y || (cell.X != last.X && nextEdge.X < nextEdge.Y))
                (cell, nextEdge.X) = (cell with { X = cell.X + step.X }, nextEdge.X + stride.X);
            else (cell, nextEdge.Y) = (cell with { Y = cell.Y + step.Y }, nextEdge.Y + stride.Y);
        }
        return false;
    }

    void Carve(Area obstacle)
    {
        // In cells, with right and far exclusive: a span from 0.95 to 2.3 cuts cells 1 and 2 and
        // spares cell 0.
        Vector2 min = (obstacle.Min - origin) / CellSize, max = (obstacle.Max - origin) / CellSize;
        int left = Math.Max(Maths.FloorToInt(min.X + CoverTolerance), 0), right = Math.Min(Maths.CeilToInt(max.X - CoverTolerance), Width);
        int near = Math.Max(Maths.FloorToInt(min.Y + CoverTolerance), 0), far = Math.Min(Maths.CeilToInt(max.Y - CoverTolerance), Depth);
        for (int y = near; y < far && left < right; y++) Array.Fill(islands, Blocked, y * Width + left, right - left);
    }

    void Flood(GridPoint start, int island, Stack<GridPoint> frontier)
    {
        frontier.Push(start);
        while (frontier.TryPop(out var cell))
        {
            // A cell can be pushed by several neighbours before it is popped.
            if (IslandOf(cell) != Unlabelled) continue;
            islands[IndexOf(cell)] = island;
            // Straight steps suffice, since the path finder takes a diagonal only where both cells
            // beside it are open.
            foreach (var step in PathFinder.Steps.AsSpan(0, 4))
                if (IslandOf(cell + step) == Unlabelled) frontier.Push(cell + step);
        }
    }
}
