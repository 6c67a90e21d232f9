namespace Emberglade.Engine.Scenes;

/// <summary>Gives layer names their numbers, in order of first mention. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int Default = 0, All = ~0, Count = 32;

    // Shared by all worlds: a number says nothing but which name it stands for.
    static readonly List<string> Names = ["Default"];

    public static int Named(string name)
    {
        lock (Names)
        {
            if (Names.IndexOf(name) is >= 0 and var known) return known;
            if (Names.Count == Count) throw new InvalidOperationException($"There is no room for the layer {name}.");
            Names.Add(name);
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
