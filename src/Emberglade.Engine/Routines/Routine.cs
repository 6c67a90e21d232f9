/*
 * Drives an iterator through its waits, one slice at a time. Begin runs the first slice at once;
 * ResumeIfDue runs a later one only when the given phase suits the stored wait and that wait is
 * over. Nested iterators sit on a stack, and only the top one advances.
 */
namespace Emberglade.Engine.Routines;

/// <summary>An iterator that runs across frames. An exception ends it and every routine that it is nested in.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> nesting = new();
    Wait wait;
    int waitingSinceFrame;
    double wakeTime;
    bool isInSlice;

    internal Routine(IEnumerable<Wait> body) => nesting.Push(body.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>A routine that stops itself still finishes the slice that it is in.</summary>
    public void Stop()
    {
        IsRunning = false;
        // The iterators are still executing here, so their disposal is left to ResumeIfDue, which
        // calls Stop again after the slice.
        if (isInSlice) return;
        while (nesting.TryPop(out var level)) level.Dispose();
    }

    internal void ResumeIfDue(RoutinePhase phase, FrameClock clock)
    {
        isInSlice = true;
        try
        {
            if (phase == PhaseOf(wait.Kind) && IsDue(clock)) RunSlice(clock);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
        isInSlice = false;
        if (!IsRunning) Stop();
    }

    internal void Begin(FrameClock clock)
    {
        waitingSinceFrame = -1;
        ResumeIfDue(RoutinePhase.Frame, clock);
    }

    static RoutinePhase PhaseOf(WaitKind kind) => kind == WaitKind.EndOfFrame ? RoutinePhase.EndOfFrame : RoutinePhase.Frame;

    /// <summary>
    /// EndOfFrame can fall due in the frame that yielded it; the other kinds must first see a new
    /// frame count, so even Seconds(0) waits a frame.
    /// </summary>
    bool IsDue(FrameClock clock) => wait.Kind switch
    {
        WaitKind.EndOfFrame => true,
        _ when clock.FrameCount == waitingSinceFrame => false,
        WaitKind.Seconds => clock.Now >= wakeTime,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    void RunSlice(FrameClock clock)
    {
        // Starting a nested iterator, finishing one or meeting an Until that already holds keeps
        // the loop going in the same frame.
        while (nesting.TryPeek(out var level))
        {
            if (!level.MoveNext()) nesting.Pop().Dispose();
            else if (level.Current.Subject is IEnumerable<Wait> nested) nesting.Push(nested.GetEnumerator());
            else if (level.Current.Subject is not Func<bool> condition || !condition())
            {
                BeginWait(level.Current, clock);
                return;
            }
        }
        IsRunning = false;
    }

    void BeginWait(Wait next, FrameClock clock)
    {
        (wait, waitingSinceFrame) = (next, clock.FrameCount);
        wakeTime = clock.Now + next.Duration;
    }
}
