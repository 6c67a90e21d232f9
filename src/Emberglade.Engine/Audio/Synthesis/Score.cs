using System.Globalization;

namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>A piece of music over one chord a bar. Lengths and patterns count in steps of half a beat.</summary>
/// <param name="chords">Such as "C G Am F".</param>
public sealed class Score(string name, float beatsPerMinute, int stepsPerBar, string chords, float peak = 0.45f, float room = 0.5f)
{
    const StringSplitOptions Words = StringSplitOptions.RemoveEmptyEntries;

    readonly Sound sound = new(name, peak, room);
    readonly string[] bars = chords.Split([' ', '|'], Words);

    public float StepSeconds => 30 / beatsPerMinute;
    public float Seconds => bars.Length * stepsPerBar * StepSeconds;

    /// <summary>Reads bars such as "E5:2 G5 A5 -:4 |": a note or a rest, and its steps if more than one.</summary>
    public IEnumerable<TuneNote> Read(string tune, int fromBar = 0)
    {
        int step = fromBar * stepsPerBar;
        foreach (string[] word in tune.Split([' ', '\n'], Words).Select(word => word.Split(':')))
        {
            if (word[0] == "|")
            {
                if (step % stepsPerBar != 0) throw new FormatException($"Bar {step / stepsPerBar + 1} of {name} has the wrong length.");
                continue;
            }
            int steps = word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : 1;
            if (word[0] != "-") yield return new(step * StepSeconds, steps * StepSeconds, Pitch.Semitone(word[0]));
            step += steps;
        }
    }

    public Score Melody(Timbre timbre, string tune, int fromBar = 0, float gain = 1, float pan = 0, int octaves = 0)
    {
        foreach (var note in Read(tune, fromBar)) Play(timbre, note.Semitone + 12 * octaves, note.Start, note.Length, gain, pan);
        return this;
    }

    /// <summary>
    /// Plays a pattern on every bar's chord, one character a step: a digit is that note of the chord counting up from the root at 0,
    /// "x" is the whole chord, "_" holds what came before and "." rests.
    /// </summary>
    public Score Accompany(Timbre timbre, int octave, string pattern, float gain, float pan = 0, Range? span = null)
    {
        foreach (var (bar, index, start) in Hits(pattern, span))
        {
            int[] triad = Pitch.Triad(bars[bar], octave);
            int degree = pattern[index] - '0', steps = 1 + pattern.Skip(index + 1).TakeWhile(step => step == '_').Count();
            foreach (int semitone in pattern[index] == 'x' ? triad : [triad[degree % 3] + 12 * (degree / 3)])
                Play(timbre, semitone, start, steps * StepSeconds, gain * Accent(index), pan);
        }
        return this;
    }

    /// <summary>Strikes at every "x" of the pattern, in every bar.</summary>
    public Score Drum(Hiss hiss, string pattern, float gain, float pan = 0, Range? span = null)
    {
        foreach (var (_, index, start) in Hits(pattern, span)) sound.Noise(hiss, start, gain * Accent(index), pan);
        return this;
    }

    /// <summary>A drum with a skin: its pitch falls by half as it dies away.</summary>
    public Score Drum(Timbre timbre, float hertz, string pattern, float gain, Range? span = null)
    {
        foreach (var (_, index, start) in Hits(pattern, span))
            sound.Tone(timbre, hertz, hertz / 2, StepSeconds / 2, start, gain * Accent(index));
        return this;
    }

    public AudioClip ToLoop() => sound.ToLoop(Seconds);
    public AudioClip ToClip() => sound.ToClip();

    static float Accent(int step) => step == 0 ? 1 : step % 2 == 0 ? 0.85f : 0.7f;

    IEnumerable<(int Bar, int Index, float Start)> Hits(string pattern, Range? span)
    {
        var (first, count) = (span ?? ..).GetOffsetAndLength(bars.Length);
        return from bar in Enumerable.Range(first, count)
               from index in Enumerable.Range(0, pattern.Length)
               where pattern[index] is not ('.' or '_')
               select (bar, index, (bar * stepsPerBar + index) * StepSeconds);
    }

    void Play(Timbre timbre, int semitone, float start, float length, float gain, float pan) =>
        sound.Tone(timbre, Pitch.Hertz(semitone), Pitch.Hertz(semitone), length * 0.92f, start, gain, pan);
}
