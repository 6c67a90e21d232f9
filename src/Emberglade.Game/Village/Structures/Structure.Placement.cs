namespace Emberglade.Game.Village.Structures;

// Where the structure stands on the grid.
public abstract partial class Structure
{
    /// <summary>How far from a wanted cell a nearby spot may lie, in cells: two lands' width.</summary>
    const int NearbyCells = 16;

    /// <summary>
    /// How far from a preferred spot that would hide something another may lie, in cells: the whole island, since where little ground
    /// is open no spot beside another building may leave all in sight.
    /// </summary>
    const int UncoveringCells = GridUtility.gridWidth;

    static readonly PerWorld<Action<Structure>?> PlacementSuggestion = new();

    [Authored] public bool obstructsPlacement = true;

    /// <summary>Pins the grid coordinates to <see cref="permanentGridLocation"/>.</summary>
    [Authored] public bool shouldUsePermanentGridLocation;

    [Authored] public Vector3 permanentGridLocation;

    /// <summary>The structure's position less the pointer's ground point, while the player drags it.</summary>
    public Vector3? offsetFromDragAnchor;

    /// <summary>Where the structure last stood free during its move: a drag that ends out of the window comes back here.</summary>
    public Vector3? lastFreePosition;

    /// <summary>Suggests grid coordinates for the next new building. It is cleared once a suggestion has been taken.</summary>
    public static Action<Structure>? tryPlacingInPosition
    {
        get => PlacementSuggestion.Value;
        set => PlacementSuggestion.Value = value;
    }

    /// <summary>The footprint's lowest column.</summary>
    public int gridX
    {
        get;
        set => field = shouldUsePermanentGridLocation ? (int)permanentGridLocation.X : value;
    }

    /// <summary>The footprint's lowest row.</summary>
    public int gridZ
    {
        get;
        set => field = shouldUsePermanentGridLocation ? (int)permanentGridLocation.Z : value;
    }

    public int tileWidth => (int)Footprint.Size.X;
    public int tileLength => (int)Footprint.Size.Z;
    public bool isBeingMoved => offsetFromDragAnchor is not null;

    /// <summary>The position to save: a move counts only once it is confirmed.</summary>
    public Vector3 ConfirmedPosition =>
        IsInMoveMode && !isPreview ? StructureManager.instance.originalPositionOfMovedStructure : Host.Position;

    public bool IsInMoveMode => StructureManager.instance.StructureInMoveMode == this;

    BoxCollider Footprint => field ??= Host.Get<BoxCollider>();

    public Habitat? GetRequiredHabitat() => Habitat.Find(requiredHabitatId);

    public Land? GetLand()
    {
        var land = LandManager.instance.GetLandAtGridLocation(gridX, gridZ);
        if (land is null && !isPreview)
        {
            Log.Error($"Calling GetLand() for structure ({structureName}) but it is null.   This structure is not contained in a Land, " +
                $"which should not be possible. We're searching from gridpoint ({gridX}, {gridZ}) and not finding any Land contains it.");
        }
        return land;
    }

    public bool Covers(int x, int z) => x >= gridX && x < gridX + tileWidth && z >= gridZ && z < gridZ + tileLength;

    public bool CanOccupyTile(int x, int z) => GridUtility.CanOccupyTile(x, z, this);

    public bool CanOccupyCurrentPosition() => GridUtility.CanOccupyArea(this, gridX, gridZ);

    public void UpdateGridCoordinates()
    {
        gridX = Maths.RoundToInt(Host.Position.X - tileWidth * 0.5f);
        gridZ = Maths.RoundToInt(Host.Position.Z - tileLength * 0.5f);
    }

    public void SnapPositionToGrid() => Host.Position = new Vector3(gridX + tileWidth * 0.5f, 0, gridZ + tileLength * 0.5f);

    public void TeleportToPosition(Vector3 position)
    {
        Host.Position = position;
        UpdateGridCoordinates();
        SnapPositionToGrid();
    }

    /// <summary>
    /// Moves to the suggested spot, or beside another structure, those nearest in size first. A spot from which it would hide an egg,
    /// a nest or a villager from the camera, or behind the incubator, is taken only if no other is free.
    /// </summary>
    public bool FindPreferredPosition()
    {
        var (sights, hiding, tried) = (Sights(), ((int X, int Z, bool IsSuggested)?)null, new HashSet<int>());
        foreach (var (x, z, isSuggested) in PreferredCells())
        {
            if (!tried.Add(CellKey(x, z, isSuggested)) || !TrySettleAt(x, z)) continue;
            if (HidesAny(sights)) hiding ??= (x, z, isSuggested);
            else return Settled(isSuggested);
        }
        if (hiding is not var (hidingX, hidingZ, wasSuggested)) return false;
        foreach (var (x, z) in CellsNear(hidingX, hidingZ, UncoveringCells))
            if (TrySettleAt(x, z) && !HidesAny(sights)) return true;
        return TrySettleAt(hidingX, hidingZ) && Settled(wasSuggested);
    }

    // A cell as a number, for a set of numbers that the game has compiled before its first building, where a set of the cells would be
    // compiled in that frame. The grid is far narrower than 32,768 cells.
    static int CellKey(int x, int z, bool isSuggested) => (x & 0x7FFF) << 16 | (z & 0x7FFF) << 1 | (isSuggested ? 1 : 0);

    static bool Settled(bool isSuggested)
    {
        if (isSuggested) tryPlacingInPosition = null;
        return true;
    }

    IEnumerable<(int X, int Z, bool IsSuggested)> PreferredCells()
    {
        if (tryPlacingInPosition is { } suggest)
        {
            suggest(this);
            yield return (gridX, gridZ, true);
        }
        var others = structuresByGuid.Values.Where(other => other != this)
            .OrderBy(other => Math.Abs(other.tileWidth - tileWidth) + Math.Abs(other.tileLength - tileLength)).ToList();
        foreach (var other in others)
        {
            yield return (other.gridX + tileWidth + 1, other.gridZ, false);
            yield return (other.gridX - tileWidth - 1, other.gridZ, false);
            yield return (other.gridX, other.gridZ + tileLength + 1, false);
            yield return (other.gridX, other.gridZ - tileLength - 1, false);
        }
    }

    /// <summary>
    /// What a new building should leave in sight, each whole: the eggs, the nests, an incubator while it shows its egg, and the
    /// villagers' and dragons' bodies.
    /// </summary>
    List<Sight> Sights()
    {
        List<Sight> sights = [];
        foreach (var structure in structuresByGuid.Values)
            if (structure != this && !structure.isPreview && structure.Host.IsActiveInHierarchy
                && structure is DragonEgg or DragonNest or Incubator { incubationView.IsActiveInHierarchy: true })
                sights.Add(new(structure.WorldBox, false, structure is Incubator));
        foreach (var character in CharacterBrain.charactersByName.Values)
            if (character.Host.IsActiveInHierarchy)
                sights.Add(new(new Bounds(character.Host.Position + Vectors.Up * VillagerChest, VillagerBody), true, false));
        foreach (var dragon in Dragon.dragonsByGuid.Values)
            if (dragon.viewRoot.IsActiveInHierarchy)
                sights.Add(new(new Bounds(dragon.GetDragonViewPosition() + Vectors.Up * DragonChest, VillagerBody), true, false));
        return sights;
    }

    /// <summary>
    /// One of <see cref="Sights"/>. A class, whose list the game has compiled long before, where a list of tuples of a box and flags
    /// would be compiled in the frame of the first building, a frame's worth.
    /// </summary>
    sealed record Sight(Bounds Box, bool IsVillager, bool IsIncubator);

    /// <summary>Units inside a building's box that a line of sight may pass and still only graze it.</summary>
    const float Graze = 0.1f;

    /// <summary>Units above a villager's feet of the middle of the body.</summary>
    const float VillagerChest = 1;

    /// <summary>Units above a dragon's feet of the middle of its body, a hatchling's as an adult's.</summary>
    const float DragonChest = 0.6f;

    /// <summary>The part of a villager's body, in units, that must stay in sight: the chest, so that one glimpsed counts as hidden.</summary>
    static readonly Vector3 VillagerBody = new(0.3f);

    /// <summary>The box over the footprint, as tall as the building, in the world.</summary>
    Bounds WorldBox => new Bounds(Footprint.Center, Footprint.Size).Transformed(Host.WorldMatrix);

    /// <summary>
    /// Whether the box over the footprint hides any part of one of the sights from the camera, or stands on a villager, or stands behind
    /// the incubator, whose arch and egg in the middle of the village would then be seen through while the building is placed.
    /// </summary>
    bool HidesAny(List<Sight> sights)
    {
        if (sights.Count == 0 || Camera.FindMain() is not { } camera) return false;
        var whole = WorldBox;
        var box = new Bounds(whole.Center, whole.Size - new Vector3(2 * Graze));
        foreach (var (sight, isVillager, isIncubator) in sights)
            if (Occlusion.Hides(camera, box, sight) || isVillager && box.Contains(sight.Center with { Y = box.Center.Y })
                || isIncubator && Occlusion.Hides(camera, sight, whole, LeastHiddenPixels))
                return true;
        return false;
    }

    /// <summary>Moves to a preferred spot or, failing that, to any free one.</summary>
    public bool FindValidPosition()
    {
        if (FindPreferredPosition())
            return true;
        var (sights, hiding) = (Sights(), ((int X, int Z)?)null);
        for (var x = GridUtility.gridBoundaryMinX; x <= GridUtility.gridBoundaryMaxX; x++)
        {
            for (var z = GridUtility.gridBoundaryMaxZ; z >= GridUtility.gridBoundaryMinZ; z--)
            {
                if (!TrySettleAt(x, z))
                    continue;
                if (!HidesAny(sights))
                    return true;
                hiding ??= (x, z);
            }
        }
        return hiding is var (hidingX, hidingZ) && TrySettleAt(hidingX, hidingZ);
    }

    /// <summary>Moves to the free spot nearest a cell, or failing that to any free one.</summary>
    public bool FindValidPositionNear(int x, int z) =>
        CellsNear(x, z, NearbyCells).Any(cell => TrySettleAt(cell.X, cell.Z)) || FindValidPosition();

    /// <summary>The cells within so many of one, nearest first.</summary>
    static IEnumerable<(int X, int Z)> CellsNear(int x, int z, int reach) =>
        from cellX in Enumerable.Range(x - reach, 2 * reach + 1)
        from cellZ in Enumerable.Range(z - reach, 2 * reach + 1)
        orderby (cellX - x) * (cellX - x) + (cellZ - z) * (cellZ - z)
        select (cellX, cellZ);

    public virtual void MoveCancelled() { }

    bool TrySettleAt(int x, int z)
    {
        (gridX, gridZ) = (x, z);
        if (!CanOccupyCurrentPosition())
            return false;
        SnapPositionToGrid();
        return true;
    }

    void FollowDrag()
    {
        if (offsetFromDragAnchor is not { } offset) return;
        WorldPanCameraController.instance.ScrollToward(VillagePointer.Position);
        FollowPointer(offset);
    }

    /// <summary>
    /// Moves under the pointer. Out of the window the pointer's ground is out of view, so the structure waits where the pointer
    /// left, in view and within reach of its buttons.
    /// </summary>
    public void FollowPointer(Vector3 offset)
    {
        var input = SupergameInputController.activeController;
        if (!Screen.Area.Contains(VillagePointer.Position) || input.CurrentGroundPosition is not { } ground)
            return;
        var before = (gridX, gridZ);
        TeleportToPosition(ground + offset);
        if (CanOccupyCurrentPosition())
            lastFreePosition = Host.Position;
        if (before != (gridX, gridZ))
            PlacementGrid.instance.Refresh();
    }

    /// <summary>
    /// Ends a drag. One let go out of the window, or cut short by a lost focus, leaves the structure where it last stood free
    /// rather than on a spot the player never saw, and brings it into view; one let go at the edge or over the HUD brings it into
    /// view, where its buttons can be reached.
    /// </summary>
    public void EndDrag(bool isLost)
    {
        offsetFromDragAnchor = null;
        if (!isLost && !WorldPanCameraController.IsAtEdge(VillagePointer.Position))
            return;
        if (isLost && !CanOccupyCurrentPosition() && lastFreePosition is { } free)
        {
            TeleportToPosition(free);
            PlacementGrid.instance.Refresh();
        }
        WorldPanCameraController.instance.destinationTargetPosition = Host.Position;
    }
}
