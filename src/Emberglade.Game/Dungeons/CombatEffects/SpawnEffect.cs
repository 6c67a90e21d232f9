/*
 * Fires its trigger on Begin, through the weapon if that is alive and on the actor otherwise.
 * Subclasses can skip that first spawn, repeat it with SpawnAgain, and restart their countdown in
 * Spawn.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Fires a spawn trigger where the actor is. What a weapon spawns this way never hits that actor.</summary>
public class SpawnEffect : CombatEffect
{
    [Authored] public SpawnTrigger spawnTrigger = null!;

    public override void Begin()
    {
        base.Begin();
        if (SpawnOnBegin())
            Spawn();
    }

    protected virtual bool SpawnOnBegin() => true;

    protected virtual void Spawn()
    {
        spawnTrigger.Host.SetActive(true);
        if (spawnTrigger.isTriggered)
            return;

        if (LiveWeapon is { } source)
            source.Spawn(source.wielder, spawnTrigger, enablePowerups: false, SpareCarrier);
        else
            spawnTrigger.FireCopyOn(actor);
    }

    protected void SpawnAgain()
    {
        // Spawn returns early while the trigger is marked as triggered, so it is reset first.
        spawnTrigger.ResetTrigger();
        Spawn();
    }

    void SpareCarrier(SceneObject spawned)
    {
        if (actor.hasCollisionReactorComponent)
            spawned.Find<CollisionReactor>()?.ignore.Add(actor.collisionReactor);
    }
}
