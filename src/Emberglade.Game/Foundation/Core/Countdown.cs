namespace Emberglade.Game.Foundation.Core;

/// <summary>Reads a timer that is kept as its start on the game clock and a length in minutes. Both answers run on past the end.</summary>
public static class Countdown
{
    public static TimeSpan? Remaining(DateTime? start, float minutes) => TimeSpan.FromMinutes(minutes) - (TimeKeeper.instance.Now - start);

    /// <summary>What is left of a timer, which stops at zero and is zero while the timer is unset.</summary>
    public static TimeSpan Left(DateTime? start, TimeSpan length) =>
        length - (TimeKeeper.instance.Now - start) is { Ticks: > 0 } remaining ? remaining : TimeSpan.Zero;

    public static float Progress(DateTime? start, float minutes) =>
        start is not { } began ? 0 : minutes == 0 ? 1 : (float)(TimeKeeper.instance.Now - began).TotalMinutes / minutes;
}
