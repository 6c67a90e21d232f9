/*
 * Empties the room object and puts a tile set's door into it, opened at once for a Beginning room.
 * CreateWall adds one wall to the same room object, so a wall placed before Generate is destroyed
 * by it. The component registers itself on creation, which instance relies on.
 */
namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>Assembles a room from a tile set.</summary>
public sealed class EnvironmentGenerator : Component
{
    public enum RoomType { Beginning, Middle, End }

    static readonly Vector3 DoorPosition = new(0, 0, 12.5f);

    [Authored] public Environment environment = null!;
    [Authored] public SceneObject room = null!;

    public static EnvironmentGenerator instance => PerWorld.Get<EnvironmentGenerator>();

    public void Generate(RoomSize roomSize, RoomType roomType) => Generate(roomSize, roomType, environment);

    public void Generate(RoomSize roomSize, RoomType roomType, Environment tileSet)
    {
        room.DestroyChildren();
        var door = tileSet.door.Clone(DoorPosition, Quaternion.Identity, room);
        if (roomType == RoomType.Beginning)
            door.Get<Door>().isOpen = true;
    }

    /// <summary>Deals walls from a shuffled pool, so that none repeats before all have been used.</summary>
    public void CreateWall(Environment tileSet, List<SceneObject> wallPool, SceneObject[] wallPrefabs, Vector3 position, Vector3 forward)
    {
        // The deal order lives in the caller's list, so the same list must be passed for each wall
        // of a set. wallPrefabs must not be empty, or the index below throws.
        if (wallPool.Count == 0)
        {
            wallPool.AddRange(wallPrefabs);
            Chance.Shuffle(wallPool);
        }

        wallPool[0].Clone(position, Rotations.Looking(forward), room);
        wallPool.RemoveAt(0);
    }

    protected override void OnCreate() => PerWorld.Set(this);
}
