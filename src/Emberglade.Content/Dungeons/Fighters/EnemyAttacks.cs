/*
 * Builds the weapons that enemies carry, each call giving a new Weapon with its own templates. A
 * method starts from Armory.Make and chains what it needs: Warning marks the ground, Firing sets
 * what is spawned, Causing adds effects on the wielder, and Tuned changes single settings. Hop,
 * Lunge and Swoop fire nothing and only move the wielder, so their harm comes from the contact
 * damage that EnemySheet.Build sets up. Quake and Trail are shared with the boss attacks in the
 * other half of the class.
 */
using static Emberglade.Content.Dungeons.Arsenal.Afflictions;
using static Emberglade.Content.Dungeons.Arsenal.Shots;

namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>The enemies' weapons. Each winds up for long enough to be dodged, and most mark the ground that they will hit.</summary>
static partial class EnemyAttacks
{
    /// <summary>
    /// A range well beyond the 14 units of the longest other weapon, for attacks that should start
    /// wherever the hero stands.
    /// </summary>
    const float WholeRoom = 30;

    /// <summary>Bounces forward; it is the touch that hurts.</summary>
    public static Weapon Hop(float distance, float width) =>
        Armory.Make("Hop", 2.6f, distance + 0.5f).Warning(DangerZone.Lane(width, distance + width / 2))
            .Causing(Make(new JumpAheadEffect { distance = distance, speed = 7, height = 0.6f }), Sound(Sfx.Jump));

    public static Weapon Swipe(int damage)
    {
        var slash = new ParticleEffect("Slash", new ParticleRecipe
        {
            Sprite = BattleArt.Slash,
            Burst = 1,
            Life = 0.2f,
            Size = 2.2f,
            Stretch = 0.5f,
            Growth = 1.3f,
            Tilt = 30,
            Offset = Vectors.Up * 0.7f,
        });
        // The blast has a radius of 1.1 inside a marked circle of 1.3, so the mark slightly
        // overstates the hit. Afterwards the wielder cannot act for 0.4 seconds and then moves
        // faster for 0.8.
        return Armory.Make("Swipe", 1.9f, range: 2.2f).Warning(DangerZone.Circle(1.3f, ahead: 1.2f)).Sounding(Sfx.Whoosh)
            .Firing(Blast(Faction.Enemy, 1.1f, slash, Hurting(damage, Knockback(11))), reach: 1.2f)
            .Causing(For<PreventActionEffect>(0.4f).Then(For<FastEffect>(0.8f)));
    }

    /// <summary>
    /// There is no ground warning; the slow flight gives the time to dodge, 13 / 3.6 or about 3.6
    /// seconds to full distance.
    /// </summary>
    public static Weapon Spores(int count, int damage) =>
        Armory.Make("Spores", 3.6f, WholeRoom).Sounding(Sfx.EnemyShots)
            .Firing(Orb(BattleArt.Spore, speed: 3.6f, distance: 13, damage, Slow(0.35f, 0xC8F05A)), 0.6f, Armory.Ring(count));

    /// <summary>Shoots itself along the ground to just beyond the hero.</summary>
    public static Weapon Lunge(float distance, float width) =>
        Armory.Make("Lunge", 3.4f, distance - 1).Warning(DangerZone.Lane(width, distance + width / 2)).Causing(
            Make(new JumpAheadByDistanceToTargetEffect { speed = 13, minDistance = 3, maxDistance = distance, additionalDistance = 1.5f })
                .Then(For<PreventActionEffect>(0.6f).Then(Make(new FaceTargetEffect()))),
            Sound(Sfx.Whoosh));

    public static Weapon Bow(int damage)
    {
        var arrow = Missile(Faction.Enemy, 0.22f, speed: 12, distance: 16, Hurting(damage, Knockback(6))).Bursting(BattleArt.Danger);
        // Shifting the 1.5 long picture back by 0.4 puts its tip 0.35 ahead of the missile's
        // centre, so the hit happens near the point and not at the middle of the shaft.
        arrow.AddDecal(BattleArt.Arrow, new(0.5f, 1.5f), Color.White, ahead: -0.4f, FlightHeight);
        // The bow fires from up to 12 units but the arrow flies 16, so backing away in a straight
        // line may not be enough.
        return Armory.Make("Bow", 2.2f, range: 12).Warning(DangerZone.Lane(0.5f, 12)).Firing(arrow).Sounding(Sfx.EnemyShots)
            .Tuned(bow => (bow.shotsPerClip, bow.reloadDurationInSeconds) = (3, 0.3f));
    }

    /// <summary>Follows the hero for a moment, a little slower than it can run, and flutters off.</summary>
    public static Weapon Swoop() =>
        Armory.Make("Swoop", 4.2f, range: 7).Warning(DangerZone.Lane(1, 3)).Causing(
            Make(new PathToTargetEffect { speed = 5.2f, durationInSeconds = 1.2f, rotatesTowardsTarget = true }).Then(Dart(6, 1)),
            Sound(Sfx.Whoosh));

    /// <summary>A slow hex that hunts the hero, until it tires or its caster falls.</summary>
    public static Weapon Curse(int damage)
    {
        // Bound to its caster, so the hex vanishes when the shaman falls.
        var hex = Orb(BattleArt.Hex, speed: 3.8f, distance: 17, damage).BoundToCreator(For<DestroyEffect>(0).Once("vanish"));
        Sparks.Wake(0xB46BFF).AttachTo(hex, Vectors.Up * FlightHeight);
        // The speed is given to both the orb and the homing, so change them together. At 3.8 a
        // second the hex hunts for about 9 of its 17 units.
        return Armory.Make("Curse", 3.4f, range: 14).Firing(hex).Homing(speed: 3.8f, seconds: 2.4f).Sounding(Sfx.EnemyShots)
            .Tuned(curse => curse.maxSpawns = 2);
    }

    /// <summary>
    /// Deals no damage: it is an escape that starts when the hero comes within 5 units. The dart
    /// runs alongside the invisibility, while the spawn animation waits until that ends.
    /// </summary>
    public static Weapon Vanish()
    {
        var puff = Sparks.Poof.Colored(0xB46BFF).Template();
        return Armory.Make("Vanish", 6, range: 5, windup: 0).Tuned(vanish => vanish.attackAnimationTrigger = "").Causing(
            Make(new InvisibleEffect { durationInSeconds = 1, vfxOnDisappear = puff, vfxOnAppear = puff }).Then(Animate("spawn")),
            Dart(8, 1), Sound(Sfx.GoblinCackles));
    }

    /// <summary>A fan of cinders, after which the ground burns wherever the thrower runs.</summary>
    public static Weapon Cinders(int count, int damage)
    {
        // Integer division: 26 gives 13, and an odd damage would lose its half.
        var embers = Puddle(BattleArt.Embers, radius: 0.5f, seconds: 2.6f, damage / 2);
        Sparks.Fire(Theme.Ember).Scaled(0.6f).AttachTo(embers);
        // The trail drops by distance, not time. An imp running at 3.4 for 2.2 seconds covers
        // about 7.5 units, or some five steps of 1.5.
        return Armory.Make("Cinders", 4, range: 11).Sounding(Sfx.FireBreaths)
            .Firing(Orb(BattleArt.Cinder, speed: 6, distance: 13, damage), 0.6f, Armory.Fan(count, 22))
            .Causing(Trail(embers, seconds: 2.2f));
    }

    /// <summary>
    /// Lit within 1.9 units, it bursts after 0.95 seconds with a radius of 2.4, so the hero has to
    /// get clear in that time. Perish kills the wielder along with the shot.
    /// </summary>
    public static Weapon Detonate(int damage) =>
        Armory.Make("Detonate", 1, range: 1.9f, windup: 0.95f).Warning(DangerZone.Circle(2.6f)).Sounding(Sfx.Explosion)
            .Firing(Blast(Faction.Enemy, 2.4f, Sparks.Explosion(Theme.Ember).Scaled(1.6f), Hurting(damage)), reach: 0).Causing(Perish());

    /// <summary>
    /// For a radius of 2.3 the golem strikes from within 3.2 units, and the mark, centred 1.5
    /// ahead, ends 3.8 in front.
    /// </summary>
    public static Weapon Slam(float radius, int damage) =>
        Armory.Make("Slam", 3, radius + 0.9f, windup: 0.85f).Warning(DangerZone.Circle(radius, ahead: 1.5f)).Sounding(Sfx.Slam)
            .Firing(Quake(radius, damage, Daze(0.6f)), reach: 1.5f).Causing(For<PreventActionEffect>(0.7f));

    /// <summary>
    /// Hits 0.2 short of the drawn shockwave, so the edge of the mark is forgiving; the radius must
    /// stay above 0.2. The layers are merged because Blast takes a single effect.
    /// </summary>
    static SceneObject Quake(float radius, int damage, params CombatEffect[] extras) => Blast(Faction.Enemy, radius - 0.2f,
        new ParticleEffect("Quake", [.. Sparks.Shockwave(Theme.Cream, radius).Layers, .. Sparks.StoneChips.Layers, .. Sparks.Dust.Layers]),
        Hurting(damage, extras));

    /// <summary>
    /// Reach 0 drops each puddle at the wielder's own position, so the trail shows where it has
    /// run.
    /// </summary>
    static CombatEffect Trail(SceneObject puddle, float seconds) =>
        Spawning(new SpawnOverDistanceEffect { durationInSeconds = seconds, distanceBetweenSpawns = 1.5f },
            Armory.Trigger(puddle, reach: 0));
}
