/*
 * Builds looping effects by copying recipes from ParticleLayers and changing a few fields. Rising,
 * Falling, LastingGlints and Flames loop already, but copies of GroundPuffs, Streaks and Puffs
 * must set Burst to 0, a Rate and Loops, or they would keep their single burst. Effects with fixed
 * colours are built once as fields, and those that take a colour are built anew at each call. Keep
 * the emitter that Make or AttachTo returns, since stopping it stops the other layers too.
 */
using static Emberglade.Content.ParticleEffects.ParticleLayers;

namespace Emberglade.Content.ParticleEffects;

// Effects that go on until they are stopped.
public static partial class Sparks
{
    /// <summary>
    /// Growth multiplies the size over a puff's life, so .3 to .4 units become about .78 to 1.04.
    /// At 1.8 a second and 2 to 2.6 seconds of life, about four or five puffs show at once.
    /// </summary>
    public static readonly ParticleEffect Smoke = new("Smoke", Rising with
    {
        Sprite = ParticleSprites.Puff,
        Rate = 1.8f,
        Life = (2, 2.6f),
        Volume = new(.05f),
        Direction = new(.25f, 1, 0),
        Spread = (0, 8),
        Speed = (.55f, .75f),
        Size = (.3f, .4f),
        Growth = 2.6f,
        Tilt = 40,
        Spin = 20,
        FadeOut = .7f,
        Colors = [new(1, 1, 1, .85f)],
    });

    /// <summary>Clouds along the ground, as round a building site two units wide.</summary>
    public static readonly ParticleEffect WorkDust = new("Work Dust",
        GroundPuffs with { Burst = 0, Rate = 7, Loops = true, Volume = new(1, 0, 1), Speed = (.5f, 1.5f), Life = (.7f, 1.1f) });

    public static readonly ParticleEffect Bubbles = new("Bubbles",
        Rising with { Sprite = ParticleSprites.Bubble, Rate = 6, Volume = new(.7f, .1f, .7f), Size = (.18f, .48f), FadeOut = .08f });

    /// <summary>
    /// Sets no Colors because the heart picture has its own, which a tint would alter.
    /// </summary>
    public static readonly ParticleEffect Affection =
        new("Affection", Rising with { Sprite = ParticleSprites.Heart, Rate = 2.5f, Tilt = 18 });

    /// <summary>
    /// The note picture is white, so its colours must come from Party.
    /// </summary>
    public static readonly ParticleEffect MusicNotes =
        new("Music Notes", Rising with { Sprite = ParticleSprites.Note, Tilt = 20, Colors = Party });

    /// <summary>
    /// With no Volume, no Spread and a single Speed, the letters leave one point along one slanted
    /// line; only Tilt and Flutter set them apart. Each grows from .22 to about .53 units.
    /// </summary>
    public static readonly ParticleEffect Sleep = new("Sleep", Rising with
    {
        Sprite = ParticleSprites.Sleep,
        Rate = 1.2f,
        Life = 2.2f,
        Volume = default,
        Direction = new(.35f, 1, -.2f),
        Spread = 0,
        Speed = .6f,
        Size = .22f,
        Growth = 2.4f,
        Tilt = 15,
        Flutter = .07f,
    });

    /// <summary>Glints that come and go round something precious.</summary>
    public static readonly ParticleEffect Twinkles = new("Twinkles", LastingGlints);

    /// <summary>
    /// Nearly still, so Flutter does most of the moving. At 2.5 a second and 3 to 5 seconds of
    /// life, roughly 8 to 12 are alive together.
    /// </summary>
    public static readonly ParticleEffect Fireflies = new("Fireflies", new ParticleRecipe
    {
        Rate = 2.5f,
        Loops = true,
        Life = (3, 5),
        Offset = new(0, 1.2f, 0),
        Volume = new(2.5f, .8f, 2.5f),
        Speed = .1f,
        Flutter = .4f,
        Size = (.2f, .32f),
        Twinkle = .8f,
        FadeIn = .3f,
        Glow = .5f,
        Colors = [0xF4FF9A, 0xFFF2A8],
    });

    /// <summary>
    /// Fire copies the first layer of this effect, so changes to Size, Flutter, Twinkle or Glow
    /// alter its sparks too; it sets Rate, Volume and both colours itself.
    /// </summary>
    public static readonly ParticleEffect Embers = new("Embers",
        Rising with { Rate = 7, Size = (.1f, .2f), Flutter = .2f, Twinkle = 2, Glow = .4f, Colors = [0xFFD24A], EndColor = 0xFF5A2A });

    /// <summary>
    /// The higher Rate with Falling's life of 3.5 to 5 seconds keeps about 49 to 70 flakes in the
    /// air.
    /// </summary>
    public static readonly ParticleEffect Snow = new("Snow", Falling with { Rate = 14 });

    /// <summary>
    /// Keeps Falling's Rate of 4, so only about 14 to 20 petals are in the air. The leaf picture is
    /// white and takes these pinks.
    /// </summary>
    public static readonly ParticleEffect Petals = new("Petals",
        Falling with { Sprite = ParticleSprites.Leaf, Tilt = 180, Spin = 120, Tumble = 1, Colors = [0xFFB7D5, 0xFFDDEB] });

    /// <summary>A fire about a unit tall.</summary>
    public static ParticleEffect Fire(Color color) => new("Fire",
        Flames(color), Embers.Layers[0] with { Rate = 3, Volume = new(.15f), Colors = [Hot(color)], EndColor = color });

    /// <summary>A jet along the object's forward axis, about three units long.</summary>
    public static ParticleEffect Breath(Color color) => new("Breath",
        Flames(color) with
        {
            Sprite = ParticleSprites.Puff,
            Rate = 55,
            Life = (.4f, .55f),
            Offset = default,
            Volume = default,
            Direction = Vectors.Forward,
            Speed = (7.5f, 9.5f),
            Drag = 1.5f,
            Size = (.22f, .34f),
            Growth = 4,
            Tilt = 180,
            Spin = 200,
            Glow = .15f,
        },
        Streaks with
        {
            Burst = 0,
            Rate = 18,
            Loops = true,
            Direction = Vectors.Forward,
            Spread = (5, 22),
            Drag = 1,
            Colors = [Hot(color)],
        });

    /// <summary>What a shot leaves behind it as it flies.</summary>
    public static ParticleEffect Wake(Color color) => new("Wake", Puffs with
    {
        Burst = 0,
        Rate = 32,
        Loops = true,
        Life = (.2f, .4f),
        Volume = new(.08f),
        Speed = (0, .8f),
        Size = (.3f, .45f),
        Growth = .3f,
        FadeIn = 0,
        Glow = .2f,
        Colors = [Hot(color)],
        EndColor = color,
    });
}
