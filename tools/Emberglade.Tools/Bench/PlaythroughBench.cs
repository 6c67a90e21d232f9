using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>The whole campaign without a window, and an hour in the village that it leaves.</summary>
sealed class PlaythroughBench : IBenchmark
{
    static bool IsLoading => LevelLoader.isLoading || !SaveStateManager.instance.isLoaded || UIIntermediateLoadingScreen.instance.IsCovering
        || UISanctuaryLoadingScreen.instance.root.IsActiveSelf;

    public IEnumerable<BenchRow> Measure()
    {
        using var player = Player.NewGame();
        var longestFrame = TimeSpan.Zero;
        player.Stepped += took => longestFrame = took > longestFrame && !IsLoading ? took : longestFrame;

        var clock = Stopwatch.StartNew();
        new Newcomer(player).PlayToTheEnd();
        yield return new("playthrough: its speed over that of play", Time.UnscaledNow / clock.Elapsed.TotalSeconds, 100, "times") { IsFloor = true };
        yield return new("playthrough: the longest frame outside loading screens", longestFrame.TotalMilliseconds, 16, "ms");

        player.Wait(seconds: 300);
        long before = GC.GetTotalMemory(forceFullCollection: true);
        player.Wait(seconds: 3600);
        yield return new("playthrough: managed memory gained in an hour more", (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6, 1, "MB");
    }
}
