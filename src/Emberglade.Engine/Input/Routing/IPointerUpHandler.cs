namespace Emberglade.Engine.Input.Routing;

/// <summary>Told when the press that its object took ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
