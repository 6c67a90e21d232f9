namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>One dungeon, registered by name. The <see cref="Loot"/> on its object is rolled whenever a room is cleared.</summary>
public sealed class Dungeon : Component
{
    static readonly PerWorld<OrderedDictionary<string, Dungeon>> Registry = new(() => []);

    [Authored] public string dungeonName = null!;
    [Authored] public string description = "";
    [Authored] public Region? region;

    /// <summary>The element a dragon needs to enter; null admits every dragon.</summary>
    [Authored] public string? requiredDragonElement;

    [Authored] public Sprite? loadingBackground;
    [Authored] public int dungeonNum;
    [Authored] public string levelFilename = "";
    [Authored] public int level;

    public static OrderedDictionary<string, Dungeon> dungeonsByName => Registry.Value;

    /// <summary>The resource that fills a run of this dungeon.</summary>
    public DungeonLevel Contents =>
        DungeonUtility.GetDungeonLevel(levelFilename)
        ?? throw new BrokenParametersException($"Dungeon ({dungeonName}) has an unknown levelFilename ({levelFilename})");

    /// <summary>The index of the hardest difficulty that may be chosen: one more than the hardest won.</summary>
    public int HighestDifficultyUnlocked => Account.instance.highestDifficultiesUnlockedByDungeonName.GetValueOrDefault(dungeonName);

    public bool DidBeatDungeonAtDifficultyIndex(int index) => index < HighestDifficultyUnlocked;

    protected override void OnCreate() =>
        dungeonsByName[dungeonName ?? throw new BrokenParametersException("dungeonName is null")] = this;
}
