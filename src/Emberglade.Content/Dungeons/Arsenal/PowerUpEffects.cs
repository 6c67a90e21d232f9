/*
 * Wires combat effects into objects that the scene already holds, so the power-ups and Globals
 * must exist before Install runs. Install sets what each elemental power-up's shots do to whoever
 * they hit, sets the grace effect, and registers the builder of the death bomb. Damage goes
 * through Researched and the chill's effects through Chilling, which attach a replacer that names
 * the power-up concerned.
 */
using static Emberglade.Content.Dungeons.Arsenal.Afflictions;

namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>What the elemental power-ups add to the hero's shots, and the bomb that a fallen enemy can leave.</summary>
static class PowerUpEffects
{
    const float BurnSeconds = 2.1f;
    const float BombRadius = 2.4f;

    public static void Install(MainScene scene)
    {
        Give(scene, PowerUp.Type.Blaze, Burn(), Showing(Sparks.Fire(Theme.Ember), BurnSeconds).Once("flames"));
        // Slow and frost are both made with a duration of 0 and carry the same duration replacer,
        // so neither has a length of its own here.
        Give(scene, PowerUp.Type.Chill, Chilling(For<SlowEffect>(0).Once("chill")),
            Chilling(Showing(Sparks.Twinkles.Colored(Theme.Water), 0).Once("frost")));
        Give(scene, PowerUp.Type.Spark, Spawning(new SpawnEffect(), Armory.Trigger(Arc(), reach: 0)));
        scene.Find<Globals>().iFrameEffect = For<iFrameEffect>(0.5f).Once("grace");
        // Passes the method itself, so no bomb is built at this point.
        Assets.Register(Simulation.DeathBombPath, DeathBomb);
    }

    /// <summary>
    /// Assigns rather than appends, so a second call for the same type would drop the effects of
    /// the first.
    /// </summary>
    static void Give(MainScene scene, PowerUp.Type type, params CombatEffect[] effects) =>
        scene.FindPowerUp(type).projectileEffectsOnOther = effects;

    static CombatEffect Burn() =>
        Researched(Make(new DamageCombatEffect { durationInSeconds = BurnSeconds, minor = true, canChargeWeapon = false }),
            PowerUp.Type.Blaze).Once("burn");

    /// <summary>Jumps from whoever was hit to its neighbours.</summary>
    static SceneObject Arc() => Shots.Blast(Faction.Ally, 3, Sparks.Shockwave(0xFFF27A, 3),
        Researched(Make(new DamageCombatEffect { minor = true, addWeaponDamage = false }), PowerUp.Type.Spark));

    static SceneObject DeathBomb()
    {
        // The look grows with the reach: 2.4 / 1.5 scales the explosion by 1.6.
        var look = Sparks.Explosion(Theme.Gem).Scaled(BombRadius / 1.5f);
        var bomb = Shots.Blast(Faction.Ally, BombRadius, look, FixedDamage(0), Sound(Sfx.Explosion));

        // No spawner announces this one, so it shows its blast as it goes.
        bomb.Get<Actor>().vfxOnDestruction = look.Template();
        return bomb;
    }

    static CombatEffect Researched(CombatEffect damage, PowerUp.Type type) => damage.With(new PowerUpDamageReplacer { powerUpType = type });

    static CombatEffect Chilling(CombatEffect effect) => effect.With(new PowerUpDurationReplacer { powerUpType = PowerUp.Type.Chill });
}
