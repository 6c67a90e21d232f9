namespace Emberglade.Game.Village.Lands;

/// <summary>Reads a timer that is kept as its start on the game clock and a length in minutes. Both answers run on past the end.</summary>
public static class Countdown
{
    public static TimeSpan? Remaining(DateTime? start, float minutes) => TimeSpan.FromMinutes(minutes) - (TimeKeeper.instance.Now - start);

    public static float Progress(DateTime? start, float minutes) =>
        start is not { } began ? 0 : minutes == 0 ? 1 : (float)(TimeKeeper.instance.Now - began).TotalMinutes / minutes;
}
