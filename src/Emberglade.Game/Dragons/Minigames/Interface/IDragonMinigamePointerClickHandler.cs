namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>A step that takes the taps on the minigame canvas while it is current.</summary>
public interface IDragonMinigamePointerClickHandler
{
    void OnPointerClick(PointerEvent eventData);
}
