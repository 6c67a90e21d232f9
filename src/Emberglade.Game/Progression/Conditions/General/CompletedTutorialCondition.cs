/*
 * Looks the authored name up among the account's completed tutorials at each evaluation, so it
 * keeps no state and needs no event.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A tutorial has been completed.</summary>
public sealed class CompletedTutorialCondition : Condition
{
    [Authored] public string tutorialName = "";

    protected override bool Evaluate() => Account.instance.completedTutorials.Contains(tutorialName);

    public override string Description() => "Keep playing!";

    public override Sprite ConditionImage() => UIConditionRequirementIcons.instance.completedTutorialIcon;
}
