/*
 * Compares a statistic's current total with a minimum; with no baseline, what was counted before
 * the objective began is included.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>One of the account's statistics has reached a count.</summary>
public class StatisticsCountCondition : Condition
{
    [Authored] public string accountStatisticsKey = "";
    [Authored] public bool hasScope = true;
    [Authored] public string scopeKey = "";
    [Authored] public int minAmount;

    StatisticQuery Statistic => new(accountStatisticsKey, hasScope, scopeKey);

    public override void Initialize() => Statistic.Validate(this);

    protected override bool Evaluate()
    {
        // Repeats part of Initialize's check, since an operand of an OrCondition is evaluated
        // without being initialised.
        if (accountStatisticsKey == "")
            throw new BrokenParametersException($"Empty accountStatisticsKey assigned for Condition ({GetType().Name})");
        if (Account.instance.statistics is not null)
            return Statistic.Count >= minAmount;
        // Logged rather than thrown, so the condition merely fails to hold while there are no
        // statistics.
        Log.Exception(new InvalidOperationException("stats is null when calling evaluate on StatisticsCountCondition"));
        return false;
    }
}
