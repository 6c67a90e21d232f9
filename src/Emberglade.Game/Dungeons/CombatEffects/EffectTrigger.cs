/*
 * Counts its delay down in fixed steps, then applies its templates; without a delay it does so in
 * OnStart.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Runs effects on its own actor, once, after a delay.</summary>
public sealed class EffectTrigger : Component
{
    [Authored] public CollisionEffect[] effects = [];
    [Authored] public float delayInSeconds;

    float secondsRemaining;

    protected override void OnStart()
    {
        secondsRemaining = delayInSeconds;
        if (secondsRemaining <= 0)
            Execute();
    }

    protected override void OnFixedStep()
    {
        // Once the count has run out the first test stays false, so nothing is applied twice.
        if (secondsRemaining > 0 && (secondsRemaining -= Time.FixedDelta) <= 0)
            Execute();
    }

    void Execute() => CollisionEffect.ApplyAll(effects, Host.Get<Actor>());
}
