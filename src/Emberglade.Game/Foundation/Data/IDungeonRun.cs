namespace Emberglade.Game.Foundation.Data;

/// <summary>What an item's pick-up text needs of the dungeon run above it, which the dungeon's manager keeps.</summary>
public interface IDungeonRun
{
    static IDungeonRun instance => PerWorld.Get<IDungeonRun>();

    /// <summary>The health that one heart gives back, in hit points.</summary>
    int HeartHealAmount();
}
