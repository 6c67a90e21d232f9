namespace Emberglade.Game.Foundation.Startup;

/// <summary>Where an unclean shutdown is reported.</summary>
public interface IUncleanShutdownAnalyticsService
{
    void LogUncleanShutdown(int sessionNum);
}
