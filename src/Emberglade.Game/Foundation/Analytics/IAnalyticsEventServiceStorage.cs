namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Where events wait for the server's acknowledgement, oldest first.</summary>
public interface IAnalyticsEventServiceStorage
{
    OrderedSet<AnalyticsEvent> GetUnacknowledgedEvents();

    void AddUnacknowledgedEvent(AnalyticsEvent analyticsEvent);

    void RemoveUnacknowledgedEvent(AnalyticsEvent analyticsEvent);
}
