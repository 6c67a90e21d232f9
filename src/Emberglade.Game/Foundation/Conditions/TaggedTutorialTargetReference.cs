/*
 * Refills one reused set from the registry at each call, in the order of the tags.
 */
namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Names every enabled target that carries any of some tags.</summary>
public sealed class TaggedTutorialTargetReference : TutorialTargetReference
{
    [Authored] public string[] tutorialTargetTags = [];

    readonly OrderedSet<TutorialTarget> found = [];

    public override IReadOnlyList<TutorialTarget> GetTutorialTargets()
    {
        found.Clear();
        foreach (var tag in tutorialTargetTags)
        {
            // A target that carries two of the tags appears once, where its first match put it.
            foreach (var target in TutorialTarget.all)
                if (target.AnswersTo(tag)) found.Add(target);
        }
        return found;
    }
}
