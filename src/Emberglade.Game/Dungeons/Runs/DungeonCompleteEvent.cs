namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Queued when a run is won.</summary>
public sealed class DungeonCompleteEvent(Dungeon dungeon, Difficulty difficulty) : GameEvent
{
    public Dungeon dungeon { get; } = dungeon;
    public Difficulty difficulty { get; } = difficulty;
}
