/*
 * Splits the time between claims into play and waiting: NoteWait times the waits it runs,
 * NoteActivity breaks a run of them, and NoteClaim files the totals and zeroes them.
 */
namespace Emberglade.Playtest.Playthrough;

/// <summary>Keeps the times of a playthrough, task by task.</summary>
public sealed class Timesheet(TimeProvider clock)
{
    readonly DateTimeOffset start = clock.GetUtcNow();
    TimeSpan waited, currentWait, longestWait;

    public List<TaskRecord> Tasks { get; } = [];

    public TimeSpan Elapsed => clock.GetUtcNow() - start;

    public TimeSpan SinceLastClaim => Elapsed - (Tasks.LastOrDefault()?.ClaimedAt ?? TimeSpan.Zero);

    public void NoteWait(Action wait)
    {
        var before = Elapsed;
        wait();
        waited += Elapsed - before;
        currentWait += Elapsed - before;
        if (currentWait > longestWait)
            longestWait = currentWait;
    }

    public void NoteActivity() => currentWait = TimeSpan.Zero;

    public void NoteClaim(string title)
    {
        // SinceLastClaim is read before the record joins the list, so it counts from the previous
        // claim: claims at 10 and 25 minutes with 5 waited give 10 played.
        Tasks.Add(new(title, Elapsed, SinceLastClaim - waited, waited, longestWait));
        waited = currentWait = longestWait = TimeSpan.Zero;
    }
}
