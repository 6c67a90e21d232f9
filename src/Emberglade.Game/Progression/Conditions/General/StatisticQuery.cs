/*
 * Bundles a statistic's key with its optional scope, so that the conditions on statistics share
 * one way to check and read it. Count reads the account afresh at each call.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>Names one count of the account's statistics: a total, or one scope of it.</summary>
readonly record struct StatisticQuery(string Key, bool HasScope, string ScopeKey)
{
    public int Count => HasScope
        ? Account.instance.statistics.GetScopedStatisticCount(Key, ScopeKey)
        : Account.instance.statistics.GetUnscopedStatisticCount(Key);

    /// <summary>
    /// Throws at the first broken rule. A scope key is only checked for being empty, and is ignored
    /// when HasScope is off.
    /// </summary>
    public void Validate(Condition owner)
    {
        if (HasScope && ScopeKey == "")
            throw new BrokenParametersException($"Scopekey is empty when hasScope is enabled for {owner.Host.Name}");
        if (Key == "")
            throw new BrokenParametersException("empty accountStatisticsKey");
        if (!AccountStatistics.IsValidStatisticKey(Key))
        {
            throw new BrokenParametersException($"Condition ({owner.Host.Name}) has invalid accountStatisticsKey ({Key}).  " +
                $"Must be in {string.Join(", ", AccountStatistics.ValidStatisticKeys)}");
        }
    }
}
