namespace Emberglade.Game.Foundation.Utilities;

/// <summary>Loads each asset path once, remembering also the paths that hold nothing.</summary>
public static class ResourcesUtility
{
    static readonly PerWorld<Dictionary<string, object?>> cachedObjectForPath = new(() => []);

    /// <exception cref="InvalidCastException">The asset is of another type.</exception>
    public static T? LoadCached<T>(string path) where T : class =>
        (T?)cachedObjectForPath.Value.GetOrAdd(path, key => Assets.Load<object>(key));
}
