namespace Emberglade.Game.Foundation.Conditions;

/// <summary>The arrow that points at one <see cref="TutorialTarget"/> at a time, which the tutorials above keep.</summary>
public interface ITutorialArrow
{
    static ITutorialArrow instance => PerWorld.Get<ITutorialArrow>();

    bool IsPointingAt(TutorialTarget tutorialTarget);

    /// <summary>Takes away the arrows that a go button showed, as another is pressed; a step's arrow stays.</summary>
    void EndGoButtonArrows();

    /// <summary>Whether this arrow or the one that points into the trees is showing; either hides the offscreen indicators.</summary>
    bool IsAnyArrowShowing { get; }
}
