using System.Diagnostics;
using System.Globalization;

namespace Emberglade.Tools.Bench;

/// <summary>The real program on a virtual desktop, with the late-game village and a dungeon.</summary>
sealed class WindowBench : IBenchmark
{
    const float BouncePeriod = 1.5f; // s, a little over one bounce of an entrance's button

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(8), BetweenTaps = TimeSpan.FromSeconds(3), Fighting = TimeSpan.FromSeconds(20);

    static Situation LateGameWithADen => Situations.LateGame.Then(() =>
    {
        Account.instance.dungeonsDefeated.Remove(DungeonNames.SnakeTemple);
        Account.instance.highestDifficultiesUnlockedByDungeonName.Remove(DungeonNames.SnakeTemple);

        // A launch looks at the region that was revealed last.
        var site = IslandPlan.Sites[StructureNames.Entrance(DungeonNames.CrystalCaverns)];
        Seed.Building(StructureNames.Entrance(DungeonNames.SnakeTemple), (int)DungeonEntrance.DungeonState.AvailableToFight,
            cell: ((int)site.X, (int)site.Z));
    });

    /// <summary>
    /// A launch waits mostly on its main thread, whose work a busy machine spreads over more time but hardly makes larger. On an idle
    /// machine a launch of 2.2 s gives it 1 s, so this is about a launch of 1.5 s.
    /// </summary>
    const double LaunchBudget = .7;

    /// <summary>On an idle machine, from starting the program to a village that takes input.</summary>
    const double LaunchWallBudget = 1.5;

    /// <summary>Where the desktop program's runtime keeps what its launches compiled.</summary>
    const string StartupProfile = "startup.profile";

    public IEnumerable<BenchRow> Measure()
    {
        if (VirtualDesktop.MissingProgram is { } missing)
        {
            Console.WriteLine($"The window is not measured: {missing} is not installed.");
            yield break;
        }

        using var desktop = new VirtualDesktop();
        Vector2 button;
        Vector2[] tapsIntoDungeon;
        using (var player = desktop.Prepare(LateGameWithADen))
            (button, tapsIntoDungeon) = (VirtualDesktop.BuildButtonOf(player), FindWayIntoDungeon(player));

        // The graphics driver keeps the shaders that it has compiled in a cache of the user's, which makes a first launch cost more than
        // twice the main thread's time on a machine that has never run the game, and a reading depend on what ran here before. Each
        // run brings its own: the launch that fills it is reported, and the one after it is judged.
        var shaders = Directory.CreateTempSubdirectory("emberglade-shaders-");
        try
        {
            foreach (var row in MeasureLaunches(desktop, button, tapsIntoDungeon, [$"MESA_SHADER_CACHE_DIR={shaders.FullName}"]))
                yield return row;
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }

    static IEnumerable<BenchRow> MeasureLaunches(VirtualDesktop desktop, Vector2 button, Vector2[] tapsIntoDungeon, string[] environment)
    {
        var (coldLaunch, coldMainThread) = Launch(desktop, button, environment, out var cold, out _);
        Console.WriteLine($"window: with no shaders cached, the first launch took {coldLaunch.TotalSeconds:F2} s to a village that " +
            $"takes input, {coldMainThread.TotalSeconds:F2} s of it in the main thread");
        desktop.Run($"kill -INT {cold.Id}");
        if (!cold.WaitForExit(VirtualDesktop.Patience)) throw new TimeoutException("The game did not close when asked.");
        // The runtime's notes of what a launch compiles, which the next launch would otherwise find.
        File.Delete(Path.Combine(desktop.DataFolder, StartupProfile));

        double slowdown;
        TimeSpan launch, mainThread;
        Process game;
        string window;
        using (var reference = new ReferenceBeside())
        {
            (launch, mainThread) = Launch(desktop, button, environment, out game, out window);
            slowdown = reference.Slowdown;
        }
        Console.WriteLine($"window: the first launch with the shaders cached took {launch.TotalSeconds:F2} s to a village that takes input, "
            + $"{mainThread.TotalSeconds:F2} s of it in the main thread, beside a reference {slowdown:F2} times as slow as when idle");
        yield return new("window: first launch to a village that takes input, shaders cached, in main thread CPU time over a reference "
            + "measured alongside, as on an idle machine", mainThread.TotalSeconds / slowdown, LaunchBudget, "s");
        Console.WriteLine($"window: {LaunchStepsIn(desktop.DataFolder)}");
        // What a player waits. Other programs stretch it at will, so the row names the load that it was measured under.
        yield return new("window: the same launch in wall time, judged fairly only on an idle machine: measured at a load average of "
            + $"{LoadAverage():F0} on {Environment.ProcessorCount} cores", launch.TotalSeconds, LaunchWallBudget, "s");

        Thread.Sleep(Settling);
        game.Refresh();
        yield return new("window: resident memory in the late-game village", game.WorkingSet64 / 1e6, 600, "MB");

        foreach (var tap in tapsIntoDungeon)
        {
            desktop.Click(tap);
            Thread.Sleep(BetweenTaps);
        }
        VirtualDesktop.WaitUntil(() => !desktop.ShowsBuildButton(button) && HasStoppedSaving(desktop), "the dungeon run began");
        Thread.Sleep(Fighting);
        game.Refresh();
        yield return new("window: resident memory after that and a dungeon", game.WorkingSet64 / 1e6, 600, "MB");

        desktop.Run($"xdotool windowunmap {window}");
        Thread.Sleep(Settling);
        var before = game.TotalProcessorTime;
        Thread.Sleep(Settling);
        game.Refresh();
        yield return new("window: hidden", (game.TotalProcessorTime - before) / Settling * 100, 2, "% core");
    }

    /// <summary>
    /// The reference, run on a thread of its own now and then for as long as the game launches beside it, so that both see the same
    /// machine. It rests between runs, so as to take little of the processor from the launch.
    /// </summary>
    sealed class ReferenceBeside : IDisposable
    {
        static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(5);

        readonly List<double> samples = [];
        readonly Thread thread;
        volatile bool stopping;

        public ReferenceBeside()
        {
            thread = new(Run) { IsBackground = true, Name = "reference" };
            thread.Start();
        }

        void Run()
        {
            var work = new ReferenceWork();
            while (!stopping)
            {
                double sample = work.Sample();
                lock (samples) samples.Add(sample);
                Thread.Sleep(Rest);
            }
        }

        public double Slowdown
        {
            get
            {
                lock (samples) return ReferenceWork.Slowdown(samples.Order().ElementAt(samples.Count / 2));
            }
        }

        public void Dispose()
        {
            stopping = true;
            thread.Join();
        }
    }

    /// <summary>Starts the game and waits until its village takes input: how long that took, and how much of the main thread.</summary>
    static (TimeSpan Launch, TimeSpan MainThread) Launch(VirtualDesktop desktop, Vector2 button, string[] environment, out Process game,
        out string window)
    {
        var clock = Stopwatch.StartNew();
        game = desktop.StartGame(environment: environment);
        window = desktop.AwaitWindow();
        desktop.AwaitBuildButton(button);
        return (clock.Elapsed, MainThreadOf(game).TotalProcessorTime);
    }

    /// <summary>The steps of the launch, with their times since the program started, as its log has them.</summary>
    static string LaunchStepsIn(string dataFolder) =>
        File.ReadLines(Path.Combine(dataFolder, LogFile.Name)).LastOrDefault(line => line.Contains($"{LaunchTimeline.Heading}:",
            StringComparison.Ordinal)) is { } line ? line[line.IndexOf(LaunchTimeline.Heading, StringComparison.Ordinal)..]
            : "the launch logged no steps";

    /// <summary>The mean number of runnable processes over the last minute, as the kernel counts them.</summary>
    static double LoadAverage() => File.Exists("/proc/loadavg")
        ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) : double.NaN;

    static ProcessThread MainThreadOf(Process game)
    {
        game.Refresh();
        return game.Threads.Cast<ProcessThread>().First(thread => thread.Id == game.Id);
    }

    static Vector2[] FindWayIntoDungeon(Player player) =>
    [
        Try(player, WayIntoEntrance(player, player.EntranceOf(DungeonNames.SnakeTemple))),
        Try(player, player.PointOn(player.Shown<UIStartDungeonMenuSelectDragonOption>().First().dragonOption)),
        VirtualDesktop.FromUpperLeft(player.PointOn(UIStartDungeonMenu.instance.actionButtonSection)),
    ];

    /// <summary>
    /// The bouncing button over the entrance, as a player taps it. Dragons idle on the open ground before the door, and in the
    /// real window they stand elsewhere than in the headless one, so a tap on the building itself may land on one of them.
    /// </summary>
    static Vector2 WayIntoEntrance(Player player, DungeonEntrance entrance)
    {
        var button = player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Single(floater => floater.dungeonEntrance == entrance)
            .bounceableNode.Host.Children[0];
        if (!player.CanTap(button))
            return player.GripOn(entrance);

        // The real window is at another moment of the bounce, so aim where the button is all the way through one.
        var everywhere = button.Rect.ScreenArea;
        for (var moment = 0f; moment < BouncePeriod; moment += 0.05f)
        {
            player.Wait(0.05f);
            everywhere = everywhere.Intersection(button.Rect.ScreenArea);
        }
        return everywhere.IsEmpty ? player.PointOn(button) : everywhere.Center;
    }

    static Vector2 Try(Player player, Vector2 tap)
    {
        player.TapAt(tap);
        player.Wait(2);
        return VirtualDesktop.FromUpperLeft(tap);
    }

    // A menu may hide the village, but only a run stops the autosave.
    static bool HasStoppedSaving(VirtualDesktop desktop) =>
        DateTime.UtcNow - File.GetLastWriteTimeUtc(Path.Combine(desktop.DataFolder, SaveStateManager.PlayerFileName)) > Settling;
}
