namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Plays one of some sounds again and again, while the particle effect on its object is sending out particles.</summary>
public sealed class RepeatingSound : Component
{
    float nextTime;

    [Authored] public AudioClip[] Clips { get; set; } = [];
    [Authored] public float Seconds { get; set; }

    protected override void OnFrame()
    {
        if (Time.Now < nextTime || !Host.Get<ParticleEmitter>().IsPlaying) return;
        nextTime = Time.Now + Seconds;
        AudioSystem.Current.Play(Chance.Pick(Clips));
    }
}
