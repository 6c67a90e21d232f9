/*
 * Carries a village between the running game and its file. Gather fills one from the account and
 * the managers, and SnapshotNewPlayerState fills a smaller one; on loading, SaveFormat.Read builds
 * one and Apply hands its parts back. A new value therefore needs a field here, a line in Gather
 * and a line in Apply or one of its Restore methods.
 */
namespace Emberglade.Game.Persistence;

public sealed partial class SaveStateManager
{
    /// <summary>The whole of a saved game. The fields' names and order are the file's; whatever a file leaves out is null.</summary>
    public sealed class SaveState
    {
        /// <summary>
        /// Compared for equality with the running version. A player's file without it is set aside
        /// like an outdated one.
        /// </summary>
        public string? gameVersion;
        public Account.AccountType accountType;
        public List<StructureSaveState>? structureSaveStates;
        public int gridBoundaryMinX, gridBoundaryMinZ;
        public Inventory? inventory;
        public List<CharacterSaveState>? characterSaveStates;
        public List<DragonSaveState>? dragonSaveStates;
        public List<object>? heroes;
        public List<ItemDropSaveState>? itemDropSaveStates;
        public string? villageName;
        /// <summary>
        /// Value types cannot be null, so a file without them yields zero, false or the earliest
        /// date.
        /// </summary>
        public TimeSpan timeAdvanced;
        public OrderedSet<string>? readyToCompleteTutorials, completedTutorials, seenTutorials;
        public Dictionary<string, int>? gainStatisticsCountConditionValueAtInitializeTime;
        public Dictionary<string, string>? kvStore;
        public bool isInstalled;
        public string? country;
        public int session;
        public Dictionary<string, int>? highestDifficultiesUnlockedByDungeonName;
        public Dictionary<string, int>? selectedDifficultiesByDungeonName;
        public Dictionary<string, int>? furthestRoomsByDungeonNameAndDifficulty;
        public OrderedSet<string>? dungeonsDefeated, dungeonsAttempted;
        public OrderedSet<AnalyticsEvent>? unacknowledgedEvents;
        public OrderedSet<string>? petNames;
        public string? activeHeroClassName, activePetName;
        public Dictionary<PowerUp.Type, int>? levelsByPowerUpType;
        public Dictionary<string, int>? dropCountsByLootIdentifier;
        public OrderedSet<BuildingSlot>? buildingSlots;
        public bool isRefillingEnergy;
        public DateTime energyRefillStartTime, lastSessionEndDateTime;
        public TreeSaveState? treeSaveState;
        /// <summary>
        /// The grid and its single cells may each be null. Apply tests only the grid and passes
        /// empty cells on to LandManager.
        /// </summary>
        public LandSaveState?[,]? landSaveStates;
        public Dictionary<string, RegionSaveState>? regionSaveStateByRegionName;
        public Dictionary<string, int>? accountStatistics;
        public Dictionary<string, Dictionary<string, int>>? scopedAccountStatistics;
        public Dictionary<string, bool>? dragonUnlockClaimedRewards;
        public bool backgroundMusicEnabled;
    }
}
