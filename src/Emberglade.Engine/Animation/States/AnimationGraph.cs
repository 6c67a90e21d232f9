namespace Emberglade.Engine.Animation.States;

/// <summary>
/// Layers of states and the transitions between them, shared by all animators that use it. Each call adds to the latest layer,
/// whose first state is where it starts. A state is named after its clip.
/// <code>new AnimationGraph().State("Shut").OnTrigger("Open", open, then: "Opened").State(opened).With(new Opened())</code>
/// </summary>
public sealed class AnimationGraph
{
    const float UsualFade = 0.15f; // seconds

    internal List<AnimationLayer> Layers { get; } = [new("Base Layer")];

    /// <summary>The parameters that some blend or transition reads: all that an animator may be given.</summary>
    internal HashSet<string> Parameters { get; } = [];

    AnimationLayer Latest => Layers[^1];
    string FirstState => Latest.States[0].Name;

    /// <summary>A graph that just plays one clip.</summary>
    public static AnimationGraph Playing(AnimationClip clip) => new AnimationGraph().State(clip);

    /// <summary>Begins a layer, which replaces the pose below it (only in the masked parts, if any are named) or adds to it.</summary>
    public AnimationGraph Layer(string name, float weight = 0, bool isAdditive = false, string[]? mask = null)
    {
        Layers.Add(new(name, weight, isAdditive, mask));
        return this;
    }

    /// <summary>A state that poses nothing, and perhaps moves on after some seconds.</summary>
    public AnimationGraph State(string name, string? then = null, float seconds = 1) =>
        State(new AnimationClip(name, seconds), then, fade: 0);

    /// <summary>A state that plays a clip, and perhaps moves on at its end.</summary>
    public AnimationGraph State(AnimationClip clip, string? then = null, float fade = UsualFade)
    {
        Latest.States.Add(AnimationState.Of(clip));
        return then is null ? this : After(clip.Name, then, fade: fade);
    }

    /// <summary>A state that blends looping clips, given in rising order, by a float parameter.</summary>
    public AnimationGraph Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        Latest.States.Add(new(name, clips, parameter));
        Parameters.Add(parameter);
        return this;
    }

    /// <summary>Takes parameters that nothing in the graph reads, for the rules that set them on every graph of a kind.</summary>
    public AnimationGraph Accepts(params string[] parameters)
    {
        Parameters.UnionWith(parameters);
        return this;
    }

    /// <summary>Gives the latest state a behaviour.</summary>
    public AnimationGraph With(StateBehaviour behaviour) => With(behaviour, Latest.States[^1].Name);

    public AnimationGraph With(StateBehaviour behaviour, params string[] states)
    {
        foreach (string state in states) Named(state).Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Makes each animator start the latest state at a point of its own, so that a crowd does not move in step.</summary>
    public AnimationGraph Staggered()
    {
        Latest.States[^1].IsStaggered = true;
        return this;
    }

    public AnimationGraph Go(string from, string to, When when, float fade = UsualFade) => Go(from, to, [when], fade);

    public AnimationGraph Go(string from, string to, When[] all, float fade = UsualFade, float after = 0)
    {
        Named(from).Transitions.Add(new(to, all, fade, after));
        foreach (var when in all) Parameters.Add(when.Parameter);
        return this;
    }

    /// <summary>Leaves a state once it has played a share of its length.</summary>
    public AnimationGraph After(string from, string to, float share = 1, float fade = UsualFade) => Go(from, to, [], fade, share);

    /// <summary>Enters a state from any other. A trigger also restarts the state itself.</summary>
    public AnimationGraph Any(string to, When when, float fade = UsualFade)
    {
        Latest.FromAnyState.Add(new(to, [when], fade));
        Parameters.Add(when.Parameter);
        return this;
    }

    /// <summary>Plays a clip whenever a trigger is set, then goes to the state named or back to the layer's first.</summary>
    public AnimationGraph OnTrigger(string trigger, AnimationClip clip, string? then = null, float fade = UsualFade) =>
        (then == clip.Name ? State(clip) : State(clip, then ?? FirstState, fade)).Any(clip.Name, When.Trigger(trigger), fade);

    /// <summary>Plays a clip whenever a trigger is set, and stays in it.</summary>
    public AnimationGraph StayOnTrigger(string trigger, AnimationClip clip, float fade = UsualFade) =>
        OnTrigger(trigger, clip, clip.Name, fade);

    /// <summary>Plays a clip in place of the layer's first state for as long as a bool is true.</summary>
    public AnimationGraph While(string parameter, AnimationClip clip, float fade = UsualFade) =>
        State(clip).Go(FirstState, clip.Name, When.True(parameter), fade).Go(clip.Name, FirstState, When.False(parameter), fade);

    AnimationState Named(string name) => Latest.Find(name) ?? throw new ArgumentException($"The layer {Latest.Name} has no state {name}.");
}
