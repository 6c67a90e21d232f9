using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>What it costs to draw the late-game village at 1280 by 720, as it is and crowded with dragons.</summary>
sealed class DrawingBench : IBenchmark
{
    const int SettlingFrames = 20, TimedFrames = 30;

    /// <summary>
    /// Half of what a plain village of about 200,000 triangles takes beside the reference, when nothing of it is culled and its
    /// shadows are drawn again every frame: such a village takes about as long as the reference itself.
    /// </summary>
    const double FrameBudget = 0.5;

    /// <summary>What one frame of a village drew and took, beside the reference.</summary>
    readonly record struct Sample(double Frame, int DrawCalls, long Triangles, double Allocated);

    public IEnumerable<BenchRow> Measure()
    {
        using var window = GameWindow.OpenUnseen();
        using var reference = new ReferenceScene(window.Renderer.Gpu.Api);

        const string Late = "late-game village";
        string crowded = $"village with {Situations.Crowd} dragons";
        var late = Draw(window, reference, Situations.LateGame, Late);
        yield return new($"{Late}: a frame, run and drawn, over the reference drawn in turn with it", late.Frame, FrameBudget, "times");
        yield return new($"{Late}: draw calls", late.DrawCalls, 200, "calls");
        yield return new($"{Late}: triangles drawn in a frame", late.Triangles, 185_000, "triangles");
        yield return new($"{Late}: allocated by drawing a frame", late.Allocated, 64, "bytes");

        // Eight times as many creatures may cost twice as much.
        var crowd = Draw(window, reference, Situations.CrowdedLateGame, crowded);
        yield return new($"{crowded}: a frame, run and drawn, over the reference drawn in turn with it", crowd.Frame, 2 * FrameBudget,
            "times");
        yield return new($"{crowded}: draw calls", crowd.DrawCalls, 200, "calls");
    }

    static Sample Draw(GameWindow window, ReferenceScene reference, Situation situation, string name)
    {
        using var player = Player.In(situation);
        var (renderer, gpu) = (window.Renderer, window.Renderer.Gpu);
        WorldPanCameraController.instance.destinationTargetPosition = IslandPlan.Plaza;
        player.Wait(3);
        renderer.Capture(player.World);
        for (int i = 0; i < SettlingFrames; i++) StepAndDraw();
        var (calls, triangles) = (gpu.DrawCalls, gpu.Triangles);

        // Frame by frame in turn with the reference, so that whatever else the machine does weighs on both alike.
        var (frames, references) = (new double[TimedFrames], new double[TimedFrames]);
        for (int i = 0; i < TimedFrames; i++)
            (frames[i], references[i]) = (WallMilliseconds(StepAndDraw), WallMilliseconds(reference.Draw));
        Console.WriteLine($"{name}: a frame takes {Median(frames):F1} ms and the reference {Median(references):F1} ms, "
            + $"{reference.Triangles:N0} triangles");
        return new(Median([.. frames.Zip(references, (frame, drawing) => frame / drawing)]), calls, triangles,
            BenchRow.BytesAllocated(Draw, runs: 20));

        void StepAndDraw()
        {
            player.Step();
            Draw();
        }

        void Draw()
        {
            renderer.Draw(player.World);
            gpu.Api.Finish();
        }
    }

    static double WallMilliseconds(Action action)
    {
        long started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
