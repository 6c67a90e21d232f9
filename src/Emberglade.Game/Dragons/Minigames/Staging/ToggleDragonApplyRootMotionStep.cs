namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Lets the dragon's animations move it, or stops them doing so.</summary>
public sealed class ToggleDragonApplyRootMotionStep : InstantMinigameStep
{
    [Authored] public bool shouldToggleOn;

    protected override void Perform()
    {
        var view = Dragon.viewRoot.Find<DragonView>()
            ?? throw new BrokenParametersException($"Dragon {Host.Name} is missing DragonView component");
        view.SetApplyRootMotion(shouldToggleOn);
    }
}
