using System.Globalization;

namespace Emberglade.Tools.Bench;

/// <summary>The whole campaign without a window, and an hour in the village that it leaves.</summary>
sealed class PlaythroughBench : IBenchmark
{
    // Two frames of a 60 Hz display, in ms: a player sees a frame that takes longer.
    const double HitchMilliseconds = 33;

    static bool IsLoading => LevelLoader.isLoading || !SaveStateManager.instance.isLoaded || UIIntermediateLoadingScreen.instance.IsCovering
        || UISanctuaryLoadingScreen.instance.root.IsActiveSelf;

    const string Judged = "in thread CPU time with pauses over a reference measured alongside, as on an idle machine";

    public IEnumerable<BenchRow> Measure()
    {
        // It starts and saves as the desktop program does, whose window and loading screen take longer than the rehearsal.
        using (var platform = new TestPlatform()) Rehearsal.Begin(platform).Done.Wait();
        using var player = Player.NewGame(new() { AutosavesInBackground = true, CollectsTheLoad = true });
        var frameClock = new PauseClock();
        player.FrameClock = () => frameClock.Now;
        var reference = new Alongside();
        var (longestFrame, hitches, longestWhere) = (0.0, 0, "");
        var newcomer = new Newcomer(player);
        player.Stepped += took =>
        {
            reference.Tick();
            if (IsLoading) return;
            double frame = reference.AsWhenIdle(took.TotalMilliseconds);
            if (frame > longestFrame) (longestFrame, longestWhere) = (frame, Where(newcomer));
            hitches += frame > HitchMilliseconds ? 1 : 0;
        };

        var started = frameClock.Now;
        newcomer.PlayToTheEnd();
        Console.WriteLine($"The longest frame came {longestWhere}.");
        var (took, hours) = (frameClock.Now - started - reference.Spent, Time.UnscaledNow / 3600);
        var speed = Time.UnscaledNow / took.TotalSeconds;
        Console.WriteLine($"  {speed:F0} times as fast as play by thread CPU time, beside a reference {reference.MeanSlowdown:F2} times "
            + "as slow as when idle");
        yield return new($"playthrough: its speed over that of play, {Judged}", speed * reference.MeanSlowdown, 100, "times")
        {
            IsFloor = true,
        };
        yield return new($"playthrough: the longest frame outside loading screens, {Judged}", longestFrame, 16, "ms");
        yield return new($"playthrough: frames over {HitchMilliseconds} ms in an hour of play, {Judged}", hitches / hours, 1, "frames");

        long before = MemoryAfter(player, seconds: 300), after = MemoryAfter(player, seconds: 3600);
        yield return new("playthrough: managed memory gained in an hour more", (after - before) / 1e6, 1, "MB");
    }

    /// <summary>
    /// The reference, run between frames now and then, so that a frame is judged by how slow the machine was around it: a busy
    /// machine's load comes and goes in seconds.
    /// </summary>
    sealed class Alongside
    {
        // About a second of play between runs, and the runs around a frame whose median judges it.
        const int FramesBetween = 60, Around = 5;

        readonly ReferenceWork work = new();
        readonly double[] recent = new double[Around];
        int frames, runs;
        double sampled;

        /// <summary>The thread CPU time that the reference took, its warming included, which is not the game's.</summary>
        public TimeSpan Spent { get; private set; }

        public double MeanSlowdown => ReferenceWork.Slowdown(sampled / runs);

        public void Tick()
        {
            if (frames++ % FramesBetween != 0) return;
            var began = ThreadClock.Now;
            double sample = work.Sample();
            (recent[runs++ % Around], sampled, Spent) = (sample, sampled + sample, Spent + (ThreadClock.Now - began));
        }

        /// <summary>Milliseconds of a thread's time now, as they would be on an idle machine.</summary>
        public double AsWhenIdle(double milliseconds)
        {
            Span<double> known = stackalloc double[Math.Min(runs, Around)];
            recent.AsSpan(0, known.Length).CopyTo(known);
            known.Sort();
            return milliseconds / ReferenceWork.Slowdown(known[known.Length / 2]);
        }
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
