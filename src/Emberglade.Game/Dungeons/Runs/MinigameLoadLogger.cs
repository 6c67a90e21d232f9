namespace Emberglade.Game.Dungeons.Runs;

/// <summary>Reports when its part of the dungeon wakes up, and again when it has run its first frame.</summary>
public sealed class MinigameLoadLogger : Component
{
    bool shouldLogFirstUpdateAfterEnable;

    protected override void OnEnable()
    {
        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.MinigameChildrenOnEnable, Host.Name);
        shouldLogFirstUpdateAfterEnable = true;
    }

    protected override void OnFrame()
    {
        if (!shouldLogFirstUpdateAfterEnable)
            return;

        AnalyticsEventService.instance.LogCustomDungeonLoadEvent(DungeonLoadCustomEvent.MinigameChildrenFirstUpdate, Host.Name);
        shouldLogFirstUpdateAfterEnable = false;
    }
}
