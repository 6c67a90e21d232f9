namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Keeps the queue in the account, and so in the saved game.</summary>
public sealed class AnalyticsEventServiceStorage : IAnalyticsEventServiceStorage
{
    public OrderedSet<AnalyticsEvent> GetUnacknowledgedEvents() => Account.instance.unacknowledgedEvents;

    public void AddUnacknowledgedEvent(AnalyticsEvent analyticsEvent) => GetUnacknowledgedEvents().Add(analyticsEvent);

    public void RemoveUnacknowledgedEvent(AnalyticsEvent analyticsEvent) => GetUnacknowledgedEvents().Remove(analyticsEvent);
}
