namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Plays one of the actor's animations.</summary>
public sealed class AnimationTriggerEffect : CombatEffect
{
    [Authored] public string trigger = "";

    public override void Begin()
    {
        base.Begin();
        actor.TriggerAnimation(trigger);
    }
}
