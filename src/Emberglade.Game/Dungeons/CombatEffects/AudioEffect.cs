namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Plays a sound. It ends early if the pool's own object is playing one.</summary>
public sealed class AudioEffect : CombatEffect
{
    [Authored] public AudioClipPool audioClipPool = null!;

    public override void Begin()
    {
        base.Begin();
        audioClipPool.PlayRandomClip(1);
    }

    public override void Tick()
    {
        base.Tick();
        if (audioClipPool.Host.Find<AudioSource>() is { IsPlaying: true })
            EndEarly();
    }
}
