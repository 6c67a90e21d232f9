namespace Emberglade.Engine.Routines;

/// <summary>Resumes a world's waiting routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> waiting = [];

    public void Start(Routine routine)
    {
        routine.Begin(World.Current.Clock);
        if (routine.IsRunning) waiting.Add(routine);
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = waiting.Count; i < count; i++)
            if (waiting[i].IsRunning) waiting[i].ResumeIfDue(phase, clock);
        waiting.RemoveAll(static routine => !routine.IsRunning);
    }
}
