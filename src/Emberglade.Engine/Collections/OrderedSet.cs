/*
 * Pairs a list, which keeps the order and serves indexing and enumeration, with a hash set that
 * tells whether an item is present. Both must hold the same items, so every change goes to both.
 */
using System.Collections;

namespace Emberglade.Engine.Collections;

/// <summary>A set that enumerates in insertion order, also after removals.</summary>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyList<T>
{
    readonly List<T> order = [];
    readonly HashSet<T> members = [];

    public OrderedSet() { }

    public OrderedSet(IEnumerable<T> items) => UnionWith(items);

    public int Count => order.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index] => order[index];

    public bool Add(T item)
    {
        // The hash set decides first, so a duplicate keeps its earlier place: adding A, B, A
        // leaves A, B.
        if (!members.Add(item)) return false;
        order.Add(item);
        return true;
    }

    public void UnionWith(IEnumerable<T> items)
    {
        foreach (var item in items) Add(item);
    }

    public bool Contains(T item) => members.Contains(item);

    /// <summary>
    /// An absent item costs only a hash lookup; a present one also costs a linear search of the
    /// list.
    /// </summary>
    public bool Remove(T item) => members.Remove(item) && order.Remove(item);

    public int RemoveWhere(Predicate<T> isUnwanted)
    {
        int before = Count;
        // Runs backwards, so that RemoveAt shifts only items already tested.
        for (int i = order.Count - 1; i >= 0; i--)
        {
            if (!isUnwanted(order[i])) continue;
            members.Remove(order[i]);
            order.RemoveAt(i);
        }
        return before - Count;
    }

    public void Clear()
    {
        order.Clear();
        members.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => order.CopyTo(array, arrayIndex);

    /// <summary>
    /// The list's own struct enumerator spares foreach an allocation; adding or removing items
    /// during the loop makes its next step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => order.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
