using System.Globalization;
using System.Buffers.Binary;
using System.Diagnostics;

namespace Emberglade.Playtest.Windowed;

/// <summary>An X server of one test's own, with a home folder, on which the real program is run.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    const string Title = "Emberglade";

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("emberglade-desktop-");
    readonly List<Process> processes = [];
    readonly string display = "";
    readonly int width, height;

    /// <summary>A screen of the given size, in pixels.</summary>
    public VirtualDesktop(int width = 1280, int height = 720)
    {
        (this.width, this.height) = (width, height);
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir",
            home.FullName).StandardOutput.ReadLine();
    }

    /// <summary>A program that a virtual desktop needs and this machine lacks, if there is one.</summary>
    public static string? MissingProgram => Array.Find(["Xvfb", "xdotool"], program =>
        !(Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program))));

    public string DataFolder => Path.Combine(home.FullName, Title);

    public static void WaitUntil(Func<bool> condition, string awaited)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(40))
            if (clock.Elapsed > Patience) throw new TimeoutException($"Waited in vain until {awaited}.");
    }

    /// <summary>Runs the game, with any further settings of its environment given as NAME=value.</summary>
    public Process StartGame(bool hasDisplay = true, params string[] environment) =>
        Start("env", ["--default-signal=INT", $"DISPLAY={(hasDisplay ? display : "")}", .. environment, "dotnet",
            Path.Combine(AppContext.BaseDirectory, $"{Title}.Desktop.dll")]);

    /// <summary>The size of a window in pixels, as the X server has it.</summary>
    public Vector2 SizeOf(string window)
    {
        var numbers = Run($"xdotool getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair[0] is "WIDTH" or "HEIGHT").Select(pair => float.Parse(pair[1], CultureInfo.InvariantCulture)).ToArray();
        return new(numbers[0], numbers[1]);
    }

    /// <summary>A headless player whose saved game the real program will find, with the campaign over so that nothing interrupts.</summary>
    public Player Prepare(Situation situation)
    {
        string[] tutorials;
        using (Player.NewGame()) tutorials = [.. Tutorial.tutorialsByName.Keys];
        var platform = new TestPlatform { Data = new DiskFolder(DataFolder) };
        platform.FakeClock.AdjustTime(DateTimeOffset.UtcNow);
        var player = Player.In(situation.Then(() => Seed.Completed(tutorials)), platform);
        player.Wait(2);
        return player;
    }

    /// <summary>Where a headless player sees the Build button, from the window's upper left.</summary>
    public static Vector2 BuildButtonOf(Player player) => FromUpperLeft(player.PointOn(player.Find("Build")));

    /// <summary>A point of the current world's screen, as the desktop measures it.</summary>
    public static Vector2 FromUpperLeft(Vector2 point) => new(point.X, Screen.Height - point.Y);

    /// <summary>Waits for the game's window, moves it to the corner of the screen, and returns its id.</summary>
    public string AwaitWindow()
    {
        string window = "";
        WaitUntil(() => (window = Run($"xdotool search --onlyvisible --name ^{Title}$")) != "", "the window opened");
        Run($"xdotool windowmove {window} 0 0");
        return window;
    }

    /// <summary>
    /// The window where a message box would open. The window library puts one across the middle, a third of the way down, and
    /// xdotool cannot find it by name, so it is known by covering what was there before.
    /// </summary>
    public string BehindMessageBox
    {
        get
        {
            string window = "";
            WaitUntil(() => (window = WindowAt(width / 2, height / 3 + 40)) != "", "the X server named the window under the pointer");
            return window;
        }
    }

    /// <summary>Waits for a message box over that window and presses its one button.</summary>
    public void DismissMessageBox(string behind)
    {
        const int Reach = 160, Step = 8;
        WaitUntil(() => BehindMessageBox != behind, "a message box opened");
        for (int y = height / 3; y < height / 3 + Reach && BehindMessageBox != behind; y += Step)
            Run($"xdotool mousemove {width / 2} {y} click 1");
    }

    /// <summary>Empty when xdotool did not say, as it sometimes does not while the machine is busy.</summary>
    string WindowAt(int x, int y) => Run($"xdotool mousemove {x} {y} getmouselocation --shell")
        .Split('\n').FirstOrDefault(line => line.StartsWith("WINDOW=", StringComparison.Ordinal))?["WINDOW=".Length..] ?? "";

    public void Click(Vector2 place) => Run($"xdotool mousemove {(int)place.X} {(int)place.Y} click --delay 0 1");

    public void AwaitBuildButton(Vector2 place) => WaitUntil(() => ShowsBuildButton(place), "the Build button was drawn");

    /// <summary>
    /// Looks for the green button at a place. Its label is pure white only once the loading screen has faded from over it.
    /// </summary>
    public bool ShowsBuildButton(Vector2 place)
    {
        var area = Area.Around(place, new(40));
        return Share(area, color => color.G > .6f && color.G > color.R + .2f) > .1f
            && Share(area, color => color is { R: > .98f, G: > .98f, B: > .98f }) > .01f;
    }

    /// <summary>Runs a shell command to its end and returns what it printed.</summary>
    public string Run(string commandLine)
    {
        var process = Start("sh", "-c", commandLine);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>The share of a part of the screen, measured from its upper left, whose colour passes a test.</summary>
    public float Share(Area area, Func<Color, bool> test)
    {
        const int Step = 4;

        // The server keeps its picture in a file, which ends with the pixels.
        var pixels = File.ReadAllBytes(Path.Combine(home.FullName, "Xvfb_screen0")).AsSpan(^(width * height * sizeof(int)));
        int passed = 0, all = 0;
        for (int y = (int)area.Y; y < area.Max.Y; y += Step)
            for (int x = (int)area.X; x < area.Max.X; x += Step, all++)
                if (test(BinaryPrimitives.ReadInt32LittleEndian(pixels[((y * width + x) * sizeof(int))..]))) passed++;
        return (float)passed / all;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        home.Delete(recursive: true);
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment.Remove("WAYLAND_DISPLAY");
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
