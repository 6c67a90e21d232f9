/*
 * Builds the sounds of walking, chopping, building and opening things. Varied supplies the arrays
 * and Flourish the finished-building call; the rest are single recipes. CarriedLook plays PickUp
 * when a structure enters move mode, or replaces another there, and PutDown when none is left in
 * it.
 */
using static Emberglade.Content.Sounds.Instruments;

namespace Emberglade.Content.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip[] Footsteps = Varied(pitch =>
        new Sound("footstep", 0.12f, 0).Noise(new(900 * pitch, 400, 0.08f, 0.15f)).Tone(Wood, 130 * pitch, 90, 0.02f, gain: 0.5f));

    public static readonly AudioClip[] Chops = Varied(pitch =>
        new Sound("chop", 0.21f).Tone(Wood, 310 * pitch, 240 * pitch, 0.06f).Noise(new(2400 * pitch, 900, 0.09f), gain: 0.7f));

    public static readonly AudioClip[] Hammers = Varied(pitch =>
        new Sound("hammer", 0.1f).Tone(Wood, 480 * pitch, 440 * pitch, 0.04f).Tone(Anvil, 1500 * pitch, 1500 * pitch, 0.03f, gain: 0.25f));

    /// <summary>
    /// The marimba holds one pitch, 523 Hz times the variant, and enters 0.04 s into the bubble's
    /// rise.
    /// </summary>
    public static readonly AudioClip[] Selects = Varied(pitch =>
        new Sound("select", 0.85f).Tone(Bubble, 260 * pitch, 560 * pitch, 0.07f)
            .Tone(Marimba, 523 * pitch, 523 * pitch, 0.08f, 0.04f, 0.6f));

    public static readonly AudioClip Rustle =
        new Sound("rustle", 0.11f).Noise(new(3400, 2200, 0.3f, 0.15f, Flutter: 70)).Tone(Wood, 420, 460, 0.03f, gain: 0.6f);

    /// <summary>
    /// The creak comes first, the rustle joins at 0.15 s, and the drum marks the landing at 0.6 s.
    /// </summary>
    public static readonly AudioClip TreeFall = new Sound("tree fall", 0.225f, 0.25f).Noise(new(500, 260, 0.45f, 0.4f, 7, 60), gain: 0.6f)
        .Noise(new(3000, 1400, 0.7f, 0.6f, Flutter: 50), 0.15f, 0.4f).Tone(Drum, 110, 50, 0.2f, 0.6f);

    public static readonly AudioClip PickUp =
        new Sound("pick up", 0.15f).Tone(Bubble, 240, 640, 0.11f).Noise(new(600, 1800, 0.12f, 0.4f), gain: 0.2f);
    public static readonly AudioClip PutDown = new Sound("put down", 0.225f)
        .Tone(Drum, 160, 70, 0.1f).Tone(Wood, 280, 240, 0.04f, gain: 0.5f).Noise(new(900, 300, 0.2f), gain: 0.3f);
    /// <summary>
    /// The knocks fall at 0, 0.13 and 0.26 s, so the marimba at 0.3 s answers the last of them.
    /// </summary>
    public static readonly AudioClip BuildStart = new Sound("build start", 0.225f)
        .Notes(Wood, "A4 A4 D5", 0.13f, 0.05f).Tone(Drum, 140, 70, 0.1f).Notes(Marimba, "D5 A5", 0.06f, at: 0.3f, gain: 0.5f);
    /// <summary>
    /// Three notes in the run put the chord at 0.33 s.
    /// </summary>
    public static readonly AudioClip BuildFinish = Flourish("build finish", "C4 F4 A4", "F4 A4 C5");
    public static readonly AudioClip Crumble =
        new Sound("crumble", 0.25f, 0.3f).Noise(new(700, 120, 1.6f, 0.1f, Flutter: 35)).Notes(Drum, "G2 E2 A2 D2", 0.19f, gain: 0.6f);

    /// <summary>
    /// The noise lasts 0.25 s; the wooden knock at 0.22 s and the bells from 0.26 s follow as it
    /// ends.
    /// </summary>
    public static readonly AudioClip ChestOpen = new Sound("chest open", 0.225f, 0.35f).Noise(new(380, 760, 0.25f, 0.5f, 9, 90), gain: 0.5f)
        .Tone(Wood, 220, 200, 0.05f, 0.22f).Notes(Bell, "G5 B5 D6 G6", 0.06f, at: 0.26f, gain: 0.7f);

    /// <summary>
    /// A gap of 0 makes the strings one chord, held from 0.3 to 1.6 s, under the harp run and
    /// inside the 1.8 s noise sweep.
    /// </summary>
    public static readonly AudioClip Reveal = new Sound("reveal", 0.25f, 0.8f).Noise(new(300, 3000, 1.8f, 0.5f, 2), gain: 0.5f)
        .Notes(Harp, "F4 A4 C5 E5 F5 A5 C6 E6 F6", 0.11f).Notes(Strings, "F3 C4 A4 E5", 0, 1.3f, 0.3f, 0.3f);
}
