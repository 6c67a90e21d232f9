namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>One kind of enemy. Its health is that of a second room, before the dungeon and the difficulty scale it.</summary>
/// <param name="Touch">The damage of bumping into it.</param>
public sealed record EnemySheet(string Name, int Health, float Speed, float Radius, float Height, int Touch, Func<AI> Mind,
    Func<Weapon[]> Weapons)
{
    const float SecondsBetweenTouches = 1;

    /// <summary>What it leaves on the ground where it fell.</summary>
    public Func<SceneObject>? Remains { get; init; }

    /// <summary>
    /// Units from its middle that walls keep it off, for a body drawn much wider than its feet; 0 for one that the feet keep in.
    /// </summary>
    public float Reach { get; init; }

    public bool Flies { get; init; }
    public bool IsBoss { get; init; }

    /// <summary>A template without loot.</summary>
    public SceneObject Build()
    {
        var model = MonsterModels.Model(Name).Scaled(Height / MonsterModels.Height(Name));
        var enemy = Combatants.Make(new Actor(), Name, Faction.Enemy, model, Speed, Weapons());
        var host = enemy.Host;
        host.Add(Mind());
        enemy.AddFeet(Flies ? BattlePhysics.Wings : BattlePhysics.Feet, Radius);
        if (Reach > 0) enemy.AddReach(Reach);
        var health = enemy.AddBody(Flies ? BattlePhysics.Flyer : BattlePhysics.Foe, Radius, Height, Health);
        enemy.actorViews[0].Host.Add(new RefereedBody
        {
            Rank = ScreenRanks.Foe,
            LeastRank = ScreenRanks.Speech,
            Box = new(new(0, Height / 2, 0), new(2 * Radius, Height, 2 * Radius)),
            IsInFights = true,
        });
        health.deathAudio = host.AddSounds(IsBoss ? [Sfx.Roar] : Sfx.EnemyDeaths);

        // A boss is hit all the time, and would be red for most of the wind-ups that the player has to read.
        health.flashOnHit = !IsBoss;
        enemy.vfxOnDestruction = Sparks.Poof.Scaled(Radius * 1.3f).Template();
        if (Remains is not null)
            enemy.vfxOnDestruction.AddChild("Remains").Add<AutoSpawnTrigger>().Host.Add(new Spawner { spawnedTemplate = Remains() });

        var touch = host.Get<CollisionReactor>();
        (touch.canCollideEachFrame, touch.collisionCooldown) = (true, SecondsBetweenTouches);
        touch.effectsOnOther = Touch > 0 ? [.. host.Adopt(Shots.Hurting(Touch))] : [];

        // The big ones are not shoved about, by breath or by feet.
        host.Get<Body>().Mass = 10 * Radius * Radius;
        host.Get<Movement>().pushDrag *= IsBoss ? 20 : Math.Max(1, 3 * Radius * Radius);
        return host;
    }

    /// <summary>A template for a boss to call up. It leaves nothing, and falls with its master.</summary>
    public SceneObject BuildMinion()
    {
        var minion = (this with { Health = Health / 2 }).Build().BoundToCreator(Afflictions.Perish());
        minion.Get<Health>().canDropLoot = false;
        minion.Get<Actor>().vfxOnCreation = Sparks.Poof.Template();
        return minion;
    }
}
