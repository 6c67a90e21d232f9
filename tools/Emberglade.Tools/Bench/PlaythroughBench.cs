using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>The whole campaign without a window, and an hour in the village that it leaves.</summary>
sealed class PlaythroughBench : IBenchmark
{
    static bool IsLoading => LevelLoader.isLoading || !SaveStateManager.instance.isLoaded || UIIntermediateLoadingScreen.instance.IsCovering
        || UISanctuaryLoadingScreen.instance.root.IsActiveSelf;

    public IEnumerable<BenchRow> Measure()
    {
        // It starts and saves as the desktop program does, whose window and loading screen take longer than the rehearsal.
        using (var platform = new TestPlatform()) Rehearsal.Begin(platform).Done.Wait();
        using var player = Player.NewGame(new() { AutosavesInBackground = true });
        var longestFrame = TimeSpan.Zero;
        player.Stepped += took => longestFrame = took > longestFrame && !IsLoading ? took : longestFrame;

        var clock = Stopwatch.StartNew();
        new Newcomer(player).PlayToTheEnd();
        yield return new("playthrough: its speed over that of play", Time.UnscaledNow / clock.Elapsed.TotalSeconds, 100, "times")
        {
            IsFloor = true,
        };
        yield return new("playthrough: the longest frame outside loading screens", longestFrame.TotalMilliseconds, 16, "ms");

        long before = MemoryAfter(player, seconds: 300), after = MemoryAfter(player, seconds: 3600);
        yield return new("playthrough: managed memory gained in an hour more", (after - before) / 1e6, 1, "MB");
    }

    static long MemoryAfter(Player player, float seconds)
    {
        player.Wait(seconds);

        // A save in the foreground waits for those still being written.
        SaveStateManager.instance.Save();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
