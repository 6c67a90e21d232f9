/*
 * Keeps event counters in two dictionaries: one total per statistic key, and one count per key and
 * scope. Reads and increments first pass the key through CheckIsValidStatisticKey, so an unknown
 * key throws before anything is stored. A counter that was never raised reads as 0.
 */
namespace Emberglade.Game.Foundation.Data;

/// <summary>Counts of what the player has done, in total and by a scope such as the minigame played.</summary>
public sealed class AccountStatistics(Dictionary<string, int> statistics, Dictionary<string, Dictionary<string, int>> scopedStatistics)
{
    public const string DragonBreedEvents = "DragonBreedEventsStat";
    public const string DragonMinigameEvents = "DragonMinigameEventsStat";
    public const string VisitedNeighborEvents = "VisitedNeighborEventsStat";

    public readonly Dictionary<string, int> statistics = statistics;
    public readonly Dictionary<string, Dictionary<string, int>> scopedStatistics = scopedStatistics;

    public AccountStatistics() : this([], []) { }

    /// <summary>
    /// A new statistic key must be added both here and to the pattern in IsValidStatisticKey, since
    /// neither is derived from the other.
    /// </summary>
    public static string[] ValidStatisticKeys => [DragonBreedEvents, DragonMinigameEvents, VisitedNeighborEvents];

    public static bool IsValidStatisticKey(string? key) => key is DragonBreedEvents or DragonMinigameEvents or VisitedNeighborEvents;

    public static void CheckIsValidStatisticKey(string key)
    {
        if (!IsValidStatisticKey(key))
            throw new ArgumentException($"Trying to log statistic type with unknown key ({key})");
    }

    public int GetUnscopedStatisticCount(string key)
    {
        CheckIsValidStatisticKey(key);
        return statistics.GetValueOrDefault(key);
    }

    public int GetScopedStatisticCount(string key, string scopeKey)
    {
        CheckIsValidStatisticKey(key);
        return scopedStatistics.GetValueOrDefault(key)?.GetValueOrDefault(scopeKey) ?? 0;
    }

    /// <summary>Counts in the scope and in the total.</summary>
    public void IncrementStatisticCount(string key, string scopeKey)
    {
        // This read also validates the key, before GetOrAdd could create an entry for it. With a
        // scope at 2 and a total at 5, the call leaves 3 and 6.
        var count = GetScopedStatisticCount(key, scopeKey);
        scopedStatistics.GetOrAdd(key, _ => [])[scopeKey] = count + 1;
        IncrementUnscopedStatisticCount(key);
    }

    public void IncrementUnscopedStatisticCount(string key) => statistics[key] = GetUnscopedStatisticCount(key) + 1;
}
