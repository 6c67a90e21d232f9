namespace Emberglade.Game.Dungeons.Runs;

/// <summary>The steps from the start button to a visible dungeon.</summary>
public enum DungeonLoadCustomEvent
{
    TappedStartDungeon,
    LoadingScreenStartLoading,
    LoadingScreenActionDuringLoad,
    SupergameDeactivate,
    MinigameActivate,
    MinigameChildrenOnEnable,
    MinigameChildrenFirstUpdate,
    DungeonManagerStart,
    LoadingScreenStopLoading,
    DungeonVisible,
}
