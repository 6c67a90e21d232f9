namespace Emberglade.Engine.Input.Routing;

/// <summary>Told when a press on an object with an <see cref="IDragHandler"/> has moved far enough to be a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
