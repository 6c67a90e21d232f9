/*
 * Writes the authored target into one reused array at each call, so a replaced target shows at the
 * next call.
 */
namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Names one fixed target.</summary>
public sealed class DirectTutorialTargetReference : TutorialTargetReference
{
    [Authored] public TutorialTarget tutorialTarget = null!;

    readonly TutorialTarget[] only = new TutorialTarget[1];

    public override IReadOnlyList<TutorialTarget> GetTutorialTargets()
    {
        only[0] = tutorialTarget;
        return only;
    }
}
