namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>A step that is told when a drag ends on the minigame canvas.</summary>
public interface IDragonMinigameEndDragHandler
{
    void OnEndDrag(PointerEvent eventData);
}
