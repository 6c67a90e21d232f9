namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Rewards the attacker with an effect if the actor dies while this one runs.</summary>
public sealed class DeathTriggerEffect : CombatEffect
{
    [Authored] public CombatEffect? effectOnAttacker;

    public override void Begin()
    {
        base.Begin();
        CheckForDeath();
    }

    public override void Tick()
    {
        base.Tick();
        CheckForDeath();
    }

    void CheckForDeath()
    {
        if (!actor.IsDead())
            return;

        if (LiveWeapon?.wielder is { } attacker)
            effectOnAttacker?.ApplyTo(attacker);
        EndEarly();
    }
}
