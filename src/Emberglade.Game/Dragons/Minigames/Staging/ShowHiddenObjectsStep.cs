namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>
/// Brings back all that the close-up cleared away as the camera starts back to the village. The minigame's end does so too, but
/// only once the camera is home, and the village stood bare for the second or so of the glide.
/// </summary>
public sealed class ShowHiddenObjectsStep : InstantMinigameStep
{
    protected override void Perform() => DragonMinigame.ShowHiddenObjects();
}
