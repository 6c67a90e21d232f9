namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>One way to fill a room.</summary>
public sealed record DungeonRoomContents(PropArrangement? propArrangement, SpawnTriggerSequence enemySpawnTriggerSequence)
{
    public RoomSize roomSize { get; init; } = RoomSize.Small;
}
