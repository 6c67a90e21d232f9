namespace Emberglade.Engine.Audio.Synthesis;

/// <summary>Note names such as "A4", "F#3" and "Bb5", counted in semitones with middle C at 60.</summary>
public static class Pitch
{
    const string Scale = "C D EF G A B";

    public static int Semitone(string note) => Class(note) + 12 * (note[^1] - '0' + 1);
    public static float Hertz(string note) => Hertz(Semitone(note));
    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    /// <summary>The root, third and fifth of a chord such as "C", "F#m" or "Bb", with the root in the given octave.</summary>
    public static int[] Triad(string chord, int octave)
    {
        int root = Class(chord) + 12 * (octave + 1);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    static int Class(string name) => Scale.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
