namespace Emberglade.Engine.Hosting;

/// <summary>The current world's frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedStepSeconds;

    /// <summary>The scaled length of this frame, or the fixed step's length inside one.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static float Now => (float)Clock.Now;
    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static int FrameCount => Clock.FrameCount;

    /// <summary>At 0 fixed steps stop, and frames go on with no length.</summary>
    public static float Scale { get => Clock.Scale; set => Clock.Scale = value; }

    public static int FrameCap { get => Clock.FrameCap; set => Clock.FrameCap = value; }

    static FrameClock Clock => World.Current.Clock;
}
