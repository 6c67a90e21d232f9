/*
 * Holds the lands in a grid built from the child objects on creation, and turns grid or world
 * coordinates into a land. It also gathers and restores the lands' save records cell by cell, and
 * keeps the flag that lets locked lands be walked on, which each land reads when it updates its
 * obstacle.
 */
namespace Emberglade.Game.Village.Lands;

/// <summary>The grid of lands, which are this object's children.</summary>
public sealed class LandManager : Component
{
    /// <summary>Gives the width that all lands share.</summary>
    [Authored] public Land landPrefab = null!;

    /// <summary>By column and row.</summary>
    public Land?[,] lands = new Land?[1, 1];

    public static LandManager instance => PerWorld.Get<LandManager>();

    public bool ShouldAllowWalkingIntoLockedLand { get; private set; }

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        var children = Host.Children.Select(child => child.Find<Land>()).OfType<Land>().ToList();
        // Sized by the highest column and row, so gaps stay null: a highest i of 3 and j of 2 give
        // a 4 by 3 grid.
        if (children.Count > 0) lands = new Land?[children.Max(land => land.i) + 1, children.Max(land => land.j) + 1];
        foreach (var land in children)
            lands[land.i, land.j] = land;
    }

    public Land? GetLandAtGridLocation(int gridX, int gridZ)
    {
        if (gridX is < GridUtility.gridBoundaryMinX or > GridUtility.gridBoundaryMaxX) return null;
        if (gridZ is < GridUtility.gridBoundaryMinZ or > GridUtility.gridBoundaryMaxZ) return null;
        var width = landPrefab.landGridWidth;
        // Rows run towards -z, so z is negated and shifted by one: at width 10, z from -1 to -10
        // gives row 0 and -11 gives row 1.
        var (i, j) = (gridX / width, (-gridZ - 1) / width);
        if (i < 0 || j < 0) throw new InvalidOperationException($"Trying to access lands[{i}, {j}]");
        return At(lands, i, j);
    }

    /// <summary>Truncates, so the outermost unit along a land's +z edge counts towards the next row.</summary>
    public Land? GetLandAtWorldCoordinate(float x, float z) => GetLandAtGridLocation((int)x, (int)z);

    public void SetShouldAllowWorkingIntoLockedLand(bool shouldAllow)
    {
        // Set before the loop, because the lands read this flag as they update.
        ShouldAllowWalkingIntoLockedLand = shouldAllow;
        foreach (var land in Host.FindAllBelow<Land>())
            land.UpdateNavMeshObstacleForCurrentState();
    }

    public LandSaveState?[,] GetLandSaveStates()
    {
        var saved = new LandSaveState?[lands.GetLength(0), lands.GetLength(1)];
        foreach (var (i, j) in CellsCovering(saved))
        {
            saved[i, j] = lands[i, j]?.SaveState();
            if (saved[i, j] is null) Log.Error($"LandSaveState - Cannot find land at coordinates i:{i} j:{j}");
        }
        return saved;
    }

    public void LoadLandSaveStates(LandSaveState?[,] saved)
    {
        foreach (var (i, j) in CellsCovering(saved))
        {
            // A cell missing on either side is logged and skipped, and the rest still load.
            if (At(lands, i, j) is not { } land)
                Log.Error($"Loading land save states but land is null at {i}, {j}");
            else if (At(saved, i, j) is not { } record)
                Log.Error($"Loading land save states but landSaveState is null at {i}, {j}");
            else
                land.LoadLandSaveState(record);
        }
    }

    /// <summary>
    /// Takes the larger size each way, so a 3 by 2 grid and a 2 by 4 save are walked as 3 by 4.
    /// </summary>
    IEnumerable<(int Column, int Row)> CellsCovering(Array saved) =>
        from column in Enumerable.Range(0, Math.Max(lands.GetLength(0), saved.GetLength(0)))
        from row in Enumerable.Range(0, Math.Max(lands.GetLength(1), saved.GetLength(1)))
        select (column, row);

    static T? At<T>(T?[,] grid, int i, int j) where T : class => i < grid.GetLength(0) && j < grid.GetLength(1) ? grid[i, j] : null;
}
