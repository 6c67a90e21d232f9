namespace Emberglade.Engine.Input.Routing;

/// <summary>Takes the wheel while the mouse is over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(float notches);
}
