using static Emberglade.Content.Dungeons.Arsenal.Afflictions;
using static Emberglade.Content.Dungeons.Arsenal.Shots;

namespace Emberglade.Content.Dungeons.Fighters;

// The attacks that only bosses have.
static partial class EnemyAttacks
{
    const float LeapSpeed = 9;

    public static Weapon Unaimed(Weapon weapon) => weapon.Tuned(unaimed => unaimed.forceAimAtTargetOnFire = false);

    public static Weapon Summon(EnemySheet minion, int count) =>
        Armory.Make("Summon", 13, WholeRoom).Firing(minion.BuildMinion(), reach: 2.4f, Armory.Fan(count, 110)).Sounding(Sfx.Spawn)
            .Tuned(summon => (summon.spawnAsProjectile, summon.maxSpawns, summon.resetCooldownOnSpawnLoss) = (false, count, true));

    /// <summary>Leaps high, and shakes the ground where it lands.</summary>
    public static Weapon Pounce(float distance, float radius, int damage) =>
        Armory.Make("Pounce", 5.5f, distance + radius).Warning(DangerZone.Circle(radius, distance)).Sounding(Sfx.Jump)
            .Firing(Delayed(Quake(radius, damage), distance / LeapSpeed, Sfx.Slam), distance)
            .Causing(Make(new JumpAheadEffect { distance = distance, speed = LeapSpeed, height = 2 }),
                For<PreventActionEffect>(distance / LeapSpeed + 0.6f))
            .Tuned(pounce => pounce.minDistance = distance - radius);

    /// <summary>Stands still and sprays turning arms of shots.</summary>
    public static Weapon Spiral(Sprite look, int arms, int damage) =>
        Unaimed(Armory.Make("Spiral", 9, WholeRoom)
            .Causing(Spray(look, arms, damage, seconds: 2.6f), For<LockRotationEffect>(2.6f), Sound(Sfx.Roar)));

    /// <summary>A fan of venom, after which the queen leaves ooze behind her.</summary>
    public static Weapon VenomFan(int damage) =>
        Armory.Make("Venom", 4.2f, range: 14).Sounding(Sfx.EnemyShots)
            .Firing(Orb(BattleArt.Venom, speed: 6.5f, distance: 16, damage), 1.2f, Armory.Fan(5, 20))
            .Causing(Trail(Puddle(BattleArt.Ooze, radius: 0.8f, seconds: 4, damage / 2), seconds: 3));

    /// <summary>A tongue that drags in a hero who keeps too far away.</summary>
    public static Weapon Lash(int damage)
    {
        var tongue = Orb(BattleArt.Hex, speed: 16, distance: 13, damage,
            Make(new PullEffect { speed = 14, distanceToStop = 3.2f, durationInSeconds = 1 }));
        tongue.AddChild("Tongue", Vectors.Up * FlightHeight)
            .Add(new TrailRenderer { Tint = BattleArt.Danger, Width = 0.5f, Seconds = 0.6f });
        return Armory.Make("Lash", 7, range: 12).Warning(DangerZone.Lane(0.9f, 13)).Firing(tongue, reach: 1).Sounding(Sfx.Whoosh)
            .Tuned(lash => lash.minDistance = 5.5f);
    }

    /// <summary>Calls lightning down on a row of spots that runs through the hero.</summary>
    public static Weapon Thunderbolts(int damage)
    {
        var bolt = Delayed(Blast(Faction.Enemy, 1.5f, Sparks.Explosion(0xFFF27A), Hurting(damage, Daze(0.3f))), seconds: 1, Sfx.Zaps[0]);
        var weapon = Armory.Make("Thunderbolts", 4.6f, range: 14).Firing(bolt, reach: 3).Sounding(Sfx.WindUp);
        foreach (var reach in (float[])[6, 9, 12])
            weapon.spawnTrigger!.Host.AddChild("Muzzle", Vectors.Forward * reach).Add(new Spawner { spawnedTemplate = bolt });
        return weapon;
    }

    /// <summary>Axes that circle the king for a while, and keep the hero's ultimate at a distance.</summary>
    public static Weapon WhirlingAxes(int damage)
    {
        var axe = Missile(Faction.Enemy, 0.5f, speed: 1, distance: 7, Hurting(damage)).Piercing().Bursting(BattleArt.Danger)
            .BoundToCreator(For<DestroyEffect>(0).Once("vanish"));
        var flight = axe.Get<Movement>();
        (flight.automaticBehavior, flight.rotationDistance, flight.angularSpeedInDegreesPerSecond) =
            (Movement.AutoBehavior.RotateAroundCreator, 3, 120);
        axe.AddDecal(BattleArt.Zone, new(1.3f), BattleArt.Danger);
        axe.AddChild("Spinner")
            .Add(new Rotator { rotateSpeed = 720 }).Host.AddDecal(Icons.Axe, new(1.5f), Color.White, height: FlightHeight);
        return Unaimed(Armory.Make("Axes", 10, WholeRoom).Firing(axe, reach: 3, Armory.Ring(3)).Sounding(Sfx.Whoosh));
    }

    /// <summary>Leaps back to the middle of the room, which is where a jump with no target goes, and sprays ice from there.</summary>
    public static Weapon Hailstorm(int damage) =>
        Unaimed(Armory.Make("Hailstorm", 13, WholeRoom).Causing(Sound(Sfx.Roar),
            Make(new JumpEffect { speed = 12, height = 2.5f })
                .Then(Together(Spray(BattleArt.Frost, 5, damage, 2.4f), For<PreventActionEffect>(2.6f)))));

    static CombatEffect Spray(Sprite look, int arms, int damage, float seconds)
    {
        var nozzle = Armory.Trigger(Orb(look, speed: 4.6f, distance: 15, damage), reach: 0, Armory.Ring(arms));
        var sweep = AnimationClip.Loop("Sweep", 7, pose => pose.Turn("", y: 360 * pose.T));
        nozzle.Host.Add(new Animator { Controller = AnimationGraph.Playing(sweep) });
        return Spawning(new RepeatedSpawnEffect { durationInSeconds = seconds, secondsBetweenSpawns = 0.42f }, nozzle);
    }
}
