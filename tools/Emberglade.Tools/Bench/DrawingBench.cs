using System.Diagnostics;

namespace Emberglade.Tools.Bench;

/// <summary>What it costs to draw the late-game village at 1280 by 720, as it is and crowded with dragons.</summary>
/// <remarks>
/// A frame is judged by the processor time of all of the program's threads, the rasteriser's among them, beside that of the
/// reference, since on the wall clock the share rises on a busy machine. Most of a frame's work is the rasteriser's threads
/// filling pixels, whereas much of the reference's time goes to one thread placing its many small triangles: when other programs
/// leave fewer cores free, the frame loses more of its speed than the reference does. With the rasteriser's threads switched off,
/// the two clocks give about the same share. The wall clock's share is printed beside, as a frame that keeps one thread busy while
/// the others wait would look better by processor time than it plays.
/// </remarks>
sealed class DrawingBench : IBenchmark
{
    const int SettlingFrames = 20, TimedFrames = 40;

    /// <summary>
    /// Half of what a plain village of about 200,000 triangles takes beside the reference, when nothing of it is culled and its
    /// shadows are drawn again every frame: on an idle machine's wall clock such a village takes about as long as the reference.
    /// </summary>
    const double FrameBudget = 0.5;

    /// <summary>What one frame of a village drew and took of the processor, beside the reference.</summary>
    readonly record struct Sample(double Frame, int DrawCalls, long Triangles, double Allocated);

    const string Judged = "a frame, run and drawn, over the reference, by processor time";

    public IEnumerable<BenchRow> Measure()
    {
        using var window = GameWindow.OpenUnseen();
        using var reference = new ReferenceScene(window.Renderer.Gpu.Api);

        const string Late = "late-game village";
        string crowded = $"village with {Situations.Crowd} dragons";
        var late = Draw(window, reference, Situations.LateGame, Late);
        yield return new($"{Late}: {Judged}", late.Frame, FrameBudget, "times");
        yield return new($"{Late}: draw calls", late.DrawCalls, 200, "calls");
        yield return new($"{Late}: triangles drawn in a frame", late.Triangles, 185_000, "triangles");
        yield return new($"{Late}: allocated by drawing a frame", late.Allocated, 64, "bytes");

        // Eight times as many creatures may cost twice as much.
        var crowd = Draw(window, reference, Situations.CrowdedLateGame, crowded);
        yield return new($"{crowded}: {Judged}", crowd.Frame, 2 * FrameBudget, "times");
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
        var (frames, references) = (new Timing[TimedFrames], new Timing[TimedFrames]);
        for (int i = 0; i < TimedFrames; i++) (frames[i], references[i]) = (Timing.Of(StepAndDraw), Timing.Of(reference.Draw));
        Console.WriteLine($"{name}: a frame takes {Median(frames, Timing.ByWall):F1} ms and "
            + $"{Median(frames, Timing.ByProcessor):F1} ms of the processor, the reference {Median(references, Timing.ByWall):F1} and "
            + $"{Median(references, Timing.ByProcessor):F1} ms with {reference.Triangles:N0} triangles; by the wall clock the frame "
            + $"takes {Ratio(Timing.ByWall):F2} times as long");
        return new(Ratio(Timing.ByProcessor), calls, triangles, BenchRow.BytesAllocated(Draw, runs: 20));

        double Ratio(Func<Timing, double> measure) =>
            Median([.. frames.Zip(references, (frame, drawing) => measure(frame) / measure(drawing))]);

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

    /// <summary>How long an action took, in milliseconds, on the wall clock and of the processor, all threads together.</summary>
    readonly record struct Timing(double Wall, double Processor)
    {
        public static readonly Func<Timing, double> ByWall = static timing => timing.Wall, ByProcessor = static timing => timing.Processor;

        public static Timing Of(Action action)
        {
            var (started, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            action();
            return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, (Environment.CpuUsage.TotalTime - used).TotalMilliseconds);
        }
    }

    static double Median(Timing[] timings, Func<Timing, double> measure) => Median([.. timings.Select(measure)]);

    static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);
}
