/*
 * Keeps the tunes as text and has Score turn them into clips. In a melody the number after a colon
 * is a note's length in steps, a bare note lasts one step and a dash is a rest. The chord line
 * gives one chord to a bar, and a melody is laid over it from the bar it is told to start at.
 * Static initialisers run from top to bottom, so DanceScore has to stay above Dance and DanceTune,
 * which read it.
 */
using static Emberglade.Content.Sounds.Instruments;

namespace Emberglade.Content.Sounds;

/// <summary>The game's tunes. All but the dance are loops.</summary>
public static class Music
{
    /// <summary>
    /// The dance's tempo comes from this: 60 / 0.5 gives 120 beats a minute, and 0.6 would give
    /// 100. The value of a public constant is copied into assemblies that use it, so they have to
    /// be rebuilt when it changes.
    /// </summary>
    public const float DanceBeatSeconds = 0.5f;

    /// <summary>
    /// Sixteen bars of six steps, the first being 2 + 1 + 3. Village plays it from bar 0 and again
    /// from bar 24, and Lullaby once, so a change of length touches the chords of both.
    /// </summary>
    const string MeadowTheme = """
        A4:2 C5 F5:3 | E5:2 D5 C5:3 | D5:2 F5 A5:2 G5 | F5:2 D5 Bb4:3 |
        A4:2 C5 F5:2 G5 | A5:2 G5 E5:2 C5 | D5:2 F5 Bb5:2 A5 | G5:5 - |
        A4:2 C5 F5:3 | E5:2 F5 G5:3 | A5:2 F5 D5:2 E5 | F5:2 D5 Bb4:3 |
        C5:2 F5 A5:2 F5 | G5:2 E5 C5:2 E5 | F5:6 | -:6 |
        """;

    /// <summary>
    /// These eight bars fill 16 to 23 of Village, between the two airs: 16 + 8 + 16 makes its forty
    /// chords. A bar added here needs a chord of its own and a later start for the marimba.
    /// </summary>
    const string MeadowBridge = """
        D5 F5 Bb5 D6:3 | C6:2 G5 E5:3 | C5 E5 A5 C6:3 | A5:2 F5 D5:3 |
        Bb4 D5 G5 Bb5:2 A5 | G5:2 E5 C5:3 | D5:2 F5 Bb5:2 A5 | G5:3 E5:2 C5 |
        """;

    /// <summary>
    /// Eight bars of eight steps, played by the reed from bar 0 and by the marimba from bar 16 of
    /// Dungeon's twenty-four.
    /// </summary>
    const string DenTheme = """
        D4:2 F4 A4 G4:2 F4 E4 | F4:2 D4:2 A4:3 - | Bb4:2 A4 G4 F4:2 D4:2 | E4:2 G4:2 C5:3 - |
        D5:2 A4 F4 G4 A4 F4 D4 | G4:2 Bb4 D5 C5:2 Bb4:2 | A4:2 C#5:2 E5:2 C#5:2 | A4:5 -:3 |
        """;

    /// <summary>
    /// Fills bars 8 to 15 of Dungeon. Its last bar spells the A chord, whose C# leads back to the D
    /// on which the theme returns.
    /// </summary>
    const string DenAnswer = """
        F5:3 D5 Bb4:2 D5:2 | E5:3 C5 G4:2 C5:2 | F5:2 E5 D5 A4:2 F5:2 | D5:6 -:2 |
        G5:3 F5 D5:2 Bb4:2 | F5:3 D5 Bb4:2 D5:2 | E5:2 C#5:2 A4:2 E5:2 | A5:4 E5:2 C#5:2 |
        """;

    /// <summary>
    /// The last bar climbs the B chord, which pulls back to the E minor of the first, so both the
    /// repeat and the loop join smoothly.
    /// </summary>
    const string BossTheme = """
        E4 E4 G4 E4 B4:2 A4 G4 | F#4 G4 E4:2 B3:3 - | E4 E4 G4 E4 C5:2 B4 A4 | B4:2 F#4:2 D#4:3 - |
        E5:2 B4 G4 E5:2 F#5 G5 | E5:2 C5 A4 E5:2 C5:2 | G5:2 E5 C5 G5 F#5 E5 C5 | B4 D#5 F#5 B5:4 - |
        """;

    /// <summary>
    /// Nine bars for the marimba, the flute and DanceTune alike, so an edit changes what is heard
    /// and the notes handed out together. Every length is even, which keeps each note's start on an
    /// even step.
    /// </summary>
    const string DanceMelody = """
        G5:2 E5:2 C5:2 E5:2 | D5:2 G5:2 B5:4 | A5:2 E5:2 C5:2 E5:2 | F5:2 A5:2 C6:4 |
        G5:2 E5:2 G5:2 C6:2 | B5:2 G5:2 D5:4 | C5:2 F5:2 A5:2 F5:2 | D5:2 G5:2 B5:2 D6:2 | C6:6 -:2 |
        """;

    /// <summary>
    /// Has to match the two chords ahead of the first bar sign in DanceScore: 2 + 9 melody bars
    /// make its eleven chords.
    /// </summary>
    const int DanceCountInBars = 2;

    /// <summary>
    /// Each pattern has one character for each of the bar's eight steps. Of the eleven bars, ..^1
    /// covers 0 to 9 and ^1.. only bar 10, where horn and bass hold the closing chord. Drum and
    /// shaker start at bar 0, so the count-in is heard before the melody enters.
    /// </summary>
    static readonly Score DanceScore = new Score("dance", 60 / DanceBeatSeconds, 8, "C G | C G Am F C G F G C", 0.3f, 0.3f)
        .Melody(Marimba, DanceMelody, DanceCountInBars).Melody(Flute, DanceMelody, DanceCountInBars, 0.45f, 0.2f)
        .Accompany(Pluck, 4, ".x.x.x.x", 0.2f, -0.4f, ..^1).Accompany(Bass, 2, "0_3.0_32", 0.6f, span: ..^1)
        .Accompany(Horn, 4, "x____...", 0.25f, span: ^1..).Accompany(Bass, 2, "0____...", 0.6f, span: ^1..)
        .Drum(Drum, 110, "x.x.x.x.", 0.7f, ..^1).Drum(Clap, "..x...x.", 0.35f, span: 1..^1).Drum(Shaker, "xxxxxxxx", 0.12f, 0.4f, ..^1);

    /// <summary>A lilting air in six-eight: flute, a bridge for bells, and the air again on the marimba.</summary>
    public static AudioClip Village { get; } = new Score("village", 102, 6,
            "F C Dm Bb F Am Bb C F C Dm Bb F C F F | Bb C Am Dm Gm C Bb C | F C Dm Bb F Am Bb C F C Dm Bb F C F C", 0.2f, 0.6f)
        .Melody(Flute, MeadowTheme, gain: 0.55f, pan: 0.15f).Melody(Bell, MeadowBridge, 16, 0.55f, 0.2f)
        .Melody(Marimba, MeadowTheme, 24, 0.8f, 0.15f)
        .Accompany(Harp, 3, "023432", 0.3f, -0.35f).Accompany(Bass, 2, "0__2__", 0.45f)
        .Accompany(Strings, 3, "x_____", 0.06f, 0.3f, 8..).Drum(Shaker, "x.xx.x", 0.045f, 0.5f, 16..)
        .ToLoop();

    /// <summary>Tiptoeing strings under a reed, which a horn answers.</summary>
    public static AudioClip Dungeon { get; } = new Score("dungeon", 116, 8,
        "Dm Dm Bb C Dm Gm A A | Bb C Dm Dm Gm Bb A A | Dm Dm Bb C Dm Gm A A", 0.13f)
        .Melody(Reed, DenTheme, gain: 0.5f).Melody(Horn, DenAnswer, 8, 0.32f).Melody(Marimba, DenTheme, 16, 0.75f, 0.2f, octaves: 1)
        .Accompany(Pluck, 3, "02320232", 0.28f, -0.4f).Accompany(Bass, 2, "0_.00_2.", 0.55f)
        .Accompany(Strings, 3, "x_______", 0.07f, 0.35f, 8..)
        .Drum(Drum, 100, "x..xx...", 0.55f).Drum(Snare, "..x...x.", 0.14f, 0.2f, 8..).Drum(Shaker, ".x.x.x.x", 0.07f, 0.5f)
        .ToLoop();

    /// <summary>
    /// The same eight chords run twice. The horn has the theme alone the first time, and from bar 8
    /// it plays an octave lower under the reed.
    /// </summary>
    public static AudioClip Boss { get; } = new Score("boss", 148, 8, "Em Em C B Em Am C B | Em Em C B Em Am C B", 0.17f, 0.35f)
        .Melody(Horn, BossTheme, gain: 0.45f).Melody(Horn, BossTheme, 8, 0.35f, -0.2f, octaves: -1).Melody(Reed, BossTheme, 8, 0.4f, 0.2f)
        .Accompany(Bass, 2, "00300302", 0.55f).Accompany(Pluck, 3, "x..x..x.", 0.22f, -0.4f).Accompany(Strings, 3, "x_______", 0.08f, 0.4f)
        .Drum(Drum, 105, "x..xx..x", 0.8f).Drum(Snare, "..x...x.", 0.35f).Drum(Shaker, "xxxxxxxx", 0.1f, 0.5f)
        .ToLoop();

    /// <summary>The village air as a music box, for the hatching.</summary>
    public static AudioClip Lullaby { get; } = new Score("lullaby", 84, 6, "F C Dm Bb F Am Bb C F C Dm Bb F C F C", 0.16f, 0.8f)
        .Melody(Bell, MeadowTheme, gain: 0.6f).Accompany(Harp, 3, "0.24..", 0.25f, -0.3f).Accompany(Strings, 3, "x_____", 0.05f, 0.3f)
        .ToLoop();

    /// <summary>Two bars of count-in, then the tune, played once.</summary>
    public static AudioClip Dance { get; } = DanceScore.ToClip();

    /// <summary>The notes of the dance's tune, every one on a beat.</summary>
    public static IReadOnlyList<TuneNote> DanceTune { get; } = [.. DanceScore.Read(DanceMelody, DanceCountInBars)];
}
