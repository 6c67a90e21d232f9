/*
 * Describes the minigames' particle effects, mostly by copying layers from Sparks and
 * ParticleLayers and replacing some of their values; whatever a copy doesn't name follows its
 * source. Varied passes an effect's layers through a function, and Scaled resizes the result. The
 * fixed effects are built once, when the class is first used, while Fireball and Bullseye build a
 * new one for the colour of each call. Plays and DanceScreen turn the descriptions they use into
 * scene objects.
 */
using static Emberglade.Content.ParticleEffects.ParticleLayers;

namespace Emberglade.Content.Minigames;

/// <summary>The particle effects that only minigames use.</summary>
static class PlayEffects
{
    /// <summary>
    /// Lets the finger effects be written in world units and still show on a canvas: a bubble of
    /// 0.2 to 0.5 units comes out 20 to 50 canvas units across.
    /// </summary>
    const float CanvasUnitsPerUnit = 100;

    /// <summary>The level-up show places its burst six units over the dragon's feet.</summary>
    static readonly Vector3 DownToDragon = new(0, -4.4f, 0);

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Spray, which
    /// would otherwise get null for its colours. DownToDragon and Transformation depend on their
    /// order in the same way.
    /// </summary>
    static readonly Color[] Waters = [0x8AD8FF, 0xD8F4FF, 0x5CC0F5];

    /// <summary>
    /// With 26 glints a second that live about 0.45 seconds, some 12 show around the finger at
    /// once.
    /// </summary>
    public static readonly ParticleEffect FingerGlints =
        new ParticleEffect("Finger Glints", LastingGlints with { Rate = 26, Volume = new(.3f), Speed = (.6f, 1.6f), Life = (.3f, .6f) })
            .Scaled(CanvasUnitsPerUnit);

    /// <summary>
    /// The spread of 0 to 180 degrees lets the bubbles leave the finger in any direction.
    /// </summary>
    public static readonly ParticleEffect FingerSuds = Sparks.Bubbles
        .Varied(layer => layer with { Rate = 12, Volume = new(.3f), Spread = (0, 180), Life = (.4f, .7f), Size = (.2f, .5f) })
        .Scaled(CanvasUnitsPerUnit);

    /// <summary>Short enough to be over before the next beat.</summary>
    public static readonly ParticleEffect NoteBurst =
        Sparks.ScreenSparkles.Varied(layer => layer with { Life = (.25f, .4f), Duration = .05f });

    public static readonly ParticleEffect Fondness =
        Sparks.Affection.Varied(layer => layer with { Rate = 5, Volume = new(.7f, .2f, .7f), Size = (.25f, .42f) });

    /// <summary>
    /// Takes only the first layer of Sparks.Bubbles, so the order of the layers there matters. The
    /// puffs start 0.4 units lower, in a volume without height, and hardly move, which makes a bed
    /// of foam under the bubbles.
    /// </summary>
    public static readonly ParticleEffect Lather = new("Lather",
        Sparks.Bubbles.Layers[0] with { Rate = 9, Volume = new(1.2f, .3f, 1.2f), Size = (.14f, .34f) },
        Rising with
        {
            Sprite = ParticleSprites.Puff,
            Rate = 14,
            Offset = new(0, -.4f, 0),
            Volume = new(1.2f, 0, 1.2f),
            Speed = .05f,
            Size = (.3f, .45f)
        });

    /// <summary>A jet along the object's forward axis that falls about 0.7 units in its first two.</summary>
    public static readonly ParticleEffect Spray = new("Spray", new ParticleRecipe
    {
        Sprite = ParticleSprites.Drop,
        Rate = 110,
        Loops = true,
        Life = (.4f, .55f),
        Direction = Vectors.Forward,
        Spread = (0, 8),
        Speed = (4.6f, 5.6f),
        Gravity = 9,
        Size = (.08f, .15f),
        Growth = 1.8f,
        Facing = ParticleFacing.Travel,
        FadeOut = .2f,
        Colors = Waters,
    });

    /// <summary>The sleep step doubles it, and puts it at the mouth before the head goes down.</summary>
    public static readonly ParticleEffect Snores =
        Sparks.Sleep.Varied(layer =>
            layer with { Delay = .9f, Rate = 1.8f, Size = .11f, Speed = .35f, Offset = new(0, .15f, 0), Glow = .2f });

    public static readonly ParticleEffect RunningDust =
        Sparks.WorkDust.Varied(layer => layer with { Rate = 26, Volume = new(.3f, 0, .3f), Life = (.4f, .7f) });

    /// <summary>
    /// The layers are taken over as they stand, so a change to HitSpark or Stars shows here too.
    /// </summary>
    public static readonly ParticleEffect Slap =
        new ParticleEffect("Slap", [.. Sparks.HitSpark.Layers, .. Sparks.Stars.Layers]).Scaled(.8f);

    public static readonly ParticleEffect Crumbs =
        new ParticleEffect("Crumbs", [.. Sparks.WoodChips.Layers, .. Sparks.Hearts.Layers]).Scaled(.6f);

    /// <summary>
    /// The burst is placed six units up, so the layers with DownToDragon start 1.6 units above the
    /// feet. The glints start at 4.5 and rain down: in their shortest life of 1.2 seconds, gravity
    /// of 7 pulls them about 5 units, enough to reach the ground.
    /// </summary>
    public static readonly ParticleEffect Transformation = new("Transformation",
        Flash with { Offset = DownToDragon, Size = 3.2f, Life = .5f, Colors = [0xFFF3C4] },
        Puffs with { Offset = DownToDragon, Burst = 14, Volume = new(.8f), Life = (.3f, .55f), Speed = (5, 8), Colors = Golds },
        Streaks with { Offset = DownToDragon, Burst = 26, Speed = (14, 22), Life = (.35f, .55f), Stretch = 4 },
        Glints with
        {
            Offset = new(0, -1.5f, 0),
            Burst = 40,
            Volume = new(2.4f, .8f, 2.4f),
            Speed = (0, 1),
            Gravity = 7,
            Life = (1.2f, 2),
            Size = (.25f, .5f)
        });

    /// <summary>
    /// The first layer goes from a lighter to a darker shade of the colour. The second has its
    /// offset, speed and gravity set to zero and follows the emitter, so it stays on the ball as a
    /// core while the ball flies.
    /// </summary>
    public static ParticleEffect Fireball(Color color) => new("Fireball",
        Sparks.Wake(color).Layers[0] with
        {
            Rate = 120,
            Life = (.3f, .5f),
            Size = (.4f, .6f),
            Glow = 0,
            Colors = [color.Lighter(.15f)],
            EndColor = color.Darker(.2f),
        },
        Flames(color) with
        {
            Burst = 4,
            Rate = 30,
            Offset = default,
            Speed = 0,
            Gravity = 0,
            Sprite = ParticleSprites.Puff,
            FadeIn = 0,
            FollowsEmitter = true
        });

    /// <summary>
    /// Varied sees the joined list, so a layer from any of the three sources that draws the puff
    /// sprite gets seven puffs without glow, and the rest pass unchanged.
    /// </summary>
    public static ParticleEffect Bullseye(Color color) =>
        new ParticleEffect("Bullseye", [.. Sparks.Explosion(color).Layers, .. Sparks.Stars.Layers, Scraps with { Burst = 30 }])
            .Varied(layer => layer.Sprite == ParticleSprites.Puff ? layer with { Burst = 7, Glow = 0 } : layer).Scaled(.6f);
}
