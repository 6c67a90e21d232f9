using System.Globalization;
using Emberglade.Desktop.Window;

namespace Emberglade.Tests.Desktop.Window;

public sealed class ClickEchoesTests
{
    /// <summary>
    /// Each event is D or U, the button going down or up, then milliseconds and a place as x,y; a bracket marks one not taken. Seen
    /// from a tool's clicks under X11: each came twice, 0.05 to 4.4 ms after its release, while its clicks 80 ms apart came once.
    /// </summary>
    [Theory]
    [InlineData("D0 U0.1 [D0.3] [U0.35]")]
    [InlineData("D0 U0.1 [D4.5] [U4.6] D90 U90.1 [D90.3] [U90.4]")]
    // A triple click by a tool, each with its echo.
    [InlineData("D0 U0.1 [D0.2] [U0.3] D0.4 U0.5 [D0.6] [U0.7] D0.8 U0.9 [D1] [U1.1]")]
    // A hand holds a click longer than a tool does, and the window does not echo it.
    [InlineData("D0 U10 D10.2 U20")]
    [InlineData("D0 U80 D120 U200")]
    // Too late to be an echo, or somewhere else.
    [InlineData("D0 U0.1 D30 U30.1")]
    [InlineData("D0 U0.1 D0.3@5,0 U0.4@5,0")]
    // A release without its press, as after a press outside the window, and the press after it.
    [InlineData("U5 D5.2 U60")]
    public void AClickLetGoAtOnceIsTakenOnceThoughTheWindowReportsItTwice(string events)
    {
        var echoes = new ClickEchoes();
        foreach (string written in events.Split(' '))
        {
            bool isTaken = written[0] != '[';
            string[] parts = written.Trim('[', ']').Split('@');
            double milliseconds = double.Parse(parts[0][1..], CultureInfo.InvariantCulture);
            float[] place = parts.Length > 1 ? [.. parts[1].Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))] : [100, 200];
            ulong nanoseconds = 1_000_000_000 + (ulong)(milliseconds * 1e6);
            bool taken = parts[0][0] == 'D'
                ? echoes.TakesPress(nanoseconds, place[0], place[1])
                : echoes.TakesRelease(nanoseconds, place[0], place[1]);
            Assert.True(taken == isTaken, $"{written} in {events}");
        }
    }
}
