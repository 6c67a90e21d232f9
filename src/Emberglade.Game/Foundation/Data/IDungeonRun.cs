namespace Emberglade.Game.Foundation.Data;

/// <summary>What the account and an item's pick-up text need of the dungeon run above them, which the dungeon's manager keeps.</summary>
public interface IDungeonRun
{
    static IDungeonRun instance => PerWorld.Get<IDungeonRun>();

    /// <summary>The difficulty that the account has selected for the running dungeon.</summary>
    Difficulty currentDifficulty { get; }

    /// <summary>The health that one heart gives back, in hit points.</summary>
    int HeartHealAmount();
}
