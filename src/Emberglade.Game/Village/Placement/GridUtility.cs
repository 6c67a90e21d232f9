namespace Emberglade.Game.Village.Placement;

/// <summary>The village's grid of one-unit tiles, and the rules for standing on it. The village lies at negative z.</summary>
public static class GridUtility
{
    // The bounds are inclusive.
    public const int gridBoundaryMinX = 0;
    public const int gridBoundaryMaxX = 80;
    public const int gridBoundaryMinZ = -80;
    public const int gridBoundaryMaxZ = -1;
    public const int gridToWorldUnitMultiplier = 1;
    public const int gridWidth = gridBoundaryMaxX - gridBoundaryMinX;
    public const int gridLength = gridBoundaryMaxZ - gridBoundaryMinZ;

    public static (int X, int Z) WorldPositionToGridPosition(float x, float z) => (Maths.FloorToInt(x), Maths.FloorToInt(z));

    public static Vector3 GridPositionToWorldPosition(int gridX, int gridZ) => new(gridX, 0, gridZ);

    /// <param name="structure">What is to be placed. It never blocks itself.</param>
    public static bool CanOccupyTile(int x, int z, Structure? structure = null, ICollection<Structure>? allowedCollisions = null)
    {
        if (x is < gridBoundaryMinX or > gridBoundaryMaxX || z is < gridBoundaryMinZ or > gridBoundaryMaxZ)
            return false;
        if (LandManager.instance.GetLandAtGridLocation(x, z) is not { state: Land.LandState.LandUnlocked } land)
            return false;
        if (structure?.GetRequiredHabitat() is { } habitat && land.region?.habitat != habitat)
            return false;

        foreach (var (_, other) in Structure.structuresByGuid)
        {
            if (other != structure && other is { isPreview: false, obstructsPlacement: true } && other.Covers(x, z) &&
                allowedCollisions?.Contains(other) != true)
                return false;
        }
        return true;
    }

    /// <summary>Whether the structure's whole footprint is free with its lower corner on the given tile.</summary>
    public static bool CanOccupyArea(Structure structure, int gridX, int gridZ, ICollection<Structure>? allowedCollisions = null)
    {
        for (var x = gridX; x < gridX + structure.tileWidth; x++)
        {
            for (var z = gridZ; z < gridZ + structure.tileLength; z++)
            {
                if (!CanOccupyTile(x, z, structure, allowedCollisions))
                    return false;
            }
        }
        return true;
    }
}
