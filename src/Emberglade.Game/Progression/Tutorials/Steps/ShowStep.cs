namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Shows an object and waits for the player to close it. The conditions are tested once, at that moment.</summary>
public sealed class ShowStep : TutorialStep
{
    [Authored] public SceneObject objectToShow = null!;

    bool waitingForObjectToDisappear;

    public override void Begin()
    {
        base.Begin();
        objectToShow.SetActive(true);
        waitingForObjectToDisappear = true;
    }

    protected override void OnFixedStep()
    {
        if (!waitingForObjectToDisappear || objectToShow.IsActiveSelf)
            return;
        waitingForObjectToDisappear = false;
        if (IsReadyToEnd)
            End();
    }
}
