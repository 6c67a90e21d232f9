namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Hides everything around the worker but the dragon, until the minigame ends.</summary>
public sealed class HideStructuresWithinDistanceMinigameStep : InstantMinigameStep
{
    [Authored] public float distance;

    protected override void Perform() => minigame.HideStructuresWithinDistanceFromWorker(distance);
}
