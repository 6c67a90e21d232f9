/*
 * Builds the two allies that a dungeon can give the hero: a wisp that guides and shields, and a
 * fox that bites. Both get their view, movement and weapons from Combatants.Make and their temper
 * from Combatants.Mind. Neither calls AddBody, so they have no Health and no body collider to be
 * hit. The wisp's ward is a separate actor that does have health, and it ends itself on a timer.
 */
using static Emberglade.Content.Dungeons.Arsenal.Afflictions;

namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>Those who fight at the hero's side. Nothing can hurt them.</summary>
public static class Companions
{
    public const string GuideName = MonsterModels.LanternWisp, PetName = PetModels.EmberFox;

    const float ModelScale = 1.45f;
    /// <summary>
    /// The radius sizes both the ward's collider and its bubble, drawn 3 units wide, so that the
    /// two agree.
    /// </summary>
    const float WardRadius = 1.5f, WardSeconds = 4;

    static readonly Color WispLight = 0x9CF6FF;

    /// <summary>Flies ahead, flings sparks, and now and then raises a ward that throws back what it has caught.</summary>
    public static SceneObject Guide()
    {
        var spark = Shots.Missile(Faction.Ally, 0.3f, speed: 11, distance: 8, FixedDamage(12)).Bursting(WispLight);
        spark.AddBillboard(ParticleSprites.Sparkle, 0.8f, WispLight, Shots.FlightHeight);
        // The wisp gets no feet either, so no collider of its own blocks its way.
        var wisp = Combatants.Make(new Actor(), GuideName, Faction.Pet, MonsterModels.Model(GuideName).Scaled(ModelScale), speed: 5,
            Armory.Make("Spark", 1.4f, range: 3, windup: 0.3f).Firing(spark).Homing(speed: 11, seconds: 0.5f),
            Armory.Make("Ward", 11, range: 6, windup: 0.3f).Firing(Ward(), reach: 0).Sounding(Sfx.Sparkle)
                .Tuned(ward => ward.spawnAsProjectile = false)).Host;
        wisp.Add(Combatants.Mind(AI.Movement.AllyGuide, moving: 3));
        wisp.AddChild("Lantern", Vectors.Up * 1.5f).Add(new Light { Color = WispLight, Intensity = 0.5f, Range = 4 });
        wisp.Add(new DungeonGuideSpeech
        {
            characterName = GuideName,
            portrait = Menagerie.Named(GuideName).Portrait,
            speechCooldown = 4.5f,
            phrases = ["Over here, little dragon!", "This way! Follow my light!", "Don't be shy. I'll wait for you."],
        });
        return wisp.Add<DungeonGuide>().Host;
    }

    /// <summary>Runs at the nearest enemy and bites; a kill makes it quicker for a while.</summary>
    public static SceneObject Pet()
    {
        // Built before the bite, which carries it as one of its effects. The speed and the ember
        // wake both last 3 seconds, so the look ends with the boost.
        var triumph = For<DeathTriggerEffect>(1);
        triumph.effectOnAttacker = triumph.Host.Adopt(Together(For<FastEffect>(3), Showing(Sparks.Wake(Theme.Ember), 3)))[0];
        // With a radius of 0.8 set 1.2 ahead, the bite covers 0.4 to 2 units in front, which
        // matches its range of 2.
        var bite = Shots.Blast(Faction.Ally, 0.8f, Sparks.HitSpark, FixedDamage(24), Knockback(4), triumph);
        var fox = Combatants.Make(new Actor(), PetName, Faction.Pet, MonsterModels.Model(PetName).Scaled(ModelScale), speed: 4.6f,
            Armory.Make("Bite", 1.1f, range: 2, windup: 0.25f).Firing(bite, reach: 1.2f).Sounding(Sfx.Chomp));
        // This layer meets only scenery, so walls stop the fox but enemies do not block it.
        fox.AddFeet(BattlePhysics.Paws, 0.4f);
        // AllyTroop makes Mind set hasEngaged from the start, which it leaves false for enemy
        // troops.
        return fox.Host.Add(Combatants.Mind(AI.Movement.AllyTroop, moving: 1.6f, resting: 0.6f)).Host;
    }

    static SceneObject Ward()
    {
        var ward = new SceneObject("Ward").Add<Actor>();
        ward.Host.Add<Effects>();
        ward.Host.Add(new Body { IsKinematic = true });
        // The Friend layer also makes AddBody tag the ward as an ally.
        var health = ward.AddBody(BattlePhysics.Friend, WardRadius, 2, maxHealth: 400);
        (health.showHealthBar, health.damageNumberScale) = (false, 0.5f);
        ward.Host.AddBillboard(BattleArt.Bubble, WardRadius * 2, WispLight, 0.7f);

        // The 30 base damage sits in this effect, while the blast it spawns is made with 0.
        // DestroyEffect follows, so the bubble goes once it has burst.
        var burst = Make(new AbsorptionShieldExplosionEffect { baseDamage = 30 }).Then(For<DestroyEffect>(0));
        burst.spawnTrigger = burst.Host.Adopt(
            Armory.Trigger(Shots.Blast(Faction.Ally, 3, Sparks.Shockwave(WispLight, 3), FixedDamage(0)), reach: 0))[0];
        // Starts the burst after 4 seconds; this timer is what ends a ward that is still standing.
        return ward.Host.Add(new EffectTrigger { delayInSeconds = WardSeconds, effects = ward.Host.Adopt(burst) }).Host;
    }
}
