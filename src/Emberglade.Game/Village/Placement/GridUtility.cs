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

    /// <summary>What keeps a structure off a tile: the island's edge, land not yet won, ground of another habitat, or a building.</summary>
    public enum Obstacle { None, Edge, Land, Habitat, Structure }

    /// <param name="structure">What is to be placed. It never blocks itself.</param>
    public static bool CanOccupyTile(int x, int z, Structure? structure = null, ICollection<Structure>? allowedCollisions = null) =>
        ObstacleAt(x, z, structure, allowedCollisions).Kind == Obstacle.None;

    /// <summary>The first thing that keeps the structure off the tile, with the land or the building that it is.</summary>
    public static (Obstacle Kind, Land? Land, Structure? Other) ObstacleAt(int x, int z, Structure? structure = null,
        ICollection<Structure>? allowedCollisions = null)
    {
        if (x is < gridBoundaryMinX or > gridBoundaryMaxX || z is < gridBoundaryMinZ or > gridBoundaryMaxZ)
            return (Obstacle.Edge, null, null);
        var land = LandManager.instance.GetLandAtGridLocation(x, z);
        if (land is null)
            return (Obstacle.Edge, null, null);
        if (land.state != Land.LandState.LandUnlocked)
            return (Obstacle.Land, land, null);
        if (structure?.GetRequiredHabitat() is { } habitat && land.region?.habitat != habitat)
            return (Obstacle.Habitat, land, null);

        foreach (var (_, other) in Structure.structuresByGuid)
        {
            if (other != structure && other is { isPreview: false, obstructsPlacement: true } && other.Covers(x, z) &&
                allowedCollisions?.Contains(other) != true)
                return (Obstacle.Structure, land, other);
        }
        return (Obstacle.None, land, null);
    }

    /// <summary>"The Town Hall", but "Veska's House".</summary>
    static string Definite(string name) => name.Contains("'s ", StringComparison.Ordinal) ? name : $"The {name}";

    /// <summary>Why the structure cannot stand where it is, in the player's words, or null when it can.</summary>
    public static string? Refusal(Structure structure)
    {
        for (var x = structure.gridX; x < structure.gridX + structure.tileWidth; x++)
        {
            for (var z = structure.gridZ; z < structure.gridZ + structure.tileLength; z++)
            {
                var (kind, land, other) = ObstacleAt(x, z, structure);
                if (kind == Obstacle.None)
                    continue;
                var name = structure.structureName;
                return kind switch
                {
                    Obstacle.Structure => $"{Definite(other!.structureName)} is in the way.",
                    Obstacle.Habitat => $"{name} needs to be built on {structure.GetRequiredHabitat()!.habitatDisplayName} habitat.",
                    Obstacle.Land => land!.state switch
                    {
                        Land.LandState.LockedByTrees => TreesStanding(land),
                        Land.LandState.LockedByRubble => "Rubble still lies there. Clear it away first!",
                        Land.LandState.LockedByDungeon => "Goblins still hold that ground.",
                        Land.LandState.LockedForever => "That ground lies past the village's edge, shaded while you build.",
                        _ => "The mist still covers that ground.",
                    },
                    _ => "That is past the edge of the island.",
                };
            }
        }
        return null;
    }

    /// <summary>
    /// A land opens only once every tree on it is felled, and those may stand a few tiles off the spot, out of its picture: the words
    /// say how many stand on that patch of ground, which is drawn darker than open land.
    /// </summary>
    static string TreesStanding(Land land)
    {
        var (minX, minZ, maxX, maxZ) = land.GetWorldSpaceArea();
        return TreeManager.instance.NumTreesInWorldArea(minX, minZ, maxX, maxZ) switch
        {
            1 => "A tree still stands on this patch of ground. Chop it down first!",
            var count => $"{count} trees still stand on this patch of ground. Chop them down first!",
        };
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
