/*
 * Runs the life of the saved game from the fixed step: it starts one load when analytics is ready,
 * then counts down to each autosave. Save and Autosave share a path, in which Gather collects the
 * live state, the composer prepares its text and the writer puts it on disk. Results come back
 * through ReportFailedWrites, which logs changes and alerts the player. isLoaded guards against
 * saving a village that is not there, and userWantsToClearSave stops both kinds of save.
 */
namespace Emberglade.Game.Persistence;

/// <summary>Owns the one saved game: loads it at start-up, rewrites it every two seconds, and swaps in the neighbour's village.</summary>
public sealed partial class SaveStateManager : Component, ISavedGame
{
    public const float secondsPerSave = 2;
    public const string PlayerFileName = "rp_save.dat";
    public const string NewPlayerFileName = "np_save.dat";
    public const string NeighborFileName = "neighbor_save.dat";

    const int GridBoundaryMinZ = -80;

    /// <summary>What a full disk reports: two codes on Windows, one on Unix.</summary>
    static readonly int[] DiskFullResults = [unchecked((int)0x80070070), unchecked((int)0x80070027), 28];

    /// <summary>Keeps the autosave's wait for the disk out of the frame.</summary>
    [Authored] public bool autosavesInBackground;

    /// <summary>Counts launches and resumes.</summary>
    public int session;

    /// <summary>
    /// These belong to the save and not to the account, so Apply sets them here directly. kvStore
    /// is null after loading a file that lacks it.
    /// </summary>
    public Dictionary<string, string>? kvStore;
    public bool isInstalled;
    public string? country;

    readonly SaveComposer composer = new();
    readonly SaveFileWriter writer = new();
    /// <summary>
    /// Keeps OnFixedStep from starting another load while the first is running or after it was
    /// abandoned. Later loads come from the alert or from other callers.
    /// </summary>
    bool hasStartedLoading;
    float secondsUntilSave;
    bool didShowStorageFullAlert;
    bool didShowUnwritableAlert;
    bool isFailingToWrite;
    /// <summary>
    /// Set by StopSaving before the player's file is replaced or deleted, so that no later save
    /// overwrites the result.
    /// </summary>
    bool userWantsToClearSave;

    public static SaveStateManager instance => PerWorld.Get<SaveStateManager>();

    /// <summary>A village is in place and may be saved. Whatever needs the player's data waits for this.</summary>
    public bool isLoaded { get; private set; }

    public SaveLocation returningPlayerStatePath => new(Data, PlayerFileName);

    /// <summary>
    /// Fresh games read the package's copy. The file that SnapshotNewPlayerState writes has the
    /// same name but lies in the data folder, so loading does not pick it up.
    /// </summary>
    public SaveLocation newPlayerStateLoadPath => new(World.Current.Platform.Package, NewPlayerFileName);

    public SaveLocation neighborPlayerStatePath => new(World.Current.Platform.Package, NeighborFileName);

    public SaveLocation newPlayerStateSavePath => new(Data, NewPlayerFileName);

    static IFolder Data => World.Current.Platform.Data;

    /// <summary>
    /// Evaluated afresh at each walk over the live registry, so a caller that adds or removes
    /// structures must copy it first.
    /// </summary>
    static IEnumerable<Structure> PlacedStructures =>
        Structure.structuresByName.Values.SelectMany(structures => structures).Where(structure => !structure.isPreview);

    /// <summary>
    /// False after a visit has loaded, because Gather marks the neighbour's file with the Neighbor
    /// account type and RestoreAccount copies that into the account.
    /// </summary>
    static bool IsAtHome =>
        Account.instance.accountType == Account.AccountType.Player && !UIStartDungeonMenu.instance.minigame.IsActiveInHierarchy;

    /// <summary>Writes the player's file, unless a dungeon run or a visit to the neighbour is on.</summary>
    public void Save()
    {
        // Away from home the account or scene is not the player's village, so nothing new is
        // written, but a write already under way is still completed.
        if (IsAtHome)
            Save(returningPlayerStatePath);
        else
            FinishWriting();
    }

    /// <summary>
    /// Does not test IsAtHome, which lets SnapshotNeighborSaveState write the neighbour's file. It
    /// throws if no village is loaded.
    /// </summary>
    public void Save(SaveLocation savePlayerStatePath)
    {
        if (userWantsToClearSave)
            return;
        // Begin returns a delegate that yields the content. Here it is invoked at once, while
        // Autosave hands the same delegate to the writer.
        writer.Write(savePlayerStatePath, composer.Begin(Gather(savePlayerStatePath))());
        ReportFailedWrites();
    }

    /// <summary>Static structures are never saved; without the flag, neither are the copies of static templates.</summary>
    public List<StructureSaveState> GetStructureSaveStates(bool includeStaticStructures) =>
    [
        .. from structure in PlacedStructures
           where !structure.isStatic
           where includeStaticStructures || Structure.structureTemplatesByName.GetOrDefault(structure.structureName) is { isStatic: false }
           select new StructureSaveState(structure),
    ];

    public List<CharacterSaveState> GetCharacterSaveStates() =>
        [.. CharacterBrain.charactersByName.Values.Select(character => character.SaveState())];

    public List<DragonSaveState> GetDragonSaveStates() => [.. Dragon.dragonsByGuid.Values.Select(dragon => dragon.SaveState())];

    public List<ItemDropSaveState> GetItemDropSaveStates() => [.. UIItemDrop.itemDrops.Select(drop => new ItemDropSaveState(drop))];

    /// <summary>Tells the player once in a run.</summary>
    public void TriggerStorageFullAlert()
    {
        if (didShowStorageFullAlert)
            return;
        AnalyticsEventService.instance.LogCustomEvent("storage_full");
        UIAlert.supergameInstance.Show(
            "Storage Full", "Device storage is full. Unable to save progress. Please free up storage on your device.", "OK", null);
        didShowStorageFullAlert = true;
    }

    /// <summary>Tells the player once in a run that the folder refuses the save, for a reason other than a full disk.</summary>
    public void TriggerUnwritableAlert()
    {
        if (didShowUnwritableAlert)
            return;
        UIAlert.supergameInstance.Show("Cannot Save",
            "The game's folder cannot be written to, so progress is not being saved. Play on: it is saved as soon as the folder takes it.",
            "OK", null);
        didShowUnwritableAlert = true;
    }

    int ISavedGame.session => session;

    protected override void OnCreate()
    {
        // Registered under both the class and the interface, so that either type finds this
        // component.
        PerWorld.Set(this);
        PerWorld.Set<ISavedGame>(this);
    }

    protected override void OnFixedStep()
    {
        // Comes before the early return below, so that the outcome of a background write is
        // reported even while nothing is loaded.
        ReportFailedWrites();
        if (!isLoaded)
        {
            // Loading waits for analytics because a new player's load ends by logging events to
            // it.
            if (hasStartedLoading || !AnalyticsEventService.instance.isInitialized)
                return;
            hasStartedLoading = true;
            LoadPlayerGameState();
        }
        else if (secondsUntilSave > 0)
            secondsUntilSave -= Time.FixedDelta;
        else
        {
            // Reset before saving, so that if Gather throws, the next try comes after a full
            // interval and not at the very next step.
            secondsUntilSave = secondsPerSave;
            Autosave();
        }
    }

    /// <summary>
    /// Gather and Begin run here, on the game's own thread, because they start from live objects.
    /// Only the delegate that Begin returns goes to the background.
    /// </summary>
    public void Autosave()
    {
        if (!autosavesInBackground)
            Save();
        else if (IsAtHome && !userWantsToClearSave)
            writer.WriteInBackground(returningPlayerStatePath, composer.Begin(Gather(returningPlayerStatePath)));
    }

    void FinishWriting()
    {
        writer.Finish();
        ReportFailedWrites();
    }

    // A folder that refuses one save refuses the next one two seconds later too, so only a change is logged.
    void ReportFailedWrites()
    {
        // Several outcomes may be waiting, each with null for success. Two failures followed by a
        // success log one error and one recovery, since only the changes count.
        while (writer.TakeOutcome(out var failure))
        {
            if (failure is null)
            {
                if (isFailingToWrite)
                    Log.Info("The saved game is written again.");
            }
            else
            {
                if (!isFailingToWrite)
                    Log.Error($"Could not write the saved game: {failure.Message}");
                // Other exception types, such as a refused access, lead to the second alert
                // whatever their code. Both alerts limit themselves to one showing, so calling
                // them at each failure is harmless.
                if (failure is IOException && DiskFullResults.Contains(failure.HResult))
                    TriggerStorageFullAlert();
                else
                    TriggerUnwritableAlert();
            }
            // Updated last, because the tests above compare this outcome with the one before.
            isFailingToWrite = failure is not null;
        }
    }

    /// <summary>
    /// The destination affects only the account type. Both checks throw before anything reaches the
    /// writer, so the file on disk stays as it was.
    /// </summary>
    SaveState Gather(SaveLocation destination)
    {
        if (!isLoaded)
        {
            throw new InvalidOperationException("Trying to save game but game wasn't loaded yet, last known load step tag: "
                + $"{lastLoadStepTag}, did restart for new version: {didReloadForNewVersion}");
        }
        var structures = GetStructureSaveStates(includeStaticStructures: true);
        // Static structures are not in this list, so a scene that holds nothing else is refused
        // too.
        if (structures.Count == 0)
            throw new InvalidOperationException("StructureSaveStates is empty or null");

        var account = Account.instance;
        // The account's collections go in by reference, so this object matches the moment of
        // saving only until the game next changes them.
        return new SaveState
        {
            gameVersion = Application.Version,
            accountType = destination == neighborPlayerStatePath ? Account.AccountType.Neighbor : account.accountType,
            structureSaveStates = structures,
            gridBoundaryMinZ = GridBoundaryMinZ,
            inventory = account.inventory,
            characterSaveStates = GetCharacterSaveStates(),
            dragonSaveStates = GetDragonSaveStates(),
            itemDropSaveStates = GetItemDropSaveStates(),
            villageName = account.villageName,
            timeAdvanced = TimeKeeper.instance.timeAdvanced,
            readyToCompleteTutorials = account.readyToCompleteTutorials,
            completedTutorials = account.completedTutorials,
            seenTutorials = account.seenTutorials,
            gainStatisticsCountConditionValueAtInitializeTime = account.gainStatisticsCountConditionValueAtInitializeTime,
            kvStore = kvStore,
            isInstalled = isInstalled,
            country = country,
            session = session,
            highestDifficultiesUnlockedByDungeonName = account.highestDifficultiesUnlockedByDungeonName,
            selectedDifficultiesByDungeonName = account.selectedDifficultiesByDungeonName,
            furthestRoomsByDungeonNameAndDifficulty = account.furthestRoomsByDungeonNameAndDifficulty,
            dungeonsDefeated = account.dungeonsDefeated,
            dungeonsAttempted = account.dungeonsAttempted,
            unacknowledgedEvents = account.unacknowledgedEvents,
            petNames = account.petNames,
            activeHeroClassName = account.activeHeroClassName,
            activePetName = account.activePetName,
            levelsByPowerUpType = account.levelsByPowerUpType,
            dropCountsByLootIdentifier = account.dropCountsByLootIdentifier,
            buildingSlots = account.buildingSlots,
            isRefillingEnergy = account.isRefillingEnergy,
            energyRefillStartTime = account.energyRefillStartTime,
            lastSessionEndDateTime = account.lastSessionEndDateTime,
            treeSaveState = TreeManager.instance.GetTreeSaveState(),
            landSaveStates = LandManager.instance.GetLandSaveStates(),
            regionSaveStateByRegionName = Region.regionsByName.ToDictionary(entry => entry.Key, entry => entry.Value.SaveState()),
            accountStatistics = account.statistics.statistics,
            scopedAccountStatistics = account.statistics.scopedStatistics,
            dragonUnlockClaimedRewards = account.dragonUnlockRewardsTracker.claimedRewards,
            backgroundMusicEnabled = account.backgroundMusicEnabled,
        };
    }
}
