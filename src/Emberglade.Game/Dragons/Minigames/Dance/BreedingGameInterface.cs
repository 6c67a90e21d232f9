namespace Emberglade.Game.Dragons.Minigames.Dance;

/// <summary>On the dance scene's root: what the launcher fills in before it activates the scene.</summary>
public sealed class BreedingGameInterface : Component
{
    public delegate void DoneWithBreedingMinigame();

    public string leftDragonName = "", rightDragonName = "";
    public SceneObject leftDragonPrefab = null!, rightDragonPrefab = null!;
    public DoneWithBreedingMinigame? doneWithBreedingMinigameCallback;
}
