using System.Reflection;

namespace Emberglade.Content;

/// <summary>What differs between builds. Every address and token is empty by default, so that a plain build contacts nobody.</summary>
public sealed record GameSettings
{
    /// <summary>
    /// A Debug build is the development environment; the rest comes from build properties such as <c>-p:AnalyticsServer=…</c>.
    /// </summary>
    public static GameSettings OfThisBuild => new()
    {
        Environment = Property("Configuration") == "Debug" ? GameMode.Environment.Development : GameMode.Environment.Production,
        AnalyticsServer = Property(nameof(AnalyticsServer)),
        DevelopmentAnalyticsServer = Property(nameof(DevelopmentAnalyticsServer)),
        TermsAddress = Property(nameof(TermsAddress)),
        AttributionToken = Property(nameof(AttributionToken)),
        AttributionSecret = AppSecret.Parse(Property(nameof(AttributionSecret))),
        AutosavesInBackground = true,
        CollectsTheLoad = true,
    };

    public GameMode.Environment Environment { get; init; } = GameMode.Environment.Production;

    public string AnalyticsServer { get; init; } = "";

    /// <summary>Empty uses <see cref="AnalyticsServer"/> in development too.</summary>
    public string DevelopmentAnalyticsServer { get; init; } = "";

    public string TermsAddress { get; init; } = "";

    public string AttributionToken { get; init; } = "";

    public AppSecret? AttributionSecret { get; init; }

    public bool AutosavesInBackground { get; init; }

    /// <summary>Whether what the first load built is collected on another thread while its curtain covers the village.</summary>
    public bool CollectsTheLoad { get; init; }

    static string Property(string name) =>
        typeof(GameSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(entry => entry.Key == name)?.Value ?? "";
}
