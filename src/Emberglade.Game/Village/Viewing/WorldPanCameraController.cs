namespace Emberglade.Game.Village.Viewing;

/// <summary>
/// The village camera: dragged and zoomed by the player, or sent to a point, a region's view or a moving object by the game.
/// </summary>
public sealed class WorldPanCameraController : Component, SupergameCameraDataSource, IVillageCamera
{
    public const float defaultZoomFocusOrthographicSize = 4;
    public const float defaultPanSpeed = 75;

    /// <summary>How far from the middle to the nearer edge of the view nothing of the HUD is in the way.</summary>
    const float ClearShareOfView = .55f;

    /// <summary>How near the window's edge a dragged building slides the view, as a share of the window's shorter side.</summary>
    const float EdgeShare = .1f;

    /// <summary>How fast the view slides then, in shares of the window's shorter side a second.</summary>
    const float EdgeScrollShare = .6f;

    /// <summary>How far the camera stands back from the ground point that it looks at.</summary>
    public const float ViewingDistance = 100;

    /// <summary>The box that holds the camera's own position, not the point that it looks at.</summary>
    [Authored] public float cameraPositionMaxX, cameraPositionMinX, cameraPositionMaxZ, cameraPositionMinZ;

    [Authored] public Vector3 cameraInitialPosition;
    [Authored] public float defaultOrthographicSize = 12.5f;
    [Authored] public float minOrthograpicSize = 12.5f;

    /// <summary>Smaller sizes spring back to this one once the player lets go.</summary>
    [Authored] public float softMinOrthographicSize = 20;

    [Authored] public float maxOrthograpicSize = 32.5f;

    /// <summary>Size units per frame.</summary>
    [Authored] public float softMinOrthographicSizeBounceBackSpeed = .5f;

    [Authored] public float delayBeforeSoftBounceBackTriggers = .25f;
    [Authored] public float zoomInOutOrthographicSizeDeltaPerSecond = 200;
    [Authored] public Camera controlledCamera = null!;
    [Authored] public Canvas topLevelTapCatchCanvasPrefab = null!;

    /// <summary>The ground point being panned to. Setting it starts a pan that a drag cancels.</summary>
    public Vector3? destinationTargetPosition;

    public SceneObject? zoomFocus;

    /// <summary>The ground point that the view looked at when a close-up began, to go back to when it ends.</summary>
    Vector3? closeUpLeftFrom;

    float targetSize, timeUntilSoftBounceBackTrigger, zoomFocusOrthographicSize, zoomFocusZoomInOutSpeedFactor;
    float panSpeed = defaultPanSpeed;
    float? _targetOrthographicSize;
    Vector3? dragStartPosition;
    Vector3 positionOffset, dragStartCameraPosition;
    Canvas? _topLevelTapCatchCanvasInstance;
    Action? callbackWhenCameraPanDone;
    bool ignoreUserInputDuringCameraPanMovement, isActive, _hasMovedCameraToInitialPosition;
    string? _cameraPanSourceTag;

    public static WorldPanCameraController instance => PerWorld.Get<WorldPanCameraController>();

    /// <summary>The zoom size that the camera's actual size follows.</summary>
    public float currentOrthographicSize
    {
        get => targetSize;
        set => targetSize = Math.Clamp(value, minOrthograpicSize, maxOrthograpicSize);
    }

    /// <summary>The ground point that the camera looks at.</summary>
    public Vector3 OffsetCameraPosition => CameraPosition - positionOffset;

    public bool IsPanningUninterruptibly => _topLevelTapCatchCanvasInstance is not null;
    public bool IsBusy => IsPanningUninterruptibly || destinationTargetPosition is not null;
    public bool IsProgrammaticallyPanning =>
        zoomFocus.IsAlive() || destinationTargetPosition is not null || _targetOrthographicSize is not null;
    public Camera DataSourceCamera => controlledCamera;

    Vector3 CameraPosition
    {
        get => controlledCamera.Host.Position;
        set => controlledCamera.Host.Position = value;
    }

    bool IsBeingDragged => !ignoreUserInputDuringCameraPanMovement && !zoomFocus.IsAlive() && VillagePointer.IsHeld
        && SupergameInputController.activeController.isDraggingWorld;

    Camera IVillageCamera.camera => controlledCamera;

    bool IVillageCamera.isShowing => SupergameCameraManager.instance is { IsLerping: false } manager
        && manager.cameraDataSource == this && Camera.FindMain() == manager.mainCam;

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        if (PerWorld.Find<WorldPanCameraController>() == this) PerWorld.Set<IVillageCamera>(this);
    }

    protected override void OnStart()
    {
        positionOffset = -controlledCamera.Host.Forward * ViewingDistance;
        SnapCameraToPosition(cameraInitialPosition);
        SnapCameraToOrthographicSize(defaultOrthographicSize);
        SupergameCameraManager.instance.cameraDataSource = this;
    }

    public void CameraDataSourceActivate() => isActive = true;

    public void CameraDataSourceDeactivate() => isActive = false;

    public void SnapCameraToOrthographicSize(float size)
    {
        currentOrthographicSize = size;
        controlledCamera.OrthographicSize = currentOrthographicSize;
    }

    public void SnapCameraToPosition(Vector3 position) => CameraPosition = ClampToValidCameraPosition(position);

    /// <summary>Looks at a point of the ground, in the middle of the view as far as the camera may go.</summary>
    public void SnapCameraOnto(Vector3 groundPoint) => SnapCameraToPosition(groundPoint + positionOffset);

    public Vector3 ClampToValidCameraPosition(Vector3 position) => new(
        Math.Clamp(position.X, cameraPositionMinX, cameraPositionMaxX), position.Y,
            Math.Clamp(position.Z, cameraPositionMinZ, cameraPositionMaxZ));

    public void SetZoomFocusOnTransform(SceneObject focus, float size, float speedFactor)
    {
        zoomFocus = focus;
        zoomFocusOrthographicSize = size;
        zoomFocusZoomInOutSpeedFactor = speedFactor;
    }

    /// <summary>A pan that is already under way still completes.</summary>
    public void CancelZoomFocus() => zoomFocus = null;

    /// <summary>
    /// A zoom focus that hands the view back as it found it, since a close-up that leaves the camera on its subject strands the
    /// village that the player was looking at under the HUD or out of sight.
    /// </summary>
    public void BeginCloseUp(SceneObject focus, float size, float speedFactor)
    {
        UIContextMenu.GiveWayToTheCamera();
        closeUpLeftFrom ??= OffsetCameraPosition;
        SetZoomFocusOnTransform(focus, size, speedFactor);
    }

    /// <summary>Pans back to where the close-up began; the zoom returns by itself, as the focus never changed it. A drag cuts it short.</summary>
    public void EndCloseUp()
    {
        CancelZoomFocus();
        if (closeUpLeftFrom is { } view) destinationTargetPosition = view;
        closeUpLeftFrom = null;
    }

    /// <summary>Pans while a catcher swallows all presses. Only one such pan may run at a time.</summary>
    public void BeginUninterruptibleCameraPan(Vector3 groundPoint, string sourceTag,
        Action? callback, float panSpeed, float? targetSize = null)
    {
        if (IsPanningUninterruptibly)
        {
            var obstacle = destinationTargetPosition == groundPoint
                ? "top level tap catcher is already instantiated" : "one is already happening";
            throw new InvalidOperationException(
                $"Starting an uninterruptible camera pan from \"{sourceTag}\" when {obstacle} from \"{_cameraPanSourceTag}\"");
        }
        _cameraPanSourceTag = sourceTag;
        _topLevelTapCatchCanvasInstance = topLevelTapCatchCanvasPrefab.Clone();
        callbackWhenCameraPanDone = callback;
        ignoreUserInputDuringCameraPanMovement = true;
        destinationTargetPosition = groundPoint;

        // A size out of range could never be reached, and the catcher would stay for good.
        _targetOrthographicSize = targetSize is { } size ? Math.Clamp(size, minOrthograpicSize, maxOrthograpicSize) : null;
        this.panSpeed = panSpeed;
    }

    public void BeginUninterruptibleCameraPanCameraPosition(
        Vector3 cameraPosition, string sourceTag, Action? callback, float panSpeed, float? targetSize = null) =>
        BeginUninterruptibleCameraPan(ClampToValidCameraPosition(cameraPosition) - positionOffset,
            sourceTag, callback, panSpeed, targetSize);

    /// <summary>
    /// Ends on the view of the region that holds the point, shifted as far as it takes to bring the point out from under the HUD.
    /// Outside every region it ends on the point itself.
    /// </summary>
    public void BeginCameraPanToWorldObject(Vector3 worldPoint, string sourceTag, Action? callback = null, float panSpeed = defaultPanSpeed)
    {
        var region = Region.GetRegionContainingPosition(worldPoint);
        if (region?.GetDeviceSpecificRegionCamera() is { } view)
        {
            var offCentre = (worldPoint - (view.Host.Position - positionOffset)).Flat();
            var clearReach = ClearShareOfView * view.HalfShorterSide;
            BeginUninterruptibleCameraPanCameraPosition(
                view.Host.Position + offCentre - offCentre.ClampedTo(clearReach),
                $"{sourceTag} using region camera ({region.regionName})", callback, panSpeed, view.OrthographicSize);
        }
        else
            BeginUninterruptibleCameraPan(worldPoint, sourceTag, callback, panSpeed);
    }

    /// <summary>Near the window's edge or over the HUD, where what the player drags is cut off or hidden with its buttons.</summary>
    public static bool IsAtEdge(Vector2 pixel)
    {
        var area = Screen.Area;
        var margin = EdgeShare * MathF.Min(area.Width, area.Height);
        return !area.Grown(-margin).Contains(pixel) || HudPiece.AnyOverlaps(new Area(pixel.X, pixel.Y, 1, 1));
    }

    /// <summary>Slides the view toward a pixel at the edge, so that a building dragged there goes on across the village.</summary>
    public void ScrollToward(Vector2 pixel)
    {
        var centre = Screen.Area.Center;
        if (IsBusy || !IsAtEdge(pixel) || pixel == centre) return;
        var step = Vector2.Normalize(pixel - centre) * EdgeScrollShare * MathF.Min(Screen.Area.Width, Screen.Area.Height) * Time.Delta;
        if (controlledCamera.RayThrough(centre).HitsGround(out var from)
            && controlledCamera.RayThrough(centre + step).HitsGround(out var to))
            SnapCameraToPosition(CameraPosition + (to - from).Flat());
    }

    protected override void OnFrame()
    {
        if (!isActive)
        {
            // Its catcher would otherwise swallow the very taps that the close-up is waiting for.
            if (IsPanningUninterruptibly && destinationTargetPosition is { } unseen) PanTowards(unseen);
            return;
        }
        if (!_hasMovedCameraToInitialPosition && ISavedGame.instance.isLoaded) ShowLatestRegion();
        if (!zoomFocus.IsAlive()) ZoomTowards(currentOrthographicSize, 1);

        if (IsBeingDragged)
            Drag();
        else
        {
            dragStartPosition = null;
            if (zoomFocus.IsAlive()) Follow(zoomFocus);
            if (destinationTargetPosition is { } destination) PanTowards(destination);
        }
        SpringBack();
    }

    public void ShowLatestRegion()
    {
        if (Region.GetMostRecentlyRevealedRegion().GetDeviceSpecificRegionCamera() is { } view)
        {
            CameraPosition = view.Host.Position;
            SnapCameraToOrthographicSize(view.OrthographicSize);
        }
        _hasMovedCameraToInitialPosition = true;
    }

    void ZoomTowards(float size, float speedFactor) => controlledCamera.OrthographicSize =
        Maths.MoveTowards(controlledCamera.OrthographicSize, size, zoomInOutOrthographicSizeDeltaPerSecond * Time.Delta * speedFactor);

    void Drag()
    {
        destinationTargetPosition = null;
        _targetOrthographicSize = null;
        var input = SupergameInputController.activeController;
        if (dragStartPosition - input.CurrentGroundPosition is { } slip && slip != Vector3.Zero)
            SnapCameraToPosition(dragStartCameraPosition + slip);
        dragStartPosition = input.CurrentGroundPosition;
        dragStartCameraPosition = CameraPosition;
    }

    void Follow(SceneObject focus)
    {
        destinationTargetPosition = focus.Position;
        _targetOrthographicSize = null;
        ZoomTowards(zoomFocusOrthographicSize, zoomFocusZoomInOutSpeedFactor);
    }

    void PanTowards(Vector3 groundPoint)
    {
        var target = ClampToValidCameraPosition(groundPoint + positionOffset);
        var step = panSpeed * Time.Delta;
        var isThere = step >= Vector3.Distance(CameraPosition, target);
        CameraPosition = isThere ? target : Vectors.MoveTowards(CameraPosition, target, step);

        if (_targetOrthographicSize is { } size)
        {
            var sizeStep = (maxOrthograpicSize - softMinOrthographicSize) * Time.Delta;
            isThere &= sizeStep >= MathF.Abs(currentOrthographicSize - size);
            SnapCameraToOrthographicSize(Maths.MoveTowards(currentOrthographicSize, size, sizeStep));
        }
        if (isThere) FinishPan();
    }

    void FinishPan()
    {
        destinationTargetPosition = null;
        _targetOrthographicSize = null;
        ignoreUserInputDuringCameraPanMovement = false;
        _topLevelTapCatchCanvasInstance?.Host.Destroy();
        _topLevelTapCatchCanvasInstance = null;
        _cameraPanSourceTag = null;
        if (callbackWhenCameraPanDone is not { } callback) return;

        // The callback runs last because it may begin the next pan.
        callbackWhenCameraPanDone = null;
        panSpeed = defaultPanSpeed;
        callback();
    }

    void SpringBack()
    {
        if (currentOrthographicSize >= softMinOrthographicSize || SupergameInputController.instance.HasUserInput
            || IsProgrammaticallyPanning
            || DragonMinigameManager.instance.activeDragonMinigame is not null)
        {
            timeUntilSoftBounceBackTrigger = delayBeforeSoftBounceBackTriggers;
            return;
        }
        timeUntilSoftBounceBackTrigger -= Time.Delta;
        if (timeUntilSoftBounceBackTrigger < 0)
            currentOrthographicSize = MathF.Min(softMinOrthographicSize, currentOrthographicSize + softMinOrthographicSizeBounceBackSpeed);
    }
}
