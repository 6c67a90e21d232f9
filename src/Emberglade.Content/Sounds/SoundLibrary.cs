using System.Reflection;

namespace Emberglade.Content.Sounds;

/// <summary>Every clip of <see cref="Sfx"/> and <see cref="Music"/>.</summary>
public static class SoundLibrary
{
    public static IEnumerable<AudioClip> Effects => typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(sound => sound.GetValue(null) switch { AudioClip clip => [clip], AudioClip[] variations => variations, _ => [] });

    public static IEnumerable<AudioClip> Loops => [Music.Village, Music.Lullaby, Music.Dungeon, Music.Boss];

    public static IEnumerable<AudioClip> All => [.. Effects, .. Loops, Music.Dance];

    /// <summary>Makes the clips one after another off the main loop, so that none is late when it is first wanted.</summary>
    public static Task Prepare() => Task.Run(async () =>
    {
        foreach (var clip in All) await clip.Prepare();
    });
}
