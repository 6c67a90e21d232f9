namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The banner that announces a new or a completed objective.</summary>
public sealed class UIObjective : UITutorialElement
{
    [Authored] public Label objectiveTitleText = null!, objectiveText = null!;
    [Authored] public SceneObject checkmark = null!;

    ObjectiveStep? waiting;

    public static UIObjective instance => PerWorld.Get<UIObjective>();

    public static void Show(ObjectiveStep step) => instance.ShowStep(step);

    public static string Title(bool isNewObjective) => isNewObjective ? "NEW OBJECTIVE" : "OBJECTIVE COMPLETE";

    /// <summary>Waits while a reveal or an announcement is on show.</summary>
    public override void ShowStep(TutorialStep step)
    {
        if (Spotlight.IsTaken(Host))
        {
            waiting = (ObjectiveStep)step;
            return;
        }
        waiting = null;
        base.ShowStep(step);
        var objective = (ObjectiveStep)step;
        UIContextMenu.instance.Hide();
        objectiveText.Text = objective.objectiveText;
        objectiveTitleText.Text = Title(objective.isNewObjective);
        checkmark.SetActive(!objective.isNewObjective);
    }

    public override void Hide()
    {
        waiting = null;
        base.Hide();
    }

    public void OnTap() => Continue();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (waiting is { } step && !Spotlight.IsTaken(Host)) ShowStep(step);
    }
}
