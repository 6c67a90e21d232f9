/*
 * Holds the voices as shared read-only values: a Timbre is a list of overtones, a Hiss is noise
 * set by a few plain numbers. The first number of an overtone multiplies the note's pitch. The
 * blown and plucked voices keep to whole multiples, which blend into one tone, while the struck
 * ones also use uneven multiples, which ring or knock. Music reads these fields by bare name, so a
 * change to Bass or Shaker is heard in several tunes.
 */
namespace Emberglade.Content.Sounds;

/// <summary>The voices from which every effect and tune is made.</summary>
public static class Instruments
{
    /// <summary>
    /// On an A of 440 Hz the second overtone sounds at 440 × 3.93, about 1729 Hz, just short of two
    /// octaves up.
    /// </summary>
    public static readonly Timbre Marimba = new([(1, 1, 7), (3.93f, 0.3f, 28), (9.2f, 0.07f, 60)], Attack: 0.002f, Release: 0.2f);
    public static readonly Timbre Bell =
        new([(1, 1, 3.5f), (2, 0.35f, 5), (3.01f, 0.14f, 8), (5.4f, 0.08f, 14)], Attack: 0.002f, Release: 0.6f);
    public static readonly Timbre Coin = new([(1, 1, 12), (2.76f, 0.4f, 18), (5.4f, 0.15f, 30)], Attack: 0.001f, Release: 0.2f);
    public static readonly Timbre Anvil =
        new([(1, 1, 22), (1.59f, 0.6f, 26), (2.31f, 0.5f, 30), (3.7f, 0.25f, 45)], Attack: 0.001f, Release: 0.12f);
    public static readonly Timbre Wood = new([(1, 1, 42), (2.3f, 0.45f, 70), (4.1f, 0.2f, 110)], Attack: 0.001f, Release: 0.06f);
    public static readonly Timbre Bubble = new([(1, 1, 16), (2, 0.16f, 30)], Attack: 0.005f, Release: 0.05f);
    /// <summary>
    /// Music passes a number ahead of the pattern when it drums with this timbre, 110 in the dance,
    /// but none when it drums with a Hiss.
    /// </summary>
    public static readonly Timbre Drum = new([(1, 1, 10), (1.6f, 0.3f, 24), (2.4f, 0.14f, 40)], Attack: 0.002f, Release: 0.16f);
    public static readonly Timbre Harp = new([(1, 1, 3), (2, 0.45f, 5), (3, 0.2f, 8), (4, 0.1f, 12), (5, 0.04f, 18)], Release: 0.5f);
    public static readonly Timbre Pluck = new([(1, 1, 8), (2, 0.6f, 11), (3, 0.4f, 16), (4, 0.2f, 22), (6, 0.08f, 34)], Release: 0.1f);
    public static readonly Timbre Bass = new([(1, 1, 2), (2, 0.5f, 3.5f), (3, 0.2f, 6), (4, 0.07f, 9)], Attack: 0.008f, Release: 0.12f);
    public static readonly Timbre Flute =
        new([(1, 1, 0.35f), (2, 0.2f, 0.6f), (3, 0.09f, 1), (4, 0.02f, 2)], 0.045f, 0.16f, Vibrato: 0.004f);
    /// <summary>
    /// The third overtone, at 0.4, is over three times as strong as the second, and the fourth and
    /// sixth are missing. This lean to odd multiples makes the tone hollow, so a stronger second
    /// would draw it towards Horn.
    /// </summary>
    public static readonly Timbre Reed =
        new([(1, 1, 0.5f), (2, 0.12f, 1), (3, 0.4f, 0.9f), (5, 0.16f, 1.4f), (7, 0.05f, 2)], 0.03f, 0.12f, 0.003f);
    public static readonly Timbre Horn =
        new([(1, 1, 0.8f), (2, 0.7f, 1), (3, 0.45f, 1.4f), (4, 0.25f, 2), (5, 0.14f, 2.6f), (6, 0.07f, 3)], 0.03f, 0.15f, 0.003f);

    /// <summary>Pairs of overtones a little out of tune, like a section of players.</summary>
    public static readonly Timbre Strings = new(
        [(0.998f, 1, 0.1f), (1.002f, 0.8f, 0.1f), (2.003f, 0.4f, 0.2f), (2.995f, 0.2f, 0.3f), (4.006f, 0.08f, 0.4f)],
        Attack: 0.4f, Release: 0.7f);

    /// <summary>A small creature's open throat.</summary>
    public static readonly Timbre Chirp =
        new([(1, 1, 2), (2, 0.5f, 3), (3, 0.28f, 5), (4, 0.08f, 8)], 0.015f, 0.07f, Vibrato: 0.025f, VibratoHertz: 24);

    /// <summary>
    /// The vibrato is thirty times as deep as the flute's 0.004, and at 31 swings a second it is
    /// too quick to hear as a wavering pitch, so it roughens the tone instead.
    /// </summary>
    public static readonly Timbre Growl = new(
        [(1, 1, 1), (2, 0.8f, 1), (3, 0.7f, 1.5f), (4, 0.5f, 2), (5, 0.45f, 2), (7, 0.25f, 3), (9, 0.12f, 4)],
        0.05f, 0.2f, Vibrato: 0.12f, VibratoHertz: 31);

    public static readonly Timbre Hum = new([(1, 1, 3), (2, 0.55f, 4), (3, 0.3f, 6), (4, 0.22f, 8)], 0.012f, 0.04f, Vibrato: 0.01f);

    public static readonly Hiss Shaker = new(6000, 7000, 0.07f, Swell: 0.25f);
    public static readonly Hiss Snare = new(2400, 1500, 0.15f, Focus: 0.8f);
    public static readonly Hiss Clap = new(1400, 1100, 0.12f, Focus: 1.6f, Flutter: 160);
    public static readonly Hiss Tick = new(3200, 2200, 0.025f);
}
