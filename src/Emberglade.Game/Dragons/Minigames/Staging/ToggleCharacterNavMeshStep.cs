namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Switches the navigation agents, so that the pair can stand where nobody walks.</summary>
public sealed class ToggleCharacterNavMeshStep : InstantMinigameStep
{
    [Authored] public bool shouldToggleDragonNavMeshOn;
    [Authored] public bool shouldToggleWorkerNavMeshOn;

    protected override void Perform()
    {
        Dragon.navMeshAgent.Enabled = shouldToggleDragonNavMeshOn;
        Worker.navMeshAgent.Enabled = shouldToggleWorkerNavMeshOn;
    }
}
