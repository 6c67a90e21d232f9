using System.Buffers.Binary;
using System.Diagnostics;

namespace Emberglade.Tests.Desktop;

/// <summary>An X server of one test's own, with a home folder, on which the real program is run.</summary>
sealed class VirtualDesktop : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    const int Width = 1280, Height = 720;

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("emberglade-desktop-");
    readonly List<Process> processes = [];
    readonly string display = "";

    public VirtualDesktop() =>
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir",
            home.FullName).StandardOutput.ReadLine();

    public string DataFolder => Path.Combine(home.FullName, GameWindow.Title);

    public static void WaitUntil(Func<bool> condition, string awaited)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(200))
            Assert.True(clock.Elapsed < Patience, $"Waited in vain until {awaited}.");
    }

    public Process StartGame(bool hasDisplay = true) =>
        Start("env", "--default-signal=INT", $"DISPLAY={(hasDisplay ? display : "")}", "dotnet", typeof(GameWindow).Assembly.Location);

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
        var pixels = File.ReadAllBytes(Path.Combine(home.FullName, "Xvfb_screen0")).AsSpan(^(Width * Height * sizeof(int)));
        int passed = 0, all = 0;
        for (int y = (int)area.Y; y < area.Max.Y; y += Step)
            for (int x = (int)area.X; x < area.Max.X; x += Step, all++)
                if (test(BinaryPrimitives.ReadInt32LittleEndian(pixels[((y * Width + x) * sizeof(int))..]))) passed++;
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
        start.Environment.Remove("WAYLAND_DISPLAY");
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
