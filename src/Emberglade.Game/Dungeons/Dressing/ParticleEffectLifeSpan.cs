namespace Emberglade.Game.Dungeons.Dressing;

/// <summary>Destroys a visual effect once it has played.</summary>
public sealed class ParticleEffectLifeSpan : Component
{
    [Authored] public float lifespanInSeconds;

    float startTime;

    protected override void OnStart() => startTime = Time.Now;

    protected override void OnFrame()
    {
        if (Time.Now - startTime > lifespanInSeconds)
            Host.Destroy();
    }
}
