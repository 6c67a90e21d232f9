/*
 * Carries the dungeon and difficulty of a starting run, both fixed when the event is built.
 */
namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Queued when a run starts.</summary>
public sealed class DungeonStartEvent(Dungeon dungeon, Difficulty difficulty) : GameEvent
{
    public Dungeon dungeon { get; } = dungeon;
    public Difficulty difficulty { get; } = difficulty;
}
