namespace Emberglade.Game.Dungeons.Screens;

/// <summary>Swaps the hero for another in the middle of a run, and starts the current wave again.</summary>
public sealed class UIPlayerClassSelectionButton : Component
{
    [Authored] public SpawnTriggerSequence spawnTriggerSequence = null!;
    [Authored] public PlayerSpawner playerSpawner = null!;
    [Authored] public SceneObject hero = null!;

    public void OnTap()
    {
        spawnTriggerSequence.ResetCurrentTrigger();
        playerSpawner.ResetSpawner();
        playerSpawner.spawnedTemplate = hero;
        playerSpawner.Spawn();
    }
}
