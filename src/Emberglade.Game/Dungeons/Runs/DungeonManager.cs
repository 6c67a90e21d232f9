/*
 * Holds the state of a dungeon run and drives it from room to room. StartDungeon resets the run,
 * clones the environment, reads its bounds, spawns the party and generates the first room.
 * AdvanceToNextRoom then starts the curtain, and AdvanceToNextRoomWhileCurtainIsDown makes the
 * switch if isCurrentRoomFinished allows it. The fixed step counts down the holds at the start of
 * a room and calls the methods that decide and complete the run. Loot and result live in the same
 * partial class and share this state, so undelivered drops can keep a room from finishing.
 */
namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Runs one dungeon at a time, from the moment its root is switched on until the player is back in the village.</summary>
public sealed partial class DungeonManager : Component, IDungeonRun
{
    public enum CompletionState { NotCompleted, Defeat, Victory }

    /// <summary>The ground the hero may walk, in world units.</summary>
    public readonly record struct DungeonBounds(float xMin, float xMax, float zMin, float zMax);

    public const int maxHeroLevel = 10;

    const float HeroStartZ = -7;
    const float StartDepthPerRoomSize = 2;
    const int FirstLargeRoomOfFirstDungeon = 4;

    static readonly DungeonBounds DefaultBounds = new(-40, 40, -40, 40);
    static readonly Vector3 PetStartOffset = new(1.5f, 0, 0);
    /// <summary>
    /// The enemies' hold starts only when the hero's has ended. In a boss room the hero waits 6.5
    /// seconds and the enemies 7.5; elsewhere it is 0.3 and 1.1.
    /// </summary>
    static readonly (float Hero, float Enemies) BossRoomHoldSeconds = (6.5f, 1);
    static readonly (float Hero, float Enemies) RoomHoldSeconds = (0.3f, 0.8f);

    [Authored] public SceneObject supergame = null!;
    [Authored] public SceneObject minigame = null!;
    [Authored] public PlayerSpawner playerSpawner = null!;
    [Authored] public PetSpawner petSpawner = null!;
    [Authored] public UIDungeonCompletedPanel dungeonCompletedPanel = null!;

    /// <summary>An open field in place of a fixed arena: the camera follows sideways, nothing dies for straying, pets roam.</summary>
    [Authored] public bool useNewBattlefield;

    [Authored] public int numRooms = 1;

    public Actor? boss;

    /// <summary>The hero level up to which power-ups have been chosen.</summary>
    public int heroPowerUpLevel = 1;

    public int heroXP;

    float secondsUntilBattleBegins;
    float secondsUntilEnemiesCanAct;

    public static DungeonManager instance => PerWorld.Get<DungeonManager>();

    /// <summary>The dungeon of the current or latest run; unset before the first.</summary>
    public Dungeon dungeon { get; private set; } = null!;

    /// <summary>Counted from 1.</summary>
    public int currentRoom { get; private set; }

    public SceneObject? currentEnvironmentBase { get; private set; }
    public SpawnTriggerSequence? currentSpawnTriggerSequence { get; private set; }
    public DungeonBounds dungeonBounds { get; private set; }
    public bool hasDungeonBounds { get; private set; }
    public float secondsElapsedInEmptyRoom { get; private set; }

    public bool canPlayerAct => secondsUntilBattleBegins <= 0;
    public bool canEnemiesAct => canPlayerAct && secondsUntilEnemiesCanAct <= 0;
    public SpawnTriggerSequence? enemySpawnTriggerSequence => dungeon.Contents.enemySpawnTriggerSequence;
    /// <summary>
    /// No sequence counts as defeated, so a room without enemies can still be finished.
    /// </summary>
    public bool areAllEnemiesDefeated => currentSpawnTriggerSequence?.isFinished ?? true;
    public int heroLevel => LevelForXP(heroXP);
    /// <summary>
    /// Three things hold a room open: an unfinished sequence, a power-up not yet chosen for the
    /// hero's level, and drops that need no manual pick-up but are still outstanding.
    /// </summary>
    public bool isCurrentRoomFinished => areAllEnemiesDefeated && heroPowerUpLevel >= heroLevel && !AreDropsWaiting();
    public bool IsInLastRoom => currentRoom >= numRooms;

    /// <summary>
    /// Level 1 needs 0 XP, level 2 needs 14, level 3 needs 36 and level 10 needs 414.
    /// </summary>
    public static int XPRequiredForLevel(int level) => 4 * (level - 1) * (level - 1) + 10 * (level - 1);

    public static int LevelForXP(int xp)
    {
        // Searches down from the cap, so 35 XP gives level 2 and anything from 414 up gives 10.
        // Negative XP falls through to level 0.
        var level = maxHeroLevel;
        while (level > 0 && xp < XPRequiredForLevel(level))
            level--;
        return level;
    }

    public void StartDungeon(Dungeon chosen)
    {
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.DungeonManagerStart);
        // Set early because the steps below read this property; until then it still names the
        // previous run's dungeon, or none.
        dungeon = chosen;
        currentEnvironmentBase?.Destroy();
        UILevelDisplay.instance.Reset();
        ResetRun();
        PerWorld.Find<CameraController>()?.Reset();
        PerWorld.Find<UIBattleMovementInstructions>()?.Reset();

        // The order from here on matters: the bounds are read from this clone, and GenerateRoom
        // can only place a hero whom SpawnParty has already spawned.
        currentEnvironmentBase = dungeon.Contents.environmentBase.Clone(Host);
        FindAndSetDungeonBounds();
        SpawnParty();
        GenerateRoom(RoomSize.Small);

        EventQueue.instance.Queue(new DungeonStartEvent(dungeon, Account.instance.currentDifficulty));
        Report("dungeon_begin");
        UIIntermediateLoadingScreen.instance.StopLoading();
    }

    public void FindAndSetDungeonBounds()
    {
        // Each marker replaces one side, and a side without a marker keeps its default of 40 units
        // from the origin. Where two markers name the same side, the later one wins.
        var bounds = DefaultBounds;
        foreach (var marker in currentEnvironmentBase?.FindAllBelow<DungeonMapBounds>() ?? [])
        {
            var position = marker.Host.Position;
            bounds = marker.boundType switch
            {
                DungeonMapBounds.BoundType.xMin => bounds with { xMin = position.X },
                DungeonMapBounds.BoundType.xMax => bounds with { xMax = position.X },
                DungeonMapBounds.BoundType.zMin => bounds with { zMin = position.Z },
                DungeonMapBounds.BoundType.zMax => bounds with { zMax = position.Z },
                _ => bounds,
            };
        }

        dungeonBounds = bounds;
        hasDungeonBounds = true;
    }

    public void GenerateRoom(RoomSize size)
    {
        // Rooms 1 to 3 of the first dungeon are small, whatever size was asked for.
        if (dungeon.dungeonNum == 1 && currentRoom < FirstLargeRoomOfFirstDungeon)
            size = RoomSize.Small;

        // The old sequence goes even if the dungeon has no new one, and the room then counts as
        // cleared.
        DestroySequence();
        if (enemySpawnTriggerSequence?.Clone(Host) is { } sequence)
        {
            // The copy is reset and switched on before it starts; the dungeon's own sequence
            // serves only as the template.
            sequence.ResetSequence();
            sequence.Host.SetActive(true);
            sequence.StartSequence();
            currentSpawnTriggerSequence = sequence;
        }

        if (Actor.Player is not { } player)
            return;

        // A larger size puts the hero further back: a size with the value 1 starts at Z -9, one
        // with 2 at Z -11.
        player.Host.Position = new Vector3(0, 0, HeroStartZ - StartDepthPerRoomSize * (int)size);
        if (Globals.instance.pet is { IsDestroyed: false } pet)
            pet.Host.Position = player.Host.Position + PetStartOffset;
    }

    /// <summary>
    /// Checks only for the last room. Whether the room is finished is checked by
    /// AdvanceToNextRoomWhileCurtainIsDown, which makes the actual switch.
    /// </summary>
    public void AdvanceToNextRoom()
    {
        if (!IsInLastRoom)
            UIRoomTransitionCurtain.instance.BeginTransition();
    }

    public void AdvanceToNextRoomWhileCurtainIsDown()
    {
        if (!isCurrentRoomFinished)
            return;

        SpawnManager.instance.DestroyAllSpawns(destroyPlayer: false);
        // Reported before the number goes up, so that it names the room just finished.
        Report("dungeon_room_complete", ("room_num", currentRoom));
        // Raised before GenerateRoom, whose size rule reads it. The new sequence must in turn
        // exist before IsInBossRoom picks the hold times below.
        currentRoom++;
        GenerateRoom(RoomSize.Small);
        CollectAllDrops();
        secondsElapsedInEmptyRoom = 0;
        boss = null;
        (secondsUntilBattleBegins, secondsUntilEnemiesCanAct) = IsInBossRoom() ? BossRoomHoldSeconds : RoomHoldSeconds;
    }

    public bool IsInBossRoom() => FindBossSpawner() is not null;

    public string BossName() => FindBossSpawner()?.spawnedTemplate?.Find<Actor>()?.actorName ?? "";

    /// <summary>A share from 0 to 1.</summary>
    public float GetDungeonDestructionPercentage() =>
        hasTriggeredVictoryEvents ? 1 : currentSpawnTriggerSequence?.CurrentSequenceCompletion() ?? 0;

    public List<DungeonGuideCheckpoint> GetDungeonGuideCheckpoints() =>
        currentEnvironmentBase?.FindAllBelow<DungeonGuideCheckpoint>() ?? [];

    /// <summary>
    /// Looked up by the dungeon's name, so it needs a run to have been started.
    /// </summary>
    Difficulty IDungeonRun.currentDifficulty =>
        DifficultyManager.instance.difficulties[Account.instance.SelectedDifficulty(dungeon.dungeonName)];

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        // Registered under the interface as well, so that code which knows only IDungeonRun can
        // find the run.
        PerWorld.Set<IDungeonRun>(this);
    }

    protected override void OnFixedStep()
    {
        // Grows while the room has no enemies left, and returns to 0 while a sequence is
        // unfinished.
        secondsElapsedInEmptyRoom = areAllEnemiesDefeated ? secondsElapsedInEmptyRoom + Time.FixedDelta : 0;
        if (secondsUntilBattleBegins > 0)
            secondsUntilBattleBegins -= Time.FixedDelta;
        else if (secondsUntilEnemiesCanAct > 0)
            secondsUntilEnemiesCanAct -= Time.FixedDelta;

        if (!isCompleted)
            CountDownToCompletion();
        // Checked again because the countdown may just have completed the run. A new verdict would
        // then start the countdown once more.
        if (!isCompleted)
            DeclareResult();
    }

    void ResetRun()
    {
        currentRoom = 1;
        heroPowerUpLevel = 1;
        heroXP = 0;
        boss = null;
        Globals.instance.enabledPowerUpTypes.Clear();
        DestroySequence();
        ResetHaul();
        ResetResult();
    }

    void DestroySequence()
    {
        currentSpawnTriggerSequence?.Host.Destroy();
        // Cleared along with the object, so that the properties reading it see no sequence instead
        // of a destroyed one.
        currentSpawnTriggerSequence = null;
    }

    void SpawnParty()
    {
        playerSpawner.ResetSpawner();
        playerSpawner.Spawn();
        petSpawner.ResetSpawner();
        // A dungeon without a pet sets this to null, and the pet is then not spawned.
        petSpawner.spawnedTemplate = dungeon.Contents.spawnedPetPrefab;
        if (petSpawner.spawnedTemplate is not null)
            petSpawner.Spawn();
    }

    Spawner? FindBossSpawner()
    {
        // Returns the first match in trigger order. Without a sequence there is nothing to search,
        // and the room is no boss room.
        foreach (var trigger in currentSpawnTriggerSequence?.spawnTriggers ?? [])
        {
            if (trigger.spawners.Find(static spawner => spawner.spawnsBoss) is { } bossSpawner)
                return bossSpawner;
        }

        return null;
    }

    /// <summary>
    /// Puts the dungeon's name ahead of the details, so dungeon must be set before the first
    /// report.
    /// </summary>
    void Report(string eventName, params (string Name, object? Value)[] details) =>
        AnalyticsEventService.instance.LogCustomEvent(eventName, [("dungeon_name", dungeon.dungeonName), .. details]);
}
