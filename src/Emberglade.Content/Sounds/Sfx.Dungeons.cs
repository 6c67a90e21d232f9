/*
 * Builds the sounds of combat and exploration: breath attacks, hits, enemies, doors, and the end
 * of a fight. Arrays hold three pitches of one recipe from Varied, and single clips are chained
 * directly or made by Flourish. Many clips depend on one layer starting just as another ends, and
 * those start times are plain numbers, so a change to a length or gap usually means moving the
 * later layer too.
 */
using static Emberglade.Content.Sounds.Instruments;

namespace Emberglade.Content.Sounds;

public static partial class Sfx
{
    public static readonly AudioClip[] FireBreaths = Varied(pitch =>
        new Sound("fire breath", 0.13f)
            .Noise(new(1300 * pitch, 350, 0.3f, 0.12f, Flutter: 80)).Tone(Drum, 190 * pitch, 90, 0.08f, gain: 0.5f));

    /// <summary>
    /// Only the bubble follows the pitch; the noise is the same in all three variants.
    /// </summary>
    public static readonly AudioClip[] WaterBreaths = Varied(pitch =>
        new Sound("water breath", 0.12f).Tone(Bubble, 280 * pitch, 820 * pitch, 0.08f).Noise(new(1600, 3000, 0.18f, 0.1f), gain: 0.4f));

    /// <summary>
    /// The pluck starts and ends on the same frequency, so it is a steady note under the moving
    /// noise.
    /// </summary>
    public static readonly AudioClip[] LeafBreaths = Varied(pitch =>
        new Sound("leaf breath", 0.11f)
            .Noise(new(1400 * pitch, 3600, 0.2f, 0.25f, 3, 70)).Tone(Pluck, 392 * pitch, 392 * pitch, 0.04f, gain: 0.4f));

    /// <summary>
    /// The with expression makes a changed copy of Growl with a quick attack and release, so Roar
    /// and the other users of Growl keep their slower shape.
    /// </summary>
    public static readonly AudioClip[] Zaps = Varied(pitch =>
        new Sound("zap", 0.1f).Tone(Growl with { Attack = 0.004f, Release = 0.05f }, 900 * pitch, 260, 0.1f)
            .Noise(new(5000, 2500, 0.14f, Flutter: 250)));

    public static readonly AudioClip[] Shards = Varied(pitch =>
        new Sound("shard", 0.1f, 0.3f).Tone(Coin, 1320 * pitch, 1760 * pitch, 0.04f).Noise(new(3000, 6000, 0.12f, 0.2f, 3), gain: 0.5f));

    public static readonly AudioClip[] Hits = Varied(pitch =>
        new Sound("hit", 0.16f, 0.05f).Tone(Drum, 240 * pitch, 100, 0.04f).Noise(new(1800 * pitch, 600, 0.08f), gain: 0.7f));

    public static readonly AudioClip[] EnemyShots = Varied(pitch =>
        new Sound("enemy shot", 0.1f).Tone(Pluck, 330 * pitch, 200 * pitch, 0.05f).Noise(new(2200, 900, 0.14f, 0.2f, 3), gain: 0.6f));

    public static readonly AudioClip[] EnemyDeaths = Varied(pitch =>
        new Sound("enemy death", 0.175f)
            .Tone(Chirp, 460 * pitch, 150 * pitch, 0.18f, gain: 0.7f).Noise(new(1300, 250, 0.32f, 0.1f), 0.08f));

    /// <summary>
    /// Three falling chirps, 0.11 s apart, the last one longer and dropping furthest.
    /// </summary>
    public static readonly AudioClip[] GoblinCackles = Varied(pitch => new Sound("cackle", 0.125f)
        .Tone(Chirp, 420 * pitch, 340 * pitch, 0.04f).Tone(Chirp, 460 * pitch, 360 * pitch, 0.04f, 0.11f)
        .Tone(Chirp, 400 * pitch, 280 * pitch, 0.07f, 0.22f));

    public static readonly AudioClip Hurt =
        new Sound("hurt", 0.225f).Tone(Drum, 170, 60, 0.08f).Tone(Chirp, 820, 480, 0.12f, 0.02f, 0.6f).Noise(Snare, gain: 0.5f);
    public static readonly AudioClip WallHit =
        new Sound("wall hit", 0.85f).Tone(Wood, 210, 150, 0.03f).Noise(new(1200, 500, 0.09f), gain: 0.6f);
    public static readonly AudioClip WindUp =
        new Sound("wind up", 0.1f).Noise(new(260, 1300, 0.5f, 0.85f, 5)).Tone(Hum, 150, 320, 0.4f, gain: 0.4f);
    public static readonly AudioClip Spawn =
        new Sound("spawn", 0.125f, 0.3f).Noise(new(250, 1500, 0.4f, 0.7f, 3)).Tone(Bubble, 160, 480, 0.12f, 0.26f);
    public static readonly AudioClip Slam =
        new Sound("slam", 0.3f, 0.4f).Tone(Drum, 120, 38, 0.3f).Noise(new(700, 120, 0.5f, Flutter: 50), gain: 0.7f);
    public static readonly AudioClip Explosion =
        new Sound("explosion", 0.3f, 0.4f).Tone(Drum, 130, 32, 0.4f).Noise(new(1800, 90, 1, 0.01f, 0.8f, 45));
    /// <summary>
    /// The second growl starts at 0.25 s on 150 Hz, just when and where the first one ends, so the
    /// two are heard as one voice that swells and then sinks. Change those numbers together.
    /// </summary>
    public static readonly AudioClip Roar = new Sound("roar", 0.3f, 0.5f)
        .Tone(Growl, 95, 150, 0.25f).Tone(Growl, 150, 62, 0.9f, 0.25f).Noise(new(900, 300, 1.3f, 0.25f), gain: 1.2f);
    public static readonly AudioClip Charged =
        new Sound("charged", 0.175f, 0.4f).Notes(Bell, "A5 E6 A6", 0.05f).Noise(new(800, 4000, 0.3f, 0.7f, 4), gain: 0.4f);
    /// <summary>
    /// The flute's C6 enters at 0.12 s, together with the harp's third note (2 × 0.06), which is
    /// also C6, and holds it on.
    /// </summary>
    public static readonly AudioClip Heal =
        new Sound("heal", 0.175f, 0.5f).Notes(Harp, "F5 A5 C6 F6", 0.06f).Notes(Flute, "C6", held: 0.3f, at: 0.12f, gain: 0.4f);
    public static readonly AudioClip Loot =
        new Sound("loot", 0.1f).Tone(Bubble, 700, 1300, 0.03f).Notes(Coin, "A6", held: 0.04f, at: 0.03f, gain: 0.5f);
    /// <summary>
    /// The drum at 0.75 s falls near the end of the 0.9 s of grinding noise, and the bells follow
    /// it.
    /// </summary>
    public static readonly AudioClip DoorOpen = new Sound("door open", 0.85f, 0.4f)
        .Noise(new(160, 320, 0.9f, 0.4f, 3, 45)).Tone(Drum, 100, 50, 0.15f, 0.75f).Notes(Bell, "D5 A5", 0.1f, at: 0.8f, gain: 0.4f);
    public static readonly AudioClip Portal =
        new Sound("portal", 0.85f, 0.7f).Noise(new(300, 4000, 0.8f, 0.5f, 4)).Tone(Flute, 330, 1320, 0.55f, gain: 0.4f);
    /// <summary>
    /// Seven notes in the run put the chord at 7 × 0.11 = 0.77 s.
    /// </summary>
    public static readonly AudioClip Victory = Flourish("victory", "G4 G4 G4 C5 G4 C5 E5", "C5 E5 G5");
    /// <summary>
    /// Four notes 0.26 s apart take 4 × 0.26 = 1.04 s, which is when the low chord enters. Unlike
    /// in Flourish, that time is written by hand and must follow a change to the notes or the gap.
    /// </summary>
    public static readonly AudioClip Defeat =
        new Sound("defeat", 0.225f, 0.5f).Notes(Horn, "E4 D4 C4 B3", 0.26f, 0.2f).Notes(Horn, "A2 E3 A3", 0, 0.9f, 1.04f, 0.6f);
}
