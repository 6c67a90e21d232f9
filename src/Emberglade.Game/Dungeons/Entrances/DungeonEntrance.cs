/*
 * Ties a village structure to a dungeon and runs its life from guarded gate to rubble. Initialize
 * resolves the dungeon, registers the entrance under both dungeon and structure name, then checks
 * the authored fields. From then on OnFrame polls: a beaten dungeon starts the crumble routine, a
 * ready entrance gets its floater, and land locked by trees or by the dungeon gets goblins. A tap
 * goes to the land, the start menu or the base structure's handling. Cleanup and plain destruction
 * both pass through Unregister, so the shared registries don't keep a dead entrance.
 */
namespace Emberglade.Game.Dungeons.Entrances;

/// <summary>The village structure that leads into a dungeon. Goblins guard it until the dungeon is beaten; then it crumbles.</summary>
public sealed class DungeonEntrance : Structure
{
    /// <summary>Stored as the structure's level.</summary>
    public enum DungeonState { Locked = 1, AvailableToFight = 2, Defeated = 3 }

    const int EnergyCost = 5;
    const int QuantityLimit = 999;
    const float SecondsBeforeCrumbling = 1;
    const float CrumbleSeconds = 2;
    const float GoblinRunSpeed = 10;

    static readonly PerWorld<OrderedDictionary<Dungeon, DungeonEntrance>> ByDungeon = new(() => []);
    static readonly PerWorld<OrderedDictionary<string, DungeonEntrance>> ByName = new(() => []);

    [Authored] public string dungeonId = "";
    [Authored] public SceneObject? crumblingVFXPrefab;
    [Authored] public ConditionGroup conditionGroup = null!;
    [Authored] public UIDungeonEntranceFloatingDisplay floaterPrefab = null!;
    [Authored] public SceneObject[] goblinPrefabs = [];
    [Authored] public SceneObject[] goblinLocators = [];

    /// <summary>
    /// Stays null when the entrance stands on no land, and NeedToClearTrees then answers false.
    /// </summary>
    LandClearOfObstaclesCondition? landClearOfObstaclesCondition;
    UIDungeonEntranceFloatingDisplay? floaterInstance;

    /// <summary>The sword over a ready entrance, while there is one.</summary>
    public UIDungeonEntranceFloatingDisplay? Floater => floaterInstance.IfAlive();
    Routine? crumbleAndDestroyCoroutine;
    /// <summary>
    /// Null until the goblins are first needed; after that the same ones are kept, so OnFrame
    /// doesn't clone a new set every frame.
    /// </summary>
    SceneObject[]? goblinInstances;

    public static OrderedDictionary<Dungeon, DungeonEntrance> dungeonEntrancesByDungeon => ByDungeon.Value;
    public static OrderedDictionary<string, DungeonEntrance> dungeonEntrancesByName => ByName.Value;

    /// <summary>Resolved by <see cref="Initialize"/>.</summary>
    public Dungeon dungeon { get; private set; } = null!;

    /// <summary>
    /// The mood last sent to the goblins, kept so that a trigger is fired on a change and not on
    /// every frame.
    /// </summary>
    public bool areGoblinsExcited { get; private set; }

    public DungeonState CurrentDungeonState
    {
        get => (DungeonState)level;
        set => level = (int)value;
    }

    /// <summary>
    /// Index 0 is the lowest difficulty, so one win there is enough to bring the entrance down.
    /// Before the dungeon is resolved this reads as not beaten.
    /// </summary>
    public bool IsBeaten => dungeon?.DidBeatDungeonAtDifficultyIndex(0) ?? false;

    /// <summary>False for the catalogue's preview and for the scene's static copy.</summary>
    public bool IsInPlay => !isPreview && !isStatic;

    // A reload forgets the old structures at once but destroys them only at the end of the frame.
    bool IsStanding => !IsDestroyed && structuresByGuid.GetValueOrDefault(guid) == this;

    public override void Initialize()
    {
        base.Initialize();
        // Must come before Register, which uses the dungeon as a registry key.
        ResolveDungeon();
        Require(conditionGroup is not null, $"DungeonEntrance {Host.Name} has empty condition group");
        if (IsInPlay)
            Register();

        constructionState = ConstructionState.Finished;
        foreach (var condition in Host.FindAll<Condition>())
            condition.Initialize();
        // The state is the structure's level cast to the enum, so a level of 0 or 4 casts without
        // error and has to be caught here.
        if (!Enum.IsDefined(CurrentDungeonState))
            throw new InvalidOperationException("Bad DungeonEntrance state:  Must be level 1-3.");

        if (GetLand() is { } land)
            landClearOfObstaclesCondition = conditionGroup.Host.Add(new LandClearOfObstaclesCondition { landId = land.landId });
        ValidateDressing();
    }

    public int DungeonEnergyCost() => EnergyCost;

    public bool HasSufficientEnergy() => Account.instance.inventory.Quantity(ItemIdentifiers.Energy) >= EnergyCost;

    public bool IsDungeonConditionSatisfied() => conditionGroup?.IsSatisfied() ?? true;

    /// <summary>Whether the player could enter right now.</summary>
    public bool CanSkipContextMenu() =>
        GetLand() is { state: > Land.LandState.LockedByTrees } && IsDungeonConditionSatisfied() && HasSufficientEnergy();

    public bool NeedToClearTrees() => landClearOfObstaclesCondition?.IsSatisfied() == false;

    /// <summary>
    /// Land in a state other than these two gets no goblins, and neither does a preview or static
    /// copy.
    /// </summary>
    public bool ShouldHaveGoblins() => IsInPlay && GetLand() is { state: Land.LandState.LockedByTrees or Land.LandState.LockedByDungeon };

    public override void OnTap()
    {
        // A beaten entrance is about to crumble, so it ignores taps during the seconds it still
        // stands.
        if (IsBeaten)
            return;

        // Land below LockedByTrees takes the tap itself. This test comes first because such land
        // also fails CanSkipContextMenu and would otherwise fall through to the base handling.
        if (GetLand() is { state: < Land.LandState.LockedByTrees } foggedLand)
            foggedLand.OnTap();
        else if (CanSkipContextMenu())
            ShowStartMenu();
        else
            base.OnTap();
    }

    public void ShowStartMenu()
    {
        UIStartDungeonMenu.instance.dungeonEntrance = this;
        UIStartDungeonMenu.instance.Show();
    }

    public override string ContextMenuDisplayName() => dungeon.dungeonName;

    public override string ContextMenuLevelLabel() => "";

    public override string Description() => "Monsters lurk here.";

    public override int MaxQuantityOfStructures() => QuantityLimit;

    public override void UpdateVisibilityForWorldConditions()
    {
        if (!isPreview)
            viewRoot.SetActive(true);
    }

    public override void CleanupAndDestroy()
    {
        Unregister();
        base.CleanupAndDestroy();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsInPlay)
            return;

        // The routine is kept in a field, so later frames that still find the dungeon beaten don't
        // start a second one.
        if (IsBeaten)
            crumbleAndDestroyCoroutine ??= StartRoutine(CrumbleAndDestroy());

        var isReady = CanSkipContextMenu();
        // The floater hides itself when the entrance stops being ready, so it is created once and
        // reused; a new one is made only if the old one has been destroyed.
        if (isReady && !floaterInstance.IsAlive())
        {
            floaterInstance = VillageCanvas.AddFloater(floaterPrefab);
            floaterInstance.dungeonEntrance = this;
        }

        if (ShouldHaveGoblins())
        {
            goblinInstances ??= CreateGoblins();
            SetGoblinMood(isReady);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Forgetting the routine lets OnFrame start the crumbling afresh if the entrance is
        // enabled again.
        crumbleAndDestroyCoroutine = null;
    }

    // A reload destroys structures without cleaning them up.
    protected override void OnDestroy()
    {
        Unregister();
        base.OnDestroy();
    }

    /// <summary>
    /// Throws with the complaint when the rule doesn't hold. The attribute tells the compiler that
    /// code after the call can rely on the condition, which is how null checks made here carry over
    /// to the caller.
    /// </summary>
    static void Require([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds, string complaint)
    {
        if (!holds)
            throw new BrokenParametersException(complaint);
    }

    void ResolveDungeon()
    {
        Require(!string.IsNullOrEmpty(dungeonId), $"DungeonEntrance ({structureName}) has an empty dungeonId.  Not allowed!");
        Require(Dungeon.dungeonsByName.ContainsKey(dungeonId),
            $"DungeonEntrance ({structureName}) has a dungeonId ({dungeonId}) which is not a known dungeon identifier");
        dungeon = Dungeon.dungeonsByName[dungeonId];
    }

    void ValidateDressing()
    {
        Require(floaterPrefab is not null, $"DungeonEntrance ({structureName}) doesn't define floater prefab");
        Require(goblinPrefabs is { Length: > 0 }, $"DungeonEntrance ({structureName}) has a blank goblinPrefab field");
        Require(goblinLocators is { Length: > 0 }, $"DungeonEntrance ({structureName}) doesn't define goblinLocators");
        // CreateGoblins pairs the two arrays with Zip, which would silently drop the extras of the
        // longer one.
        Require(goblinPrefabs.Length == goblinLocators.Length,
            $"DungeonEntrance ({structureName}) has a different number of goblinPrefabs ({goblinPrefabs.Length}) "
            + $"and goblinLocators ({goblinLocators.Length})");
        Require(goblinLocators.All(locator => locator is not null),
            $"DungeonEntrance ({structureName} has a null entry in the goblinLocators");
    }

    void Register()
    {
        Claim(dungeonEntrancesByDungeon, dungeon, $"dungeon ({dungeonId})");
        Claim(dungeonEntrancesByName, structureName,
            $"structureName ({structureName}). Make sure all structureNames and TutorialTargets are unique");
    }

    /// <summary>
    /// Takes a key for this entrance. Another entrance that is still standing is a setup error and
    /// throws, while one left behind by a reload is simply overwritten; claiming a key twice for
    /// the same entrance is harmless.
    /// </summary>
    void Claim<TKey>(OrderedDictionary<TKey, DungeonEntrance> registry, TKey key, string what) where TKey : notnull
    {
        if (registry.TryGetValue(key, out var other) && other != this && other.IsStanding)
        {
            throw new BrokenParametersException(
                $"You have two different DungeonEntrances (\"{Host.Name}\" / \"{other.Host.Name}\") assigned to the same {what}");
        }

        registry[key] = this;
    }

    /// <summary>
    /// Removes an entry only while it still points here. After a reload the replacement may have
    /// claimed the key before this one is destroyed, and removing it blindly would unregister the
    /// new entrance.
    /// </summary>
    void Unregister()
    {
        if (dungeon is not null && dungeonEntrancesByDungeon.GetValueOrDefault(dungeon) == this)
            dungeonEntrancesByDungeon.Remove(dungeon);
        if (dungeonEntrancesByName.GetValueOrDefault(structureName) == this)
            dungeonEntrancesByName.Remove(structureName);
        floaterInstance?.Host.Destroy();
    }

    /// <summary>
    /// Goblins are children of the entrance, so they share its end.
    /// </summary>
    SceneObject[] CreateGoblins() =>
        [.. goblinPrefabs.Zip(goblinLocators, (goblin, locator) => goblin.Clone(locator.Position, locator.Rotation, Host))];

    void SetGoblinMood(bool isExcited)
    {
        // Both sides start out false, so new goblins at an entrance that isn't ready get no
        // trigger until it becomes ready.
        if (isExcited == areGoblinsExcited)
            return;

        areGoblinsExcited = isExcited;
        foreach (var goblin in goblinInstances ?? [])
            goblin.Get<BuildingGoblin>().animator.SetTrigger(isExcited ? "GetExcited" : "ChillOut");
    }

    /// <summary>
    /// Lasts 3 seconds in all: 1 of waiting, then 2 in which the goblins run and the effect plays
    /// before the entrance is destroyed.
    /// </summary>
    IEnumerable<Wait> CrumbleAndDestroy()
    {
        yield return Wait.Seconds(SecondsBeforeCrumbling);
        foreach (var goblin in goblinInstances?.Where(goblin => goblin.IsAlive()) ?? [])
            StartRoutine(Flee(goblin));
        // Placed under the entrance's parent, so that destroying the entrance doesn't cut the
        // effect short.
        crumblingVFXPrefab?.Clone(Host.Position, crumblingVFXPrefab.Rotation, Host.Parent);

        yield return Wait.Seconds(CrumbleSeconds);
        CleanupAndDestroy();
    }

    /// <summary>
    /// Runs the goblin straight ahead for as long as the crumbling lasts, about 20 units at 10 per
    /// second.
    /// </summary>
    static IEnumerable<Wait> Flee(SceneObject goblin)
    {
        goblin.Get<BuildingGoblin>().animator.SetTrigger("building run");
        for (var seconds = 0f; seconds < CrumbleSeconds; seconds += Time.Delta)
        {
            var next = goblin.Position + goblin.Forward * (GoblinRunSpeed * Time.Delta);
            // Clamps the height at 0, so a goblin facing downhill doesn't run into the ground.
            goblin.Position = next.WithY(Math.Max(0, next.Y));
            yield return Wait.NextFrame;
        }
    }
}
