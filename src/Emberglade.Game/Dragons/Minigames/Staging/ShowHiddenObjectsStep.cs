namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>
/// Brings back what the close-up cleared away as the camera starts back to the village, each structure as the camera leaves it. The
/// minigame's end brings back whatever is left, once the camera is home.
/// </summary>
public sealed class ShowHiddenObjectsStep : InstantMinigameStep
{
    protected override void Perform() => minigame.BeginReturn();
}
