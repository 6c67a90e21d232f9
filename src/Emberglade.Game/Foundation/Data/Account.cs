/*
 * Holds the player's state as mutable collections, largely keyed by names, with lookups that scan
 * or index them. Because a load can swap a collection for another, callers should reach it through
 * the account each time instead of keeping a reference. Progress per dungeon and difficulty and
 * breeding counts per pair use composed string keys, which RoomKey and DragonPairHashKey build for
 * both reading and writing.
 */
namespace Emberglade.Game.Foundation.Data;

/// <summary>The one record of the player, which every subsystem edits directly. A load replaces its members, never the account.</summary>
public sealed class Account
{
    public enum AccountType { Player, Neighbor }

    static readonly PerWorld<Account> Instance = new(() => new());

    /// <summary>Whose village is loaded.</summary>
    public AccountType accountType;

    public Inventory inventory = new();
    public OrderedSet<Dragon> dragons = [];
    public string? activeHeroClassName;
    public OrderedSet<string> petNames = [];
    public string? activePetName;
    /// <summary>
    /// A type with no entry is at level 0, as GetPowerUpLevel reads it.
    /// </summary>
    public Dictionary<PowerUp.Type, int> levelsByPowerUpType = [];
    public Dictionary<string, int> dropCountsByLootIdentifier = [];
    public OrderedSet<BuildingSlot> buildingSlots = [];
    public bool isRefillingEnergy;
    public DateTime energyRefillStartTime;
    public DateTime lastSessionEndDateTime;

    /// <summary>Absent until the first load.</summary>
    public AccountStatistics statistics = null!;

    public readonly DragonUnlockRewardsTracker dragonUnlockRewardsTracker = new();

    /// <summary>The dragon chosen for the next dungeon run. Not saved.</summary>
    public Dragon? activeDragon;

    /// <summary>One more than the highest difficulty index won.</summary>
    public Dictionary<string, int> highestDifficultiesUnlockedByDungeonName = [];

    public Dictionary<string, int> selectedDifficultiesByDungeonName = [];
    /// <summary>
    /// Keyed by RoomKey, not by the dungeon's name alone.
    /// </summary>
    public Dictionary<string, int> furthestRoomsByDungeonNameAndDifficulty = [];
    public OrderedSet<string> dungeonsDefeated = [];
    public OrderedSet<string> dungeonsAttempted = [];
    /// <summary>
    /// AnalyticsEventServiceStorage reads this member at each call, so it follows a set that a load
    /// has put here.
    /// </summary>
    public OrderedSet<AnalyticsEvent> unacknowledgedEvents = [];
    public string? villageName;
    public OrderedSet<string> completedTutorials = [];
    public OrderedSet<string> readyToCompleteTutorials = [];
    public OrderedSet<string> seenTutorials = [];

    /// <summary>The baseline of each gain condition, by its persistence identifier.</summary>
    public Dictionary<string, int> gainStatisticsCountConditionValueAtInitializeTime = [];

    public bool backgroundMusicEnabled;

    /// <summary>Kept, because conditions ask for them in every frame.</summary>
    readonly Dictionary<(string, string), string> pairKeys = [];

    public static Account instance => Instance.Value;

    /// <summary>
    /// A null or empty name means that no pet is active.
    /// </summary>
    public Pet? activePet => string.IsNullOrEmpty(activePetName) ? null : Pet.petsByName.GetOrDefault(activePetName);

    /// <summary>The difficulty selected for the running dungeon.</summary>
    public Difficulty currentDifficulty => IDungeonRun.instance.currentDifficulty;

    /// <summary>
    /// A dungeon without a stored choice gives 0.
    /// </summary>
    public int SelectedDifficulty(string dungeonName) => selectedDifficultiesByDungeonName.GetValueOrDefault(dungeonName);

    /// <summary>
    /// Scans in the set's order and returns the first dragon with the class's id, or null when the
    /// player has none. A null class throws instead, so that broken authored data is not mistaken
    /// for a dragon not yet owned.
    /// </summary>
    public Dragon? DragonOfClass(DragonClass? dragonClass)
    {
        if (dragonClass is null)
            throw new BrokenParametersException("dragonClass should not be null");
        foreach (var dragon in dragons)
        {
            if (dragon.dragonClassId == dragonClass.classId)
                return dragon;
        }
        return null;
    }

    /// <summary>
    /// Matches by the hero class that each dragon's class gives at its present level, so the answer
    /// can change when a dragon levels up. A class with no data for that level is passed over by
    /// the null check.
    /// </summary>
    public Hero? HeroOfClass(HeroClass heroClass) =>
        dragons.FirstOrDefault(dragon => dragon.DragonClass.GetLevel(dragon.level)?.heroClass.className == heroClass.className)?.Hero;

    /// <summary>
    /// Owning a dragon of the class is what unlocks it. A null class throws, as in DragonOfClass.
    /// </summary>
    public bool IsDragonClassUnlocked(DragonClass? dragonClass) => DragonOfClass(dragonClass) is not null;

    public int GetPowerUpLevel(PowerUp.Type type) => levelsByPowerUpType.GetValueOrDefault(type);

    public BuildingSlot? GetAvailableBuildingSlot()
    {
        foreach (var slot in buildingSlots)
        {
            // A slot is free when no structure holds it, which an empty Guid marks, and it is
            // either permanent or still rented. A rental with exactly zero time left no longer
            // counts.
            if (slot.structureGuid == Guid.Empty && (slot.isPermanent || slot.RentDurationRemaining() > TimeSpan.Zero))
                return slot;
        }
        return null;
    }

    /// <summary>
    /// Gives 0 when no room has been recorded for this dungeon at this difficulty.
    /// </summary>
    public int GetFurthestRoomFinished(Dungeon dungeon, Difficulty difficulty) =>
        furthestRoomsByDungeonNameAndDifficulty.GetValueOrDefault(RoomKey(dungeon, difficulty));

    /// <summary>
    /// Overwrites the entry with the given room without comparing, so the caller decides whether it
    /// is further than the last.
    /// </summary>
    public void SetFurthestRoomFinished(Dungeon dungeon, Difficulty difficulty, int room) =>
        furthestRoomsByDungeonNameAndDifficulty[RoomKey(dungeon, difficulty)] = room;

    /// <summary>
    /// The names form a set, so marking the same dungeon again changes nothing.
    /// </summary>
    public void MarkDungeonDefeated(string dungeonName) => dungeonsDefeated.Add(dungeonName);

    public void MarkDungeonAttempted(string dungeonName) => dungeonsAttempted.Add(dungeonName);

    /// <summary>The same key for either order of the pair. It is saved, so it must not depend on the device's language.</summary>
    public string DragonPairHashKey(string dragonClassId1, string dragonClassId2)
    {
        // Puts the lesser id first by invariant comparison: ("water", "fire") and ("fire",
        // "water") both become ("fire", "water") and give "fire-water".
        var pair = StringComparer.InvariantCulture.Compare(dragonClassId1, dragonClassId2) < 0
            ? (dragonClassId1, dragonClassId2)
            : (dragonClassId2, dragonClassId1);
        // A known pair returns its kept string; a new one is built, stored and returned by the
        // same expression, so later calls build no string.
        return pairKeys.TryGetValue(pair, out var key) ? key : pairKeys[pair] = $"{pair.Item1}-{pair.Item2}";
    }

    /// <summary>
    /// Needs statistics, so a load must have come first. The order of the two ids does not matter,
    /// because the key is the same.
    /// </summary>
    public int NumBreedAttempts(string dragonClassId1, string dragonClassId2) =>
        statistics.GetScopedStatisticCount(AccountStatistics.DragonBreedEvents, DragonPairHashKey(dragonClassId1, dragonClassId2));

    /// <summary>
    /// Must use the same event name and key as NumBreedAttempts, or the count would be written
    /// where it is not read.
    /// </summary>
    public void IncrementNumBreedAttempts(string dragonClassId1, string dragonClassId2) =>
        statistics.IncrementStatisticCount(AccountStatistics.DragonBreedEvents, DragonPairHashKey(dragonClassId1, dragonClassId2));

    /// <summary>
    /// A dungeon named "Cave" at difficulty index 2 gives "Cave_2". Entries are found only by this
    /// exact text, so changing the format would lose sight of those already in the dictionary.
    /// </summary>
    static string RoomKey(Dungeon dungeon, Difficulty difficulty) => $"{dungeon.dungeonName}_{difficulty.index}";
}
