/*
 * Uses the persisted marker as a flag: starting a session sets it and finishing removes it, so a
 * marker found at the next start means that the last session was not finished.
 */
namespace Emberglade.Game.Foundation.Startup;

/// <summary>Reports a new player whose previous run ended without closing its session.</summary>
public sealed class UncleanShutdownGameSessionLogger
{
    static readonly PerWorld<UncleanShutdownGameSessionLogger> Shared = new(() => new());

    readonly IUncleanShutdownPersistence _persistence = new UncleanShutdownFilePersistence();
    readonly IUncleanShutdownAnalyticsService _analytics = new UncleanShutdownAnalyticsService();

    public static UncleanShutdownGameSessionLogger Instance => Shared.Value;

    public void StartSession(bool isFirstNewUserGameSession, int sessionNum)
    {
        // This check has to precede MarkStartup, which sets the very marker it looks for.
        if (isFirstNewUserGameSession && !_persistence.HadCleanShutdown())
            _analytics.LogUncleanShutdown(sessionNum);
        _persistence.MarkStartup();
    }

    public void FinishSession() => _persistence.MarkCleanShutdown();
}
