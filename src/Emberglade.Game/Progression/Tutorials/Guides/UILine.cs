namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>
/// A box that shows a story's line, such as the speech box or the objective banner, until the player taps it away. A line lies over
/// the village and takes every tap, so it waits while a menu is open or a building is being placed, and the dim waits with it; the
/// selection's menu, which keeps nothing waiting, is let go as the line shows. A line on show that a menu comes up under, such as
/// one opened by a notice, gives way to it in the same way, and is shown afresh once the menu has closed.
/// </summary>
public abstract class UILine : UITutorialElement
{
    TutorialStep? waiting;

    /// <summary>Whether a line has had its turn but waits for the stage.</summary>
    public bool IsWaiting => waiting is not null;

    /// <summary>What else keeps this kind of line waiting.</summary>
    protected virtual bool IsKeptWaiting => false;

    bool IsStageTaken => IsKeptWaiting || UIPanelStackManager.instance.HaveAnyPanelsOpen() || StructureManager.instance.isMovingStructure;

    public sealed override void ShowStep(TutorialStep step)
    {
        if (IsStageTaken)
        {
            waiting = step;
            UIScreenDim.instance.isDimmed = false;
            return;
        }
        waiting = null;
        UIScreenDim.instance.isDimmed = step.dimScreen;
        UIContextMenu.instance.Hide();
        base.ShowStep(step);
        Present(step);
    }

    /// <summary>Fills the box with the step's line, which it shows.</summary>
    protected abstract void Present(TutorialStep step);

    public override void Hide()
    {
        waiting = null;
        base.Hide();
    }

    protected override void OnFrame()
    {
        if (waiting is { } step && !IsStageTaken) ShowStep(step);
        else if (IsVisible() && tutorialStep is { } shown && IsStageTaken)
        {
            Hide();
            waiting = shown;
            UIScreenDim.instance.isDimmed = false;
        }
    }
}
