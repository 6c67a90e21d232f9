namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>An arrow at the screen's edge that stands in for a floater whose subject is out of view.</summary>
public sealed class UIOffscreenIndicator : UIFloater
{
    /// <summary>The owner's report, each frame, of its own rectangle and of where its subject is on screen.</summary>
    public delegate void IndicatorPositionChangedHandler(LayoutRect indicator, Vector3 screenPoint);

    /// <summary>What counts as on screen, and where the body may sit.</summary>
    [Authored] public LayoutRect offscreenIndicatorAllowedRect = null!;

    /// <summary>The body. Its anchors and pivot must be the canvas's lower-left corner.</summary>
    [Authored] public SceneObject offscreenIndicator = null!;

    /// <summary>Drawn pointing up.</summary>
    [Authored] public SceneObject offscreenIndicatorArrow = null!;

    [Authored] public Image centerImage = null!;

    public Action? tappedOnOffscreenIndicatorAction;

    Canvas _uiSupergameCanvasManagerCanvas = null!;
    LayoutRect _offscreenIndicatorRectTransform = null!;
    bool hasAwaken;

    static bool IsTutorialArrowShowing => PerWorld.Find<ITutorialArrow>()?.IsAnyArrowShowing == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        var canvasObject = IVillageCanvases.instance.ActiveCanvasObject() ?? IVillageCanvases.instance.home.Host;
        Require<LayoutRect>(canvasObject, "UISupergameCanvas has no rect transform");
        _uiSupergameCanvasManagerCanvas = Require<Canvas>(canvasObject, "UISupergameCanvasManager has no canvas");
        Require<LayoutRect>(offscreenIndicatorArrow, "offscreenIndicatorArrow has no rect transform");
        _offscreenIndicatorRectTransform = Require<LayoutRect>(offscreenIndicator, "offscreenIndicator has no rect transform");
        hasAwaken = true;
    }

    protected override void OnFrame() => UpdateVisibility();

    public void OnPositionChanged(LayoutRect indicator, Vector3 screenPoint)
    {
        if (!hasAwaken)
            return;

        // Measured on every report, because the window can be resized.
        var allowed = offscreenIndicatorAllowedRect.ScreenArea;
        var scale = _uiSupergameCanvasManagerCanvas.ScaleFactor;
        var farthestCorner = allowed.Max - _offscreenIndicatorRectTransform.Size * scale;

        var toSubject = screenPoint - offscreenIndicatorArrow.Position;
        offscreenIndicatorArrow.EulerAngles = new Vector3(0, 0, -Maths.ToDegrees(MathF.Atan2(toSubject.X, toSubject.Y)));
        _offscreenIndicatorRectTransform.AnchoredPosition = Vector2.Min(Vector2.Max(screenPoint.XY(), allowed.Min), farthestCorner) / scale;
        SetVisibility(!HasCornerInside(indicator.ScreenArea, allowed) && !IsTutorialArrowShowing);
    }

    public void OnTapOffscreenIndicator() => tappedOnOffscreenIndicatorAction?.Invoke();

    static bool HasCornerInside(Area floater, Area allowed) =>
        allowed.Contains(floater.Min) || allowed.Contains(floater.Max) ||
        allowed.Contains(new Vector2(floater.Min.X, floater.Max.Y)) || allowed.Contains(new Vector2(floater.Max.X, floater.Min.Y));

    static T Require<T>(SceneObject owner, string complaint) where T : Component =>
        owner.Find<T>() ?? throw new BrokenParametersException(complaint);
}
