namespace Emberglade.Content.ParticleEffects;

/// <summary>Some particle recipes that play together. <see cref="Sparks"/> holds the ready ones.</summary>
public sealed record ParticleEffect(string Name, params ParticleRecipe[] Layers)
{
    public float Scale { get; init; } = 1;

    public ParticleEffect Scaled(float factor) => this with { Scale = Scale * factor };

    /// <summary>The same effect in lighter and darker shades of one colour.</summary>
    public ParticleEffect Colored(Color color) => Varied(layer => layer with
    {
        Colors = [color, color.Lighter(.35f), color.Darker(.1f)],
        EndColor = null,
    });

    /// <summary>The same effect, begun again every so many seconds until it is stopped.</summary>
    public ParticleEffect Repeating(float seconds) => Varied(layer => layer with { Loops = true, Duration = seconds });

    /// <summary>A lasting effect, cut to one run of so many seconds.</summary>
    public ParticleEffect Lasting(float seconds) => Varied(layer => layer with { Loops = false, Duration = seconds });

    public ParticleEffect Varied(Func<ParticleRecipe, ParticleRecipe> change) => this with { Layers = [.. Layers.Select(change)] };

    /// <summary>A detached object. The emitter returned is its longest layer, whose Play and Stop govern the rest.</summary>
    public ParticleEmitter Make(bool playsOnEnable = true)
    {
        var root = new SceneObject(Name) { LocalScale = new(Scale) };
        var emitters = Layers.Select(layer => new ParticleEmitter { Recipe = layer, PlaysOnEnable = playsOnEnable })
            .OrderByDescending(emitter => emitter.Seconds).ToList();
        foreach (var lesser in emitters.Skip(1)) root.AddChild("Layer").Add(lesser);
        return root.Add(emitters[0]);
    }

    /// <summary>Makes the effect a child of an object, in the world or under a canvas.</summary>
    public ParticleEmitter AttachTo(SceneObject parent, Vector3 localPosition = default, bool playsOnEnable = true)
    {
        var emitter = Make(playsOnEnable);
        emitter.Host.LocalPosition = localPosition;
        parent.AddChild(emitter.Host);
        return emitter;
    }

    /// <summary>A template whose every clone plays at once and then destroys itself.</summary>
    public SceneObject Template() => Make().Host.Add<DestroyWhenPlayed>().Host;

    /// <summary>A template that plays some way above where it is put.</summary>
    public SceneObject Lifted(float height) => AttachTo(new SceneObject(Name), Vectors.Up * height).Host.Parent!;

    /// <summary>Plays the effect once at a place in the scene.</summary>
    public void PlayAt(Vector3 position)
    {
        var effect = Template();
        effect.Position = position;
        effect.AddToScene();
    }
}
