using System.Collections.Concurrent;

namespace Emberglade.Engine.Scenes;

/// <summary>Gives layer names their numbers, in order of first mention. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0, All = ~0, Count = 32;

    // Shared by all worlds: a number says nothing but which name it stands for. Crowds ask for names in every step, so a name that
    // is known is read without taking the lock.
    static readonly List<string> Names = ["Default"];
    static readonly ConcurrentDictionary<string, int> NumbersByName = new() { ["Default"] = Default };

    public static int Named(string name)
    {
        if (NumbersByName.TryGetValue(name, out int known)) return known;
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var found) return found;
            if (Names.Count == Count) throw new InvalidOperationException($"There is no room for the layer {name}.");
            Names.Add(name);
            NumbersByName[name] = Names.Count - 1;
            return Names.Count - 1;
        }
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = 0;
        foreach (string name in names) mask |= 1 << Named(name);
        return mask;
    }

    public static bool IsIn(int layer, int mask) => (mask & (1 << layer)) != 0;
}
