namespace Emberglade.Engine.Particles;

/// <summary>
/// What an emitter sends out. Lengths are in the emitter's own units, so scaling the object scales the effect, and under a
/// canvas they are canvas units. Vary a recipe with <c>with</c>.
/// </summary>
public sealed record ParticleRecipe
{
    /// <summary>Without one, a particle is a soft round spot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Particles sent out at once, at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as a run lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds that a run lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Seconds between playing and the first run.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds that a particle lives.</summary>
    public Between Life { get; init; } = 1;

    /// <summary>Half the size of the ellipsoid in which particles are born.</summary>
    public Vector3 Volume { get; init; }

    /// <summary>The centre of that ellipsoid.</summary>
    public Vector3 Offset { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle's course differs from the direction: (0, 180) is all round, 90 a flat ring.</summary>
    public Between Spread { get; init; } = (0, 180);

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles wander from side to side.</summary>
    public float Flutter { get; init; }

    public Between Size { get; init; } = .3f;

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Degrees either way by which a particle is turned at birth.</summary>
    public float Tilt { get; init; }

    /// <summary>Degrees a second, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Times a second that a particle flips over, as a leaf or a scrap of paper does.</summary>
    public float Tumble { get; init; }

    /// <summary>Times a second that a particle dims and brightens.</summary>
    public float Twinkle { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle swells into view.</summary>
    public float FadeIn { get; init; } = .1f;

    /// <summary>The share of its life over which a particle fades away.</summary>
    public float FadeOut { get; init; } = .4f;

    /// <summary>0 covers what is behind, 1 only adds light to it.</summary>
    public float Glow { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind. Under a canvas they always do.</summary>
    public bool FollowsEmitter { get; init; }
}
