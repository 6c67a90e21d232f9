namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>An arrangement of props and the waves that may be fought among them.</summary>
public sealed class DungeonRoom : Component
{
    [Authored] public PropArrangement? propArrangement;
    [Authored] public List<SpawnTriggerSequence>? enemySpawnTriggerSequences;

    public readonly List<DungeonRoomContents> possibleRoomContents = [];

    public void PopulatePossibleRoomContents()
    {
        possibleRoomContents.Clear();
        foreach (var sequence in enemySpawnTriggerSequences ?? [])
            possibleRoomContents.Add(new DungeonRoomContents(propArrangement, sequence));
    }
}
