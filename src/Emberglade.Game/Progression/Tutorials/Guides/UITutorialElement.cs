namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>Something on the screen that shows a tutorial's step, and ends it when the player taps.</summary>
public abstract class UITutorialElement : Component, ITutorialListener
{
    [Authored] public SceneObject root = null!;

    public TutorialStep? tutorialStep;

    public virtual void ShowStep(TutorialStep step)
    {
        tutorialStep = step;
        root.SetActive(true);
    }

    public virtual void Hide() => root.SetActive(false);

    public bool IsVisible() => root.IsActiveSelf;

    /// <summary>Does nothing while the step's conditions do not hold.</summary>
    public virtual void Continue()
    {
        if (tutorialStep is not { IsReadyToEnd: true } step)
            return;
        Hide();
        step.End();
    }
}
