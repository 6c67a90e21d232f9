using System.Runtime.InteropServices;

namespace Emberglade.Engine.Physics;

/// <summary>Finds the pairs of colliders worth a closer look by sweeping their bounds along x.</summary>
sealed class BroadPhase
{
    // A body pushed out of one collider may land in a neighbour, which must already be among its pairs.
    const float Margin = 0.1f;

    readonly List<Entry> entries = [];
    readonly List<(Collider, Collider)> pairs = [];

    /// <param name="partnersByLayer">For each layer, the mask of the layers that it meets.</param>
    public ReadOnlySpan<(Collider A, Collider B)> FindPairs(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        var sorted = Sort(colliders, partnersByLayer);
        pairs.Clear();
        for (int i = 0; i < sorted.Length; i++)
        {
            ref readonly var a = ref sorted[i];
            for (int j = i + 1; j < sorted.Length && sorted[j].Min.X <= a.Max.X; j++)
                if (a.MayMeet(sorted[j]) && colliders[a.Index].Body != colliders[sorted[j].Index].Body)
                    pairs.Add((colliders[a.Index], colliders[sorted[j].Index]));
        }
        return CollectionsMarshal.AsSpan(pairs);
    }

    ReadOnlySpan<Entry> Sort(ReadOnlySpan<Collider> colliders, int[] partnersByLayer)
    {
        entries.Clear();
        for (int i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (collider.Body is { DetectsCollisions: false }) continue;
            var (bounds, layer, margin) = (collider.Volume.Bounds, collider.Host.Layer, new Vector3(collider.Body is null ? 0 : Margin));
            entries.Add(new(bounds.Min - margin, bounds.Max + margin, i, 1 << layer, partnersByLayer[layer]));
        }
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    readonly record struct Entry(Vector3 Min, Vector3 Max, int Index, int LayerBit, int Partners) : IComparable<Entry>
    {
        // Each of the first three is a coin toss in a crowd; tested together they make one branch that is seldom taken.
        public bool MayMeet(in Entry other) => ((other.Min.Z <= Max.Z) & (Min.Z <= other.Max.Z) & ((Partners & other.LayerBit) != 0))
            && other.Min.Y <= Max.Y && Min.Y <= other.Max.Y;

        public int CompareTo(Entry other) => Min.X == other.Min.X ? Index - other.Index : Min.X.CompareTo(other.Min.X);
    }
}
