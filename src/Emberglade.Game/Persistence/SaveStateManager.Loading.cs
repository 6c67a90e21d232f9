/*
 * Brings a saved village into the world. LoadGameState chooses the player's own file or the
 * package's new-player file, and both ways lead through Load, which clears the world, waits a
 * frame, then reads and applies the file. Attempt turns an exception into didAbandonLoad and an
 * alert, so the outer routines test that flag after each wait, and isLoaded is set only when it is
 * false. The alert's button starts the next try, after Recover has moved the files if the player's
 * own was at fault. lastLoadStepTag is set before each step and so names the one that failed.
 */
namespace Emberglade.Game.Persistence;

public sealed partial class SaveStateManager
{
    /// <summary>
    /// FinishLoad writes these over the step numbers, which end at 39, so a tag of 400 or more
    /// means that a home village was completed.
    /// </summary>
    const int ReturningPlayerLoadedTag = 400, FreshStateLoadedTag = 401;

    /// <summary>The step that the last load reached. Error reports quote it, so the numbers stay as they are.</summary>
    public int lastLoadStepTag { get; private set; }

    /// <summary>
    /// Set before the old file is moved, so it is true even if the wipe then fails. Gather quotes
    /// it in its error.
    /// </summary>
    public bool didReloadForNewVersion { get; private set; }

    /// <summary>The last load met an error: the game stays unloaded, so nothing can be saved over what was not read.</summary>
    public bool didAbandonLoad { get; private set; }

    /// <summary>Loads the player's village. <see cref="isLoaded"/> is already false when this returns.</summary>
    public void LoadPlayerGameState() => StartRoutine(LoadGameState());

    public IEnumerable<Wait> LoadGameState()
    {
        // A background write is finished first, so that the test and the read below do not meet a
        // file in the middle of being replaced.
        FinishWriting();
        yield return Wait.For(returningPlayerStatePath.Exists ? LoadReturningPlayerState() : LoadNewPlayerState());
        // Gives the new village a full interval before its first autosave. The countdown runs only
        // while isLoaded is true, so after an abandoned load this has no effect.
        secondsUntilSave = secondsPerSave;
    }

    /// <summary>Saves the player's village, then loads the neighbour's.</summary>
    public IEnumerable<Wait> LoadNeighborPlayerState()
    {
        // Must come before isLoaded is cleared, because Gather throws when no village is loaded.
        Save();
        Log.Info("Loading neighbor gamestate");
        isLoaded = false;
        yield return Wait.For(Load(neighborPlayerStatePath));
        // After a failure the game stays unloaded until the alert's button brings the player's own
        // village back.
        isLoaded = !didAbandonLoad;
    }

    /// <summary>Removes everything that a load creates. Lands, regions, trees and the account are overwritten instead.</summary>
    public void ClearGameState()
    {
        StructureManager.instance.CancelMove();
        // The loop removes structures from the registry that PlacedStructures walks lazily, so it
        // needs a copy.
        foreach (var structure in PlacedStructures.ToList())
        {
            // Static structures are only hidden and made untouchable, since SetUpFreshVillage
            // still needs them. FinishLoad destroys them.
            if (structure.isStatic)
            {
                structure.viewRoot.SetActive(false);
                structure.Host.Get<Collider>().Enabled = false;
                continue;
            }
            Structure.structuresByName[structure.structureName].Remove(structure);
            Structure.structuresByGuid.Remove(structure.guid);
            structure.Host.Destroy();
        }
        DestroyAndForget(CharacterBrain.charactersByName);
        DestroyAndForget(Worker.workerByName);
        DestroyAndForget(Dragon.dragonsByGuid);
        ItemDropManager.Clear();
        WorkerManager.instance.Clear();
        TreeManager.instance.Clear();
        UIDooberManager.instance.Clear();
        TutorialManager.instance.Clear();
        TimeKeeper.instance.timeAdvanced = TimeSpan.Zero;
    }

    /// <summary>Removes the structures that the scene was authored with, once their saved counterparts stand.</summary>
    public void DestroyStaticStructures()
    {
        // Copied first, so that the walk stays valid if the cleanup takes structures out of the
        // registry.
        foreach (var structure in PlacedStructures.Where(structure => structure.isStatic).ToList())
            structure.CleanupAndDestroy();
    }

    static void DestroyAndForget<TKey, T>(IDictionary<TKey, T> registry) where T : Component
    {
        // Values is a live view of the dictionary and would be empty after Clear, so the members
        // are copied before it.
        var members = registry.Values.ToList();
        registry.Clear();
        foreach (var member in members)
            member.Host.Destroy();
    }

    /// <summary>
    /// After a version wipe, Load has already run LoadFreshPlayerState to its end. The steps below
    /// then run on that fresh village, and the tag ends as 400, not 401.
    /// </summary>
    IEnumerable<Wait> LoadReturningPlayerState()
    {
        isLoaded = false;
        yield return Wait.For(Load(returningPlayerStatePath));
        if (didAbandonLoad)
            yield break;
        SpawnMissingCharacters();
        FinishLoad(ReturningPlayerLoadedTag);
    }

    // Without its workers a village could never build or chop again.
    static void SpawnMissingCharacters()
    {
        // Runs after Load, so that a character restored from the file is found by name and not
        // spawned a second time.
        foreach (var (name, spawner) in SupergameCharacterSpawner.characterSpawnerByIdentifier)
            if (!CharacterBrain.charactersByName.ContainsKey(name))
                spawner.SpawnCharacter();
    }

    /// <summary>
    /// Only this path logs a new user. A version wipe calls LoadFreshPlayerState directly, so a
    /// returning player is not counted again.
    /// </summary>
    IEnumerable<Wait> LoadNewPlayerState()
    {
        yield return Wait.For(LoadFreshPlayerState());
        if (didAbandonLoad)
            yield break;
        AnalyticsEventService.instance.LogNewUser();
        AnalyticsEventService.instance.LogPlayerIdentifier();
    }

    /// <summary>
    /// Builds a village from the package's file. The player's own file is deleted first and comes
    /// back with the next save, so a run that ends before then starts afresh at the next launch.
    /// </summary>
    IEnumerable<Wait> LoadFreshPlayerState()
    {
        isLoaded = false;
        Tutorial.EndAll();
        Data.Delete(PlayerFileName);
        yield return Wait.For(Load(newPlayerStateLoadPath));
        // The set-up is skipped when the load failed, and its own failure raises the same alert,
        // so isLoaded becomes true only if both succeed.
        if (!didAbandonLoad && Attempt(newPlayerStateLoadPath, SetUpFreshVillage))
            FinishLoad(FreshStateLoadedTag);
    }

    /// <summary>
    /// Must run before FinishLoad, which destroys the static structures passed here. It replaces
    /// the kvStore and isInstalled that Apply took from the package's file, while country and
    /// session keep that file's values.
    /// </summary>
    void SetUpFreshVillage()
    {
        FreshVillage.SetUp(PlacedStructures.Where(structure => structure.isStatic).ToList());
        kvStore = [];
        isInstalled = false;
    }

    /// <summary>
    /// isLoaded comes last, so that whatever waits for it finds the static structures already dealt
    /// with.
    /// </summary>
    void FinishLoad(int tag)
    {
        DestroyStaticStructures();
        lastLoadStepTag = tag;
        isLoaded = true;
    }

    /// <summary>
    /// Leaves isLoaded to its callers, who learn of a failure from didAbandonLoad. The tag passes
    /// through 1, 5, 6, 7 and then 12 to 39. An abandoned load with tag 17, for example, failed
    /// while restoring the lands.
    /// </summary>
    IEnumerable<Wait> Load(SaveLocation savePath)
    {
        // Cleared for each try, so that a retry from the alert is not judged by the failure before
        // it.
        didAbandonLoad = false;
        Step(1, ClearGameState);
        // The cleared objects leave their registries at the end of the frame, and must do so before new ones join.
        yield return Wait.NextFrame;

        SaveState state = null!;
        if (!Attempt(savePath, () => state = Read(savePath)))
            yield break;

        lastLoadStepTag = 7;
        // Any difference in version counts, newer or older, and so does a file that names none.
        // The package's files are accepted whatever their version, which also keeps the fresh load
        // inside a wipe from starting another wipe.
        if (savePath == returningPlayerStatePath && state.gameVersion != Application.Version)
            yield return Wait.For(WipeForNewVersion());
        else if (Attempt(savePath, () => Apply(state)))
            UISupergameTestControl.instance.Hide();
        else
            DropHalfLoadedVillage();
    }

    // Left standing behind the alert, its pieces would look for others that were never made.
    void DropHalfLoadedVillage()
    {
        // Called directly and not through Step, so that the tag still names the step that failed.
        // ClearGameState empties the dragon registry but not the account's list, which is why that
        // is reset as well.
        ClearGameState();
        Account.instance.dragons = [];
    }

    /// <summary>
    /// Tag 5 covers fetching the text and tag 6 parsing and checking it, so a report tells a disk
    /// error from bad contents. Exceptions go up to Attempt.
    /// </summary>
    SaveState Read(SaveLocation savePath)
    {
        string text;
        lastLoadStepTag = 5;
        try
        {
            text = savePath.ReadText();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Wrapped again so that the logged message names the file.
            throw new IOException($"Error loading game state:{error.Message} {savePath}");
        }
        lastLoadStepTag = 6;
        var state = SaveFormat.Read<SaveState>(text);
        // A player's file from another version is not checked, because Load sets it aside without
        // applying it.
        if (savePath == returningPlayerStatePath && state.gameVersion == Application.Version) SaveCheck.Verify(state);
        return state;
    }

    IEnumerable<Wait> WipeForNewVersion()
    {
        lastLoadStepTag = 8;
        didReloadForNewVersion = true;
        Log.Info("Wiping save state to upgrade to new app version.");
        // The move must succeed before the fresh load, which deletes whatever still bears the
        // player's file name.
        if (!Attempt(returningPlayerStatePath, () => SetPlayerFileAside("outdated")))
            yield break;
        yield return Wait.For(LoadFreshPlayerState());
        if (!didAbandonLoad)
            Step(10, UIVersionUpgradeGiftMenu.instance.Show);
    }

    /// <summary>
    /// Runs work and turns any exception into a log entry, didAbandonLoad, an alert and a false
    /// result. The work comes as a delegate because an iterator such as Load cannot yield inside a
    /// try block that has a catch.
    /// </summary>
    bool Attempt(SaveLocation source, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            didAbandonLoad = true;
            OfferRecovery(source);
            return false;
        }
    }

    /// <summary>
    /// A failure in one of the package's files leaves the player's file alone, and the button
    /// simply loads again. For the player's own file, the text depends on whether a previous save
    /// exists, but both buttons lead to Recover, which finds that out for itself.
    /// </summary>
    void OfferRecovery(SaveLocation unreadable)
    {
        const string Damaged = "Your saved game could not be read. The file will be kept.";
        if (unreadable != returningPlayerStatePath)
            Offer("One of the game's own files could not be read. Your village is safe.", "OK", LoadPlayerGameState);
        else if (Data.Exists(SaveFileWriter.PreviousName(PlayerFileName)))
            Offer($"{Damaged} You can carry on from the save before it.", "Continue", Recover);
        else
            Offer($"{Damaged} There is no earlier save, so a new game will begin.", "New Game", Recover);

        static void Offer(string body, string button, UIAlert.DoneCallback choice) =>
            UIAlert.supergameInstance.Show("Saved Game Unreadable", body, button, choice);
    }

    /// <summary>
    /// No file is moved until the player presses the button. If a move fails, Attempt shows the
    /// alert again, so each retry waits for another press.
    /// </summary>
    void Recover()
    {
        if (Attempt(returningPlayerStatePath, FallBackOnPreviousFile))
            LoadPlayerGameState();
    }

    static void FallBackOnPreviousFile()
    {
        // Moving the damaged file away frees its name for the previous one. If there is no
        // previous one, the name stays empty and LoadGameState starts a new game. If the previous
        // file proves damaged too, the next round finds nothing behind it and offers a new game.
        SetPlayerFileAside("damaged");
        var previous = SaveFileWriter.PreviousName(PlayerFileName);
        if (Data.Exists(previous))
            Data.Move(previous, PlayerFileName);
    }

    static void SetPlayerFileAside(string reason)
    {
        // The file may be gone already if an earlier recovery stopped between its two moves. The
        // retry then goes straight on to the second.
        if (!Data.Exists(PlayerFileName))
            return;
        // Takes the first free number, so earlier copies are kept: rp_save.damaged-1, then
        // rp_save.damaged-2. Without the .dat ending they do not match the snapshot pattern, so
        // ClearSnapshots leaves them.
        var names = Enumerable.Range(1, int.MaxValue - 1).Select(number => Path.ChangeExtension(PlayerFileName, $"{reason}-{number}"));
        Data.Move(PlayerFileName, names.First(name => !Data.Exists(name)));
    }

    void Step(int tag, Action step)
    {
        lastLoadStepTag = tag;
        step();
    }

    /// <summary>
    /// Sections missing from the file are skipped, leaving what ClearGameState left, or the old
    /// lands. The tutorial manager loads after RestoreAccount has put the tutorial sets back.
    /// </summary>
    void Apply(SaveState state)
    {
        Step(12, () => TimeKeeper.instance.timeAdvanced = state.timeAdvanced);
        Step(13, () => state.structureSaveStates?.ForEach(structure => structure.Load()));
        Step(14, () => state.characterSaveStates?.ForEach(character => character.Load()));
        Step(15, () =>
            state.itemDropSaveStates?.ForEach(drop => ItemDropManager.instance.DropItem(drop.itemIdentifier, drop.anchorPosition)));
        Step(16, () => IfSaved(state.treeSaveState, TreeManager.instance.LoadTreeSaveState));
        Step(17, () => IfSaved(state.landSaveStates, LandManager.instance.LoadLandSaveStates));
        Step(18, () => RestoreRegions(state));
        Step(19, () => RestoreDragons(state));
        Step(20, () => RestoreAccount(state));
        Step(33, TutorialManager.instance.Load);
        Step(34, TutorialManager.instance.ResetTutorialUIs);
        (kvStore, isInstalled, country, session) = (state.kvStore, state.isInstalled, state.country, state.session);
        // Reached only when each step above has returned. A neighbour's load ends on this tag, as
        // it does not call FinishLoad.
        lastLoadStepTag = 39;

        static void IfSaved<T>(T? record, Action<T> restore)
        {
            if (record is not null)
                restore(record);
        }
    }

    static void RestoreRegions(SaveState state)
    {
        // Names that the scene does not have are skipped, and a region that the file leaves out
        // keeps its present state.
        foreach (var (name, region) in state.regionSaveStateByRegionName ?? [])
            Region.regionsByName.GetOrDefault(name)?.LoadRegionSaveState(region);
    }

    static void RestoreDragons(SaveState state)
    {
        Account.instance.dragons = [];
        foreach (var dragon in state.dragonSaveStates ?? [])
            Dragon.Factory(dragon.guid, dragon.dragonNickname, dragon.dragonClassId, dragon.level, dragon.happinessExp);
    }

    /// <summary>
    /// Missing collections become empty ones, so that the account's users need not expect null,
    /// whereas missing names stay null.
    /// </summary>
    static void RestoreAccount(SaveState state)
    {
        var account = Account.instance;
        account.accountType = state.accountType;
        // Nothing is pending: the icons that were flying when the file was written are gone.
        account.inventory = new Inventory { itemQuantitiesByIdentifier = state.inventory?.itemQuantitiesByIdentifier ?? [] };
        account.villageName = state.villageName;
        account.readyToCompleteTutorials = state.readyToCompleteTutorials ?? [];
        account.completedTutorials = state.completedTutorials ?? [];
        account.seenTutorials = state.seenTutorials ?? [];
        account.gainStatisticsCountConditionValueAtInitializeTime = state.gainStatisticsCountConditionValueAtInitializeTime ?? [];
        account.highestDifficultiesUnlockedByDungeonName = state.highestDifficultiesUnlockedByDungeonName ?? [];
        account.selectedDifficultiesByDungeonName = state.selectedDifficultiesByDungeonName ?? [];
        account.furthestRoomsByDungeonNameAndDifficulty = state.furthestRoomsByDungeonNameAndDifficulty ?? [];
        account.dungeonsDefeated = state.dungeonsDefeated ?? [];
        account.dungeonsAttempted = state.dungeonsAttempted ?? [];
        account.unacknowledgedEvents = state.unacknowledgedEvents ?? [];
        account.petNames = state.petNames ?? [];
        account.activeHeroClassName = state.activeHeroClassName;
        account.activePetName = state.activePetName;
        account.levelsByPowerUpType = state.levelsByPowerUpType ?? [];
        account.dropCountsByLootIdentifier = state.dropCountsByLootIdentifier ?? [];
        account.buildingSlots = state.buildingSlots ?? [];
        account.isRefillingEnergy = state.isRefillingEnergy;
        account.energyRefillStartTime = state.energyRefillStartTime;
        account.lastSessionEndDateTime = state.lastSessionEndDateTime;
        account.dragonUnlockRewardsTracker.claimedRewards = state.dragonUnlockClaimedRewards ?? [];
        // Totals and scoped counts are taken only as a pair. If either is missing, the statistics
        // start empty.
        account.statistics = state is { accountStatistics: { } totals, scopedAccountStatistics: { } scoped } ? new(totals, scoped) : new();
        account.backgroundMusicEnabled = state.backgroundMusicEnabled;
    }
}
