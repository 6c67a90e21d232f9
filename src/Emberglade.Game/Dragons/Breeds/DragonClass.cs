/*
 * Describes a breed and registers it by classId for its world. OnCreate collects the levels and
 * buildings and refuses inconsistent data, and the lookups rely on that. DragonSkills and
 * AllMinigames are gathered at their first read and then kept, so AllMinigames must not be read
 * before OnCreate has filled the levels, or it would stay empty.
 */
namespace Emberglade.Game.Dragons.Breeds;

/// <summary>A breed. Its levels, skills and associated buildings are its children.</summary>
public sealed class DragonClass : Component
{
    /// <summary>The skill whose unlock level is the level from which a dragon can breed.</summary>
    public const string BreedMasterSkill = "Breed Master";

    static readonly PerWorld<OrderedDictionary<string, DragonClass>> Registry = new(() => []);

    [Authored] public string className = "";
    [Authored] public string classId = "";
    [Authored] public string unlockedDescription = "";
    [Authored] public string lockedDescription = "";
    [Authored] public Sprite portrait = null!;
    [Authored] public Sprite? eggSprite;
    [Authored] public string elementName = "";
    [Authored] public Sprite elementIcon = null!;
    [Authored] public Sprite portraitBG = null!;
    [Authored] public DragonRarity rarity = null!;
    [Authored] public string personality = "";
    [Authored] public string likes = "";
    [Authored] public SceneObject eggArtPrefab = null!;
    [Authored] public SceneObject hatchingBabyPrefab = null!;
    [Authored] public string hatchingDefaultName = "";
    [Authored] public UIDragonFloater dragonFloaterPrefab = null!;
    [Authored] public UIDragonThoughtBubbleInWorld thoughtBubbleFloaterPrefab = null!;

    /// <summary>One view a level. Where neighbouring levels share a template, the level-up happens in place.</summary>
    [Authored] public List<SceneObject> viewPrefabs = [];

    /// <summary>
    /// Level n is at index n - 1. Empty until OnCreate.
    /// </summary>
    public DragonLevel[] levels = [];
    readonly Dictionary<DragonMinigame.RequiredDragonBuildingType, AssociatedBuilding> _associatedBuildings = [];

    public static OrderedDictionary<string, DragonClass> dragonClassesById => Registry.Value;

    public int maxLevel => levels.Length;
    /// <summary>
    /// The egg's key among the structure templates, which must hold the same name: "Crystal Dragon"
    /// gives "Crystal Dragon Egg".
    /// </summary>
    public string EggStructureName => field ??= classId + " Egg";

    // Both are kept, because the HUD's badge walks them every frame.
    public List<DragonSkill> DragonSkills => field ??= Host.FindAllBelow<DragonSkill>();

    /// <summary>Level by level, with repeats.</summary>
    public List<DragonMinigame> AllMinigames => field ??= [.. levels.SelectMany(level => level.UnlockDragonMinigames)];

    /// <summary>
    /// Throws if the skill is missing or unlocks outside the breed's levels. With 5 levels, 1 to 5
    /// pass, while 0 and 6 are refused.
    /// </summary>
    public int BreedableLevel
    {
        get
        {
            var breedMaster = DragonSkills.Find(static skill => skill.skillName == BreedMasterSkill)
                ?? throw new BrokenParametersException($"DragonClass {classId} does not define skill {BreedMasterSkill}");
            var level = breedMaster.unlockLevel;
            return level >= 1 && level <= maxLevel
                ? level
                : throw new BrokenParametersException(
                    $"DragonClass {className} defines {BreedMasterSkill} skill to unlock at {level} but has {maxLevel} levels");
        }
    }

    /// <summary>
    /// Null outside 1 to maxLevel, so callers can ask for the level after the last.
    /// </summary>
    public DragonLevel? GetLevel(int dragonLevel) => dragonLevel >= 1 && dragonLevel <= maxLevel ? levels[dragonLevel - 1] : null;

    /// <summary>
    /// A level out of range costs int.MaxValue, which no int can exceed. The top level is still in
    /// range and reads its own cost.
    /// </summary>
    public int GetHappinessExpRequiredToReachNextLevel(int currentRelationshipLevel) =>
        GetLevel(currentRelationshipLevel)?.happinessExpCostToLevelUp ?? int.MaxValue;

    /// <summary>
    /// Unlike GetLevel, this throws for a level out of range.
    /// </summary>
    public string LongLevelLabel(int dragonLevel) => $"{levels[dragonLevel - 1].LongLevelLabel} {className}";

    /// <summary>
    /// The levels are walked upwards, so a minigame listed at several of them gives the lowest: one
    /// listed at 2 and 4 gives 2.
    /// </summary>
    public int LevelUnlocksAt(DragonMinigame minigame)
    {
        foreach (var level in levels)
            if (level.UnlockDragonMinigames.Contains(minigame)) return level.levelNum;
        throw new InvalidOperationException($"DragonMinigame ({minigame.identifier}) never unlocks for this DragonClass ({classId})");
    }

    /// <summary>
    /// OnCreate does not demand a building of every type, so a missing one shows up only when it is
    /// asked for.
    /// </summary>
    public AssociatedBuilding GetAssociatedBuilding(DragonMinigame.RequiredDragonBuildingType buildingType) =>
        _associatedBuildings.GetValueOrDefault(buildingType)
        ?? throw new BrokenParametersException(
            $"Dragon ({Host.Name}) does not define an AssociatedBuilding for buildingType ({buildingType})");

    protected override void OnCreate()
    {
        // A failed TryAdd leaves the earlier breed registered, so the message can name both
        // objects.
        if (!dragonClassesById.TryAdd(classId, this))
        {
            throw new BrokenParametersException(
                $"There are multiple DragonClass objects ({Host.Name}, {dragonClassesById[classId].Host.Name}) "
                + $"with the same classId ({classId}). Must be unique!");
        }

        levels = [.. Host.FindAllBelow<DragonLevel>()];
        // The order in which FindAllBelow returns the levels decides their numbers, starting at 1.
        // Moving a level in that order changes which view and costs belong to its number.
        for (var index = 0; index < levels.Length; index++) levels[index].levelNum = index + 1;

        // maxLevel is the length of levels, so this check must come after they are collected.
        if (viewPrefabs.Count != maxLevel)
        {
            throw new BrokenParametersException(
                $"Number of views ({viewPrefabs.Count}) for dragon ({classId}) must match number of levels ({maxLevel})");
        }
        if (dragonFloaterPrefab is null)
            throw new BrokenParametersException("DragonFloaterPrefab cannot be null for DragonClass " + classId);
        if (thoughtBubbleFloaterPrefab is null)
            throw new BrokenParametersException("ThoughtBubbleFloaterPrefab cannot be null for DragonClass " + classId);

        foreach (var building in Host.FindAllBelow<AssociatedBuilding>())
        {
            // A second building of the same type is refused, because GetAssociatedBuilding can
            // return only one.
            if (_associatedBuildings.TryAdd(building.requiredBuildingType, building)) continue;
            throw new BrokenParametersException(
                $"DragonClass ({Host.Name}) has multiple definitions of an associated building type ({building.requiredBuildingType})");
        }
    }
}
