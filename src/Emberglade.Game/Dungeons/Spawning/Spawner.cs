/*
 * Takes one spawn through its life, with phase as the record that other code reads. Spawn starts
 * the countdown, Tick runs it, DoSpawn clones and equips the template, and later ticks notice the
 * death. SpawnTrigger fires and resets its spawners together and asks IsCleared whether the wave
 * is over. Derived spawners override Spawn, SpawnsImmediately or OnSpawn to treat the hero and
 * companion differently.
 */
namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>
/// Clones a template into the fight, equips it, and watches it until it dies. Its delay runs, and the death is noticed, only
/// if the spawner's own object is an <see cref="Actor"/>.
/// </summary>
public class Spawner : Component
{
    /// <summary>
    /// NonEssential is a living spawn that does not hold its wave back, though
    /// SpawnTrigger.CompletionPercentage still counts it as standing until it is SpawnDead.
    /// </summary>
    public enum Phase { NotSpawned, Spawning, Spawned, SpawnDead, NonEssential }

    public const string HealthBarPath = "Health bar";
    public const string ReloadBarPath = "Reload bar";
    public const string EnergyBarPath = "Energy bar";

    const float HealthGrowthPerRoom = 1.08f;
    const int RoomOfAuthoredHealth = 2;

    [Authored] public SceneObject? spawnedTemplate;
    [Authored] public float delayInSeconds;
    [Authored] public CombatEffect[] effectsOnSpawn = [];
    [Authored] public SceneObject? preparationVFX;

    /// <summary>Seconds before the spawn at which the preparation effect shows.</summary>
    [Authored] public float preparationDuration;

    [Authored] public bool spawnsBoss;
    [Authored] public Vector3 healthBarScale = Vector3.One;

    public bool isInInitialWave;

    float secondsRemainingUntilSpawn;
    float secondsRemainingUntilPreparation;
    Action<SceneObject>? initializer;

    public Phase phase { get; private set; }
    public SceneObject? spawnedObject { get; private set; }

    /// <summary>Whether the spawner has stopped holding its wave back.</summary>
    public bool IsCleared => phase is Phase.SpawnDead or Phase.NonEssential;

    static UIHealthBar healthBarTemplate => ResourcesUtility.LoadCached<UIHealthBar>(HealthBarPath)!;
    static UIReloadBar reloadBarTemplate => ResourcesUtility.LoadCached<UIReloadBar>(ReloadBarPath)!;
    static UIEnergyBar energyBarTemplate => ResourcesUtility.LoadCached<UIEnergyBar>(EnergyBarPath)!;
    static SceneObject BarLayer => UICanvasManager.instance.floatingLayer;

    /// <summary>
    /// Null when there is no living object, so the assignments made through it below are skipped
    /// for a spawn that never came or is already gone.
    /// </summary>
    Health? SpawnHealth => spawnedObject.IsAlive() ? spawnedObject.Find<Health>() : null;

    /// <summary>
    /// The first wave skips its delay, and so its preparation effect, but a boss keeps both even
    /// there.
    /// </summary>
    public virtual bool SpawnsImmediately() => isInInitialWave && !spawnsBoss;

    public virtual void Spawn(Action<SceneObject>? onSpawned = null)
    {
        initializer = onSpawned;
        phase = Phase.Spawning;
        secondsRemainingUntilSpawn = SpawnsImmediately() ? 0 : delayInSeconds;
        // With a delay of 3 and a preparationDuration of 1, the effect shows after 2 seconds and
        // the spawn follows 1 second later. A preparation longer than the delay gives a negative
        // start, and no effect shows.
        secondsRemainingUntilPreparation = delayInSeconds - preparationDuration;
        if (secondsRemainingUntilSpawn <= 0)
            DoSpawn();
    }

    public void Tick()
    {
        if (phase == Phase.Spawning)
        {
            // Zero is let in so that a preparation as long as the delay shows on the first tick.
            if (secondsRemainingUntilPreparation >= 0 && (secondsRemainingUntilPreparation -= Time.FixedDelta) <= 0)
                ShowPreparation();
            if (secondsRemainingUntilSpawn > 0 && (secondsRemainingUntilSpawn -= Time.FixedDelta) <= 0)
                DoSpawn();
        }
        else if (phase is Phase.Spawned or Phase.NonEssential && HasSpawnFallen())
        {
            spawnedObject = null;
            phase = Phase.SpawnDead;
        }
    }

    public void DoSpawn()
    {
        // A spawner that belongs to a wave needs a template: without one the phase stays at
        // Spawning, which does not count as cleared.
        if (spawnedTemplate is null)
            return;

        // Parented to the SpawnManager, whose clean-up goes through its children to find the
        // spawns.
        var spawn = spawnedObject = spawnedTemplate.Clone(Host.Position, Rotations.Looking(Host.Forward), SpawnManager.instance.Host);
        spawn.SetActive(true);
        var health = spawn.Find<Health>();
        phase = health is { isNonEssentialEnemy: true } ? Phase.NonEssential : Phase.Spawned;
        if (spawnsBoss)
        {
            // Must be set before OnSpawn, because SetUpHealth reads it to decide whether to add a
            // floating bar.
            health?.showHealthBar = false;
            DungeonManager.instance.boss = spawn.Find<Actor>();
        }

        OnSpawn(spawn);
        // Runs last, so the caller's initializer receives a spawn that is already equipped and has
        // its health set.
        initializer?.Invoke(spawn);
    }

    /// <summary>Kills the spawn without loot, and counts it as dead even if it never appeared.</summary>
    public void KillSpawn()
    {
        // Loot is switched off before the health drops, so that it is already off when the spawn
        // dies.
        SpawnHealth?.canDropLoot = false;
        SpawnHealth?.health = 0;
        spawnedObject = null;
        phase = Phase.SpawnDead;
    }

    /// <summary>
    /// Unlike KillSpawn, this leaves the loot setting alone and ends at NotSpawned, not SpawnDead.
    /// A PartySpawner takes that phase as its signal to spawn again on its next fixed step.
    /// </summary>
    public void ResetSpawner()
    {
        SpawnHealth?.health = 0;
        secondsRemainingUntilSpawn = secondsRemainingUntilPreparation = 0;
        initializer = null;
        spawnedObject = null;
        phase = Phase.NotSpawned;
    }

    /// <summary>
    /// Equips the clone according to the components its actor has; a clone without an Actor is left
    /// as it is. PlayerSpawner calls this first and then sets its own power and health over the
    /// result.
    /// </summary>
    protected virtual void OnSpawn(SceneObject instance)
    {
        if (instance.Find<Actor>() is not { } actor)
            return;

        if (actor.hasAttackComponent)
            instance.Find<Loadout>()?.Equip(actor, actor.attack);
        if (actor.hasHealthComponent)
            SetUpHealth(actor.health);
        if (actor is { attack: { } attack, allegiance.faction: Faction.Ally })
            AddWeaponBars(attack, actor.movement);

        // Spawns of the opening wave that skip the delay are simply there, without an arrival
        // animation.
        if (!SpawnsImmediately())
            actor.TriggerAnimation("spawn");
        if (actor.hasEffectsComponent)
            CollisionEffect.ApplyAll(effectsOnSpawn, actor);
        actor.OnSpawn();
    }

    // A spawn that was removed before its spawner saw it die must not hold the wave for ever.
    bool HasSpawnFallen() => spawnedObject is not null && (spawnedObject.IsDestroyed || SpawnHealth is { health: <= 0 });

    void ShowPreparation()
    {
        // Stops the effect from showing twice: a countdown that landed exactly on zero would
        // otherwise pass the test in Tick again.
        secondsRemainingUntilPreparation = float.NegativeInfinity;
        if (preparationVFX is not null && spawnedTemplate is not null)
            SizeUtility.FitParticles(preparationVFX.Clone(Host), spawnedTemplate);
    }

    /// <summary>
    /// Scales health by the dungeon's modifier, then by 8% for each room past the second, and last
    /// by the difficulty's bonus, dropping fractions after each of the first two steps. With 100
    /// health and a modifier of 1, room 2 gives 100, room 4 gives 116 and room 1 gives 92, before
    /// the bonus.
    /// </summary>
    void SetUpHealth(Health health)
    {
        var run = DungeonManager.instance;
        var max = (int)(health.maxHealth * run.dungeon.Contents.enemyBaseHealthModifier);
        max = (int)(max * MathF.Pow(HealthGrowthPerRoom, run.currentRoom - RoomOfAuthoredHealth));
        health.Refill(Difficulty.WithBonus(max, Account.instance.currentDifficulty.enemyHealthPercentBonus));
        if (!health.showHealthBar)
            return;

        var bar = healthBarTemplate.Clone(BarLayer);
        bar.Host.LocalScale = healthBarScale;
        (bar.health, health.bar) = (health, bar);
    }

    static void AddWeaponBars(Attack attack, Movement? movement)
    {
        var reloadBar = reloadBarTemplate.Clone(BarLayer);
        (reloadBar.attack, reloadBar.movement) = (attack, movement);
        energyBarTemplate.Clone(BarLayer).attack = attack;
    }
}
