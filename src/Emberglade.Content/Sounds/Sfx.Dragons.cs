/*
 * Builds short effects such as chirps, egg cracks, a snore and a hatching, each a chain of tones,
 * noises and notes laid over one another on a single Sound. The arrays go through Varied, which
 * runs its recipe at pitches 0.92, 1 and 1.1, while the other clips have one fixed recipe.
 * SoundLibrary finds them all by reflection, so a new clip must be a public static field to be
 * prepared with the rest.
 */
using static Emberglade.Content.Sounds.Instruments;

namespace Emberglade.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Pitch scales both ends of each glide, so the interval stays the same: the first chirp runs
    /// from 515 to 828 Hz at 0.92 and from 616 to 990 Hz at 1.1.
    /// </summary>
    public static readonly AudioClip[] Chirps = Varied(pitch =>
        new Sound("chirp", 0.175f).Tone(Chirp, 560 * pitch, 900 * pitch, 0.07f).Tone(Chirp, 760 * pitch, 1180 * pitch, 0.12f, 0.14f));

    public static readonly AudioClip[] EggCracks = Varied(pitch =>
        new Sound("egg crack", 0.225f)
            .Noise(new(3200 * pitch, 1500, 0.18f, Focus: 2, Flutter: 140)).Tone(Wood, 700 * pitch, 560 * pitch, 0.03f, gain: 0.7f));

    /// <summary>
    /// Only the start of each bubble follows the pitch. All variants end on 980 and 1400 Hz, so a
    /// lower one climbs further.
    /// </summary>
    public static readonly AudioClip[] Splashes = Varied(pitch => new Sound("splash", 0.175f, 0.25f)
        .Noise(new(1100 * pitch, 3200, 0.4f, 0.06f, Flutter: 60))
        .Tone(Bubble, 420 * pitch, 980, 0.04f, 0.05f, 0.6f).Tone(Bubble, 600 * pitch, 1400, 0.03f, 0.17f, 0.4f));

    public static readonly AudioClip Happy = new Sound("happy", 0.2f, 0.25f)
        .Tone(Chirp, 520, 780, 0.06f).Tone(Chirp, 660, 990, 0.06f, 0.12f).Tone(Chirp, 780, 1320, 0.22f, 0.24f);
    public static readonly AudioClip Sad = new Sound("sad", 0.175f).Tone(Chirp, 700, 620, 0.12f).Tone(Chirp, 600, 380, 0.35f, 0.2f);
    public static readonly AudioClip Purr = new Sound("purr", 0.125f).Tone(Growl, 105, 125, 0.5f).Tone(Chirp, 420, 520, 0.3f, 0.2f, 0.35f);
    /// <summary>
    /// The growl is written for 0.55 s and the flute enters at 0.9 s, which leaves a pause between
    /// breath in and breath out.
    /// </summary>
    public static readonly AudioClip Snore =
        new Sound("snore", 0.125f).Tone(Growl, 80, 105, 0.55f).Tone(Flute, 1100, 620, 0.55f, 0.9f, 0.35f);
    public static readonly AudioClip Wish =
        new Sound("wish", 0.11f, 0.3f).Tone(Bubble, 440, 760, 0.04f).Tone(Bubble, 620, 1100, 0.06f, 0.1f);
    public static readonly AudioClip Jump =
        new Sound("jump", 0.15f).Tone(Hum, 240, 720, 0.16f).Noise(new(500, 1600, 0.15f, 0.4f), gain: 0.2f);
    public static readonly AudioClip Throw = new Sound("throw", 0.15f).Noise(new(600, 1900, 0.22f, 0.4f, 3));
    public static readonly AudioClip HighFive =
        new Sound("high five", 0.25f, 0.3f).Noise(Clap).Notes(Bell, "C6 G6", 0.06f, at: 0.03f, gain: 0.4f);
    public static readonly AudioClip EggRock = new Sound("egg rock", 0.15f).Notes(Wood, "G3 E3 G3 E3", 0.11f, 0.06f);
    public static readonly AudioClip ReelTick = new Sound("reel tick", 0.1f, 0).Notes(Wood, "B5", held: 0.02f).Noise(Tick, gain: 0.3f);
    public static readonly AudioClip NoteHit = new Sound("note hit", 0.15f).Noise(Clap).Noise(Shaker, gain: 0.5f);

    /// <summary>
    /// Three bites at 0, 0.2 and 0.38 s, each noise duller than the one before, the later two also
    /// turned down to 0.6 and 0.45.
    /// </summary>
    public static readonly AudioClip Chomp = new Sound("chomp", 0.225f)
        .Tone(Bubble, 320, 140, 0.06f).Noise(new(2000, 900, 0.12f, Flutter: 150))
        .Noise(new(1700, 800, 0.1f, Flutter: 150), 0.2f, 0.6f).Noise(new(1500, 700, 0.1f, Flutter: 150), 0.38f, 0.45f);

    /// <summary>
    /// The last of the seven harp notes starts at 0.1 + 6 × 0.07 = 0.52 s, so the closing chirp at
    /// 0.9 s comes after the run.
    /// </summary>
    public static readonly AudioClip Hatch = new Sound("hatch", 0.275f, 0.7f)
        .Noise(new(2800, 1200, 0.25f, Flutter: 140)).Tone(Bubble, 220, 760, 0.12f)
        .Notes(Harp, "C5 E5 G5 B5 C6 E6 G6", 0.07f, at: 0.1f, gain: 0.7f).Notes(Strings, "C4 G4 E5", 0, 1.2f, 0.1f, 0.3f)
        .Tone(Chirp, 700, 1150, 0.2f, 0.9f, 0.6f);

    public static readonly AudioClip Transform = new Sound("transform", 0.25f, 0.7f).Noise(new(250, 4500, 1.2f, 0.8f, 3), gain: 0.6f)
        .Notes(Bell, "D5 E5 F#5 A5 B5 D6 E6 F#6 A6", 0.11f, 0.05f, gain: 0.6f).Notes(Strings, "D4 A4 F#5", 0, 0.9f, gain: 0.3f);
}
