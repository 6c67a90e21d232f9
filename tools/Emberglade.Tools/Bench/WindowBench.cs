using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>The real program on a virtual desktop, with the late-game village.</summary>
sealed class WindowBench : IBenchmark
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    public IEnumerable<BenchRow> Measure()
    {
        if (VirtualDesktop.MissingProgram is { } missing)
        {
            Console.WriteLine($"The window is not measured: {missing} is not installed.");
            yield break;
        }

        using var desktop = new VirtualDesktop();
        Vector2 button;
        using (var player = desktop.Prepare(Situations.LateGame)) button = VirtualDesktop.BuildButtonOf(player);

        var clock = Stopwatch.StartNew();
        var game = desktop.StartGame();
        string window = desktop.AwaitWindow();
        desktop.AwaitBuildButton(button);
        yield return new("window: first launch to a village that takes input", clock.Elapsed.TotalSeconds, 3, "s");

        Thread.Sleep(Settling);
        game.Refresh();
        yield return new("window: resident memory in the late-game village", game.WorkingSet64 / 1e6, 600, "MB");

        desktop.Run($"xdotool windowunmap {window}");
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Settling);
        game.Refresh();
        yield return new("window: hidden", (game.TotalProcessorTime - before) / Settling * 100, 2, "% core");
    }
}
