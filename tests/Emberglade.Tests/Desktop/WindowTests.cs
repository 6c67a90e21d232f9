/*
 * Runs the game as a separate process on a virtual desktop and checks how it ends: by its exit
 * code and the sentence on its standard error. Outcome waits for that end, so a game that has
 * opened its window must be sent a signal first.
 */
using System.Diagnostics;

namespace Emberglade.Tests.Desktop;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [WindowFact]
    public void WithNoDisplayItSaysSoInOneSentence() =>
        Assert.Equal((1, "Emberglade needs a desktop to open its window on, and found no display."),
            Outcome(desktop.StartGame(hasDisplay: false)));

    [WindowFact]
    public void ASecondCopyIsTurnedAwayAndASignalIsACleanQuit()
    {
        var first = desktop.StartGame();
        FindWindow();

        Assert.Equal((1, "Emberglade is already running."), Outcome(desktop.StartGame()));

        Signal(first, "TERM");
        Assert.Equal(0, Outcome(first).ExitCode);
    }

    static (int ExitCode, string Complaint) Outcome(Process game)
    {
        var complaint = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        return (game.ExitCode, complaint.Result.Trim());
    }

    void Signal(Process game, string signal) => desktop.Run($"kill -{signal} {game.Id}");

    string FindWindow()
    {
        string window = "";
        // xdotool prints nothing until a visible window bears exactly this title, so an empty
        // answer means another try; the captured variable keeps the last answer.
        VirtualDesktop.WaitUntil(() =>
            (window = desktop.Run($"xdotool search --onlyvisible --name ^{GameWindow.Title}$")) != "", "the window opened");
        return window;
    }
}
