namespace Emberglade.Game.Foundation.Analytics;

/// <summary>Stands in for an attribution service's client. It contacts nobody and knows no advertising identifier.</summary>
public sealed class AttributionSdk
{
    public enum Environment { Sandbox, Production }

    public enum LogLevel { Verbose = 1, Debug, Info, Warn, Error, Assert, Suppress }

    /// <summary>What the client is started with.</summary>
    public sealed record Configuration(string AppToken, Environment Environment, bool AllowsSuppressLogLevel)
    {
        public LogLevel LogLevel { get; init; }

        public bool SendsInBackground { get; init; }

        public bool BuffersEvents { get; init; }

        public bool LaunchesDeferredDeepLink { get; init; }

        public AppSecret? Secret { get; init; }
    }

    static readonly PerWorld<AttributionSdk> Instance = new(() => new());

    public static AttributionSdk instance => Instance.Value;

    /// <summary>Null until started.</summary>
    public Configuration? Started { get; private set; }

    public string AdvertisingIdentifier => "";

    public void Start(Configuration configuration) => Started = configuration;
}
