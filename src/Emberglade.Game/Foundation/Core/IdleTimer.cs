namespace Emberglade.Game.Foundation.Core;

/// <summary>Measures the time since the last button click or release on the village.</summary>
public sealed class IdleTimer : Component
{
    public float idleTimeInSeconds;

    public static IdleTimer instance => PerWorld.Get<IdleTimer>();

    public void ResetTimer() => idleTimeInSeconds = 0;

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    protected override void OnFrame() => idleTimeInSeconds += Time.Delta;
}
