namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>On a fireball's impact: sets the running minigame's target spinning.</summary>
public sealed class TargetStrike : Component
{
    protected override void OnStart() =>
        DragonMinigameManager.instance.activeDragonMinigame?.Host.FindDescendant(PlayProps.TargetName)?.Get<Animator>()
            .SetTrigger(PlayProps.StruckTrigger);
}
