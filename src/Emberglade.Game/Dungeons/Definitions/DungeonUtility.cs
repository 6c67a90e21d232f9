namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>Finds a dungeon's level among the game's assets.</summary>
public static class DungeonUtility
{
    public const string LevelFolder = "Minigame/Dungeons/Levels/";

    public static DungeonLevel? GetDungeonLevel(string dungeonFilename) =>
        ResourcesUtility.LoadCached<DungeonLevel>(LevelFolder + dungeonFilename);
}
