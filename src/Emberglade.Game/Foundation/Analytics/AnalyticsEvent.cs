namespace Emberglade.Game.Foundation.Analytics;

/// <summary>One queued request, saved with the game until the server acknowledges it.</summary>
public sealed class AnalyticsEvent(string json)
{
    /// <summary>Real UTC; the minimum date before the first attempt.</summary>
    public DateTime lastAttemptedSendTimestamp;

    /// <summary>The request's form fields, as a JSON object of strings.</summary>
    public string json = json;
}
