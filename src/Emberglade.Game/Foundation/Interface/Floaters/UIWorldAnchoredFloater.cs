namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>A floater that stays over a world point and shrinks as the camera zooms out. It needs centre anchors.</summary>
public abstract class UIWorldAnchoredFloater : UIFloater
{
    const float LargestZoomAtFullScale = 20;

    Canvas? _canvas;
    SceneObject _positionedNode = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _positionedNode = GetPositionedNode();
    }

    /// <summary>
    /// Placed from the middle of the canvas that it hangs on, not of the one shown as it began: one made during a visit hangs on the
    /// player's own canvas, and measured from the neighbour's, which is fitted to the window only while shown, it stood hundreds of
    /// pixels off its subject once the window changed shape.
    /// </summary>
    protected override void OnStart() => _canvas = _positionedNode.Parent?.FindAbove<Canvas>() ?? VillageCanvas.Active;

    public abstract Vector3 GetAnchorWorldPosition();

    /// <summary>The object that is moved and scaled.</summary>
    protected virtual SceneObject GetPositionedNode() => Host;

    /// <summary>What the village's camera showed as it was last placed, and whether it was scaled then.</summary>
    (int Pose, Matrix4x4 Projection)? _placedFor;
    bool _isScaled;

    public Vector3 GetCurrentScreenPointAnchor() => VillageCanvas.ScreenPointOf(GetAnchorWorldPosition());

    /// <returns>The anchor's screen point.</returns>
    public Vector3 PositionFloater()
    {
        _placedFor = CameraNow;
        var screenPoint = GetCurrentScreenPointAnchor();
        _positionedNode.Rect.AnchoredPosition = (_canvas ?? VillageCanvas.Active).OffsetFromCenter(screenPoint);
        return screenPoint;
    }

    /// <summary>The scale of every such floater at the camera's present zoom.</summary>
    public static float ZoomScale => MathF.Min(1, LargestZoomAtFullScale / IVillageCamera.instance.currentOrthographicSize);

    public void ScaleFloater() => _positionedNode.LocalScale = new Vector3(ZoomScale);

    /// <returns>The anchor's screen point.</returns>
    public Vector3 PositionAndScaleFloater()
    {
        ScaleFloater();
        _isScaled = true;
        return PositionFloater();
    }

    static (int Pose, Matrix4x4 Projection) CameraNow =>
        IVillageCamera.instance.camera is var camera ? (camera.Host.PoseVersion, camera.Projection) : default;

    /// <summary>
    /// Placed again once the village's camera has moved since it followed its subject, as a pan or a snap at the end of a glide moves it
    /// later in the frame: drawn where the camera was, it would stand a frame behind, at a snap hundreds of pixels off its subject.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_placedFor is not { } placed || !root.IsActiveSelf || placed == CameraNow) return;
        FollowCamera();
    }

    /// <summary>
    /// Placed at once as it is switched back on, as with the village's canvas after a dragon's game: its hooks first run in the next
    /// frame, and meanwhile it would be drawn where it stood before, far off its subject.
    /// </summary>
    protected override void OnEnable()
    {
        if (_placedFor is not null && root.IsActiveSelf) FollowCamera();
    }

    /// <summary>Places it again as its subject was last followed.</summary>
    protected virtual void FollowCamera()
    {
        if (_isScaled) ScaleFloater();
        PositionFloater();
    }
}
