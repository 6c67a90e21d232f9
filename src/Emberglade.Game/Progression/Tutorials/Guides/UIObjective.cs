namespace Emberglade.Game.Progression.Tutorials.Guides;

/// <summary>The banner that announces a new or a completed objective.</summary>
public sealed class UIObjective : UITutorialElement
{
    [Authored] public Label objectiveTitleText = null!, objectiveText = null!;
    [Authored] public SceneObject checkmark = null!;

    public static UIObjective instance => PerWorld.Get<UIObjective>();

    public static void Show(ObjectiveStep step) => instance.ShowStep(step);

    public static string Title(bool isNewObjective) => isNewObjective ? "NEW OBJECTIVE" : "OBJECTIVE COMPLETE";

    public override void ShowStep(TutorialStep step)
    {
        base.ShowStep(step);
        var objective = (ObjectiveStep)step;
        UIContextMenu.instance.Hide();
        objectiveText.Text = objective.objectiveText;
        objectiveTitleText.Text = Title(objective.isNewObjective);
        checkmark.SetActive(!objective.isNewObjective);
    }

    public void OnTap() => Continue();

    protected override void OnCreate() => PerWorld.Set(this);
}
