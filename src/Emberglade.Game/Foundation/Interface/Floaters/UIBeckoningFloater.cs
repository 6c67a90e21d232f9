namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>A floater that can put an arrow at the screen's edge while it is out of view.</summary>
public abstract class UIBeckoningFloater : UIWorldAnchoredFloater
{
    [Authored] public UIOffscreenIndicator offscreenIndicatorPrefab = null!;

    public event UIOffscreenIndicator.IndicatorPositionChangedHandler? OnPositionChanged;

    public UIOffscreenIndicator? OffscreenIndicator { get; private set; }

    public abstract void OnTapOffscreenIndicator();

    public void ShowOffscreenIndicator(Sprite? picture)
    {
        HideOffscreenIndicator();
        OffscreenIndicator = offscreenIndicatorPrefab.Clone(Host.Parent);
        OffscreenIndicator.tappedOnOffscreenIndicatorAction = OnTapOffscreenIndicator;
        OffscreenIndicator.centerImage.Sprite = picture;
        OnPositionChanged += OffscreenIndicator.OnPositionChanged;
    }

    public void HideOffscreenIndicator()
    {
        if (OffscreenIndicator is null) return;
        OnPositionChanged -= OffscreenIndicator.OnPositionChanged;
        OffscreenIndicator.Host.Destroy();
        OffscreenIndicator = null;
    }

    /// <summary>Places the floater over its subject, and the arrow toward it.</summary>
    protected void FollowSubject()
    {
        var screenPoint = PositionAndScaleFloater();
        OnPositionChanged?.Invoke(GetPositionedNode().Rect, screenPoint);
    }

    /// <summary>The arrow at the screen's edge follows it too.</summary>
    protected override void FollowCamera() => FollowSubject();

    protected override void OnDestroy() => HideOffscreenIndicator();
}
