namespace Emberglade.Engine.Scenes;

/// <summary>Derives an object's local position from settings of its own, which a direct write must update.</summary>
interface IPlacement
{
    void OnMoved();
}
