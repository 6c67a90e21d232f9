namespace Emberglade.Engine.Animation.Timelines;

/// <summary>Plays a <see cref="Timeline"/> once through. While its object is inactive it waits, and does not start again.</summary>
public sealed class TimelinePlayer : Component
{
    [Authored] Dictionary<string, SceneObject> bindings = [];
    int nextCue, playing;
    float time;
    bool isPaused;

    [Authored] public Timeline? Timeline { get; set; }

    /// <summary>Seconds played. Setting it skips or replays the cues in between.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            nextCue = Timeline?.Cues.Count(cue => cue.At < value) ?? 0;
        }
    }

    public float Duration => Timeline?.Seconds ?? 0;
    public bool IsPlaying { get; private set; }
    public IReadOnlyList<string> Tracks => Timeline?.Tracks ?? [];

    /// <summary>None for an unbound track or a destroyed object. The track "" is the player's own object.</summary>
    public SceneObject? GetBinding(string track) => track == "" ? Host : bindings.GetValueOrDefault(track).IfAlive();

    public TimelinePlayer Bind(string track, SceneObject target)
    {
        bindings[track] = target;
        return this;
    }

    /// <summary>Starts, or goes on after a pause. It does nothing while playing.</summary>
    public void Play() => (IsPlaying, isPaused) = (Timeline is not null, false);

    /// <summary>Rewinds, and leaves all objects as they are.</summary>
    public void Stop()
    {
        (IsPlaying, isPaused, Time) = (false, false, 0);
        playing++;
    }

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, isPaused) = (false, true);
    }

    public void Resume()
    {
        if (isPaused) Play();
    }

    internal void Advance(float seconds)
    {
        if (Timeline is not { Cues: var cues } || !IsPlaying && !isPaused) return;
        if (IsPlaying) time = MathF.Min(time + seconds, Duration);

        // A signal may pause, stop or restart this very player.
        int started = playing;
        while (IsPlaying && started == playing && nextCue < cues.Count && cues[nextCue].At <= time)
            if (cues[nextCue++] is var cue && GetBinding(cue.Track) is { } target) cue.Start(target);
        if (started != playing) return;

        // The animators are about to add this frame's seconds themselves.
        for (int i = 0; i < nextCue; i++)
            if (cues[i] is { Clip: { } clip } cue && GetBinding(cue.Track)?.FindBelow<Animator>() is { IsLive: true } animator)
                animator.Seek(clip, (time - cue.At - seconds * animator.Speed) / clip.Seconds);
        if (IsPlaying && time >= Duration) Stop();
    }

    protected override void OnEnable() => AnimationSystem.Current.Add(this);
}
