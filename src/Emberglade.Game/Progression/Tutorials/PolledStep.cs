namespace Emberglade.Game.Progression.Tutorials;

/// <summary>A step that looks each frame whether it can end, from when its <c>Begin</c> sets <see cref="isActive"/> until it has.</summary>
public abstract class PolledStep : TutorialStep
{
    protected const float PanSpeed = WorldPanCameraController.defaultPanSpeed;

    protected bool isActive;

    /// <summary>The kind's own rule for ending, besides its conditions.</summary>
    protected virtual bool IsDone => true;

    protected static WorldPanCameraController VillageCamera => WorldPanCameraController.instance;

    public override void End()
    {
        isActive = false;
        base.End();
    }

    protected sealed override void OnFrame()
    {
        if (isActive)
            Poll();
    }

    protected virtual void Poll()
    {
        if (IsDone && IsReadyToEnd)
            Finish();
    }

    /// <summary>Ends the step of its own accord, as opposed to being ended from outside.</summary>
    protected virtual void Finish() => End();
}
