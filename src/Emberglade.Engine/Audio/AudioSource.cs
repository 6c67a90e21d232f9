/*
 * Turns each sound started into a Voice that is kept in this source's list and also handed to the
 * audio system, which passes it to the mixer if there is one. The system then calls Advance on
 * each run to update the listed voices and drop those that are over.
 */
namespace Emberglade.Engine.Audio;

/// <summary>Plays its clip, and any number of others once over it. Switching it off silences them all.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? main;

    [Authored] public AudioClip? Clip { get; set; }

    /// <summary>Kept between 0 and 1.</summary>
    [Authored]
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    [Authored] public float Pitch { get; set; } = 1;
    [Authored] public bool Loops { get; set; }
    [Authored] public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        // Voices from PlayOnce go on; with no clip set, the old main voice is still stopped and
        // nothing replaces it.
        main?.IsStopped = true;
        main = Start(Clip, gain: 1, Loops);
    }

    public void PlayOnce(AudioClip? clip, float volume = 1) => Start(clip, Maths.Clamp01(volume), loops: false);

    public void Stop()
    {
        // The mixer may hold these voices too, so clearing the list alone would not stop them.
        foreach (var voice in voices) voice.IsStopped = true;
        voices.Clear();
    }

    protected override void OnEnable()
    {
        AudioSystem.Current.Add(this);
        if (PlaysOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        if (voices.Count == 0) return;
        foreach (var voice in voices)
        {
            (voice.Volume, voice.Pitch) = (Volume * voice.Gain, Pitch);
            // Pitch also scales progress: 0.5 seconds at pitch 2 count as 1 second played.
            voice.SecondsPlayed += seconds * Pitch;
        }
        voices.RemoveAll(static voice => voice.IsOver);
    }

    Voice? Start(AudioClip? clip, float gain, bool loops)
    {
        if (clip is null || !IsLive) return null;
        var voice = new Voice(clip, gain, loops) { Volume = Volume * gain, Pitch = Pitch };
        voices.Add(voice);
        AudioSystem.Current.Start(voice);
        return voice;
    }
}
