namespace Emberglade.Game.Persistence;

/// <summary>
/// Refuses a player's file that parses but that the game cannot have written. Played on, such a village would be broken for good,
/// and the autosave would soon replace the last sound file with it.
/// </summary>
static class SaveCheck
{
    // Beyond this the game clock would run out of dates.
    static readonly TimeSpan LongestClockOffset = TimeSpan.FromDays(365_000);

    /// <exception cref="FormatException">The message says what is wrong.</exception>
    public static void Verify(SaveStateManager.SaveState state)
    {
        Require(state.accountType == Account.AccountType.Player, "belongs to no player");
        Require(state.structureSaveStates is [_, ..], "has no structures");
        Require(state.structureSaveStates!.TrueForAll(IsOnTheIsland), "has a structure outside the village");
        Require(state.structureSaveStates.TrueForAll(HasKnownLevel), "has a structure at a level that does not exist");
        Require(state.inventory?.itemQuantitiesByIdentifier?.Values.All(quantity => quantity >= 0) != false,
            "holds less than nothing of an item");
        Require(state.timeAdvanced.Duration() <= LongestClockOffset, "has an impossible clock");
        Require(state.buildingSlots?.Contains(null!) != true && state.unacknowledgedEvents?.Contains(null!) != true, "has an empty record");
    }

    static bool IsOnTheIsland(StructureSaveState structure)
    {
        var template = Structure.structureTemplatesByName.GetOrDefault(structure.structureName);
        var (x, z) = (structure.positionX - (template?.tileWidth ?? 0) / 2f, structure.positionZ - (template?.tileLength ?? 0) / 2f);
        return float.IsFinite(x + structure.positionY + z)
            && LandManager.instance.GetLandAtGridLocation(Maths.RoundToInt(x), Maths.RoundToInt(z)) is not null;
    }

    // A structure of an unknown kind is skipped by the load, whatever its level.
    static bool HasKnownLevel(StructureSaveState structure) =>
        Structure.structureTemplatesByName.GetOrDefault(structure.structureName) is not { } template
        || (structure.level >= 0
            && (structure.level <= 1 || template is DungeonEntrance || template.GetLevel(structure.level) is not null));

    static void Require(bool isSound, string fault)
    {
        if (!isSound) throw new FormatException($"The saved game {fault}.");
    }
}
