/*
 * Shows an objective step as a banner. Show passes the step to the inherited ShowStep, Present
 * fills the banner from it, and a tap calls Continue. Show finds the banner through the per-world
 * instance that OnCreate registers, so the banner must have been created first.
 */
namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The banner that announces a new or a completed objective.</summary>
public sealed class UIObjective : UILine
{
    [Authored] public Label objectiveTitleText = null!, objectiveText = null!;
    [Authored] public SceneObject checkmark = null!;

    public static UIObjective instance => PerWorld.Get<UIObjective>();

    public static void Show(ObjectiveStep step) => instance.ShowStep(step);

    public static string Title(bool isNewObjective) => isNewObjective ? "NEW OBJECTIVE" : "OBJECTIVE COMPLETE";

    /// <summary>Waits while a reveal or an announcement is on show.</summary>
    protected override bool IsKeptWaiting => Spotlight.IsTaken(Host);

    protected override void Present(TutorialStep step)
    {
        var objective = (ObjectiveStep)step;
        objectiveText.Text = objective.objectiveText;
        objectiveTitleText.Text = Title(objective.isNewObjective);
        // One flag drives title and checkmark: true gives "NEW OBJECTIVE" without the mark, false
        // "OBJECTIVE COMPLETE" with it.
        checkmark.SetActive(!objective.isNewObjective);
    }

    public void OnTap() => Continue();

    protected override void OnCreate() => PerWorld.Set(this);
}
