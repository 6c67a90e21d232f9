using static Emberglade.Content.ParticleEffects.ParticleLayers;

namespace Emberglade.Content.ParticleEffects;

// Effects for under a canvas. Any other will do there too, scaled by about a hundred.
public static partial class Sparks
{
    const float CanvasUnitsPerUnit = 100;

    /// <summary>A burst of glints and stars, as from a claimed reward.</summary>
    public static readonly ParticleEffect ScreenSparkles = new ParticleEffect("Screen Sparkles",
        Glints with { Speed = (3, 7) },
        Glints with { Sprite = ParticleSprites.Star, Burst = 7, Speed = (4, 7), Gravity = 3, Twinkle = 0, Spin = 200 })
            .Scaled(CanvasUnitsPerUnit);

    /// <summary>A fountain of confetti that fills most of the screen from its middle.</summary>
    public static readonly ParticleEffect ScreenConfetti = new ParticleEffect("Screen Confetti",
        Scraps with { Burst = 110, Spread = (0, 85), Speed = (5, 22), Gravity = 8, Life = (1.8f, 3), Size = (.2f, .32f) })
            .Scaled(CanvasUnitsPerUnit);
}
