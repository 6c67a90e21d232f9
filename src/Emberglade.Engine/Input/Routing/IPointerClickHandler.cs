namespace Emberglade.Engine.Input.Routing;

/// <summary>Told of a press and release that both fall on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
