using System.Globalization;

namespace Emberglade.Tools.Bench;

/// <summary>The whole campaign without a window, and an hour in the village that it leaves.</summary>
sealed class PlaythroughBench : IBenchmark
{
    // Two frames of a 60 Hz display, in ms: a player sees a frame that takes longer.
    const double HitchMilliseconds = 33;

    static bool IsLoading => LevelLoader.isLoading || !SaveStateManager.instance.isLoaded || UIIntermediateLoadingScreen.instance.IsCovering
        || UISanctuaryLoadingScreen.instance.root.IsActiveSelf;

    public IEnumerable<BenchRow> Measure()
    {
        // It starts and saves as the desktop program does, whose window and loading screen take longer than the rehearsal.
        using (var platform = new TestPlatform()) Rehearsal.Begin(platform).Done.Wait();
        using var player = Player.NewGame(new() { AutosavesInBackground = true });
        var frameClock = new PauseClock();
        player.FrameClock = () => frameClock.Now;
        var (longestFrame, hitches, longestWhere) = (TimeSpan.Zero, 0, "");
        var newcomer = new Newcomer(player);
        player.Stepped += took =>
        {
            if (IsLoading) return;
            if (took > longestFrame) (longestFrame, longestWhere) = (took, Where(newcomer));
            hitches += took.TotalMilliseconds > HitchMilliseconds ? 1 : 0;
        };

        var started = frameClock.Now;
        newcomer.PlayToTheEnd();
        Console.WriteLine($"The longest frame came {longestWhere}.");
        var (took, hours) = (frameClock.Now - started, Time.UnscaledNow / 3600);
        var speed = Time.UnscaledNow / took.TotalSeconds;
        yield return new("playthrough: its speed over that of play, in thread CPU time with pauses", speed, 100, "times") { IsFloor = true };
        yield return new("playthrough: the longest frame outside loading screens, in thread CPU time with pauses",
            longestFrame.TotalMilliseconds, 16, "ms");
        yield return new($"playthrough: frames over {HitchMilliseconds} ms in an hour of play, in thread CPU time with pauses",
            hitches / hours, 1, "frames");

        long before = MemoryAfter(player, seconds: 300), after = MemoryAfter(player, seconds: 3600);
        yield return new("playthrough: managed memory gained in an hour more", (after - before) / 1e6, 1, "MB");
    }

    /// <summary>Where the player is, for finding the longest frame again.</summary>
    static string Where(Newcomer newcomer)
    {
        var task = newcomer.Timesheet.Tasks.LastOrDefault()?.Title ?? "the start";
        var place = PerWorld.Find<Simulation>() is { IsLive: true } fight ? $"in a fight of {fight.Actors.Count} actors" : "out of a fight";
        return string.Create(CultureInfo.InvariantCulture, $"{Time.UnscaledNow:0} s into play, after \"{task}\", {place}");
    }

    static long MemoryAfter(Player player, float seconds)
    {
        player.Wait(seconds);

        // A save in the foreground waits for those still being written.
        SaveStateManager.instance.Save();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
