namespace Emberglade.Game.Foundation.Core;

/// <summary>Destroys its object after a delay.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Zero or less keeps the object for good.</summary>
    [Authored] public float delayInSeconds;

    public float secondsRemaining;

    protected override void OnStart() => secondsRemaining = delayInSeconds;

    protected override void OnFrame()
    {
        if (secondsRemaining <= 0)
            return;
        secondsRemaining -= Time.Delta;
        if (secondsRemaining <= 0)
            Host.Destroy();
    }
}
