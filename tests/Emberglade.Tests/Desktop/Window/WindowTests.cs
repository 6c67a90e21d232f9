/*
 * Starts the game as a separate process on a virtual desktop and judges it from outside: by the
 * size of its window, the colors on the screen, its exit code, its standard error and the files it
 * leaves. Typically a test starts a game, waits for its window or a message box, acts through
 * xdotool or a signal, and ends in Outcome, which waits for the process to exit. One game has to
 * end before another starts on the same desktop, except where the refusal of a second copy is the
 * point.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberglade.Tests.Desktop.Window;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    const int NarrowWidth = 700, NarrowHeight = 600;

    readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void ItDrawsResizesTakesAQuickClickAndSavesOnQuitting()
    {
        // The save has to be there before the game starts, so that it opens on the village for
        // which the two button positions were worked out.
        var (wide, narrow) = SaveAVillage();
        var game = desktop.StartGame();
        string window = desktop.AwaitWindow();
        desktop.AwaitBuildButton(wide);

        desktop.Run($"xdotool windowsize {window} {NarrowWidth} {NarrowHeight}");
        desktop.AwaitBuildButton(narrow);

        // Measured before the click, since only the rise counts: from a share of .1, the menu must
        // bring it above .3.
        float before = CreamShare();
        desktop.Click(narrow);
        VirtualDesktop.WaitUntil(() => CreamShare() > before + .2f, "the build menu opened");

        // Hiding the window may itself cause a save. The pause gives such a write time to land, so
        // that a later one can be put down to quitting.
        desktop.Run($"xdotool windowunmap {window}");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var savedWhenHidden = LastWrite();
        Signal(game, "INT");
        Assert.Equal(0, Outcome(game).ExitCode);
        Assert.True(LastWrite() > savedWhenHidden, "Quitting did not save.");
        string log = desktop.Run($"cat {Path.Combine(desktop.DataFolder, LogFile.Name)}");
        Assert.DoesNotMatch("Error|Exception", log);
        AssertLaunchTimed(log);
    }

    // One line, whose steps follow one another in time and end where the village took input.
    static void AssertLaunchTimed(string log)
    {
        var line = Assert.Single(log.Split('\n'), line => line.Contains($"{LaunchTimeline.Heading}:", StringComparison.Ordinal));
        // The name pattern also takes the blank before a name, hence the Trim: " first frame 0.52
        // s" yields "first frame" and 0.52. Names that hold digits or capitals would not match.
        var steps = Regex.Matches(line, @"([a-z ]+) (\d+\.\d\d) s")
            .Select(step => (Name: step.Groups[1].Value.Trim(), Seconds: double.Parse(step.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();
        Assert.Equal(["window open", "first frame", "scene built", "village loaded", "village drawn", "takes input"],
            steps.Select(step => step.Name));
        Assert.Equal(steps.Select(step => step.Seconds).Order(), steps.Select(step => step.Seconds));
    }

    [WindowFact]
    public void TheFirstWindowIsAsLargeAsTheDisplaysScaleAsksButNoLargerThanTheScreenAndStandsOnEndOnATallOne()
    {
        using var large = new VirtualDesktop(2560, 1440);
        Assert.Equal(new(1280, 720), SizeOfFirstWindow(large));
        Assert.Equal(new(2560, 1440), SizeOfFirstWindow(large, "SDL_VIDEO_X11_SCALING_FACTOR=2"));
        // Three times 1280 by 720 would be 3840 by 2160, so here the screen sets the size.
        Assert.Equal(new(2560, 1440), SizeOfFirstWindow(large, "SDL_VIDEO_X11_SCALING_FACTOR=3"));

        using var tall = new VirtualDesktop(720, 1280);
        Assert.Equal(new(720, 1280), SizeOfFirstWindow(tall));
    }

    // This desktop has no window manager, which would otherwise be the one to fill the display.
    [WindowFact]
    public void F11FillsTheScreenAndGivesBackTheWindowItWasOnAScreenWithoutAWindowManager()
    {
        using var large = new VirtualDesktop(1920, 1080);
        var game = large.StartGame();
        string window = large.AwaitWindow();
        var windowed = large.SizeOf(window);
        for (int press = 0; press < 4; press++)
        {
            // Presses 0 and 2 fill the screen, 1 and 3 restore the window; the second round shows
            // that the size to return to survives the first.
            var expected = press % 2 == 0 ? new Vector2(1920, 1080) : windowed;
            large.Run($"xdotool mousemove 100 100 key F11");
            VirtualDesktop.WaitUntil(() => large.SizeOf(window) == expected, $"the window measured {expected} after F11 number {press + 1}");
        }
        Signal(game, "TERM");
        Assert.Equal(0, Outcome(game).ExitCode);
    }

    [WindowFact]
    public void WithNoDisplayItSaysSoInOneSentence() =>
        Assert.Equal((1, "Emberglade needs a desktop to open its window on, and found no display."),
            Outcome(desktop.StartGame(hasDisplay: false)));

    // The driver is told to offer less than the game needs.
    [WindowFact]
    public void WithoutOpenGl33ItSaysSoInABox()
    {
        var desktopItself = desktop.BehindMessageBox;
        var game = desktop.StartGame(environment: ["MESA_GL_VERSION_OVERRIDE=3.0", "MESA_GLSL_VERSION_OVERRIDE=130"]);
        desktop.DismissMessageBox(desktopItself);
        Assert.Equal((1, "Emberglade needs a graphics driver with OpenGL 3.3, and this computer offers none."), Outcome(game));
    }

    [WindowFact]
    public void ASecondCopyIsTurnedAwayInABoxAndASignalIsACleanQuit()
    {
        var first = desktop.StartGame();
        // The first copy must have its window up before the second starts, or chance would decide
        // which of them is turned away.
        desktop.AwaitWindow();
        var window = desktop.BehindMessageBox;

        var second = desktop.StartGame();
        desktop.DismissMessageBox(window);
        Assert.Equal((1, "Emberglade is already running."), Outcome(second));

        Signal(first, "TERM");
        Assert.Equal(0, Outcome(first).ExitCode);
    }

    Vector2 SizeOfFirstWindow(VirtualDesktop screen, params string[] scaling)
    {
        var game = screen.StartGame(environment: scaling);
        var size = screen.SizeOf(screen.AwaitWindow());
        Signal(game, "TERM");
        Assert.Equal(0, Outcome(game).ExitCode);
        return size;
    }

    static (int ExitCode, string Complaint) Outcome(Process game)
    {
        // Reading starts before the wait, because a game that filled the error pipe with no one
        // reading it would block and not exit.
        var complaint = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        return (game.ExitCode, complaint.Result.Trim());
    }

    /// <summary>Leaves a saved game in the desktop's folder, and answers where its Build button is in either size of window.</summary>
    (Vector2 Wide, Vector2 Narrow) SaveAVillage()
    {
        using var player = desktop.Prepare(Situations.NewVillage);
        var wide = VirtualDesktop.BuildButtonOf(player);
        player.Resize(NarrowWidth, NarrowHeight);
        return (wide, VirtualDesktop.BuildButtonOf(player));
    }

    /// <summary>
    /// A pixel counts when its green is above .78 and its red is higher still, so pure white, where
    /// the two are equal, does not.
    /// </summary>
    float CreamShare() => desktop.Share(new(0, 0, NarrowWidth, NarrowHeight), color => color.G > .78f && color.R > color.G);

    /// <summary>
    /// Takes the newest write among the saves. Max throws when there is no such file, so one must
    /// have been saved first.
    /// </summary>
    DateTime LastWrite() => Directory.GetFiles(desktop.DataFolder, "*.dat").Max(File.GetLastWriteTimeUtc);

    void Signal(Process game, string signal) => desktop.Run($"kill -{signal} {game.Id}");
}
