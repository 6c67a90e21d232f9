namespace Emberglade.Engine.Scenes;

/// <summary>Builds named scenes. A loaded scene replaces every root that does not survive a load, at the start of a frame.</summary>
public static class SceneLoader
{
    static readonly PerWorld<Dictionary<string, Action<SceneObject>>> Builders = new(() => []);

    /// <summary>The builder fills a detached holder, whose children then become the scene's roots all at once.</summary>
    public static void Register(string name, Action<SceneObject> build) => Builders.Value[name] = build;

    /// <summary>Switches before the next frame.</summary>
    public static void Load(string name) => Begin(name, frames: 0);

    /// <summary>Switches a few frames from now, so that a loading screen is drawn meanwhile.</summary>
    public static SceneLoad LoadInBackground(string name) => Begin(name, frames: 6);

    static SceneLoad Begin(string name, int frames) => Builders.Value.TryGetValue(name, out var build)
        ? World.Current.System<SceneSwitcher>().Pending = new SceneLoad(name, build, frames)
        : throw new ArgumentException($"There is no scene called {name}.", nameof(name));
}
