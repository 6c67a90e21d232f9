/*
 * Gathers the possible contents of the authored rooms into one flat list per room type.
 * PopulateDungeonRoomContentsFromDungeonRooms must run before dungeonRoomContents is read, as the
 * dictionary starts empty.
 */
namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>The order of a dungeon's kinds of room, and the rooms to choose from for each kind.</summary>
public sealed class DungeonLayout : Component
{
    public enum RoomType { Entrance, Miniboss, Boss, Phase1, Phase2, Phase3, Phase4 }

    [Authored] public List<RoomType> dungeonRoomOrder = [];
    [Authored] public List<DungeonRoom?>? entranceRooms, minibossRooms, bossRooms;
    [Authored] public List<DungeonRoom?>? phaseOneRooms, phaseTwoRooms, phaseThreeRooms, phaseFourRooms;

    public readonly Dictionary<RoomType, List<DungeonRoomContents>> dungeonRoomContents = [];

    public void PopulateDungeonRoomContentsFromDungeonRooms()
    {
        PopulateDungeonRoomContentsForRoomType(RoomType.Entrance, entranceRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Miniboss, minibossRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Boss, bossRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Phase1, phaseOneRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Phase2, phaseTwoRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Phase3, phaseThreeRooms);
        PopulateDungeonRoomContentsForRoomType(RoomType.Phase4, phaseFourRooms);
    }

    public void PopulateDungeonRoomContentsForRoomType(RoomType roomType, List<DungeonRoom?>? rooms)
    {
        List<DungeonRoomContents> contents = [];
        // A missing list counts as empty, and OfType drops null entries.
        foreach (var room in rooms?.OfType<DungeonRoom>() ?? [])
        {
            // Each room must work out its possible contents before they are copied from it.
            room.PopulatePossibleRoomContents();
            contents.AddRange(room.possibleRoomContents);
        }

        // Replaces the earlier list, so a second call does not double the contents. A type without
        // rooms still gets an empty list, so looking it up does not throw.
        dungeonRoomContents[roomType] = contents;
    }
}
