using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Emberglade.Playtest.Playing;

/// <summary>
/// Plays a world as a person does: by looking at the screen and using the pointer and keys. Time passes only in frames, and any
/// error that the world logs fails the test.
/// </summary>
public sealed partial class Player : IDisposable
{
    const int DefaultSeed = 7;

    readonly Action<World> boot;
    readonly List<LogEntry> unclaimedErrors = [];
    readonly List<string> toleratedErrors = [];
    readonly int seed;
    bool hasFailed;

    /// <summary>
    /// Starts a world with <paramref name="boot"/>, which runs again at every restart. The player disposes of the platform.
    /// </summary>
    public Player(Action<World> boot, TestPlatform? platform = null, int seed = DefaultSeed)
    {
        (this.boot, this.seed, Platform) = (boot, seed, platform ?? new());
        Launch(new(1280, 720));
    }

    /// <summary>After every frame, with the time that the game took over it by <see cref="FrameClock"/>.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>What a frame is timed by for <see cref="Stepped"/>; at first the wall clock.</summary>
    public Func<TimeSpan> FrameClock { get; set; } = () => Stopwatch.GetElapsedTime(0, Stopwatch.GetTimestamp());

    public World World { get; private set; }
    public TestPlatform Platform { get; }

    /// <summary>All that was logged, across restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Replaces the game's own frame cap, to play as on a slower or faster machine.</summary>
    public float? FramesPerSecond { get; set; }

    float FrameSeconds => 1 / (FramesPerSecond ?? World.Clock.FrameCap);

    /// <summary>A player of a world with nothing in it, for tests that build their own scene.</summary>
    public static Player InEmptyScene() => new(_ => { });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            float seconds = FrameSeconds;
            Platform.FakeClock.Advance(TimeSpan.FromSeconds(seconds));
            var began = FrameClock();
            World.Step(seconds);
            Stepped?.Invoke(FrameClock() - began);
            FailOnErrors();
        }
    }

    public void Wait(float seconds)
    {
        for (double left = seconds; left > 1e-6; left -= FrameSeconds) Step();
    }

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        World.MakeCurrent();
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds) throw Failure($"Waited {seconds} s in vain for {awaited}.");
            Step();
        }
    }

    /// <summary>Moves the wall clock on without playing the time between, then plays a few frames so that timers notice.</summary>
    public void SkipTime(TimeSpan span)
    {
        Platform.FakeClock.Advance(span);
        Step(3);
    }

    /// <summary>Gives the window a size, in pixels, and lets two frames lay it out; the player is returned, to start a test with.</summary>
    public Player Resize(int width, int height)
    {
        World.ScreenSize = new(width, height);
        Step(2);
        return this;
    }

    /// <summary>Minimises the window, stays away for a while, and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        World.Input.ReleaseAll();
        World.Pause();
        Platform.FakeClock.Advance(away);
        World.Resume();
        Step();
    }

    /// <summary>Quits, or with <paramref name="crashes"/> is killed, and starts again on the same folder.</summary>
    public void Restart(TimeSpan away = default, bool crashes = false)
    {
        if (!crashes) World.Quit();
        FailOnErrors();
        World.Dispose();
        Platform.FakeClock.Advance(away);
        Launch(World.ScreenSize);
    }

    /// <summary>Runs the action and fails unless it makes the world log an error that holds this text.</summary>
    public void ExpectError(string text, Action action)
    {
        int before = Logged.Count;
        Tolerating(text, action);
        if (!Logged.Skip(before).Any(entry => entry.IsError && Mentions(entry.Message, text)))
            throw Failure($"No error with \"{text}\" was logged.");
    }

    /// <summary>Runs the action, during which errors that hold this text do not fail the test.</summary>
    public void Tolerating(string text, Action action)
    {
        toleratedErrors.Add(text);
        try { action(); }
        finally { toleratedErrors.Remove(text); }
    }

    /// <summary>An exception to throw, whose message also tells what is on the screen.</summary>
    public PlaytestException Failure(string message)
    {
        hasFailed = true;
        return new($"{message}\nOn screen: {DescribeScreen()}");
    }

    public void Dispose()
    {
        try
        {
            if (!hasFailed) FailOnErrors();
        }
        finally
        {
            World.Dispose();
            Platform.Dispose();
        }
    }

    static bool Mentions(string whole, string part) => whole.Contains(part, StringComparison.OrdinalIgnoreCase);

    [MemberNotNull(nameof(World))]
    void Launch(Vector2 screenSize)
    {
        World = new(Platform, seed) { ScreenSize = screenSize };
        World.Log.Written += Note;
        using (World.Enter()) boot(World);
        FailOnErrors();
        WaitUntilLoaded();
    }

    void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsError && !toleratedErrors.Exists(text => Mentions(entry.Message, text))) unclaimedErrors.Add(entry);
    }

    void FailOnErrors()
    {
        if (unclaimedErrors.Count == 0) return;
        string errors = string.Join("\n\n", unclaimedErrors.DistinctBy(entry => entry.Message).Take(3));
        unclaimedErrors.Clear();
        throw Failure($"In frame {World.Clock.FrameCount} the game logged:\n{errors}");
    }
}
