namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Names every enabled target that carries any of some tags.</summary>
public sealed class TaggedTutorialTargetReference : TutorialTargetReference
{
    [Authored] public string[] tutorialTargetTags = [];

    public override IReadOnlyCollection<TutorialTarget> GetTutorialTargets() =>
        [.. tutorialTargetTags.SelectMany(TutorialTarget.WithTag).Distinct()];
}
