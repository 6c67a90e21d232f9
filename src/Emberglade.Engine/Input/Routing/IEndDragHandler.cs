namespace Emberglade.Engine.Input.Routing;

/// <summary>Told when the drag of its object is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
