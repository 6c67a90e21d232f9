/*
 * Links a world-anchored floater to an optional arrow through an event. ShowOffscreenIndicator
 * clones the arrow and subscribes it to OnPositionChanged; FollowSubject then places the floater
 * and raises that event, so the arrow moves only when a subclass calls FollowSubject.
 */
namespace Emberglade.Game.Dragons.Happiness;

/// <summary>A floater that can put an arrow at the screen's edge while it is out of view.</summary>
public abstract class UIBeckoningFloater : UIWorldAnchoredFloater
{
    [Authored] public UIOffscreenIndicator offscreenIndicatorPrefab = null!;

    UIOffscreenIndicator? _offscreenIndicatorInstance;

    public event UIOffscreenIndicator.IndicatorPositionChangedHandler? OnPositionChanged;

    protected bool HasOffscreenIndicator => _offscreenIndicatorInstance is not null;

    public abstract void OnTapOffscreenIndicator();

    public void ShowOffscreenIndicator(Sprite? picture)
    {
        // Drops an earlier arrow first, so that repeated calls leave one arrow and one
        // subscription.
        HideOffscreenIndicator();
        _offscreenIndicatorInstance = offscreenIndicatorPrefab.Clone(Host.Parent);
        _offscreenIndicatorInstance.tappedOnOffscreenIndicatorAction = OnTapOffscreenIndicator;
        _offscreenIndicatorInstance.centerImage.Sprite = picture;
        OnPositionChanged += _offscreenIndicatorInstance.OnPositionChanged;
    }

    public void HideOffscreenIndicator()
    {
        if (_offscreenIndicatorInstance is null) return;
        // Unsubscribed before it is destroyed, or the next FollowSubject would still call the
        // destroyed arrow.
        OnPositionChanged -= _offscreenIndicatorInstance.OnPositionChanged;
        _offscreenIndicatorInstance.Host.Destroy();
        _offscreenIndicatorInstance = null;
    }

    /// <summary>Places the floater over its subject, and the arrow toward it.</summary>
    protected void FollowSubject()
    {
        var screenPoint = PositionAndScaleFloater();
        OnPositionChanged?.Invoke(GetPositionedNode().Rect, screenPoint);
    }

    protected override void OnDestroy() => HideOffscreenIndicator();
}
