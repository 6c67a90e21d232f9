namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Reports each step on the way into a dungeon, so that a stalled load can be placed.</summary>
static class DungeonLoadSteps
{
    public static void Report(DungeonLoadCustomEvent step, string subEvent = "") =>
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(step, subEvent);
}
