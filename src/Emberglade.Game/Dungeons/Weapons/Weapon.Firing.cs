/*
 * Turns a strike that is due into shots. Use calls Fire once the wind-up has run out; Fire picks
 * the trigger, spends the charge, and sends out a volley for the hero or a shot with an aim error
 * for another wielder. Both go through Spawn, which tracks, places and enlists what the trigger
 * creates. Fire leaves the weapon in cooldown, unless multishot winds it up again with
 * bonusSpawnTrigger set, which brings Use back to Fire until the burst is spent.
 */
namespace Emberglade.Game.Dungeons.Weapons;

// The moment of the shot: which trigger fires, where, and whose side the spawns take.
public partial class Weapon
{
    /// <summary>A shot that goes astray still passes within this many units of its target.</summary>
    const float AimErrorRadius = 2;

    /// <summary>A burst of bonus shots takes at most this share of the cooldown.</summary>
    const float BurstShareOfCooldown = 0.5f;

    /// <summary>
    /// Fires one shot, turned about the wielder and shifted in the shot's own frame. The initializer sees each spawn last.
    /// </summary>
    public void Spawn(
        Actor user, SpawnTrigger trigger, bool enablePowerups, Action<SceneObject>? initializer = null,
        float rotationInDegreesAroundY = 0, Vector3? positionOffset = null)
    {
        if (IsAtSpawnLimit)
            return;

        trigger.Spawn(spawned =>
        {
            var shot = spawned.Get<Actor>();
            Track(shot);
            Place(spawned, user, Rotations.Yaw(rotationInDegreesAroundY), positionOffset ?? Vector3.Zero);
            Enlist(shot, user, enablePowerups);
            initializer?.Invoke(spawned);
        });
    }

    /// <summary>Fires the ultimate shot out of turn; meant for animation events.</summary>
    public void ForceActivateDragonUltimate(float sizeMultiplier)
    {
        // Goes round Use, so phase, cooldown, clip and charge stay as they are, but the limit in
        // Spawn still holds.
        if (dragonUltimateSpawnTrigger is null || Actor.Player is not { } player)
            return;

        Spawn(player, dragonUltimateSpawnTrigger, enablePowerups: true);
        Log.Info("Ultimate spawned");
        fullyChargedFireAudio?.PlayRandomClip(1);
    }

    void Fire(Actor user, Actor victim)
    {
        // Picked before the charge is cleared below, since ChargedTrigger reads it. A charged
        // state without a trigger of its own falls back to spawnTrigger.
        var trigger = bonusSpawnTrigger ?? ChargedTrigger() ?? spawnTrigger;
        // A passive charge is spent by every firing, one from damage only when full: at 0.6 it
        // fires the partial trigger and stays 0.6.
        if (energyChargeType == EnergyChargeType.Passive || (energyChargeType == EnergyChargeType.OnDamage && energyCharge >= 1))
            energyCharge = 0;

        if (trigger is not null)
        {
            SoundOf(trigger)?.PlayRandomClip(1);
            if (user.IsPlayer)
                FireVolley(user, trigger);
            else
                FireAstray(user, victim, trigger);
            // At the first firing of a burst bonusSpawnTrigger is still null, so the whole burst
            // costs one round.
            if (bonusSpawnTrigger is null)
                shotsRemaining--;
        }

        foreach (var template in effectsOnWielder)
        {
            var effect = template.Clone(user.Host);
            effect.AttributeTo(this, user.Host);
            effect.Execute(user);
        }

        // Set before ContinueBurst, whose WindUp has to overwrite it.
        phase = Phase.Cooldown;
        if (user.IsPlayer && RunPowerUps.Has(PowerUp.Type.Multishot))
            ContinueBurst(user, trigger);
    }

    SpawnTrigger? ChargedTrigger() => GetEnergyChargeState() switch
    {
        EnergyChargeState.Partial => partiallyChargedSpawnTrigger,
        EnergyChargeState.Full => fullyChargedSpawnTrigger,
        _ => null,
    };

    AudioClipPool? SoundOf(SpawnTrigger trigger) =>
        trigger == partiallyChargedSpawnTrigger ? partiallyChargedFireAudio ?? fireAudio
        : trigger == fullyChargedSpawnTrigger ? fullyChargedFireAudio ?? fireAudio
        : fireAudio;

    void FireVolley(Actor hero, SpawnTrigger trigger)
    {
        foreach (var (yaw, shift) in ShotPattern.OfRun())
            Spawn(hero, trigger, enablePowerups: true, null, yaw, Vectors.Right * shift);
        breathWeaponEffect?.EnableBreath();
    }

    void FireAstray(Actor user, Actor victim, SpawnTrigger trigger)
    {
        if (aimDeviationMultiplier > 0)
        {
            // At 4 units the half angle is asin(2 / 4) = 30 degrees; within 2 units the cap of 1
            // keeps Asin defined and gives 90.
            var halfAngle = Maths.ToDegrees(MathF.Asin(Math.Min(1, AimErrorRadius / Vector3.Distance(user.Position, victim.Position))));
            user.Host.Rotate(Vectors.Up, Chance.Range(-halfAngle, halfAngle) * aimDeviationMultiplier);
        }

        Spawn(user, trigger, enablePowerups: true);
    }

    void ContinueBurst(Actor hero, SpawnTrigger? trigger)
    {
        var stacks = RunPowerUps.Stacks(PowerUp.Type.Multishot);
        // With 2 stacks the first firing stores 2, the next lowers it to 1 and winds up again, and
        // the one after reaches 0 and ends the burst: three firings in all.
        if (bonusSpawnTrigger is null)
            (bonusSpawnTrigger, numBonusShotsRemaining) = (trigger, stacks);
        else if (--numBonusShotsRemaining <= 0)
            bonusSpawnTrigger = null;

        if (bonusSpawnTrigger is not null)
            WindUp(hero, Math.Min(windupInSeconds, BurstShareOfCooldown * cooldownInSeconds / stacks));
    }

    void Track(Actor shot)
    {
        // Without a limit spawns stays empty. With one, OnActorDestroy takes the shot out again
        // and so frees its slot.
        if (maxSpawns <= 0)
            return;

        shot.AddListener(this);
        spawns.Add(shot);
    }

    void Place(SceneObject shot, Actor user, Quaternion turn, Vector3 offset)
    {
        // The shift is applied before the turn, so it turns along: a shot 1 unit ahead, shifted
        // 0.3 right and turned by 90 degrees, ends 1 unit to the right and 0.3 back.
        var fromWielder = shot.Position + offset.Rotated(shot.Rotation) - user.Position;
        shot.Position = user.Position + fromWielder.Rotated(turn);
        shot.Rotation = turn * shot.Rotation;
        if (anchorSpawnToActor)
            shot.SetParent(user.Host);
    }

    void Enlist(Actor shot, Actor user, bool enablePowerups)
    {
        shot.creator = user;
        shot.allegiance?.faction = user.IsEnemy ? Faction.Enemy : Faction.Ally;
        shot.collisionReactor?.enablePowerups = enablePowerups;
        // The copies have to join effectsOnOther before the loop below claims that list for this
        // weapon.
        if (enablePowerups && user.IsPlayer && shot.hasCollisionReactorComponent)
            WeaponPowerUps.AddEffectsTo(shot.collisionReactor);

        foreach (var reactor in shot.collisionReactors)
        {
            reactor.tags.Add(TagFor(user));
            if (!reactor.canCollideWithCreator && user.hasCollisionReactorComponent)
                reactor.ignore.Add(user.collisionReactor);
            Claim(reactor.effectsOnSelf, shot);
            Claim(reactor.effectsOnOther, shot);
        }

        if (!shot.hasEffectsComponent)
            return;

        Claim(shot.effects.effects, shot);
        Claim(shot.effects.newEffects, shot);
    }

    CollisionReactor.Tag TagFor(Actor user) => (user.IsEnemy, spawnAsProjectile) switch
    {
        (true, true) => CollisionReactor.Tag.EnemyProjectile,
        (true, false) => CollisionReactor.Tag.Enemy,
        (false, true) => CollisionReactor.Tag.AllyProjectile,
        (false, false) => CollisionReactor.Tag.Ally,
    };

    void Claim(List<CollisionEffect> effects, Actor shot)
    {
        // The cast gives null for other kinds of effect, which are passed over.
        foreach (var effect in effects)
            (effect as CombatEffect)?.AttributeTo(this, shot.Host);
    }
}
