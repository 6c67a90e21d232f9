namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Switches to the minigame canvas, or back to the village's.</summary>
public sealed class ToggleCanvasMinigameStep : InstantMinigameStep
{
    [Authored] public bool shouldToggleToDragonCanvas;

    protected override void Perform()
    {
        if (shouldToggleToDragonCanvas) SupergameCanvasSwitch.instance.SwitchToDragonMinigameCanvas();
        else SupergameCanvasSwitch.instance.SwitchToSupergameCanvas();
    }
}
