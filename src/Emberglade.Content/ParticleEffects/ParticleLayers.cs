/*
 * Holds recipes as plain values that Sparks combines into effects, mostly through "with" copies:
 * fields a copy doesn't name keep the value given here, so a changed number reaches each effect
 * that doesn't override it. Static fields are initialised from top to bottom, so the palettes must
 * stay above the recipes that use them, and Puffs and Glints above the recipes copied from them.
 * Some recipes burst once, while others have a Rate and loop. Flames is a method because its
 * colours depend on the caller.
 */
namespace Emberglade.Content.ParticleEffects;

/// <summary>The recipes from which the ready effects are varied, each sized for something about a unit across.</summary>
static class ParticleLayers
{
    /// <summary>
    /// Shared by Glints and Streaks here and by Stars in Sparks; readonly guards the reference, not
    /// the elements.
    /// </summary>
    public static readonly Color[] Golds = [0xFFE27A, 0xFFC93C, 0xFFFBE0];
    public static readonly Color[] Party = [0xF2694B, 0xFFC93C, 0x4FB4EC, 0xE45BD0, 0x7BDB55, 0xFFFFFF];

    /// <summary>
    /// Sets no Colors, so Poof keeps the white of the picture and other users tint it. Negative
    /// Gravity lifts the puffs.
    /// </summary>
    public static readonly ParticleRecipe Puffs = new()
    {
        Sprite = ParticleSprites.Puff,
        Burst = 12,
        Life = (.45f, .8f),
        Volume = new(.3f),
        Speed = (2.5f, 4.5f),
        Drag = 5,
        Gravity = -1.5f,
        Size = (.6f, 1),
        Growth = 1.3f,
        Tilt = 30,
        Spin = 40,
        FadeOut = .5f,
    };

    /// <summary>
    /// A Volume with no height keeps the start flat, and the Offset raises it a quarter unit.
    /// Burst, Life and Speed still come from Puffs.
    /// </summary>
    public static readonly ParticleRecipe GroundPuffs =
        Puffs with
        {
            Spread = (80, 90),
            Volume = new(.4f, 0, .4f),
            Offset = new(0, .25f, 0),
            Size = (.45f, .75f),
            Colors = [0xF3E2B8, 0xFBEFD2]
        };

    public static readonly ParticleRecipe Scraps = new()
    {
        Sprite = ParticleSprites.Scrap,
        Burst = 60,
        Life = (1.4f, 2.3f),
        Spread = (0, 50),
        Speed = (5, 12),
        Drag = 2.8f,
        Gravity = 5,
        Flutter = .18f,
        Size = (.16f, .26f),
        Tilt = 180,
        Spin = 300,
        Tumble = 3,
        FadeIn = 0,
        FadeOut = .2f,
        Colors = Party,
    };

    /// <summary>
    /// Sets no Colors, so each effect made from it supplies its own. Strong Gravity and no Drag set
    /// it apart from the slower Scraps.
    /// </summary>
    public static readonly ParticleRecipe Debris = new()
    {
        Sprite = ParticleSprites.Chip,
        Burst = 9,
        Life = (.5f, .8f),
        Volume = new(.15f),
        Spread = (15, 65),
        Speed = (3, 5.5f),
        Gravity = 14,
        Size = (.22f, .4f),
        Tilt = 180,
        Spin = 600,
        FadeIn = 0,
        FadeOut = .2f,
    };

    public static readonly ParticleRecipe Glints = new()
    {
        Sprite = ParticleSprites.Sparkle,
        Burst = 14,
        Life = (.5f, 1),
        Volume = new(.4f),
        Speed = (1.5f, 4),
        Drag = 3.5f,
        Gravity = -.6f,
        Size = (.35f, .7f),
        Growth = .4f,
        Spin = 90,
        Twinkle = 3,
        Colors = Golds,
        Glow = .25f,
    };

    /// <summary>
    /// Burst must go back to 0, or the 14 inherited from Glints would remain beside the steady
    /// Rate. With Speed 0, only the inherited negative Gravity moves the glints.
    /// </summary>
    public static readonly ParticleRecipe LastingGlints =
        Glints with { Burst = 0, Rate = 5, Loops = true, Volume = new(.8f), Speed = 0, FadeIn = .4f, Growth = 1, Size = (.3f, .55f) };

    /// <summary>
    /// Bursts once by default; Breath and LevelUp set Burst to 0 and give a Rate to get a stream
    /// instead.
    /// </summary>
    public static readonly ParticleRecipe Streaks = new()
    {
        Sprite = ParticleSprites.Streak,
        Burst = 9,
        Life = (.2f, .35f),
        Speed = (6, 10),
        Drag = 7,
        Size = (.25f, .35f),
        Stretch = 2,
        Growth = .4f,
        Facing = ParticleFacing.Travel,
        Colors = Golds,
        FadeIn = 0,
        Glow = .25f,
    };

    /// <summary>A ring that spreads over the ground.</summary>
    public static readonly ParticleRecipe Ripple = new()
    {
        Sprite = ParticleSprites.Ring,
        Burst = 1,
        Life = .55f,
        Offset = new(0, .08f, 0),
        Size = .6f,
        Growth = 5,
        FadeIn = 0,
        FadeOut = .8f,
        Facing = ParticleFacing.Up,
    };

    /// <summary>A brief ball of light.</summary>
    public static readonly ParticleRecipe Flash =
        new() { Burst = 1, Life = .25f, Size = 2, Growth = 1.5f, FadeIn = 0, FadeOut = .9f, Glow = .6f };

    /// <summary>Things that keep drifting upwards.</summary>
    public static readonly ParticleRecipe Rising = new()
    {
        Rate = 4,
        Loops = true,
        Life = (1.2f, 1.8f),
        Volume = new(.4f, .1f, .4f),
        Spread = (0, 20),
        Speed = (.7f, 1.1f),
        Flutter = .12f,
        Size = (.35f, .55f),
        FadeIn = .2f,
    };

    /// <summary>Things that keep drifting down through a wide space.</summary>
    public static readonly ParticleRecipe Falling = new()
    {
        Rate = 4,
        Loops = true,
        Life = (3.5f, 5),
        Offset = new(0, 4, 0),
        Volume = new(5, .5f, 5),
        Gravity = 1.6f,
        Drag = 2,
        Flutter = .4f,
        Size = (.18f, .28f),
        FadeOut = .2f,
    };

    /// <summary>
    /// Starts at Hot(color) and ends slightly darker than the colour itself. Hot compares red with
    /// one and a half times blue: red 1 and blue .2 gives 1 &gt; .3, so the heart turns yellow,
    /// while red .2 and blue 1 gives .2 &lt; 1.5, so it turns white.
    /// </summary>
    public static ParticleRecipe Flames(Color color) => new()
    {
        Sprite = ParticleSprites.Flame,
        Rate = 16,
        Loops = true,
        Life = (.45f, .7f),
        Volume = new(.16f, .05f, .16f),
        Offset = new(0, .2f, 0),
        Spread = (0, 12),
        Speed = (.6f, 1.1f),
        Gravity = -1.2f,
        Size = (.55f, .8f),
        Growth = .3f,
        Tilt = 14,
        FadeIn = .15f,
        Glow = .3f,
        Colors = [Hot(color)],
        EndColor = color.Darker(.08f),
    };

    /// <summary>The colour at the heart of a flame: reds turn to yellow, and the rest towards white.</summary>
    public static Color Hot(Color color) => Color.Lerp(color, color.R > color.B * 1.5f ? 0xFFE860 : 0xFFFFFF, .7f);
}
