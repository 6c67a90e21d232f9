namespace Emberglade.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    const float ProgressWhenBuilt = 0.9f;

    readonly Action<SceneObject> build;
    readonly int frames;
    int framesPassed;

    internal SceneLoad(string name, Action<SceneObject> build, int frames) => (Name, this.build, this.frames) = (name, build, frames);

    public string Name { get; }

    /// <summary>Rises to 0.9 until the scene is switched in, and is 1 from then on.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Counts a frame and says whether the switch is due.</summary>
    internal bool Advance()
    {
        if (framesPassed == frames) return true;
        Progress = ProgressWhenBuilt * ++framesPassed / frames;
        return false;
    }

    internal void Switch()
    {
        foreach (var root in World.Current.Roots.Where(root => !root.SurvivesSceneLoad).ToList()) root.DestroyNow();
        var holder = new SceneObject(Name);
        build(holder);
        SceneObject.AddAllToScene([.. holder.Children]);
        (Progress, IsDone) = (1, true);
    }
}
