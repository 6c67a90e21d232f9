namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>A step that is told when a drag begins on the minigame canvas.</summary>
public interface IDragonMinigameBeginDragHandler
{
    void OnBeginDrag(PointerEvent eventData);
}
