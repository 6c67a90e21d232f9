namespace Emberglade.Game.Foundation.Analytics;

/// <summary>The steps of entering a dungeon, as analytics reports them.</summary>
public enum DungeonLoadCustomEvent
{
    TappedStartDungeon, LoadingScreenStartLoading, LoadingScreenActionDuringLoad, SupergameDeactivate, MinigameActivate,
    MinigameChildrenOnEnable, MinigameChildrenFirstUpdate, DungeonManagerStart, LoadingScreenStopLoading, DungeonVisible,
}
