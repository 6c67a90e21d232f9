namespace Emberglade.Game.Foundation.Interface.Floaters;

/// <summary>A small screen element that hovers over the village and gives way while something else is highlighted.</summary>
public class UIFloater : Component
{
    [Authored] public SceneObject root = null!;

    protected LayoutRect _rectTransform = null!;
    bool _currentlyWantsToBeShown;

    protected override void OnCreate() => _rectTransform = Host.Rect;

    public void Show()
    {
        _currentlyWantsToBeShown = true;
        UpdateVisibility();
    }

    public virtual void Hide()
    {
        _currentlyWantsToBeShown = false;
        root.SetActive(false);
    }

    public void SetVisibility(bool shouldShow)
    {
        if (shouldShow)
            Show();
        else
            Hide();
    }

    /// <summary>Applies a highlight that began or ended since the last call.</summary>
    public void UpdateVisibility() => root.SetActive(_currentlyWantsToBeShown && IsUnsuppressedByHighlight());

    public bool IsUnsuppressedByHighlight() => !FloaterManager.instance.IsCurrentlyHighlighting(out var highlighted) || highlighted == Host;
}
