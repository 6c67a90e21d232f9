using System.Runtime.InteropServices;

namespace Emberglade.Desktop.Rendering.Device;

/// <summary>Indices into some list, put in the order of their keys. It keeps its storage from frame to frame.</summary>
sealed class SortedItems
{
    readonly List<long> keys = [];
    readonly List<int> indices = [];

    public void Clear()
    {
        keys.Clear();
        indices.Clear();
    }

    public void Add(long key, int index)
    {
        keys.Add(key);
        indices.Add(index);
    }

    public ReadOnlySpan<int> Sort()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(indices));
        return CollectionsMarshal.AsSpan(indices);
    }
}
