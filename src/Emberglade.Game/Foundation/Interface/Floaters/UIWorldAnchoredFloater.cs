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

    protected override void OnStart() => _canvas = VillageCanvas.Active;

    public abstract Vector3 GetAnchorWorldPosition();

    /// <summary>The object that is moved and scaled.</summary>
    protected virtual SceneObject GetPositionedNode() => Host;

    public Vector3 GetCurrentScreenPointAnchor() => VillageCanvas.ScreenPointOf(GetAnchorWorldPosition());

    /// <returns>The anchor's screen point.</returns>
    public Vector3 PositionFloater()
    {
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
        return PositionFloater();
    }
}
