namespace Emberglade.Game.Persistence;

// Developers' tools for keeping and restoring copies of the saved game.
public sealed partial class SaveStateManager
{
    const string SnapshotPattern = "*.dat";

    public List<string> SnapshotSaveStateFilenames() => [.. Data.List(SnapshotPattern).Where(IsSnapshotName)];

    /// <exception cref="ArgumentException">The name is not a bare file name, or belongs to one of the game's own files.</exception>
    public SaveLocation SnapshotSaveStateFilepath(string name) =>
        IsSnapshotName(name) ? new(Data, name) : throw new ArgumentException($"\"{name}\" cannot name a snapshot", nameof(name));

    public void SnapshotSaveState(string name)
    {
        if (SnapshotSaveStateFilepath(name).Exists)
            throw new IOException($"A snapshot called {name} already exists");
        Save();
        Data.Copy(PlayerFileName, name);
        Log.Info($"Created gamestate snapshot called {name}");
    }

    /// <summary>Takes effect at the next launch; until then nothing more is saved.</summary>
    public void LoadSnapshotSaveState(string name)
    {
        if (!SnapshotSaveStateFilepath(name).Exists)
            return;
        StopSaving();
        Data.Copy(name, PlayerFileName);
        Log.Info($"Loaded gamestate snapshot called {name}");
    }

    public void ClearSnapshots()
    {
        foreach (var name in Data.List(SnapshotPattern).Where(name => name != PlayerFileName))
            Data.Delete(name);
    }

    /// <summary>Works only where the package is writable.</summary>
    public void SnapshotNeighborSaveState() => Save(neighborPlayerStatePath);

    /// <summary>Writes the village's structures and drops, with an empty account, as a new player's file in the data folder.</summary>
    public void SnapshotNewPlayerState()
    {
        var structures = GetStructureSaveStates(includeStaticStructures: false);
        foreach (var structure in structures)
        {
            structure.incubationStartTime = DateTime.MinValue;
            structure.buildStartTime = structure.lastCollection = structure.revealStartTime =
                structure.researchStartTime = DateTime.MinValue;
        }
        writer.Write(newPlayerStateSavePath, SaveFormat.Write(new SaveState
        {
            gameVersion = Application.Version,
            structureSaveStates = structures,
            gridBoundaryMinZ = GridBoundaryMinZ,
            inventory = new(),
            dragonSaveStates = [],
            heroes = [],
            itemDropSaveStates = GetItemDropSaveStates(),
            villageName = "Hero",
            readyToCompleteTutorials = [],
            completedTutorials = [],
            seenTutorials = [],
            gainStatisticsCountConditionValueAtInitializeTime = [],
            kvStore = [],
            highestDifficultiesUnlockedByDungeonName = [],
            unacknowledgedEvents = [],
            petNames = [],
            activeHeroClassName = "Fire Dragon",
            activePetName = "",
            levelsByPowerUpType = [],
            dropCountsByLootIdentifier = [],
            buildingSlots = [],
        }));
        ReportFailedWrites();
    }

    /// <summary>Deletes the saved game and ends the run at once, so that the next launch starts afresh.</summary>
    public void StartNewGame()
    {
        StopSaving();
        isLoaded = false;
        Data.Delete(PlayerFileName);
        World.Current.Quit();
    }

    static bool IsSnapshotName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0
        && !name.Equals(PlayerFileName, StringComparison.OrdinalIgnoreCase)
        && !name.Equals(UncleanShutdownFilePersistence.filename, StringComparison.OrdinalIgnoreCase);

    void StopSaving()
    {
        userWantsToClearSave = true;
        FinishWriting();
    }
}
