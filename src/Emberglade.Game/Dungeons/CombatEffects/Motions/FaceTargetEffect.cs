namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Turns the actor toward its target.</summary>
public sealed class FaceTargetEffect : CombatEffect
{
    public override void Begin()
    {
        base.Begin();
        if (actor.Target is { } target)
            actor.TurnTo(target);
    }
}
