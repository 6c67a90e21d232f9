using System.Runtime.InteropServices;

namespace Emberglade.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders worth a closer look: their bounds overlap, their layers meet, and at least one of them has a body,
/// since two without one never meet. Among many bodies it sweeps the bounds along x; among few, each body looks at every collider.
/// </summary>
/// <remarks>
/// The order of the pairs decides which body is pushed first and which touch is told first, so both ways give that of the sweep:
/// by the lower end of the first collider's bounds along x, then by that of the second, and by their places in the list where
/// those are equal.
/// </remarks>
sealed class BroadPhase
{
    // A body pushed out of one collider may land in a neighbour, which must already be among its pairs.
    const float Margin = 0.1f;

    // Looking from each body costs bodies × colliders quick steps, sorting for the sweep about colliders × log2(colliders) slower ones.
    const int SortingWeight = 4;

    readonly List<Entry> entries = [];
    readonly List<int> bodies = [];
    readonly List<Found> found = [];
    readonly List<(Collider, Collider)> pairs = [];

    /// <param name="partnersByLayer">For each layer, the mask of the layers that it meets.</param>
    public ReadOnlySpan<(Collider A, Collider B)> FindPairs(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        Gather(colliders, partnersByLayer);
        pairs.Clear();
        if (bodies.Count <= SortingWeight * BitOperations.Log2((uint)entries.Count + 1))
            LookFromBodies(colliders);
        else Sweep(colliders);
        return CollectionsMarshal.AsSpan(pairs);
    }

    void Gather(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        entries.Clear();
        bodies.Clear();
        for (int i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (collider.Body is { DetectsCollisions: false }) continue;
            var (bounds, layer, hasBody) = (collider.Volume.Bounds, collider.Host.Layer, collider.Body is not null);
            var margin = new Vector3(hasBody ? Margin : 0);
            var (min, max) = (bounds.Min - margin, bounds.Max + margin);

            // Bounds that are not numbers overlap nothing.
            if (HasNaN(min) || HasNaN(max)) continue;
            if (hasBody) bodies.Add(entries.Count);
            entries.Add(new(min, max, OrderOf(min.X, i), 1 << layer, partnersByLayer[layer], hasBody));
        }
    }

    void Sweep(ReadOnlySpan<Collider> colliders)
    {
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        for (int i = 0; i < sorted.Length; i++)
        {
            ref readonly var a = ref sorted[i];
            for (int j = i + 1; j < sorted.Length && sorted[j].Min.X <= a.Max.X; j++)
                if (a.MayMeet(sorted[j]) && colliders[a.Index].Body != colliders[sorted[j].Index].Body)
                    pairs.Add((colliders[a.Index], colliders[sorted[j].Index]));
        }
    }

    // Of two bodies, the one that comes first in the order takes the pair, so that it is found once.
    void LookFromBodies(ReadOnlySpan<Collider> colliders)
    {
        found.Clear();
        var all = CollectionsMarshal.AsSpan(entries);
        foreach (int body in bodies)
        {
            ref readonly var seeker = ref all[body];
            for (int other = 0; other < all.Length; other++)
            {
                ref readonly var b = ref all[other];
                if (other == body || (b.HasBody && b.Order < seeker.Order)) continue;
                ref readonly var low = ref seeker.Order < b.Order ? ref seeker : ref b;
                ref readonly var high = ref seeker.Order < b.Order ? ref b : ref seeker;
                if (high.Min.X <= low.Max.X && low.MayMeet(high) && colliders[low.Index].Body != colliders[high.Index].Body)
                    found.Add(new(low.Order, high.Order));
            }
        }

        var ordered = CollectionsMarshal.AsSpan(found);
        ordered.Sort();
        foreach (var (low, high) in ordered) pairs.Add((colliders[IndexOf(low)], colliders[IndexOf(high)]));
    }

    /// <summary>Orders by the lower end of the bounds along x, and then by the place in the list, in one number.</summary>
    static long OrderOf(float minX, int index)
    {
        // -0 and 0 are equal. The bits of negative numbers count down, so they are turned round to count up.
        int bits = BitConverter.SingleToInt32Bits(minX == 0 ? 0 : minX);
        bits ^= (bits >> 31) & int.MaxValue;
        return ((long)bits << 32) | (uint)index;
    }

    static int IndexOf(long order) => (int)(order & uint.MaxValue);

    static bool HasNaN(Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    readonly record struct Entry(Vector3 Min, Vector3 Max, long Order, int LayerBit, int Partners, bool HasBody) : IComparable<Entry>
    {
        public int Index => IndexOf(Order);

        // Each of the first three is a coin toss in a crowd; tested together they make one branch that is seldom taken.
        public bool MayMeet(in Entry other) => ((other.Min.Z <= Max.Z) & (Min.Z <= other.Max.Z) & ((Partners & other.LayerBit) != 0))
            && other.Min.Y <= Max.Y && Min.Y <= other.Max.Y;

        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }

    readonly record struct Found(long Low, long High) : IComparable<Found>
    {
        public int CompareTo(Found other) => Low == other.Low ? High.CompareTo(other.High) : Low.CompareTo(other.Low);
    }
}
