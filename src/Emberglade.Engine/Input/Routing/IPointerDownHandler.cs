namespace Emberglade.Engine.Input.Routing;

/// <summary>Told of a press on its object, or on a descendant that has no such handler.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
