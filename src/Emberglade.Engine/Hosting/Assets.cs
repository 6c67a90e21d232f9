namespace Emberglade.Engine.Hosting;

/// <summary>Templates and data that the rules load by path. Each is made on first use and kept for the world's life.</summary>
public static class Assets
{
    static readonly PerWorld<Dictionary<string, Lazy<object>>> ByPath = new(() => []);

    public static IEnumerable<string> Paths => ByPath.Value.Keys;

    public static void Register(string path, Func<object> make) => ByPath.Value[path] = new(make, LazyThreadSafetyMode.None);

    /// <summary>The asset, or its component of the wanted kind if it is an object; null if there is none.</summary>
    public static T? Load<T>(string path) where T : class => ByPath.Value.GetValueOrDefault(path)?.Value switch
    {
        T asset => asset,
        SceneObject template => template.Find<T>(),
        Component component => component.Host as T ?? component.Host.Find<T>(),
        _ => null,
    };
}
