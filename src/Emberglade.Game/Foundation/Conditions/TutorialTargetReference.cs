namespace Emberglade.Game.Foundation.Conditions;

/// <summary>How a tutorial step names the targets it points at.</summary>
public abstract class TutorialTargetReference : Component
{
    /// <summary>Asked for in every frame, so the list is reused: it holds only until the next call.</summary>
    public abstract IReadOnlyList<TutorialTarget> GetTutorialTargets();
}
