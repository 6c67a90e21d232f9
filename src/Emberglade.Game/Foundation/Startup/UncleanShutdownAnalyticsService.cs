namespace Emberglade.Game.Foundation.Startup;

/// <summary>Reports an unclean shutdown as a custom event, which carries the session's number anyway.</summary>
public sealed class UncleanShutdownAnalyticsService : IUncleanShutdownAnalyticsService
{
    public void LogUncleanShutdown(int sessionNum)
    {
        if (PerWorld.Find<AnalyticsEventService>() is not { } service)
            Log.Error("AnalyticsEventService.instance is null");
        else if (!service.isInitialized)
            Log.Error("AnalyticsEventService is not initialized");
        else
            service.LogCustomEvent("unclean_shutdown_last_game_session");
    }
}
