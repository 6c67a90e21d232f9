namespace Emberglade.Tools.Bench;

/// <summary>
/// The processor time of the calling thread, and of the pauses in which the collector of garbage held it. A pause lasts as long on
/// the wall clock as the collection does, which a busy machine lengthens, so it counts only as far as the other threads used the
/// processor meanwhile: a collection that this thread made itself is in its own time already.
/// </summary>
sealed class PauseClock
{
    TimeSpan pauses = GC.GetTotalPauseDuration(), others = OthersTime(), counted;

    public TimeSpan Now
    {
        get
        {
            var (pausesNow, othersNow) = (GC.GetTotalPauseDuration(), OthersTime());
            var (paused, otherWork) = (pausesNow - pauses, othersNow - others);
            (pauses, others, counted) = (pausesNow, othersNow, counted + Clamp(otherWork, TimeSpan.Zero, paused));
            return ThreadClock.Now + counted;
        }
    }

    static TimeSpan Clamp(TimeSpan value, TimeSpan least, TimeSpan most) => value < least ? least : value > most ? most : value;

    static TimeSpan OthersTime() => Environment.CpuUsage.TotalTime - ThreadClock.Now;
}
