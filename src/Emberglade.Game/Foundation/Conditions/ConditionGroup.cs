namespace Emberglade.Game.Foundation.Conditions;

/// <summary>All the conditions on one object, collected once when it starts.</summary>
public sealed class ConditionGroup : Component
{
    Condition[]? _conditions;

    /// <summary>Until the group has started these are looked up afresh, since owners may still be adding to them.</summary>
    public Condition[] Conditions => _conditions ?? [.. Host.FindAll<Condition>()];

    protected override void OnStart() => _conditions = Conditions;

    public bool IsSatisfied() => Conditions.AreAllSatisfied();

    public List<Condition> UnmetConditions() => Conditions.Unmet();
}
