/*
 * Measures growth of a statistic against a baseline kept in the account under persistenceId.
 * OnCreate claims the id in a registry for the world, Initialize stores the baseline, and
 * evaluation and progress subtract it from the current count. Initialize must therefore have run
 * for this id, in this session or an earlier one, before progress is asked for.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>
/// One of the account's statistics has grown by an amount since the objective first began. The baseline is saved for good.
/// </summary>
public class GainStatisticsCountCondition : Condition
{
    static readonly PerWorld<Dictionary<string, GainStatisticsCountCondition>> Registry = new(() => []);

    /// <summary>Keys the saved baseline, so it must be unique and the same in every run.</summary>
    [Authored] public string persistenceId = Guid.NewGuid().ToString();

    [Authored] public string _accountStatisticsKey = "";
    [Authored] public bool hasScope = true;
    [Authored] public string _scopeKey = "";
    [Authored] public int minAmountGained;

    public static Dictionary<string, GainStatisticsCountCondition> gainStatisticsCountConditionsByGuid => Registry.Value;

    static Dictionary<string, int> Baselines => Account.instance.gainStatisticsCountConditionValueAtInitializeTime;

    StatisticQuery Statistic => new(_accountStatisticsKey, hasScope, _scopeKey);

    protected override void OnCreate()
    {
        if (persistenceId == "")
            throw new BrokenParametersException($"GainStatisticsCountCondition {Host.Name} has empty persistenceId");
        // Two conditions with one id would share a baseline, so the second is refused.
        if (!gainStatisticsCountConditionsByGuid.TryAdd(persistenceId, this))
        {
            throw new BrokenParametersException(
                $"Condition ({Host.Name}) is using persistenceId ({persistenceId}) which is already used by " +
                $"another GainStatisticsCountCondition ({gainStatisticsCountConditionsByGuid[persistenceId].Host.Name})");
        }
    }

    public override void Initialize()
    {
        Statistic.Validate(this);
        // TryAdd keeps a baseline that is already there: if it was saved at 10 and the count is
        // now 14, starting again leaves 10, and the gain stays 4. Validation comes first, so that
        // a bad key saves nothing.
        Baselines.TryAdd(persistenceId, Statistic.Count);
    }

    protected override bool Evaluate() => GetProgressAmount() >= minAmountGained;

    public override bool HasProgressAmounts() => true;

    public override int GetProgressAmount() => Baselines.TryGetValue(persistenceId, out var baseline)
        ? Statistic.Count - baseline
        : throw new InvalidOperationException(
            "Evaluate called on a GainStatisticsCountCondition before the valueAtInitializeTime was initialized");

    public override int GetProgressRequiredValue() => minAmountGained;

    /// <summary>
    /// Frees the id for another condition; the baseline in the account is left alone.
    /// </summary>
    public override void DisposePersistentState() => gainStatisticsCountConditionsByGuid.Remove(persistenceId);
}
