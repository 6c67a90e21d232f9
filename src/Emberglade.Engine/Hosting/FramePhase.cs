namespace Emberglade.Engine.Hosting;

/// <summary>The points of a frame at which a <see cref="WorldSystem"/> can run, in their order.</summary>
public enum FramePhase
{
    /// <summary>Before any hook: queued input becomes this frame's state, and scenes load.</summary>
    Begin,
    BeforeFixedStep,
    /// <summary>In every fixed step, after the components.</summary>
    Physics,
    AfterFixedSteps,
    PointerEvents,
    Navigation,
    Animation,
    Particles,
    /// <summary>After the late hooks.</summary>
    Layout,
    /// <summary>After destruction; what is left is what gets drawn.</summary>
    End,
}
