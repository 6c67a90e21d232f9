namespace Emberglade.Engine.Scenes;

/// <summary>Carries out the pending <see cref="SceneLoad"/> between frames.</summary>
sealed class SceneSwitcher() : WorldSystem(FramePhase.Begin)
{
    public SceneLoad? Pending { get; set; }

    protected internal override void Run(FramePhase phase)
    {
        if (Pending is not { } load || !load.Advance()) return;
        Pending = null;
        load.Switch();
    }
}
