namespace Emberglade.Content.Sounds;

/// <summary>Gives objects their sounds.</summary>
public static class SoundSources
{
    /// <summary>A pool, of which the rules play one variant at a time.</summary>
    public static AudioClipPool AddSounds(this SceneObject host, params AudioClip[] variants) =>
        host.Add(new AudioClipPool { clips = variants });

    /// <summary>Plays a sound whenever the object is shown.</summary>
    public static SceneObject Playing(this SceneObject host, AudioClip sound, float volume = 1) =>
        host.Add(new AudioSource { Clip = sound, Volume = volume, PlaysOnEnable = true }).Host;

    /// <inheritdoc cref="Playing(SceneObject, AudioClip, float)"/>
    public static T Playing<T>(this T element, AudioClip sound, float volume = 1) where T : Component
    {
        element.Host.Playing(sound, volume);
        return element;
    }
}
