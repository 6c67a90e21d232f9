namespace Emberglade.Tools.Bench;

/// <summary>What it costs to draw the late-game village at 1280 by 720.</summary>
sealed class DrawingBench : IBenchmark
{
    const int SettlingFrames = 20;

    /// <summary>
    /// By default what a plain village scene takes on a software rasteriser with eight cores; a graphics card is far below it.
    /// </summary>
    public double FrameBudgetMilliseconds { get; set; } = 48;

    public IEnumerable<BenchRow> Measure()
    {
        using var window = GameWindow.OpenUnseen();
        using var player = Player.In(Situations.LateGame);
        var (renderer, gpu) = (window.Renderer, window.Renderer.Gpu);
        WorldPanCameraController.instance.destinationTargetPosition = IslandPlan.Plaza;
        player.Wait(3);
        renderer.Capture(player.World);
        for (int i = 0; i < SettlingFrames; i++) StepAndDraw();

        yield return new("late-game village: a frame, run and drawn", BenchRow.Milliseconds(StepAndDraw), FrameBudgetMilliseconds, "ms");
        yield return new("late-game village: draw calls", gpu.DrawCalls, 200, "calls");
        yield return new("late-game village: allocated by drawing a frame", BenchRow.BytesAllocated(Draw, runs: 20), 64, "bytes");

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
}
