/*
 * Turns a breed, a level and a hero class name into the complete scene object that the player
 * steers. Build looks up the breed's row in Breaths, makes the weapon from it, passes weapon and
 * model to Combatants.Make, and then hangs body, jet, ultimate and auras on the resulting host.
 * The row's Quirk runs last on the weapon, so it can override what Breath has set and reach the
 * triggers already fitted. BreathOf reads the same table for callers that need only a breed's
 * colour and first sound.
 */
using static Emberglade.Content.Dungeons.Arsenal.Afflictions;

namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>The dragons as the player steers them through a dungeon, each breed with a breath of its own.</summary>
public static class HeroAvatars
{
    /// <param name="Mote">What the breath's shots are made of.</param>
    /// <param name="Quirk">Sets what makes this breath unlike the others.</param>
    sealed record BreathSheet(Color Color, Sprite Mote, AudioClip[] Sounds, int Damage,
        float SecondsApart, Action<Weapon, BreathSheet> Quirk)
    {
        /// <summary>
        /// Knockback of a ball of size 1. Ball multiplies it by size, so a charged ball of 1.8
        /// pushes 7.2 with this default.
        /// </summary>
        public float Push { get; init; } = 4;
    }

    const float Speed = 5.6f, Radius = 0.5f, Height = 2.9f;
    /// <summary>
    /// Shots fly 2.5 further than the range given to the weapon, so one fired at a target on the
    /// edge can still reach it when it backs away.
    /// </summary>
    const float Range = 8.5f, ShotSpeed = 15, ShotDistance = 11;

    /// <summary>
    /// A breed without a row makes both Build and BreathOf throw. Weigh Damage against SecondsApart
    /// when tuning: Fire gives 40 / 0.45, about 89 a second, and Lava 78 / 0.7, about 111. Storm's
    /// 142 falls to about 131 once the 0.45 second reload after 24 shots is counted.
    /// </summary>
    static readonly Dictionary<string, BreathSheet> Breaths = new()
    {
        [Breeds.Fire] = new(0xFF7A2E, ParticleSprites.Flame, Sfx.FireBreaths, Damage: 40, SecondsApart: 0.45f, StokedByHits),
        [Breeds.Leaf] = new(0x8CE04B, ParticleSprites.Leaf, Sfx.LeafBreaths, Damage: 38, SecondsApart: 0.4f, Nourishing),
        [Breeds.Water] =
            new(0x4FC8FF, ParticleSprites.Drop, Sfx.WaterBreaths, Damage: 44, SecondsApart: 0.44f, (_, _) => { }) { Push = 10 },
        [Breeds.Storm] = new(0xFFE94D, ParticleSprites.Sparkle, Sfx.Zaps, Damage: 34, SecondsApart: 0.24f, InBursts),
        [Breeds.Lava] = new(0xFF4A2E, ParticleSprites.Burst, Sfx.FireBreaths, Damage: 78, SecondsApart: 0.7f, (_, _) => { }) { Push = 7 },
        [Breeds.Crystal] = new(0xC9A4FF, ParticleSprites.Star, Sfx.Shards, Damage: 52, SecondsApart: 0.55f, GatheredOnTheRun),
    };

    static readonly (PowerUp.Type PowerUp, ParticleEffect Aura)[] Auras =
    [
        (PowerUp.Type.Blaze, Sparks.Embers.Scaled(0.6f)),
        (PowerUp.Type.Chill, Sparks.Twinkles.Colored(Theme.Water)),
        (PowerUp.Type.Spark, Sparks.Twinkles),
    ];

    /// <summary>
    /// Order matters here: the host must exist before anything is hung on it, and AddBody must run
    /// before the attack's bars can borrow the health bar's anchor.
    /// </summary>
    public static SceneObject Build(string breed, int level, string heroClassName)
    {
        var sheet = Breaths[breed];
        var hero = Combatants.Make(new HeroActor { heroClassName = heroClassName }, breed, Faction.Ally, Model(breed, level), Speed,
            Breath(breed, sheet));
        hero.AddFeet(BattlePhysics.Feet, Radius);

        // The start menu sets the real health; this one serves the developer's test battle.
        var health = hero.AddBody(BattlePhysics.Friend, Radius, Height, new Hero(heroClassName, level, 1).maxHealth);
        health.deathAudio = hero.Host.AddSounds(Sfx.Sad);
        hero.vfxOnDestruction = Sparks.Poof.Template();
        var attack = hero.Host.Get<Attack>();
        // Reload and energy bars hang from the same anchor as the health bar, so that the three
        // stay together.
        attack.reloadBarAnchor = attack.energyBarAnchor = health.healthBarAnchor;

        // The box follows the model's height, not the collider's, which stays 2.9 at any level. At
        // level 1 the model is 2.05 tall, so the box is 1.23 wide and centred at 1.025.
        var view = hero.actorViews[0].Host;
        var tall = ModelHeight(level);
        view.Add(new RefereedBody { Rank = ScreenRanks.Hero, Box = new(new(0, tall / 2, 0), new(tall * 0.6f, tall, tall * 0.6f)), IsInFights = true });
        var jet = Sparks.Breath(sheet.Color).Scaled(0.6f).AttachTo(view, new Vector3(0, 1.05f, 0.7f), playsOnEnable: false);
        // The jet lasts 0.2 seconds longer than the gap between shots, so it does not lapse during
        // steady fire: 0.65 against 0.45 for Fire.
        var breath = hero.Host.Add(new WeaponBreath { breathEffects = [jet], breathDuration = sheet.SecondsApart + 0.2f });
        view.Get<SmoothFacing>().breath = breath;
        AddUltimate(hero.Host, sheet.Color);
        // Each row of Auras gets its own hidden effect and a switch that holds it as root, so a
        // new aura needs only a new row.
        foreach (var (powerUp, aura) in Auras)
            hero.Host.Add(new PowerUpSwitch { powerUpType = powerUp, root = aura.AttachTo(hero.Host, Vectors.Up * 0.6f).Hidden().Host });
        return hero.Host;
    }

    /// <summary>
    /// Takes the first sound, so a row's Sounds must never be empty.
    /// </summary>
    public static (Color Color, AudioClip Sound) BreathOf(string breed) => (Breaths[breed].Color, Breaths[breed].Sounds[0]);

    /// <summary>Older dragons are bigger, but not by so much that they would hide the fight.</summary>
    static float ModelHeight(int level) => 1.95f + 0.1f * level;

    static SceneObject Model(string breed, int level)
    {
        var age = DragonModels.AgeAt(level);
        // Dividing by the age's own height cancels the size of its mesh, so the dragon ends up
        // exactly ModelHeight tall. Growing into a new age therefore changes the shape without a
        // jump in size: each level adds 0.1.
        var model = DragonModels.Hero(breed, age).Scaled(ModelHeight(level) / DragonModels.Height(age));

        // It keeps its own colours in any dungeon's light, which lifts it off the floor.
        model.GetBelow<MeshRenderer>().Material = Material.Default with { Glow = 0.15f };
        model.Add(new CharacterAnimatorControllerSet { dungeonController = DragonGraphs.Dungeon, uiController = DragonGraphs.Village });
        return model;
    }

    static Weapon Breath(string breed, BreathSheet sheet)
    {
        // Only Lava gets a special weapon kind; the other breeds pass null.
        var kind = breed == Breeds.Lava ? new BerserkerSword { attackSpeedUnderHalfHealth = 0.6f, lifestealUnderHalfHealth = 0.04f } : null;
        var weapon = Armory.Make("Breath", sheet.SecondsApart, Range, windup: 0.1f, kind)
            .Firing(Ball(sheet, size: 1)).Sounding(sheet.Sounds);
        (weapon.damage, weapon.bonusBreathScalePerInstance) = (sheet.Damage, 0.003f);
        // Last, because GatheredOnTheRun reaches into the spawn trigger and its first spawner,
        // which must be in place by then.
        sheet.Quirk(weapon, sheet);
        return weapon;
    }

    /// <summary>
    /// Size scales the ball's radius, push and looks, but not its speed or distance. The bonus
    /// damage travels with the shot, while the base damage sits on the weapon.
    /// </summary>
    static SceneObject Ball(BreathSheet sheet, float size, int bonusDamage = 0)
    {
        var damage = Make(new DamageCombatEffect { damage = bonusDamage });
        var ball = Shots.Missile(Faction.Ally, 0.36f * size, ShotSpeed, ShotDistance, damage, Knockback(sheet.Push * size))
            .Bursting(sheet.Color);
        // Glow, mote and pale core get smaller and sit higher, at 0, 0.05 and 0.15 above flight
        // height, so that they do not coincide.
        ball.AddBillboard(null, 1.7f * size, sheet.Color, Shots.FlightHeight);
        ball.AddDecal(sheet.Mote, new(1.3f * size), sheet.Color.Darker(0.1f), height: Shots.FlightHeight + 0.05f)
            .Host.Rotate(Vectors.Up, 180);
        ball.AddBillboard(sheet.Mote, 0.62f * size, sheet.Color.Lighter(0.85f), Shots.FlightHeight + 0.15f);
        Sparks.Wake(sheet.Color).Scaled(size).AttachTo(ball, Vectors.Up * Shots.FlightHeight);
        return ball;
    }

    /// <summary>Every sixth hit is followed by a great ball that rolls through the whole line.</summary>
    static void StokedByHits(Weapon weapon, BreathSheet sheet)
    {
        (weapon.energyChargeType, weapon.energyChargePerSecond) = (Weapon.EnergyChargeType.OnDamage, 0.17f);
        // Here the 0.17 counts per hit, not per second: five hits give 0.85, and the sixth passes
        // 1.
        weapon.fullyChargedSpawnTrigger = Charged(weapon, sheet, size: 1.8f, bonusDamage: 35);
    }

    /// <summary>Running with nothing in range gathers a stronger first shard.</summary>
    static void GatheredOnTheRun(Weapon weapon, BreathSheet sheet)
    {
        (weapon.energyChargeType, weapon.energyChargePerSecond, weapon.canChargeWhileMoving) =
            (Weapon.EnergyChargeType.Passive, 0.7f, true);
        // This changes the template of the ordinary shard, so uncharged shots pierce as well.
        weapon.spawnTrigger!.spawners[0].spawnedTemplate!.Piercing(walls: false);
        weapon.partiallyChargedSpawnTrigger = Charged(weapon, sheet, size: 1.4f, bonusDamage: 40);
        weapon.fullyChargedSpawnTrigger = Charged(weapon, sheet, size: 2, bonusDamage: 110);
    }

    static void Nourishing(Weapon weapon, BreathSheet sheet) => weapon.lifesteal = 0.02f;

    /// <summary>Very fast, but it must stand still for a moment to draw breath.</summary>
    static void InBursts(Weapon weapon, BreathSheet sheet) => (weapon.shotsPerClip, weapon.reloadDurationInSeconds) = (24, 0.45f);

    /// <summary>
    /// The ??= lets Crystal call this twice, for its partial and its full charge, and still own one
    /// sound and one effect. The caller chooses which slot the returned trigger fills.
    /// </summary>
    static SpawnTrigger Charged(Weapon weapon, BreathSheet sheet, float size, int bonusDamage)
    {
        weapon.fullyChargedFireAudio ??= weapon.Host.AddSounds(Sfx.Charged);
        weapon.chargedVFX ??= Sparks.Twinkles.Colored(sheet.Color).AttachTo(weapon.Host, Vectors.Up).Hidden().Host;
        return weapon.Holding(Armory.Trigger(Ball(sheet, size, bonusDamage).Piercing(walls: false)));
    }

    static void AddUltimate(SceneObject hero, Color color)
    {
        // Made first, because the rings and the blast take their size from the component's own
        // baseUltRadius.
        var ultimate = hero.Add(new WeaponUltimateCircle { sizeMultIncreaseRate = 0.04f, sizeCircle = hero.AddChild("Ultimate Circle") });
        var radius = ultimate.baseUltRadius;

        // Never in the breath's own colour: a red circle would read as a danger.
        ultimate.standardSizeCircleEffect = Ring(ultimate, Hue.Blue.Light, seconds: 12, throb: 0);
        ultimate.warningSizeCircleEffect = Ring(ultimate, Hue.Gold.Light, seconds: 3, throb: 0.03f);

        // The blast has no parent and carries its own life span of two seconds, so it does not
        // hang on the hero.
        var blast = ultimate.ultimateExplosionVfx = new SceneObject("Ultimate")
            .Add(new ParticleEffectLifeSpan { lifespanInSeconds = 2 }).Host;
        Sparks.Explosion(color).Scaled(radius / 1.7f).AttachTo(blast, Vectors.Up * 0.7f);
        Sparks.Shockwave(color.Lighter(0.5f), radius).AttachTo(blast);
        blast.Playing(Sfx.Explosion);
    }

    static SceneObject Ring(WeaponUltimateCircle ultimate, Color color, float seconds, float throb)
    {
        var ring = ultimate.sizeCircle.AddChild("Ring");
        ring.AddDecal(BattleArt.Circle, new(ultimate.baseUltRadius * 2), color, height: 0.05f);
        // A full turn ends where it began, so the loop shows no seam. The warning ring turns four
        // times as fast as the standard one, and a throb of 0 keeps the scale at 1.
        var spin = AnimationClip.Loop("Spin", seconds, pose => pose.Turn("", y: 360 * pose.T).Scale("", 1 + throb * pose.Wave(12)));
        return ring.Add(new Animator { Controller = AnimationGraph.Playing(spin) }).Host;
    }
}
