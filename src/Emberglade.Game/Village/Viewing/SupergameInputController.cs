namespace Emberglade.Game.Village.Viewing;

/// <summary>Takes the presses that no screen element wants, and turns them into drags, zooms and taps on the village.</summary>
public sealed class SupergameInputController : Component, InputControllerInterface, IPointerDownHandler, IPointerUpHandler
{
    static readonly PerWorld<InputControllerInterface> Active = new();

    readonly ZoomGesture zoom = new();
    bool hasDragged, isHeldBack;
    Vector2 lastRecordedInputPosition;

    public static SupergameInputController instance => PerWorld.Get<SupergameInputController>();

    /// <summary>This controller, or the reduced one during a visit to the neighbour.</summary>
    public static InputControllerInterface activeController
    {
        get => Active.Value;
        set => Active.Value = value;
    }

    public bool isDraggingWorld { get; set; }
    public Vector2 InputPosition => VillagePointer.Position;
    public Vector3? CurrentGroundPosition => VillagePointer.RayThrough(InputPosition).HitsGround(out var point) ? point.WithY(0) : null;

    /// <summary>The wheel does not count, so that wheeling past the soft limit springs back.</summary>
    public bool HasUserInput => VillagePointer.IsHeld;

    static bool IsMoveMode => StructureManager.instance.isMovingStructure;

    /// <summary>
    /// While the game leads the camera, or a story holds the player between its lines, a press means to go on, not to tap what the
    /// camera slid under the pointer; the world's floaters are deaf during the glide too. A building being placed still follows the
    /// pointer.
    /// </summary>
    static bool IsLed => (WorldPanCameraController.instance.IsProgrammaticallyPanning || Tutorial.IsHoldingPlayer) && !IsMoveMode;

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        activeController = this;
    }

    protected override void OnFrame()
    {
        NoteMovement();
        if (!VillagePointer.IsHeld)
        {
            LetGoOfStructure();
            hasDragged = isDraggingWorld = false;
        }
        zoom.Apply(WorldPanCameraController.instance);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        LetGoOfStructure();
        UpdateLastRecordedInputPosition();
        // A drag still takes the camera back from a plain glide; only a story's hold keeps the world from the press.
        isHeldBack = Tutorial.IsHoldingPlayer && !IsMoveMode;
        if (isHeldBack || PressedObject() is not { } pressed) return;

        isDraggingWorld = true;
        var structure = IsMoveMode && MoveStructureIndicator.instance.IsOnArrows(InputPosition)
            ? Structure.selection
            : pressed.Find<Structure>();
        if (structure is null && !IsMoveMode)
            Structure.selection = null;
        else if (structure is not null && IsMoveMode && structure == Structure.selection)
        {
            structure.offsetFromDragAnchor = structure.Host.Position - CurrentGroundPosition;
            isDraggingWorld = false;
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsMoveMode && Structure.selection is { } moved)
        {
            if (!hasDragged && !pointer.IsCancelled)
                moved.FollowPointer(moved.offsetFromDragAnchor ?? Vector3.Zero);
            if (moved.isBeingMoved)
                moved.EndDrag(isLost: pointer.IsCancelled || !Screen.Area.Contains(pointer.Position));
            return;
        }
        if (hasDragged || isHeldBack || IsLed) return;
        var hits = InTapOrder(HitsUnderPointer());
        var nearestTaker = hits.FindIndex(hit => TakesTaps(hit.Collider.Host));
        var isAimed = nearestTaker >= 0 && IsAimedAt(hits[nearestTaker].Collider.Host);
        if (!isAimed && FloaterWithinReach() is { } tap)
        {
            tap();
            IdleTimer.instance.ResetTimer();
            return;
        }
        var shield = nearestTaker < 0 ? float.PositiveInfinity : hits[nearestTaker].Distance;
        if (hits.Any(hit => OfferToTrees(hit, shield)) || hits.Any(hit => OfferToObject(hit.Collider.Host)))
            IdleTimer.instance.ResetTimer();
    }

    public void UpdateLastRecordedInputPosition() => lastRecordedInputPosition = InputPosition;

    void NoteMovement()
    {
        hasDragged |= isDraggingWorld && InputPosition != lastRecordedInputPosition;
        UpdateLastRecordedInputPosition();
    }

    static void LetGoOfStructure()
    {
        if (Structure.selection is { } selected) selected.offsetFromDragAnchor = null;
    }

    List<RayHit> HitsUnderPointer() => [.. PhysicsWorld.Current.RaycastAll(VillagePointer.RayThrough(lastRecordedInputPosition))];

    /// <summary>
    /// Nearest first, except that a structure standing within the footprint of a nearer one, as an egg sits in its nest, comes
    /// before it: the outer box would otherwise take every tap aimed at what sits inside.
    /// </summary>
    public static List<RayHit> InTapOrder(List<RayHit> nearestFirst)
    {
        var ordered = new List<RayHit>(nearestFirst);
        for (var outer = 0; outer < ordered.Count; outer++)
        {
            var inner = ordered.FindIndex(outer + 1, hit => StandsWithin(hit.Collider, ordered[outer].Collider));
            if (inner < 0) continue;
            var sitting = ordered[inner];
            ordered.RemoveAt(inner);
            ordered.Insert(outer, sitting);
        }
        return ordered;
    }

    static bool StandsWithin(Collider inner, Collider outer)
    {
        if (inner.Host.Find<Structure>() is null || outer.Host.Find<Structure>() is null) return false;
        var (within, around) = (inner.Bounds, outer.Bounds);
        return within.Min.X >= around.Min.X && within.Max.X <= around.Max.X && within.Min.Z >= around.Min.Z && within.Max.Z <= around.Max.Z
            && within.Size.X * within.Size.Z < around.Size.X * around.Size.Z;
    }

    /// <summary>The nearest object, except that in move mode the moved structure wins and the others are transparent.</summary>
    SceneObject? PressedObject()
    {
        var objects = HitsUnderPointer().ConvertAll(hit => hit.Collider.Host);
        if (!IsMoveMode) return objects.FirstOrDefault();
        return objects.Find(each => each == Structure.selection?.Host) ?? objects.Find(each => each.Find<Structure>() is null);
    }

    /// <summary>
    /// Trees come first, but only those in front of the nearest dragon, structure or fogged land: a tree hidden behind a building
    /// does not take the building's taps, while one standing before it still does.
    /// </summary>
    /// <param name="shield">How far along the ray the nearest of those lies, in world units.</param>
    bool OfferToTrees(RayHit hit, float shield)
    {
        var (target, trees) = (hit.Collider.Host, TreeManager.instance);
        if (target.Find<InteractableTree>() is { } tree) return hit.Distance < shield && trees.DidTapInteractableTree(tree);
        return target.Find<Terrain>() is not null
            && trees.TerrainPointAlong(VillagePointer.RayThrough(lastRecordedInputPosition), hit.Point, shield) is { } point
            && trees.DidTapTerrainAtPosition(point);
    }

    /// <summary>
    /// A strolling dragon carries its bubble away from where it was aimed, and a bouncing sword over a den leaves the place where it was
    /// seen, so a tap that only just misses either is its, unless a building or a dragon is under the pointer: that was aimed at, while
    /// trees and ground are only what lies behind.
    /// </summary>
    Action? FloaterWithinReach()
    {
        var point = lastRecordedInputPosition;
        if (SupergameDragonManager.instance.DragonsWithThoughtBubble.Select(dragon => dragon.thoughtBubbleFloater)
            .LastOrDefault(bubble => bubble.IsAlive() && bubble.IsWithinReach(point)) is { } bubble)
            return bubble.OnTap;
        return DungeonEntrance.dungeonEntrancesByDungeon.Values.Select(entrance => entrance.Floater)
            .FirstOrDefault(sword => sword is not null && sword.IsWithinReach(point)) is { } sword ? sword.OnTap : null;
    }

    static bool IsAimedAt(SceneObject target) => target.Find<DragonView>() is not null || target.Find<Structure>() is not null;

    static bool TakesTaps(SceneObject target) =>
        target.Find<DragonView>() is not null || target.Find<Structure>() is not null || target.Find<Land>() is { IsPastFog: false };

    static bool OfferToObject(SceneObject target)
    {
        if (target.Find<DragonView>() is not null)
        {
            var dragon = target.Parent?.Find<Dragon>()
                ?? throw new InvalidOperationException($"Tapped on dragon view {target.Name} but cannot get corresponding Dragon");
            dragon.OnTap();
        }
        else if (target.Find<Structure>() is { } structure)
            structure.OnTap();
        else if (target.Find<Land>() is { IsPastFog: false } land)
            land.OnTap();
        else
            return false;
        target.Find<TutorialTarget>()?.NotePress();
        return true;
    }
}
