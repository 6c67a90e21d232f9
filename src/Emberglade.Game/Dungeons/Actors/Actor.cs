using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Game.Dungeons.Actors;

/// <summary>
/// Anything that takes part in a fight: hero, pet, enemy, shot, spawner or breakable prop. It finds its parts once, so that the
/// <see cref="Simulation"/> never searches for them.
/// </summary>
public class Actor : Component
{
    [Authored] public string actorName = "";
    [Authored] public ActorView[] actorViews = [];
    [Authored] public SceneObject? vfxOnCreation;
    [Authored] public SceneObject? vfxOnDestruction;
    [Authored] public bool scaleDestructionVfxWithCharacter;
    [Authored] public SceneObject? overrideDestructionVfxTransform;

    /// <summary>Where homing shots steer to, when not the actor's feet.</summary>
    [Authored] public SceneObject? overrideHomingTarget;

    [Authored] public Sprite? iconSprite;

    /// <summary>While any runs, the actor neither thinks, charges, reloads nor attacks.</summary>
    public readonly HashSet<CombatEffect> controllingCombatEffects = [];

    /// <summary>While any runs, the actor takes no damage.</summary>
    public readonly HashSet<CombatEffect> invulnerabilityCombatEffects = [];

    /// <summary>The actor whose weapon spawned this one.</summary>
    public Actor? creator;

    readonly List<IActorListener> listeners = [];

    /// <summary>The hero, while it is in play.</summary>
    public static Actor? Player => Globals.instance.player is { IsDestroyed: false } player ? player : null;

    public ActorView? view { get; private set; }
    public Health? health { get; private set; }
    public AI? ai { get; private set; }
    public Movement? movement { get; private set; }
    public Attack? attack { get; private set; }
    public Effects? effects { get; private set; }
    public Body? rigidBody { get; private set; }
    public Allegiance? allegiance { get; private set; }
    public CollisionReactor? collisionReactor { get; private set; }
    public CollisionReactor[] collisionReactors { get; private set; } = [];
    public Spawner? spawner { get; private set; }
    public DungeonGuide? dungeonGuide { get; private set; }

    [MemberNotNullWhen(true, nameof(view))] public bool hasActorView => view is not null;
    [MemberNotNullWhen(true, nameof(health))] public bool hasHealthComponent => health is not null;
    [MemberNotNullWhen(true, nameof(ai))] public bool hasAiComponent => ai is not null;
    [MemberNotNullWhen(true, nameof(movement))] public bool hasMovementComponent => movement is not null;
    [MemberNotNullWhen(true, nameof(attack))] public bool hasAttackComponent => attack is not null;
    [MemberNotNullWhen(true, nameof(effects))] public bool hasEffectsComponent => effects is not null;
    [MemberNotNullWhen(true, nameof(rigidBody))] public bool hasRigidBodyComponent => rigidBody is not null;
    [MemberNotNullWhen(true, nameof(allegiance))] public bool hasAllegianceComponent => allegiance is not null;
    [MemberNotNullWhen(true, nameof(collisionReactor))] public bool hasCollisionReactorComponent => collisionReactor is not null;
    [MemberNotNullWhen(true, nameof(spawner))] public bool hasSpawnerComponent => spawner is not null;
    [MemberNotNullWhen(true, nameof(dungeonGuide))] public bool hasDungeonGuideComponent => dungeonGuide is not null;

    public Animator? animator => view?.animator;
    public Vector3 Position => Host.Position;
    public bool IsPlayer => this == Globals.instance.player;
    public bool IsEnemy => allegiance?.faction == Faction.Enemy;
    public bool IsControlled => controllingCombatEffects.Count > 0;
    public bool IsMoving => hasMovementComponent && movement.direction != Vector3.Zero;
    public bool IsHidden => hasActorView && !view.Host.IsActiveSelf;
    public bool IsWaitingGuide => hasDungeonGuideComponent && dungeonGuide.state != DungeonGuide.GuideState.Battling;

    /// <summary>What the primary weapon is aimed at, if that is still in play.</summary>
    public Actor? Target => attack?.primaryWeapon?.target is { IsDestroyed: false } target ? target : null;

    public bool IsDead() => health is { health: <= 0 };

    public void TriggerAnimation(string trigger) => animator?.SetTrigger(trigger);

    public void AddListener(IActorListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(IActorListener listener) => listeners.Remove(listener);

    /// <summary>Turns along a direction; a zero one changes nothing.</summary>
    public void Face(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            Host.Forward = direction;
    }

    /// <summary>Turns toward another actor without tilting.</summary>
    public void TurnTo(Actor other) => Face((other.Position - Position).Flat());

    /// <summary>Called by the spawner when the actor enters play.</summary>
    public void OnSpawn()
    {
        if (vfxOnCreation is not null)
            VFXManager.instance.Create(vfxOnCreation, Host);
        if (animator?.Host.Find<CharacterAnimatorControllerSet>() is { } controllers)
            animator.Controller = controllers.dungeonController;
        foreach (var look in actorViews)
            look.Host.SetActive(look == view);
    }

    public virtual ActorView? GetActorView() => actorViews.FirstOrDefault();

    protected override void OnCreate()
    {
        health = Host.Find<Health>();
        ai = Host.Find<AI>();
        movement = Host.Find<Movement>();
        attack = Host.Find<Attack>();
        effects = Host.Find<Effects>();
        rigidBody = Host.Find<Body>();
        allegiance = Host.Find<Allegiance>();
        collisionReactors = [.. Host.FindAll<CollisionReactor>()];
        collisionReactor = collisionReactors.FirstOrDefault();
        spawner = Host.Find<Spawner>();
        dungeonGuide = Host.Find<DungeonGuide>();
        view = GetActorView();
    }

    protected override void OnEnable() => JoinSimulation();

    // The simulation may be created after the actors that are switched on with it.
    protected override void OnStart() => JoinSimulation();

    protected override void OnDisable()
    {
        if (vfxOnDestruction is not null && PerWorld.Find<VFXManager>() is { } vfx)
        {
            var anchor = overrideDestructionVfxTransform ?? Host;
            if (scaleDestructionVfxWithCharacter)
                vfx.CreateWithScale(vfxOnDestruction, anchor);
            else
                vfx.Create(vfxOnDestruction, anchor);
        }

        for (var i = listeners.Count - 1; i >= 0; i--)
            listeners[i].OnActorDestroy(this);
    }

    void JoinSimulation() => PerWorld.Find<Simulation>()?.AddActor(this);
}
