namespace Emberglade.Engine.Animation.Clips;

/// <summary>
/// A movement, written as a function that poses named bones or objects for a moment of it. Shared by all worlds.
/// <code>new AnimationClip("Open", 0.8f, p => p.Turn("Lid", x: p.Key((0, 0), (0.4f, -115), (1, -100)))).Event(0.4f, "Creak")</code>
/// </summary>
public sealed class AnimationClip(string name, float seconds, Action<Poser>? pose = null)
{
    readonly List<(float Share, string Method)> events = [];

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Otherwise the last pose is held.</summary>
    public bool Loops { get; init; }

    /// <summary>Units a second that the clip carries its object forward, where the animator applies root motion.</summary>
    public float RootSpeed { get; init; }

    internal bool IsEmpty => pose is null;
    internal bool HasEvents => events.Count > 0;

    public static AnimationClip Loop(string name, float seconds, Action<Poser> pose) => new(name, seconds, pose) { Loops = true };

    /// <summary>
    /// At this share of the clip, calls the parameterless method of that name on the components of the animator's object.
    /// </summary>
    public AnimationClip Event(float share, string method)
    {
        events.Add((share, method));
        return this;
    }

    /// <summary>The same movement under another name, and perhaps at another pace. Events are not taken over.</summary>
    public AnimationClip As(string otherName, float? otherSeconds = null) =>
        new(otherName, otherSeconds ?? seconds, pose) { Loops = Loops, RootSpeed = RootSpeed };

    /// <summary>Adds the clip's pose at a share of its length to a pose in the making, so that clips can be built from clips.</summary>
    public void Apply(Poser poser, float share)
    {
        var outer = (poser.T, poser.Seconds);
        poser.T = Loops ? Maths.Repeat(share, 1) : Maths.Clamp01(share);
        poser.Seconds = poser.T * seconds;
        pose?.Invoke(poser);
        (poser.T, poser.Seconds) = outer;
    }

    /// <summary>Sends the events that lie after one share of the clip and up to another.</summary>
    internal void SendEvents(SceneObject receiver, float from, float to)
    {
        foreach (var (share, method) in events)
            if (Loops ? MathF.Floor(to - share) > MathF.Floor(from - share) : from < share && share <= to) receiver.Send(method);
    }
}
