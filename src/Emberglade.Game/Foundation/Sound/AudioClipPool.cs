namespace Emberglade.Game.Foundation.Sound;

/// <summary>Variants of one sound, played at random but never the same twice in a row.</summary>
public sealed class AudioClipPool : Component
{
    /// <summary>At least one.</summary>
    [Authored] public AudioClip[] clips = [];

    AudioClip? lastClip;

    public AudioClip GetRandomClip()
    {
        var index = Chance.Range(0, clips.Length);
        return lastClip = clips[index] == lastClip ? clips[(index + 1) % clips.Length] : clips[index];
    }

    /// <summary>Plays on a temporary source, which removes itself later.</summary>
    public AudioSource PlayRandomClip(float volume)
    {
        var manager = AudioManager.instance;
        var source = manager.temporaryAudioSourcePrefab.Clone(manager.Host);
        source.Clip = GetRandomClip();
        source.Volume = volume;
        source.Play();
        return source;
    }
}
