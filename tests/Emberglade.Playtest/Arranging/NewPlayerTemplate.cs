namespace Emberglade.Playtest.Arranging;

/// <summary>Writes the village that every new game begins from, as the file that the game ships.</summary>
public static class NewPlayerTemplate
{
    /// <summary>The same from version to version, as in every village begun so far.</summary>
    static readonly Guid IncubatorGuid = new("5e6d1f0a-3c1b-4f6e-9a57-0b8f2d4c7e11");

    static readonly Vector3 IncubatorPlace = new(14, 0, -42);

    /// <summary>The pet egg's incubation began long ago, so the first tap on the incubator hatches it.</summary>
    static readonly DateTime LongAgo = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The text of the file: the village that the snapshot writes, and what a new player starts with besides.</summary>
    public static string Write()
    {
        using var player = Player.NewGame();
        // The copies of the scene's own structures are made afresh by every new game, so only the incubator may stay.
        foreach (var structure in Structure.structuresByName.Values.SelectMany(structures => structures).ToList())
            if (!structure.isPreview && !structure.isStatic) structure.CleanupAndDestroy();
        player.Step();
        var incubator = Seed.Building(StructureNames.Incubator);
        incubator.guid = IncubatorGuid;
        incubator.region = Region.regionsByName[RegionNames.HearthMeadow];
        incubator.TeleportToPosition(IncubatorPlace);
        player.Step();

        var manager = SaveStateManager.instance;
        manager.SnapshotNewPlayerState();
        var state = SaveFormat.Read<SaveStateManager.SaveState>(manager.newPlayerStateSavePath.ReadText());
        state.structureSaveStates!.Single(structure => structure.guid == IncubatorGuid).incubationStartTime = LongAgo;
        state.inventory!.itemQuantitiesByIdentifier[Items.PetEgg] = 1;
        // The player names the village in the first chapter.
        state.villageName = "";
        state.backgroundMusicEnabled = true;
        return SaveFormat.Write(state);
    }
}
