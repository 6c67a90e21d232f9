namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>A step that follows drags on the minigame canvas, also those begun before it was current.</summary>
public interface IDragonMinigameDragHandler
{
    void OnDrag(PointerEvent eventData);
}
