using static Emberglade.Content.ParticleEffects.ParticleLayers;

namespace Emberglade.Content.ParticleEffects;

/// <summary>The ready particle effects. These play once; the other parts of the class hold lasting ones and those for screens.</summary>
public static partial class Sparks
{
    /// <summary>A ring of dust along the ground, as when something lands.</summary>
    public static readonly ParticleEffect Dust = new("Dust", GroundPuffs);

    /// <summary>A white cloud in which something appears or vanishes.</summary>
    public static readonly ParticleEffect Poof = new("Poof",
        Puffs with { Offset = new(0, .5f, 0) }, Glints with { Burst = 6, Offset = new(0, .5f, 0), Speed = (4, 6) });

    public static readonly ParticleEffect WoodChips = new("Wood Chips", Debris with { Colors = [0xE8B877, 0xC98F56, 0xF5D9A0] });
    public static readonly ParticleEffect StoneChips = new("Stone Chips", Debris with { Colors = [0xB9B4C4, 0x9791A8, 0xD8D4DE] });

    /// <summary>Curved pieces of an eggshell that tumble and fade, most in the shell's colours and a few in its paint.</summary>
    public static ParticleEffect ShellChips(Coat shell, Color paint)
    {
        var shards = Debris with
        {
            Sprite = ParticleSprites.Shard,
            Burst = 8,
            Life = (.8f, 1.2f),
            Gravity = 11,
            Size = (.3f, .46f),
            Spin = 260,
            Tumble = 2.2f,
            FadeOut = .45f,
            Colors = [shell.Start, shell.At(.5f), shell.End],
        };
        return new("Shell Chips", shards, shards with { Burst = 3, Size = (.24f, .34f), Colors = [paint, paint.Lighter(.2f)] });
    }

    public static readonly ParticleEffect Leaves = new("Leaves", new ParticleRecipe
    {
        Sprite = ParticleSprites.Leaf,
        Burst = 12,
        Life = (1, 1.7f),
        Volume = new(.7f),
        Speed = (1.5f, 3.5f),
        Drag = 3,
        Gravity = 3.5f,
        Flutter = .25f,
        Size = (.3f, .45f),
        Tilt = 180,
        Spin = 160,
        Tumble = 1.5f,
        FadeOut = .25f,
        Colors = [0x5DB043, 0xA2D65C, 0x3E9A55],
    });

    public static readonly ParticleEffect Sparkles = new("Sparkles", Glints);

    public static readonly ParticleEffect Hearts = new("Hearts", new ParticleRecipe
    {
        Sprite = ParticleSprites.Heart,
        Burst = 6,
        Life = (.9f, 1.4f),
        Volume = new(.35f),
        Spread = (10, 70),
        Speed = (2, 3.2f),
        Drag = 3,
        Gravity = -2,
        Flutter = .08f,
        Size = (.35f, .6f),
        Tilt = 20,
        FadeIn = .2f,
        FadeOut = .3f,
    });

    public static readonly ParticleEffect Stars = new("Stars",
        Debris with { Sprite = ParticleSprites.Star, Life = (.7f, 1), Gravity = 8, Size = (.3f, .5f), Spin = 240, Colors = Golds });

    public static readonly ParticleEffect Splash = new("Splash",
        Debris with
        {
            Sprite = ParticleSprites.Drop,
            Burst = 18,
            Spread = (8, 42),
            Facing = ParticleFacing.Travel,
            Colors = [0x8AD8FF, 0xD8F4FF, 0x5CC0F5],
        },
        Ripple, Ripple with { Delay = .15f, Growth = 3.5f });

    public static readonly ParticleEffect Confetti = new("Confetti", Scraps);

    /// <summary>Golden light rising round something that has grown.</summary>
    public static readonly ParticleEffect LevelUp = new("Level Up",
        Streaks with
        {
            Burst = 0,
            Rate = 40,
            Duration = .7f,
            Life = (.5f, .7f),
            Volume = new(1.1f, 0, 1.1f),
            Spread = 0,
            Speed = (4, 6),
            Drag = 1,
            Stretch = 3.5f
        },
        Ripple with { Colors = [0xFFE27A], Life = .7f, Growth = 7 },
        Flash with { Offset = new(0, 1, 0), Size = 3.5f, Life = .5f, Colors = [0xFFE9A0] },
        // Stars burst from above the head, so that none crosses a small dragon's face.
        Stars.Layers[0] with { Burst = 12, Offset = new(0, 1.7f, 0), Speed = (4, 6.5f), Size = (.24f, .4f), Delay = .1f });

    public static readonly ParticleEffect HitSpark = new("Hit Spark",
        Streaks, Flash with { Sprite = ParticleSprites.Burst, Life = .16f, Size = 1, Tilt = 180, FadeOut = .5f, Glow = .1f });

    /// <summary>A blast that reaches about 1.5 units from its centre.</summary>
    public static ParticleEffect Explosion(Color color) => new("Explosion",
        Puffs with
        {
            Burst = 8,
            Delay = .1f,
            Life = (.6f, .9f),
            Gravity = -4,
            Colors = [color.Darker(.55f).WithAlpha(.6f)],
            EndColor = new(.5f, .47f, .52f, .5f)
        },
        Puffs with
        {
            Burst = 16,
            Life = (.3f, .5f),
            Speed = (4, 8),
            Drag = 6,
            Size = (.8f, 1.3f),
            Colors = [Hot(color)],
            EndColor = color,
            Glow = .15f
        },
        Streaks with { Burst = 12, Speed = (10, 16), Life = (.3f, .45f), Colors = [Hot(color)] },
        Ripple with { Life = .35f, Growth = 7, Colors = [Hot(color)] },
        Flash with { Size = 3.5f, Colors = [Hot(color)] });

    /// <summary>A small burst where a shot strikes.</summary>
    public static ParticleEffect Impact(Color color) => new("Impact",
        Puffs with { Burst = 6, Life = (.22f, .38f), Volume = default, Size = (.35f, .6f), Colors = [Hot(color)], EndColor = color },
        Streaks with { Burst = 6, Colors = [Hot(color), color] });

    /// <summary>A ring that sweeps over the ground to the given radius.</summary>
    public static ParticleEffect Shockwave(Color color, float radius) => new("Shockwave",
        Ripple with { Life = .4f, Size = radius * .4f, Growth = 5, FadeOut = .5f, Colors = [color] });
}
