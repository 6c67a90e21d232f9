namespace Emberglade.Engine.Input.Routing;

/// <summary>Told of a drag that began on its object: at most once a frame, and never while the pointer is still.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
