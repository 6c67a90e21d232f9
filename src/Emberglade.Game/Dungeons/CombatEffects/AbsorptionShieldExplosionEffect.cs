/*
 * Takes the actor's missing health as the soaked-up damage and adds it to baseDamage in the
 * explosion's damage effects.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Bursts a shield, paying back to the enemy all the damage it has soaked up.</summary>
public sealed class AbsorptionShieldExplosionEffect : CombatEffect
{
    [Authored] public SpawnTrigger spawnTrigger = null!;
    [Authored] public int baseDamage;

    public override void Begin()
    {
        base.Begin();
        if (!spawnTrigger.isTriggered)
            spawnTrigger.FireCopyOn(actor, Arm);
    }

    void Arm(SceneObject explosion)
    {
        // With 100 maximum health, 70 left and baseDamage 10, each blast gets 40; without health,
        // absorbed is 0.
        var absorbed = actor.health?.maxHealth - actor.health?.health ?? 0;
        var reactor = explosion.Get<CollisionReactor>();
        reactor.tags.Add(CollisionReactor.Tag.AllyProjectile);
        foreach (var blast in reactor.effectsOnOther.OfType<DamageCombatEffect>())
            blast.damage = baseDamage + absorbed;
    }
}
