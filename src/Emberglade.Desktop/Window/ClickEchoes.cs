namespace Emberglade.Desktop.Window;

/// <summary>
/// Drops the echo of a click. Under X11 the window library reads the mouse by two paths, the second of which also brings real
/// touch, and a click let go within a millisecond or so of its press, as a tool or a touchpad's tap makes one, comes by both: the
/// same press and release twice, a fraction of a millisecond apart, which would toggle a switch back or chop a second tree. No hand
/// presses a button again so soon after letting go, so such a press at the same place, and its release, are not taken.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>The longest hold, in nanoseconds, of a click that is echoed: held 10 ms, a click comes only once.</summary>
    const ulong EchoedHoldNanoseconds = 5_000_000;

    /// <summary>How soon after the release, in nanoseconds, its echo's press comes at the latest: within 5 ms on a busy machine,
    /// and far sooner than a hand lets go between the two clicks of a double-click.</summary>
    const ulong EchoNanoseconds = 25_000_000;

    ulong pressedAt;
    (ulong At, float X, float Y)? quickRelease;
    bool isEchoHeld;

    /// <summary>Whether a press of the left button, at this time in nanoseconds and place in points, is the player's own.</summary>
    public bool TakesPress(ulong nanoseconds, float x, float y)
    {
        bool isEcho = quickRelease is var (at, releasedX, releasedY) && (releasedX, releasedY) == (x, y)
            && nanoseconds - at < EchoNanoseconds;
        quickRelease = null;
        isEchoHeld = isEcho;
        if (!isEcho) pressedAt = nanoseconds;
        return !isEcho;
    }

    /// <summary>Whether a release of the left button is the player's own, and not the end of an echo.</summary>
    public bool TakesRelease(ulong nanoseconds, float x, float y)
    {
        if (isEchoHeld)
        {
            isEchoHeld = false;
            return false;
        }
        quickRelease = nanoseconds - pressedAt < EchoedHoldNanoseconds ? (nanoseconds, x, y) : null;
        return true;
    }
}
