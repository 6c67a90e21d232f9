namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Announces a new or a completed objective on the banner, until the player taps it away.</summary>
public sealed class ObjectiveStep : TutorialStep
{
    [Authored] public string objectiveText = "";
    [Authored] public bool isNewObjective;

    public override void Begin()
    {
        base.Begin();
        UIObjective.Show(this);
    }
}
