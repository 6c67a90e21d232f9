/*
 * Holds as soon as the authored region reports itself revealed, reading that afresh on each
 * evaluation and keeping no state.
 */
namespace Emberglade.Game.Progression.Conditions.Territory;

/// <summary>A region is revealed.</summary>
public sealed class RegionCondition : Condition
{
    [Authored] public Region region = null!;

    protected override bool Evaluate() => region.IsRevealed;

    public override string Description() => "Clear fog";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.clearLandIcon;
}
