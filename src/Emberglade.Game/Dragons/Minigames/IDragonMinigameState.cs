namespace Emberglade.Game.Dragons.Minigames;

/// <summary>Marks data that one step of a minigame leaves for later steps.</summary>
public interface IDragonMinigameState;
