namespace Emberglade.Engine.Animation;

/// <summary>Runs the live timelines and then the live animators that are not at rest, once a frame.</summary>
sealed class AnimationSystem() : WorldSystem(FramePhase.Animation)
{
    readonly Roster<TimelinePlayer> timelines = new();
    readonly Roster<Animator> animators = new();
    readonly List<Component> running = [];
    int serial;

    public static AnimationSystem Current => World.Current.System<AnimationSystem>();

    public void Add(TimelinePlayer timeline) => timelines.Add(timeline);
    public void Add(Animator animator) => animators.Add(animator);
    public int NextSerial() => serial++;

    protected internal override void Run(FramePhase phase)
    {
        RunAll(timelines, static timeline => timeline.Advance(Time.Delta));
        RunAll(animators, static animator =>
        {
            if (!animator.IsAtRest) animator.Advance(Time.Delta * animator.Speed);
        });
    }

    // Events switch objects on and off, so the roster is copied first.
    void RunAll<T>(Roster<T> roster, Action<T> advance) where T : Component
    {
        running.AddRange(roster.Live());
        foreach (var component in running)
        {
            try
            {
                if (component.IsLive) advance((T)component);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        running.Clear();
    }
}
