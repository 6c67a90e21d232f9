namespace Emberglade.Engine.Hosting;

/// <summary>A part of the engine that a world has one of, such as physics. Reached through <see cref="World.System{T}"/>.</summary>
public abstract class WorldSystem(params FramePhase[] phases)
{
    internal FramePhase[] Phases => phases;

    /// <summary>Called at each of the phases that the system named when it was made.</summary>
    protected internal virtual void Run(FramePhase phase) { }
}
