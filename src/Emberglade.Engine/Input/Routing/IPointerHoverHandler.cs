namespace Emberglade.Engine.Input.Routing;

/// <summary>Told when the mouse comes over its object and leaves it.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);
    void OnPointerExit(PointerEvent pointer);
}
