/*
 * Clones templates into structures below its own object, either as a preview for the player to
 * position or as a building finished at once. A move begins in StartMoving and ends in CancelMove,
 * which undoes it, or in ConstructWithBuildingSlot, which accepts it. The structure being moved
 * has no field here: it is whatever Structure.selection holds while isMovingStructure is true, so
 * the order in which those two change matters. OnCreate registers the component both as the
 * world's manager and as its IStores, whose calls go on to Storage and StoresFull.
 */
namespace Emberglade.Game.Village.Structures;

/// <summary>
/// Makes structures from templates, runs move mode, plays the sounds of construction, and tells the inventory how much its storages
/// hold. Structures are its children.
/// </summary>
public sealed class StructureManager : Component, IStores
{
    const float SelectionVolume = 0.1f;
    const float RevealVolume = 0.6f;
    const float FinishEffectSeconds = 3.5f;

    [Authored] public AudioClipPool constructionStartedAudioClipPool = null!;
    [Authored] public AudioClipPool constructionFinishedAudioClipPool = null!;
    [Authored] public AudioClipPool obstacleRemovedAudioClipPool = null!;
    [Authored] public AudioClipPool structureSelectedAudioClipPool = null!;
    [Authored] public AudioClipPool regionRevealedAudioClipPool = null!;

    /// <summary>Shown where a construction is finished.</summary>
    [Authored] public SceneObject? landFlipVfxPrefab;

    public static StructureManager instance => PerWorld.Get<StructureManager>();

    /// <summary>
    /// Written by StartMoving and read by CancelMove. It keeps its last value after a move ends, so
    /// it means something only in move mode.
    /// </summary>
    public Vector3 originalPositionOfMovedStructure { get; private set; }

    /// <summary>Move mode, during which the floaters are hidden.</summary>
    public bool isMovingStructure
    {
        get;
        set
        {
            // Setting the same value again does nothing, so each begin of the floater suppression
            // is matched by one stop.
            if (field == value)
                return;
            field = value;
            if (value)
            {
                FloaterManager.instance.BeginSuppressingFloaters(MoveStructureIndicator.instance.Host, "Move mode turned on");
                return;
            }
            FloaterManager.instance.StopSuppressingFloaters();
            // Needs the selection to be still in place: code that wants the drag offset cleared
            // must leave move mode before it deselects.
            Structure.selection?.offsetFromDragAnchor = null;
        }
    }

    public Structure? StructureInMoveMode => isMovingStructure ? Structure.selection : null;

    int IStores.CapacityOf(string storageType) => Storage.CapacityOf(storageType);

    void IStores.Lost(string itemIdentifier, int lost) => StoresFull.Lost(itemIdentifier, lost);

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        PerWorld.Set<IStores>(this);
    }

    protected override void OnFixedStep() => Storage.UpdateFullDisplays();

    /// <summary>
    /// Outside move mode this passes null.
    /// </summary>
    protected override void OnLateFrame() => Structure.SeeThroughWhatStandsBefore(StructureInMoveMode);

    /// <summary>Puts a preview of the template on a free spot for the player to position.</summary>
    public void PlaceNewStructure(Structure template)
    {
        var preview = template.Clone(Host);
        preview.Materialize();
        // Must come before StartMoving, which records the position as the original one and, if
        // free, as lastFreePosition. Without room the preview still enters move mode, and the
        // alert follows.
        var hasRoom = preview.FindValidPosition();
        StartMoving(preview);
        WorldPanCameraController.instance.destinationTargetPosition = preview.Host.Position;
        if (!hasRoom)
            UIAlert.supergameInstance.Show("Need more space", NoRoomText(template), "OK");
    }

    /// <summary>Creates a finished level-1 structure at once.</summary>
    /// <returns>Null if the placement was to be validated and is not free.</returns>
    public Structure? CreateNewStructureAtGridLocation(Structure template, int gridX, int gridZ, bool validatePlacement)
    {
        var structure = template.Clone(Host);
        structure.isPreview = false;
        (structure.gridX, structure.gridZ) = (gridX, gridZ);
        structure.SnapPositionToGrid();
        // The test needs the snapped position, and it runs before Materialize, so a rejected copy
        // is destroyed without having been switched on here.
        if (validatePlacement && !structure.CanOccupyCurrentPosition())
        {
            structure.CleanupAndDestroy();
            return null;
        }
        structure.Materialize();
        // Set before OnFinishBuild so that the finish starts from zero, whatever level the copy
        // carries.
        structure.level = 0;
        structure.OnFinishBuild();
        return structure;
    }

    public void StartMoving(Structure structure)
    {
        // Must come before the selection changes, because CancelMove acts on the selected
        // structure: it would otherwise destroy the new preview, or send the new structure to the
        // old one's position. It also puts back a placed structure that is picked up again
        // mid-move, so the position recorded below is the one it had before the first move.
        CancelMove();
        Structure.selection = structure;
        isMovingStructure = true;
        originalPositionOfMovedStructure = structure.Host.Position;
        structure.lastFreePosition = structure.CanOccupyCurrentPosition() ? structure.Host.Position : null;
    }

    /// <summary>Discards a preview, or puts a placed structure back and leaves it selected.</summary>
    public void CancelMove()
    {
        if (StructureInMoveMode is { isPreview: true } preview)
        {
            preview.CleanupAndDestroy();
            Structure.selection = null;
        }
        else if (StructureInMoveMode is { } moved)
        {
            moved.Host.Position = originalPositionOfMovedStructure;
            moved.UpdateGridCoordinates();
        }
        // Cleared last, since StructureInMoveMode is null from here on and neither branch above
        // would find its structure. With no move under way, the whole method changes nothing.
        isMovingStructure = false;
    }

    public void ConfirmMove() => ConstructWithBuildingSlot(null);

    /// <param name="slot">Only shows that a builder is free; the worker takes a slot on arrival.</param>
    public void ConstructWithBuildingSlot(BuildingSlot? slot)
    {
        // A placed structure simply stays where it now stands. A preview needs a free builder,
        // either the given slot or one found through the account; without one the menu opens while
        // move mode and selection stay as they are, so the preview can still be confirmed or
        // cancelled.
        if (Structure.selection is not { } structure)
            return;
        if (!structure.isPreview)
        {
            // Move mode ends first, while the structure is still selected, so that the setter can
            // clear its drag offset.
            isMovingStructure = false;
            Structure.selection = null;
            EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.MovedBuilding(structure.structureName)));
        }
        else if ((slot ?? Account.instance.GetAvailableBuildingSlot()) is null)
            UIBuilderMenu.instance.Show(UIBuilderMenu.Mode.Construct);
        else
        {
            isMovingStructure = false;
            WorkerManager.instance.QueueBuildStructureTask(structure);
            structure.OnStartBuild();
        }
    }

    public void PlayConstructionStartedSound() => constructionStartedAudioClipPool.PlayRandomClip(1);

    public void PlayConstructionFinishedSound() => constructionFinishedAudioClipPool.PlayRandomClip(1);

    public void PlayObstacleRemovedSound() => obstacleRemovedAudioClipPool.PlayRandomClip(1);

    public void PlayStructureSelectedSound() => structureSelectedAudioClipPool.PlayRandomClip(SelectionVolume);

    public void PlayRegionRevealedSound() => regionRevealedAudioClipPool.PlayRandomClip(RevealVolume);

    /// <summary>Animated structures celebrate in their own way instead.</summary>
    public void PlayConstructionFinishedVFX(Structure structure)
    {
        // Inactive children are searched too, so an animator that is switched off also prevents
        // the effect. Without a prefab nothing is shown.
        if (structure.Host.FindBelow<Animator>(includeInactive: true) is null)
            landFlipVfxPrefab?.Clone(structure.Host.Position, Quaternion.Identity).Destroy(FinishEffectSeconds);
    }

    /// <summary>
    /// The habitat text is used only if the template's required habitat is found and has a display
    /// name; otherwise the player is told to get more land.
    /// </summary>
    static string NoRoomText(Structure template)
    {
        var name = template.structureName;
        return template.GetRequiredHabitat()?.habitatDisplayName is { } habitat
            ? $"Could not find a valid location to build a {name}, {name} needs to be built on {habitat} habitat.  " +
              $"Expand your {habitat} habitat or rearrange your structures!"
            : $"Could not find a valid location to build a {name}.  Get more land or rearrange your structures!";
    }
}
