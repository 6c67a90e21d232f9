namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>Shows an object only in one room of one dungeon, and only while the conditions on its own object hold.</summary>
public sealed class DungeonInclude : Component
{
    [Authored] public SceneObject obj = null!;
    [Authored] public string dungeonId = "";
    [Authored] public int room;

    Condition[] conditions = [];

    protected override void OnCreate()
    {
        conditions = [.. Host.FindAll<Condition>()];

        // A room's waves are counted the moment they are cloned, so the choice cannot wait for the first step.
        Refresh();
    }

    protected override void OnFixedStep() => Refresh();

    void Refresh() => obj.SetActive(
        PerWorld.Find<DungeonManager>() is { } run && run.dungeon?.dungeonName == dungeonId && run.currentRoom == room
        && conditions.AreAllSatisfied());
}
