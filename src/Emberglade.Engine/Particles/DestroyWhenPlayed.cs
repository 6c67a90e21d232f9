namespace Emberglade.Engine.Particles;

/// <summary>Destroys its object once the emitters on and below it have run their course. One that loops keeps it for good.</summary>
public sealed class DestroyWhenPlayed : Component
{
    protected override void OnStart()
    {
        float seconds = Host.FindAllBelow<ParticleEmitter>().Select(emitter => emitter.Seconds).DefaultIfEmpty().Max();
        if (float.IsFinite(seconds)) Host.Destroy(seconds);
    }
}
