using static Emberglade.Content.Dungeons.Arsenal.Afflictions;

namespace Emberglade.Content.Dungeons.Arsenal;

/// <summary>Makes the templates that weapons fire. They touch at ground level, and only their looks fly higher.</summary>
public static class Shots
{
    public const float FlightHeight = 0.75f;

    const float BlastSeconds = 0.08f;
    const float ZoneSecondsBetweenHits = 0.8f;

    /// <summary>Flies straight until it hits something or has gone its distance.</summary>
    public static SceneObject Missile(Faction side, float radius, float speed, float distance, params CombatEffect[] onHit)
    {
        var shot = Touching(side, radius, distance / speed, onHit);
        shot.Add(new Body { IsKinematic = false, Locks = BodyLocks.Y | BodyLocks.Tilt });
        shot.Add(new Movement { speed = speed, automaticBehavior = Movement.AutoBehavior.MoveForward });
        if (side != Faction.Enemy)
        {
            var reactor = shot.Get<CollisionReactor>();
            reactor.targetImpactAudio = shot.AddSounds(Sfx.Hits);
            reactor.obstacleImpactAudio = reactor.bounceImpactAudio = shot.AddSounds(Sfx.WallHit);
        }

        return shot;
    }

    /// <summary>Hits everything within its radius, once.</summary>
    public static SceneObject Blast(Faction side, float radius, ParticleEffect look, params CombatEffect[] onHit)
    {
        var blast = Touching(side, radius, BlastSeconds, onHit).Piercing();
        blast.Get<Actor>().vfxOnCreation = look.Template();
        return blast;
    }

    /// <summary>A patch of ground that hurts the hero for as long as it stands there.</summary>
    public static SceneObject Puddle(Sprite look, float radius, float seconds, int damage)
    {
        var puddle = Touching(Faction.Enemy, radius, seconds, Hurting(damage)).Piercing();
        var reactor = puddle.Get<CollisionReactor>();
        (reactor.canCollideEachFrame, reactor.collisionCooldown) = (true, ZoneSecondsBetweenHits);
        puddle.AddDecal(look, new(radius * 2.4f), Color.White);
        var spread = new AnimationClip("Spread", seconds, pose => pose.Scale("Decal", pose.Hold(0, 0.06f, 0.88f)));
        puddle.Add(new Animator { Controller = AnimationGraph.Playing(spread) });
        return puddle;
    }

    /// <summary>Marks the ground, and after a while sets off a blast there.</summary>
    public static SceneObject Delayed(SceneObject blast, float seconds, AudioClip sound)
    {
        var fuse = new SceneObject("Fuse");
        fuse.Add<Actor>();
        fuse.Add<Effects>();
        fuse.Adopt(DangerZone.Circle(blast.Get<SphereCollider>().Radius))[0].seconds = seconds;
        var burst = Spawning(new SpawnEffect(), Armory.Trigger(blast, reach: 0)).Then(For<DestroyEffect>(0));
        fuse.Add(new EffectTrigger { delayInSeconds = seconds, effects = fuse.Adopt(burst, Sound(sound)) });
        return fuse;
    }

    /// <summary>What any enemy's hit does to the hero, and then some.</summary>
    public static CombatEffect[] Hurting(int damage, params CombatEffect[] extras) => [FixedDamage(damage), Sound(Sfx.Hurt), .. extras];

    /// <summary>An enemy's missile: an outlined ball that is easy to see on any floor.</summary>
    public static SceneObject Orb(Sprite look, float speed, float distance, int damage, params CombatEffect[] extras)
    {
        var orb = Missile(Faction.Enemy, 0.28f, speed, distance, Hurting(damage, extras)).Bursting(BattleArt.Danger);
        orb.AddDecal(null, new(0.9f), Theme.Night.WithAlpha(0.5f));
        orb.AddBillboard(look, 0.78f, Color.White, FlightHeight);
        return orb;
    }

    extension(SceneObject shot)
    {
        public SceneObject Piercing(bool walls = true)
        {
            var reactor = shot.Get<CollisionReactor>();
            (reactor.passesThroughActors, reactor.passesThroughObstacles) = (true, walls);
            return shot;
        }

        public SceneObject Bursting(Color color)
        {
            var actor = shot.Get<Actor>();
            actor.vfxOnDestruction = Sparks.Impact(color).Template();
            actor.overrideDestructionVfxTransform = shot.AddChild("Tip", Vectors.Up * FlightHeight);
            return shot;
        }

        /// <summary>Has an effect run on the spawn once whoever made it has died.</summary>
        public SceneObject BoundToCreator(CombatEffect ending) =>
            shot.Add(new CreatorReactor { effectsOnSelf = [.. shot.Adopt(ending)] }).Host;
    }

    static SceneObject Touching(Faction side, float radius, float seconds, CombatEffect[] onHit)
    {
        var isHostile = side == Faction.Enemy;
        var shot = new SceneObject("Shot") { Layer = isHostile ? BattlePhysics.HostileShot : BattlePhysics.FriendlyShot };
        var vanish = shot.Adopt(For<DestroyEffect>(0).Once("vanish"));
        shot.Add<Actor>();
        shot.Add<Effects>();
        shot.Add(new Allegiance { faction = side });
        shot.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        shot.Add(new EffectTrigger { effects = vanish, delayInSeconds = seconds });
        shot.Add(new CollisionReactor
        {
            // A weapon would add the tag, but bombs and fuses have none.
            tags = [isHostile ? CollisionReactor.Tag.EnemyProjectile : CollisionReactor.Tag.AllyProjectile],
            effectsOnSelf = [.. vanish],
            effectsOnOther = [.. shot.Adopt(onHit)],
        });
        return shot;
    }
}
