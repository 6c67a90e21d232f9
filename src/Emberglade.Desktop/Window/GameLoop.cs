using System.Diagnostics;

namespace Emberglade.Desktop.Window;

/// <summary>Runs a world in the window until it is closed.</summary>
sealed class GameLoop(GameWindow window, World world, Speakers? speakers, LaunchTimeline timeline)
{
    // While minimised the loop wakes for events, and now and then to see whether it has been told to stop.
    const int PausedSleepMilliseconds = 250;

    // Sleeping overshoots, and a display that paces the frames should have the last word.
    const double SleepSlackSeconds = .001;

    readonly EventPump events = new(window, world);
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt, nextFrameAt;
    bool hasDrawingFailed;

    double Now => clock.Elapsed.TotalSeconds;

    public void Run(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && !world.HasQuit)
        {
            events.Pump();
            if (events.WasClosed) break;
            speakers?.IsSilent = world.IsPaused;
            if (world.IsPaused) Doze();
            else RunFrame();
        }
        world.Quit();
    }

    void Doze()
    {
        EventPump.Await(PausedSleepMilliseconds);
        lastFrameAt = Now;
    }

    void RunFrame()
    {
        var size = window.Size;
        bool hasArea = size is { X: > 0, Y: > 0 };
        if (hasArea) world.ScreenSize = size;
        world.System<InputQueue>().PixelsPerPoint = window.PixelsPerPoint;

        double now = Now;
        world.Step((float)(now - lastFrameAt));
        lastFrameAt = now;
        window.TakesText = world.System<InputQueue>().WantsText;
        if (hasArea)
        {
            Draw();
            timeline.AfterFrame(world, window.Renderer.DrewScene);
        }
        AwaitNextFrame();
    }

    void Draw()
    {
        try
        {
            window.Renderer.Draw(world);
            hasDrawingFailed = false;
        }
        catch (Exception exception)
        {
            // The same fault would otherwise be logged sixty times a second.
            if (!hasDrawingFailed) world.Log.Write(exception);
            hasDrawingFailed = true;
        }
        window.Present();
    }

    void AwaitNextFrame()
    {
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / Math.Max(world.Clock.FrameCap, 1), Now);
        double spare = nextFrameAt - Now - SleepSlackSeconds;
        if (spare > 0) Thread.Sleep(TimeSpan.FromSeconds(spare));
    }
}
