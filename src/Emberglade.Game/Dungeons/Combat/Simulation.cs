namespace Emberglade.Game.Dungeons.Combat;

/// <summary>
/// Advances every actor of a fight once a fixed step, stage by stage. Actors join and leave only in the last stage, so the
/// others can walk the set freely.
/// </summary>
public sealed class Simulation : Component
{
    readonly record struct ActorEvent(ActorEvent.Type type, Actor actor)
    {
        public enum Type { Add, Remove }
    }

    public const string DeathBombPath = "Minigame/Death bomb";

    const int FramesPerSecond = 30;
    const float ArenaHalfWidth = 12;
    const float ArenaNearZ = -15;
    const float ArenaFarZ = 20;

    /// <summary>Run on each dying actor; its duration is how long the body lies.</summary>
    [Authored] public DestroyEffect destroyEffectPrefab = null!;

    [Authored] public DungeonItemDrop itemDropPrefab = null!;
    [Authored] public DungeonPowerUpDrop? powerUpDropPrefab;

    // The list gives a repeatable order, the set answers who is in it.
    readonly List<Actor> actors = [];

    // The actors with health, a weapon or a spawner, in the same order: the stages that only these have to do with need not fetch
    // a crowd's hundreds of shots, each of which costs a miss of the cache.
    readonly List<Actor> fighters = [];
    int destructionsSeen = -1;
    readonly HashSet<Actor> members = [];
    readonly List<ActorEvent> actorEvents = [];
    readonly EffectStage effectStage = new();

    public static Simulation instance => PerWorld.Get<Simulation>();

    public IReadOnlyList<Actor> Actors => actors;

    public void AddActor(Actor actor) => actorEvents.Add(new ActorEvent(ActorEvent.Type.Add, actor));

    public void RemoveActor(Actor actor)
    {
        actorEvents.Add(new ActorEvent(ActorEvent.Type.Remove, actor));
        if (actor.IsPlayer)
            Globals.instance.player = null;
        if (actor.hasCollisionReactorComponent && actor.collisionReactor.Is(CollisionReactor.Tag.Enemy)
            && RunPowerUps.Has(PowerUp.Type.DeathBomb))
            DropDeathBomb(actor.Position);
    }

    public void ClearState()
    {
        actors.Clear();
        fighters.Clear();
        members.Clear();
        actorEvents.Clear();
    }

    public SceneObject? GetClosestEnemy()
    {
        if (Actor.Player is not { } player)
            return null;

        SceneObject? closest = null;
        var least = float.PositiveInfinity;
        foreach (var actor in actors)
        {
            if (!AttackStage.IsEnemyInPlay(actor) || !actor.hasActorView)
                continue;

            var distance = Vector3.Distance(actor.Position, player.Position);
            if (distance <= least)
                (closest, least) = (actor.Host, distance);
        }

        return closest;
    }

    public void KillEnemiesInUltimateRange(float explosionRadius)
    {
        if (Actor.Player is not { } player)
            return;

        var center = WeaponBreath.CenterOf(player).Position;
        foreach (var actor in actors)
        {
            if (actor is { IsDestroyed: false, IsEnemy: true, health: { } health }
                && Vector3.Distance(actor.Position, center) < explosionRadius)
                health.health = 0;
        }
    }

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        Time.FrameCap = FramesPerSecond;
    }

    protected override void OnFixedStep()
    {
        var run = DungeonManager.instance;
        ForgetDestroyedActors();
        foreach (var actor in fighters)
            actor.health?.FadeFlash();
        effectStage.Run(actors);
        SteerAndMove(run);
        KeepPlayerInBounds(run);
        if (!run.useNewBattlefield)
            ClearOutOfBounds();
        AttackStage.Run(fighters, actors, run);
        TickSpawners();
        BeginDeaths(run);
        ApplyActorEvents();
    }

    // A crowd's parts do not all stay in the processor's cache from one walk of the set to the next, so each actor is steered and
    // moved before the next is fetched. Moving turns only the actor itself, which no other actor's steering reads: none rides on
    // another, and steering looks only at positions and at the scenery's walls.
    void SteerAndMove(DungeonManager run)
    {
        var player = Actor.Player;
        foreach (var actor in actors)
        {
            SteeringStage.Steer(actor, run, player);
            MoveStage.Move(actor);
        }
    }

    void ForgetDestroyedActors()
    {
        // Nothing anywhere has been destroyed since the last look, so every actor is still there.
        var destructions = World.Current.Destructions;
        if (destructions == destructionsSeen)
            return;

        destructionsSeen = destructions;
        if (actors.RemoveAll(static actor => actor.IsDestroyed) > 0)
        {
            fighters.RemoveAll(static actor => actor.IsDestroyed);
            members.RemoveWhere(static actor => actor.IsDestroyed);
        }
    }

    static void KeepPlayerInBounds(DungeonManager run)
    {
        if (Actor.Player is not { } player || !run.hasDungeonBounds)
            return;

        var (position, bounds) = (player.Position, run.dungeonBounds);
        if (position.X < bounds.xMin || position.X > bounds.xMax)
            player.Host.Position = position.WithX(position.X < bounds.xMin ? bounds.xMin : bounds.xMax);
        else if (position.Z < bounds.zMin || position.Z > bounds.zMax)
            player.Host.Position = position.WithZ(position.Z < bounds.zMin ? bounds.zMin : bounds.zMax);
    }

    void ClearOutOfBounds()
    {
        foreach (var actor in actors)
        {
            if (actor.Position is { X: >= -ArenaHalfWidth and <= ArenaHalfWidth, Z: >= ArenaNearZ and <= ArenaFarZ })
                continue;

            if (actor.hasHealthComponent)
                actor.health.health = 0;
            else
                RemoveActor(actor);
        }
    }

    void TickSpawners()
    {
        foreach (var actor in fighters)
        {
            if (actor.hasSpawnerComponent)
                actor.spawner.Tick();
        }
    }

    void BeginDeaths(DungeonManager run)
    {
        foreach (var actor in fighters)
        {
            if (actor.health is not { health: <= 0, hasInitiatedDeathSequence: false } health)
                continue;

            health.hasInitiatedDeathSequence = true;
            actor.TriggerAnimation("die");
            actor.rigidBody?.DetectsCollisions = false;
            if (actor.hasEffectsComponent)
                destroyEffectPrefab.ApplyTo(actor);
            else
                RemoveActor(actor);

            // Once the run has been paid out, loot could only be lost.
            if (actor.IsEnemy && health.canDropLoot && !run.isCompleted)
                LootSpill.From(actor, itemDropPrefab, Host);
        }
    }

    void ApplyActorEvents()
    {
        for (var i = 0; i < actorEvents.Count; i++)
        {
            var (type, actor) = actorEvents[i];
            if (actor.IsDestroyed)
                continue;

            // Destroying the object takes the actors nested under it along.
            if (type == ActorEvent.Type.Remove)
                actor.Host.DestroyNow();
            else if (members.Add(actor))
            {
                actors.Add(actor);
                if (actor.hasHealthComponent || actor.hasAttackComponent || actor.hasSpawnerComponent)
                    fighters.Add(actor);
            }
        }

        actorEvents.Clear();
        ForgetDestroyedActors();
    }

    static void DropDeathBomb(Vector3 position)
    {
        if (Actor.Player is not { } player || ResourcesUtility.LoadCached<SceneObject>(DeathBombPath) is not { } template)
            return;

        var bomb = template.Clone(position, template.Rotation, SpawnManager.instance.Host);
        foreach (var blast in bomb.Get<CollisionReactor>().effectsOnOther.OfType<DamageCombatEffect>())
        {
            blast.weapon = player.attack?.primaryWeapon;
            blast.damage = PowerUpUtility.GetVariable(PowerUp.Type.DeathBomb);
        }

        bomb.SetActive(true);
    }
}
