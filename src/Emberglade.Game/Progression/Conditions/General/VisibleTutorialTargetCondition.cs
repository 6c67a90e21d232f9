/*
 * Searches the registered tutorial targets for an active one that answers to any authored tag,
 * afresh at each evaluation.
 */
namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A target with one of some tags is active in the scene.</summary>
public sealed class VisibleTutorialTargetCondition : Condition
{
    [Authored] public string[] tutorialTargetTags = [];

    public override void Initialize()
    {
        // An empty list could never match, so it is refused at the start.
        if (tutorialTargetTags.Length == 0)
            throw new BrokenParametersException($"No valid tutorial targets on {Host.Name}");
    }

    protected override bool Evaluate()
    {
        foreach (var tag in tutorialTargetTags)
        {
            foreach (var target in TutorialTarget.all)
                if (target.AnswersTo(tag) && target.Host.IsActiveInHierarchy) return true;
        }
        return false;
    }
}
