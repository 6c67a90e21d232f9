namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>
/// The recipe of a sound effect: layers placed in time. Its length follows from them, and it converts to a clip that is rendered
/// only when first heard.
/// </summary>
/// <param name="peak">The level of the loudest sample, from 0 to 1.</param>
/// <param name="room">How much reverberation is added, from 0 to about 1.</param>
public sealed class Sound(string name, float peak = 0.5f, float room = 0.15f)
{
    const float RoomTailSeconds = 1.2f;

    readonly List<Action<SoundBuffer>> layers = [];
    readonly Dictionary<object, float[]> rendered = [];
    float end;

    public static implicit operator AudioClip(Sound sound) => sound.ToClip();

    /// <summary>Notes such as "C5 E5 G5", one after another; a gap of 0 makes a chord.</summary>
    public Sound Notes(Timbre timbre, string notes, float gap = 0.08f, float held = 0.2f, float at = 0, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Tone(timbre, Pitch.Hertz(note), Pitch.Hertz(note), held, at + index * gap, gain);
        return this;
    }

    /// <summary>One note that slides between two frequencies.</summary>
    public Sound Tone(Timbre timbre, float fromHertz, float toHertz, float held, float at = 0, float gain = 1, float pan = 0) =>
        Layer((timbre, fromHertz, toHertz, held), () => timbre.Render(fromHertz, toHertz, held), held + timbre.Release, at, gain, pan);

    public Sound Noise(Hiss hiss, float at = 0, float gain = 1, float pan = 0) => Layer(hiss, hiss.Render, hiss.Seconds, at, gain, pan);

    public AudioClip ToClip() => ToClip(end + room * RoomTailSeconds, loops: false);

    /// <summary>A clip of this length whose end runs into its start without a seam.</summary>
    public AudioClip ToLoop(float seconds) => ToClip(seconds, loops: true);

    AudioClip ToClip(float seconds, bool loops) => new(name, seconds, () =>
    {
        var buffer = new SoundBuffer(seconds, loops);
        foreach (var layer in layers) layer(buffer);
        rendered.Clear();
        buffer.AddRoom(room);
        return buffer.ToSamples(peak);
    });

    // Music repeats a few dozen different notes hundreds of times, so each is rendered once.
    Sound Layer(object key, Func<float[]> render, float seconds, float at, float gain, float pan)
    {
        end = MathF.Max(end, at + seconds);
        layers.Add(buffer => buffer.Add(rendered.TryGetValue(key, out var known) ? known : rendered[key] = render(), at, gain, pan));
        return this;
    }
}
