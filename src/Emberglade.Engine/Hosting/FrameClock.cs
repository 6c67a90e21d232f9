namespace Emberglade.Engine.Hosting;

/// <summary>Turns the host's real time into frames and fixed steps. Game code reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    public const float FixedStepSeconds = 0.02f;

    // A stall must not arrive as one huge frame, and nothing may divide by a frame of no length.
    const float ShortestFrameSeconds = 0.0001f, LongestFrameSeconds = 0.1f;

    // Keeps a frame of exactly one step's length from missing its step by a rounding error.
    const double RoundingSeconds = 1e-7;

    double unsteppedSeconds;
    float frameDelta;

    public int FrameCount { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Delta => IsInFixedStep ? FixedStepSeconds : frameDelta;
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;
    public bool IsInFixedStep { get; private set; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameCap { get; set; } = 60;

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsteppedSeconds / FixedStepSeconds));

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, ShortestFrameSeconds, LongestFrameSeconds);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        unsteppedSeconds += frameDelta;
    }

    internal bool TryBeginFixedStep()
    {
        if (Scale == 0 || unsteppedSeconds + RoundingSeconds < FixedStepSeconds) return false;
        unsteppedSeconds -= FixedStepSeconds;
        return IsInFixedStep = true;
    }

    internal void EndFixedStep() => IsInFixedStep = false;
}
