/*
 * Keeps two dictionaries that mirror each other, so that a lookup from either side is a single
 * hash lookup. Every pair stands in both, and each change must touch both or the directions
 * disagree. Additions all end in TryAdd(A, B), and the overloads that start from a B mostly swap
 * their arguments and forward.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Game.Foundation.Utilities;

/// <summary>A one-to-one map that reads in both directions.</summary>
public sealed class Bijection<A, B> : IEnumerable<KeyValuePair<A, B>> where A : notnull where B : notnull
{
    readonly Dictionary<A, B> mapping = [];
    readonly Dictionary<B, A> inverse = [];

    public IReadOnlyCollection<A> Domain => mapping.Keys;

    public IReadOnlyCollection<B> Codomain => inverse.Keys;

    public int Count => mapping.Count;

    /// <summary>Setting a pair parts both elements from their earlier partners.</summary>
    public B this[A a]
    {
        get => mapping[a];
        set
        {
            // Both removals must come first, or Add would throw on an element already in use. With
            // pairs 1-a and 2-b, setting 1 to b removes both and leaves only 1-b, so Count can
            // shrink.
            TryRemove(a, out _);
            TryRemove(value, out _);
            Add(a, value);
        }
    }

    public A this[B b]
    {
        get => inverse[b];
        set => this[value] = b;
    }

    public bool TryAdd(A a, B b)
    {
        // The inverse is tested before the mapping is written, so a refused pair leaves no half
        // behind. An existing pair is refused too, even when it is the same one.
        if (inverse.ContainsKey(b) || !mapping.TryAdd(a, b))
            return false;
        inverse.Add(b, a);
        return true;
    }

    public bool TryAdd(B b, A a) => TryAdd(a, b);

    public void Add(A a, B b)
    {
        if (!TryAdd(a, b))
            throw new ArgumentException($"Mapping already exists between {a} and {b}");
    }

    public void Add(B b, A a) => Add(a, b);

    /// <summary>
    /// An unknown element stops at the first removal and changes nothing; otherwise the partner
    /// just found is the key to remove from the inverse.
    /// </summary>
    public bool TryRemove(A a, [MaybeNullWhen(false)] out B b) => mapping.Remove(a, out b) && inverse.Remove(b);

    public bool TryRemove(B b, [MaybeNullWhen(false)] out A a) => inverse.Remove(b, out a) && mapping.Remove(a);

    public bool Contains(A a, B b) => mapping.ContainsKeyWithValue(a, b);

    public bool Contains(B b, A a) => Contains(a, b);

    public bool ContainsKey(A a) => mapping.ContainsKey(a);

    public bool ContainsKey(B b) => inverse.ContainsKey(b);

    public bool TryGetValue(A a, [MaybeNullWhen(false)] out B b) => mapping.TryGetValue(a, out b);

    public bool TryGetValue(B b, [MaybeNullWhen(false)] out A a) => inverse.TryGetValue(b, out a);

    public void Clear()
    {
        mapping.Clear();
        inverse.Clear();
    }

    public IEnumerator<KeyValuePair<A, B>> GetEnumerator() => mapping.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
