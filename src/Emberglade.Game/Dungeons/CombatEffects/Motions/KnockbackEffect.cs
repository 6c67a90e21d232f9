namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Pushes the actor the way that the blow was heading.</summary>
public sealed class KnockbackEffect : CombatEffect
{
    [Authored] public float initialVelocity;

    public override void Begin()
    {
        base.Begin();
        if (sourceTransform is not null)
            actor.movement?.push = sourceTransform.Forward * initialVelocity;
    }
}
