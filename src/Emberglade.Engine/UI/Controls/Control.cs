namespace Emberglade.Engine.UI.Controls;

/// <summary>Something that the player operates. With no graphic on its own object, its whole rectangle catches presses.</summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    [Authored] public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Live and interactable, and so is every group above.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Host; above is not null; above = above.Parent)
                if (above.Find<CanvasGroup>() is { Enabled: true, Interactable: false }) return false;
            return Interactable && IsLive;
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;
    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;
    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;
    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    internal override void OnAdded() => _ = Host.Rect;

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);
}
