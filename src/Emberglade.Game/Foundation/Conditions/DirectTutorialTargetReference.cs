namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Names one fixed target.</summary>
public sealed class DirectTutorialTargetReference : TutorialTargetReference
{
    [Authored] public TutorialTarget tutorialTarget = null!;

    public override IReadOnlyCollection<TutorialTarget> GetTutorialTargets() => [tutorialTarget];
}
