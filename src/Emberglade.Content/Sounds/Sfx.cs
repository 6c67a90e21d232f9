/*
 * Builds the interface sounds and character voices, and holds the helpers that the whole class
 * shares. Flourish makes a run that lands on a chord, Babble makes looping speech, and Varied
 * turns one recipe into three pitches. The fields are set when the class is initialised, in an
 * order that C# leaves open between the files of a partial class, so no recipe may read another
 * field of Sfx; they draw on Instruments instead.
 */
using static Emberglade.Content.Sounds.Instruments;

namespace Emberglade.Content.Sounds;

/// <summary>
/// The sound effects; a list holds variations of one sound, for a pool. Those that peak near full scale are the ones that the rules
/// play at a tenth of their volume.
/// </summary>
public static partial class Sfx
{
    public static readonly AudioClip Click =
        new Sound("click", 0.85f, 0.05f).Tone(Bubble, 430, 800, 0.035f).Tone(Wood, 930, 930, 0.02f, gain: 0.4f);
    public static readonly AudioClip PanelOpen =
        new Sound("panel open", 0.15f).Noise(new(500, 2200, 0.16f, 0.5f), gain: 0.4f).Notes(Marimba, "G4 D5", 0.06f);
    /// <summary>
    /// Bass and marimba play the same two steps at the same gap, an octave apart.
    /// </summary>
    public static readonly AudioClip Refuse =
        new Sound("refuse", 0.2f).Notes(Marimba, "E4 C4", 0.11f).Notes(Bass, "E3 C3", 0.11f, 0.1f, gain: 0.5f);
    public static readonly AudioClip Notice = new Sound("notice", 0.15f, 0.3f).Notes(Bell, "G5 C6", 0.09f, 0.1f);
    public static readonly AudioClip Whoosh = new Sound("whoosh", 0.15f).Noise(new(350, 2600, 0.32f, 0.55f, 2));
    public static readonly AudioClip Sparkle = new Sound("sparkle", 0.15f, 0.5f).Notes(Coin, "E6 G6 C7 E7 D7 G7", 0.045f, 0.1f);
    public static readonly AudioClip Collect =
        new Sound("collect", 0.2f).Tone(Bubble, 380, 900, 0.07f).Notes(Marimba, "E5 G5 C6", 0.05f, at: 0.04f, gain: 0.7f);
    public static readonly AudioClip Tally = new Sound("tally", 0.08f, 0).Notes(Coin, "E6", held: 0.02f).Noise(Tick, gain: 0.2f);
    /// <summary>
    /// The bells enter at 0.28 s, which is 4 × 0.07, one gap after the last marimba note.
    /// </summary>
    public static readonly AudioClip Claim =
        new Sound("claim", 0.25f, 0.4f).Notes(Marimba, "C5 E5 G5 C6", 0.07f).Notes(Bell, "E6 G6 C7", 0.06f, at: 0.28f, gain: 0.6f);
    public static readonly AudioClip Correct =
        new Sound("correct", 0.225f, 0.3f).Notes(Bell, "E5 G5 C6", 0.09f).Notes(Marimba, "C5 E5 G5", 0.09f);
    public static readonly AudioClip Wrong = new Sound("wrong", 0.2f).Tone(Reed, 311, 300, 0.16f).Tone(Reed, 277, 220, 0.35f, 0.22f);
    public static readonly AudioClip OutOfEnergy =
        new Sound("out of energy", 0.2f).Notes(Marimba, "G4 E4 C4", 0.12f).Tone(Flute, 392, 196, 0.45f, gain: 0.5f);
    public static readonly AudioClip Fanfare = Flourish("fanfare", "G4 C5 E5", "C5 E5 G5");
    public static readonly AudioClip LevelUp = Flourish("level up", "D4 F#4 A4 D5 F#5", "D5 F#5 A5");

    /// <summary>The rising shimmer of a bar that fills.</summary>
    public static readonly AudioClip Fill = new Sound("fill", 0.15f, 0.3f).Notes(Harp, "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", 0.085f, 0.05f);

    /// <summary>Wordless talk that loops while a line is being typed.</summary>
    public static readonly AudioClip VeskaVoice = Babble("Veska", 370), BramVoice = Babble("Bram", 150),
        JuniperVoice = Babble("Juniper", 470), OrielVoice = Babble("Oriel", 290);

    /// <summary>
    /// Plays the run on horns, then lets chord, drum and noise enter together where the next note
    /// of the run would have been.
    /// </summary>
    static AudioClip Flourish(string name, string run, string chord)
    {
        const float Gap = 0.11f;
        // Counts the notes by single spaces: "G4 C5 E5" gives 3 × 0.11 = 0.33 s. A doubled space
        // would count as a note and delay the chord.
        float arrival = run.Split(' ').Length * Gap;
        // The horns take the chord with a gap of 0, all at once, while the bells spread the same
        // notes 0.07 s apart.
        return new Sound(name, 0.275f, 0.5f).Notes(Horn, run, Gap, 0.08f).Notes(Horn, chord, 0, 0.55f, arrival, 0.6f)
            .Notes(Bell, chord, 0.07f, 0.4f, arrival, 0.6f).Tone(Drum, 110, 70, 0.2f, arrival).Noise(new(5000, 6500, 0.8f), arrival, 0.25f);
    }

    static AudioClip Babble(string speaker, float hertz)
    {
        const int Syllables = 14;
        const float SyllableSeconds = 0.105f;
        // The dice are made from the speaker's pitch, so changing that pitch also changes the
        // pattern of syllables.
        var (sound, dice) = (new Sound($"{speaker}'s voice", 0.85f, 0.05f), new Dice((int)hertz));
        for (int i = 0; i < Syllables; i++)
        {
            // The list holds 1 twice, to favour the speaker's own pitch. For 370 Hz the picks run
            // from about 329 to 555 Hz.
            float pitch = hertz * dice.Pick([0.89f, 1, 1, 1.12f, 1.26f, 1.5f]);
            // Syllables 4 and 9 are left silent as pauses between words, so 12 of the 14 sound.
            if (i % 5 != 4) sound.Tone(Hum, pitch, pitch * dice.Range(0.88f, 1.12f), 0.05f, i * SyllableSeconds, dice.Range(0.6f, 1));
        }
        // The loop lasts 14 × 0.105 = 1.47 s. The last syllable starts at 1.365 s and is held 0.05
        // s, so it fits before the loop restarts.
        return sound.ToLoop(Syllables * SyllableSeconds);
    }

    /// <summary>The same recipe at three slightly different pitches.</summary>
    static AudioClip[] Varied(Func<float, Sound> recipe) => [recipe(0.92f), recipe(1), recipe(1.1f)];
}
