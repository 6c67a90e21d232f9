namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The player has come back from a visit to the neighbour. Its go button starts the visit.</summary>
public sealed class VisitNeighborCondition : GuidingCondition
{
    protected override bool Evaluate() =>
        Account.instance.statistics.GetUnscopedStatisticCount(AccountStatistics.VisitedNeighborEvents) > 0;

    public override string Description() => "Visit Oriel's Sanctuary";

    public override void GoButtonAction() => VisitingNeighborManager.instance.VisitNeighborSanctuary();
}
