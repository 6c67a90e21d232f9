namespace Emberglade.Content.Sounds;

/// <summary>Gives objects their sounds.</summary>
public static class SoundPools
{
    /// <summary>Adds a pool that plays one of these variants at a time.</summary>
    public static AudioClipPool AddSounds(this SceneObject host, params AudioClip[] variants) => host.Add(new AudioClipPool { clips = variants });
}
