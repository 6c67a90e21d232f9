namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>Waits for its conditions and then for a delay, which pauses whenever they stop holding.</summary>
public sealed class DelayStep : PolledStep
{
    /// <summary>Counted one fixed step's length each frame.</summary>
    [Authored] public float delayInSeconds;

    bool startedTimer;
    float remainingSecondsToWait;

    public override void Begin()
    {
        base.Begin();
        startedTimer = false;
        isActive = true;
    }

    protected override void Poll()
    {
        if (!IsReadyToEnd)
            return;
        remainingSecondsToWait = startedTimer ? remainingSecondsToWait - Time.FixedDelta : delayInSeconds;
        startedTimer = true;
        if (remainingSecondsToWait <= 0)
            End();
    }
}
