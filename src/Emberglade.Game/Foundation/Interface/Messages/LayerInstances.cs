/*
 * Keeps one component per layer in an array for each world: Register fills a slot, and Get throws
 * if nothing has filled it.
 */
namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>The one <typeparamref name="T"/> of each screen layer: village, dungeon and dragon activity, in that order.</summary>
static class LayerInstances<T> where T : Component
{
    /// <summary>
    /// The position is the layer number, so UIAlert's DragonActivity, 2, reads the third name; the
    /// length also sets the number of slots.
    /// </summary>
    static readonly string[] LayerNames = ["supergame", "minigame", "dragon activity"];
    static readonly PerWorld<T?[]> Instances = new(() => new T?[LayerNames.Length]);

    public static T Get(int layer) =>
        Instances.Value[layer] ?? throw new BrokenParametersException($"The scene has no {typeof(T).Name} with {LayerNames[layer]} type");

    public static void Register(int layer, T instance)
    {
        if (layer < 0 || layer >= LayerNames.Length)
            throw new BrokenParametersException("Unknown type");
        // Only a live holder blocks the slot, so a destroyed one can be replaced.
        if (Instances.Value[layer].IsAlive())
            throw new BrokenParametersException($"Multiple objects with {LayerNames[layer]} type");
        Instances.Value[layer] = instance;
    }
}
