namespace Emberglade.Engine.Animation.Timelines;

/// <summary>
/// A staged sequence of cues on named tracks, shared by all worlds. A <see cref="TimelinePlayer"/> binds each track to an object.
/// Times are seconds.
/// </summary>
public sealed class Timeline(float seconds)
{
    const float UsualFade = 0.15f;

    readonly List<string> tracks = [];

    public float Seconds => seconds;
    public IReadOnlyList<string> Tracks => tracks;

    /// <summary>In order of time.</summary>
    internal List<TimelineCue> Cues { get; } = [];

    /// <summary>
    /// Plays a clip on the object's animator, which it is given if it has none. The clip's last pose, or its loop, stays.
    /// </summary>
    public Timeline Animate(string track, float at, AnimationClip clip, float fade = UsualFade) =>
        Add(new(track, at, target => AnimatorOf(target).Perform(clip, fade), clip));

    /// <summary>Enters a state of the graph of the object's animator.</summary>
    public Timeline Animate(string track, float at, string state, float fade = UsualFade) =>
        Add(new(track, at, target => target.FindBelow<Animator>()?.CrossFade(state, fade)));

    /// <summary>Switches the object on, and off again if an end is given.</summary>
    public Timeline Activate(string track, float from, float? until = null)
    {
        Add(new(track, from, target => target.SetActive(true)));
        return until is { } end ? Deactivate(track, end) : this;
    }

    public Timeline Deactivate(string track, float at) => Add(new(track, at, target => target.SetActive(false)));

    /// <summary>Calls the parameterless method of this name on the object's components, once in each playing.</summary>
    public Timeline Signal(string track, float at, string method) => Signal(track, at, target => target.Send(method));

    /// <summary>Does something to the object, once in each playing.</summary>
    public Timeline Signal(string track, float at, Action<SceneObject> action) => Add(new(track, at, action));

    // A model may hang below the object that stands for it.
    static Animator AnimatorOf(SceneObject target) =>
        target.FindBelow<Animator>() is { Skeleton: not null } skinned ? skinned : target.Find<Animator>() ?? target.Add<Animator>();

    Timeline Add(TimelineCue cue)
    {
        if (cue.At > seconds) throw new ArgumentException($"A cue on {cue.Track} comes after the timeline's end.");
        if (!tracks.Contains(cue.Track)) tracks.Add(cue.Track);
        Cues.Insert(Cues.FindLastIndex(earlier => earlier.At <= cue.At) + 1, cue);
        return this;
    }
}
