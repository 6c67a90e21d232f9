namespace Emberglade.Game.Progression.Conditions.Buildings;

/// <summary>The player has claimed, or begun to claim, a number of structures of one name.</summary>
public sealed class ClaimCondition : Condition
{
    [Authored] public string structureName = "";
    [Authored] public int quantity;
    [Authored] public bool claimingMustBeFinished;

    protected override bool Evaluate() =>
        Structure.Quantity(structureName, claimingMustBeFinished ? IsClaimed : IsClaimedOrBeingRebuilt) >= quantity;

    static bool IsClaimed(Structure structure) => !structure.isUnclaimed;

    static bool IsClaimedOrBeingRebuilt(Structure structure) => IsClaimed(structure) || !structure.isBuildFinished;
}
