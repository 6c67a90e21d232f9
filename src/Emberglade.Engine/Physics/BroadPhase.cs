using System.Runtime.InteropServices;

namespace Emberglade.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders worth a closer look: their bounds overlap, their layers meet, and at least one of them has a body,
/// since two without one never meet. Among many bodies it sweeps the bounds along x; among few, each body looks at every collider.
/// Pairs of two solid colliders, which block, come apart from those with a trigger, which only touch.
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

    readonly List<Entry> entries = [], swept = [];

    // Each entry's volume as it was measured, which holds until a push moves a body: blocking reads these rather than fetching
    // each collider and its object again, which in a jammed crowd costs more than the test itself.
    readonly List<Volume> volumes = [];
    readonly List<int> bodies = [];
    readonly List<Found> found = [];
    readonly List<SolidPair> solidPairs = [];
    readonly List<(Collider, Collider)> touchingPairs = [];

    // The sweep's entries layer by layer, in its order, and how far it has come along each: only what a pair that passes the
    // bounds needs, so that a crowd's many such pairs fetch a quarter of the whole entry.
    readonly List<Member>[] byLayer = [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Member>())];

    // The same entries' bounds, packed close: in a dense crowd most of those that the sweep passes lie beside the entry across it,
    // and these few numbers tell them without fetching the whole entry.
    readonly List<Extent>[] extentsByLayer = [.. Enumerable.Range(0, Layers.Count).Select(_ => new List<Extent>())];
    readonly int[] reached = new int[Layers.Count];
    readonly List<long> ahead = [], keys = [];

    /// <summary>The pairs of solid colliders, as found by the latest <see cref="FindPairs"/>, each as its bodies and volumes.</summary>
    public ReadOnlySpan<SolidPair> SolidPairs => CollectionsMarshal.AsSpan(solidPairs);

    /// <summary>The pairs in which one side or both is a trigger.</summary>
    public ReadOnlySpan<(Collider A, Collider B)> TouchingPairs => CollectionsMarshal.AsSpan(touchingPairs);

    /// <param name="partnersByLayer">For each layer, the mask of the layers that it meets.</param>
    public void FindPairs(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        solidPairs.Clear();
        touchingPairs.Clear();

        // A village at rest has colliders but no body, and measuring every collider for nothing is most of its step.
        if (!AnyHasBody(colliders)) return;
        Gather(colliders, partnersByLayer);
        if (bodies.Count <= SortingWeight * BitOperations.Log2((uint)entries.Count + 1))
            LookFromBodies(colliders);
        else Sweep(colliders);
    }

    static bool AnyHasBody(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
            if (collider.Body is { DetectsCollisions: true }) return true;
        return false;
    }

    void Gather(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        entries.Clear();
        volumes.Clear();
        bodies.Clear();
        for (int i = 0; i < colliders.Length; i++)
        {
            // The body is asked for once, since finding it checks that it has not been removed.
            var (collider, body) = (colliders[i], colliders[i].Body);
            if (body is { DetectsCollisions: false }) continue;
            ref readonly var volume = ref collider.Volume;
            var (bounds, layer) = (volume.Bounds, collider.Host.Layer);
            var margin = new Vector3(body is not null ? Margin : 0);
            var (min, max) = (bounds.Min - margin, bounds.Max + margin);

            // Bounds that are not numbers overlap nothing.
            if (HasNaN(min) || HasNaN(max)) continue;
            if (body is not null) bodies.Add(entries.Count);
            entries.Add(new(min, max, OrderOf(min.X, entries.Count), i, layer, partnersByLayer[layer], body, collider.IsTrigger));
            volumes.Add(volume);
        }
    }

    // Each entry looks ahead only among the layers that it meets, so that shots which meet nothing but walls, or crowds that never
    // touch another crowd, are not compared with each other at all. Merging those runs keeps the order of the sweep.
    void Sweep(ReadOnlySpan<Collider> colliders)
    {
        // Sorting the numbers alone and then fetching the entries in their order is quicker than moving the entries about.
        keys.Clear();
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(entries)) keys.Add(entry.Order);
        CollectionsMarshal.AsSpan(keys).Sort();
        swept.Clear();
        foreach (long key in keys) swept.Add(entries[IndexOf(key)]);
        var sorted = CollectionsMarshal.AsSpan(swept);
        int present = 0;
        foreach (var list in byLayer) list.Clear();
        foreach (var list in extentsByLayer) list.Clear();
        Array.Clear(reached);
        foreach (ref readonly var entry in sorted)
        {
            byLayer[entry.Layer].Add(new(entry.Order, entry.Body));
            extentsByLayer[entry.Layer].Add(new(entry.Min.X, entry.Min.Y, entry.Max.Y, entry.Min.Z, entry.Max.Z));
            present |= 1 << entry.Layer;
        }

        var all = CollectionsMarshal.AsSpan(entries);
        foreach (ref readonly var a in sorted)
        {
            reached[a.Layer]++;
            ahead.Clear();
            int layersMet = 0;

            // Every entry of these lists is of a layer that the entry meets, so only the bounds and the bodies are left to compare.
            var (maxX, minY, maxY, minZ, maxZ) = (a.Max.X, a.Min.Y, a.Max.Y, a.Min.Z, a.Max.Z);
            for (int mask = a.Partners & present; mask != 0; mask &= mask - 1)
            {
                int layer = BitOperations.TrailingZeroCount(mask), before = ahead.Count;
                var list = CollectionsMarshal.AsSpan(byLayer[layer]);
                var extents = CollectionsMarshal.AsSpan(extentsByLayer[layer]);
                for (int k = reached[layer]; k < extents.Length; k++)
                {
                    ref readonly var extent = ref extents[k];
                    if (extent.MinX > maxX) break;
                    if ((extent.MinZ <= maxZ) & (minZ <= extent.MaxZ) & (extent.MinY <= maxY) & (minY <= extent.MaxY) && a.Body != list[k].Body)
                        ahead.Add(list[k].Order);
                }
                layersMet += ahead.Count > before ? 1 : 0;
            }

            if (layersMet > 1) CollectionsMarshal.AsSpan(ahead).Sort();
            foreach (long order in ahead) Add(colliders, a, all[IndexOf(order)]);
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
                if (high.Min.X <= low.Max.X && low.MayMeet(high) && low.Body != high.Body)
                    found.Add(new(low.Order, high.Order, low.IsTrigger || high.IsTrigger));
            }
        }

        var ordered = CollectionsMarshal.AsSpan(found);
        ordered.Sort();
        foreach (var (low, high, _) in ordered) Add(colliders, all[IndexOf(low)], all[IndexOf(high)]);
    }

    void Add(ReadOnlySpan<Collider> colliders, in Entry a, in Entry b)
    {
        if (a.IsTrigger || b.IsTrigger) touchingPairs.Add((colliders[a.Index], colliders[b.Index]));
        else
        {
            var all = CollectionsMarshal.AsSpan(volumes);
            solidPairs.Add(new(a.Body, b.Body, all[IndexOf(a.Order)], all[IndexOf(b.Order)]));
        }
    }

    /// <summary>Orders by the lower end of the bounds along x, and then by the place among the entries, in one number.</summary>
    static long OrderOf(float minX, int index)
    {
        // -0 and 0 are equal. The bits of negative numbers count down, so they are turned round to count up.
        int bits = BitConverter.SingleToInt32Bits(minX == 0 ? 0 : minX);
        bits ^= (bits >> 31) & int.MaxValue;
        return ((long)bits << 32) | (uint)index;
    }

    static int IndexOf(long order) => (int)(order & uint.MaxValue);

    static bool HasNaN(Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    readonly record struct Entry(Vector3 Min, Vector3 Max, long Order, int Index, int Layer, int Partners, Body? Body, bool IsTrigger)
    {
        public bool HasBody => Body is not null;

        // Each of the first three is a coin toss in a crowd; tested together they make one branch that is seldom taken.
        public bool MayMeet(in Entry other) => ((other.Min.Z <= Max.Z) & (Min.Z <= other.Max.Z) & ((Partners & (1 << other.Layer)) != 0))
            && other.Min.Y <= Max.Y && Min.Y <= other.Max.Y;
    }

    readonly record struct Extent(float MinX, float MinY, float MaxY, float MinZ, float MaxZ);

    readonly record struct Member(long Order, Body? Body);

    /// <summary>The bodies of two solid colliders, and their volumes as measured, before any push of the step.</summary>
    public readonly record struct SolidPair(Body? BodyOfA, Body? BodyOfB, Volume VolumeOfA, Volume VolumeOfB);

    readonly record struct Found(long Low, long High, bool Touches) : IComparable<Found>
    {
        public int CompareTo(Found other) => Low == other.Low ? High.CompareTo(other.High) : Low.CompareTo(other.Low);
    }
}
