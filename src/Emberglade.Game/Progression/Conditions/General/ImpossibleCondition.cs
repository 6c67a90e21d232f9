/*
 * Evaluates to a constant false without reading any game state, and supplies a fixed text and icon
 * for display.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>Never holds; inverted, always does.</summary>
public sealed class ImpossibleCondition : Condition
{
    protected override bool Evaluate() => false;

    public override string Description() => "Keep playing!";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.completedTutorialIcon;
}
