using System.Runtime.InteropServices;

namespace Emberglade.Tools.Bench;

/// <summary>
/// The processor time that the calling thread has used so far. Unlike the wall clock it stands still while a busy machine runs other
/// programs, so a row that means the work of one thread keeps its verdict under load.
/// </summary>
static class ThreadClock
{
    // The clock of the calling thread, as clock_gettime numbers it.
    const int LinuxThreadClock = 3, MacThreadClock = 16;

    public static TimeSpan Now
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                GetThreadTimes(GetCurrentThread(), out _, out _, out long kernel, out long user);
                return TimeSpan.FromTicks(kernel + user);
            }
            clock_gettime(OperatingSystem.IsMacOS() ? MacThreadClock : LinuxThreadClock, out var time);
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        }
    }

    /// <summary>How long the thread spent on an action, in milliseconds.</summary>
    public static double Milliseconds(Action action)
    {
        var started = Now;
        action();
        return (Now - started).TotalMilliseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeOfClock
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int clock_gettime(int clock, out TimeOfClock time);

    [DllImport("kernel32")]
    static extern nint GetCurrentThread();

    // The four times are in units of 100 ns, which are a TimeSpan's ticks.
    [DllImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    static extern bool GetThreadTimes(nint thread, out long creation, out long exit, out long kernel, out long user);
}
