namespace Emberglade.Game.Foundation.Conditions;

/// <summary>How a tutorial step names the targets it points at.</summary>
public abstract class TutorialTargetReference : Component
{
    public abstract IReadOnlyCollection<TutorialTarget> GetTutorialTargets();
}
