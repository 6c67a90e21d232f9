namespace Emberglade.Engine.Particles;

/// <summary>
/// Plays a particle recipe, in the world or under a canvas. It only notes when it was started and stopped; the particles are
/// worked out when somebody draws them, so an emitter that nobody sees costs nothing.
/// </summary>
public sealed class ParticleEmitter : Renderer, IScreenDrawable
{
    const float Never = float.NegativeInfinity, Forever = float.PositiveInfinity;

    static readonly PerWorld<int> SwarmsMade = new();

    [Authored] bool isEmitting = true;
    ParticleSwarm? swarm;
    float startedAt = Never, stopsAt = Never, switchedAt = Never, bornUntil = Never;
    int disabledInFrame = -1;
    bool isOnScreen;

    [Authored] public ParticleRecipe Recipe { get; set; } = new();
    [Authored] public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Multiplies the size of each particle.</summary>
    [Authored] public float SizeScale { get; set; } = 1;

    /// <summary>While false the emitter goes on playing but sends nothing out.</summary>
    public bool IsEmitting
    {
        get => isEmitting;
        set
        {
            if (value != isEmitting && IsLive) switchedAt = Now;
            isEmitting = value;
        }
    }

    /// <summary>True until it is stopped or has run its course, and the last particle has died.</summary>
    public bool IsPlaying => IsLive && Now < stopsAt + Recipe.Life.Max;

    /// <summary>Seconds from playing until the last particle has died; infinite for a loop.</summary>
    public float Seconds => EmittingSeconds + Recipe.Life.Max;

    float EmittingSeconds => Recipe.Loops ? Forever : Recipe.Delay + (Recipe.Rate > 0 ? Recipe.Duration : 0);

    // Screens go on while the game is paused.
    float Now => isOnScreen ? Time.UnscaledNow : Time.Now;

    /// <summary>Starts this emitter and those below it, except for any that is still sending particles out.</summary>
    public void Play() => WithChildren(Host, static emitter => emitter.Start());

    /// <summary>Ends the emission here and below; living particles finish their lives.</summary>
    public void Stop() => WithChildren(Host, static emitter => emitter.stopsAt = Math.Min(emitter.stopsAt, emitter.Now));

    /// <summary>The living particles of an emitter that is drawn at the given pose.</summary>
    public ReadOnlySpan<Particle> Particles(in Matrix4x4 pose)
    {
        if (!IsPlaying) return [];
        swarm ??= new(++SwarmsMade.Value);
        bool follows = isOnScreen || Recipe.FollowsEmitter;
        GiveBirth(swarm, follows ? Matrix4x4.Identity : pose);
        return swarm.At(Now, Recipe, follows ? pose : Matrix4x4.Identity, SizeScale, Tint);
    }

    void IScreenDrawable.AddQuads(ScreenDrawList list)
    {
        foreach (ref readonly var particle in Particles(Host.WorldMatrix))
        {
            float degrees = Recipe.Facing == ParticleFacing.Travel ? particle.HeadingIn(Vectors.Right, Vectors.Up) : particle.Degrees;
            list.AddSprite(Recipe.Sprite ?? Sprite.SoftSpot, particle.Position.XY(), particle.Size, degrees, particle.Color);
        }
    }

    protected override void OnEnable()
    {
        isOnScreen = Host.FindAbove<Canvas>() is not null;
        if (!isOnScreen) base.OnEnable();

        // Being switched off and on again within one frame is no interruption.
        if (disabledInFrame == Time.FrameCount && IsPlaying) return;
        (startedAt, stopsAt) = (Never, Never);
        Forget();
        if (PlaysOnEnable) Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        disabledInFrame = Time.FrameCount;
    }

    static void WithChildren(SceneObject root, Action<ParticleEmitter> act)
    {
        foreach (var emitter in root.FindAllBelow<ParticleEmitter>())
            if (emitter.IsLive) act(emitter);
    }

    void Start()
    {
        if (Now < stopsAt) return;
        (startedAt, stopsAt) = (Now, Now + EmittingSeconds);
        bornUntil = Math.Min(bornUntil, MathF.BitDecrement(Now));
    }

    void Forget()
    {
        swarm = null;
        if (Now >= stopsAt) stopsAt = Never;
        bornUntil = Now;
    }

    // Catches up on every birth since the last picture that could still be alive.
    void GiveBirth(ParticleSwarm into, in Matrix4x4 pose)
    {
        float from = Math.Max(bornUntil, Now - Recipe.Life.Max), until = Math.Min(Now, stopsAt), first = startedAt + Recipe.Delay;
        bornUntil = Now;

        if (isEmitting) from = Math.Max(from, MathF.BitDecrement(switchedAt));
        else until = Math.Min(until, switchedAt);
        if (until <= from || until < first) return;

        if (Recipe.Loops) BearEvery(Recipe.Duration, Recipe.Burst, pose);
        else if (first > from) Bear(into, Recipe.Burst, first, pose);
        if (Recipe.Rate > 0) BearEvery(1 / Recipe.Rate, 1, pose);

        void BearEvery(double interval, int count, in Matrix4x4 at)
        {
            for (double n = Math.Max(Math.Floor(((double)from - first) / interval) + 1, 0); first + n * interval <= until; n++)
                Bear(into, count, (float)(first + n * interval), at);
        }
    }

    void Bear(ParticleSwarm into, int count, float at, in Matrix4x4 pose)
    {
        for (int i = 0; i < count; i++) into.Add(Recipe, at, pose, isOnScreen);
    }
}
