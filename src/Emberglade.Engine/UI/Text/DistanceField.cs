/*
 * Turns a coverage picture into signed distances in two rounds, one per side of the edge. Each
 * round seeds the pixels of one side with zero offsets, and a sweep down and a sweep up carry the
 * nearest seed's offset to the rest. Only the pixels opposite the seeds take their distance from
 * that round, so the two rounds together fill the whole result.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Emberglade.Engine.UI.Text;

/// <summary>Measures how far each pixel is from the edge of a shape, by handing the nearest seed from neighbour to neighbour.</summary>
static class DistanceField
{
    static readonly Vector2 FarAway = new(10_000);

    /// <summary>In pixels, negative inside.</summary>
    public static float[] Of(byte[] coverage, int width)
    {
        var distances = new float[coverage.Length];
        // A rented array may be longer than asked and hold old values, so loops go by the coverage
        // length and FindOffsets overwrites it each round.
        var offsets = ArrayPool<Vector2>.Shared.Rent(coverage.Length);
        foreach (bool inside in (ReadOnlySpan<bool>)[true, false])
        {
            FindOffsets(offsets, coverage, width, inside);
            // The edge lies halfway between neighbouring pixel centres: an outside pixel next to a
            // seed has offset length 1 and gets 0.5, its inside counterpart -0.5.
            for (int i = 0; i < distances.Length; i++)
                if (IsInside(coverage[i]) != inside) distances[i] = (offsets[i].Length() - 0.5f) * (inside ? 1 : -1);
        }
        ArrayPool<Vector2>.Shared.Return(offsets);
        return distances;
    }

    static bool IsInside(byte coverage) => coverage >= 128;

    static void FindOffsets(Vector2[] offsets, byte[] coverage, int width, bool inside)
    {
        for (int i = 0; i < coverage.Length; i++) offsets[i] = IsInside(coverage[i]) == inside ? Vector2.Zero : FarAway;
        int height = coverage.Length / width;
        for (int y = 1; y < height; y++) SweepRow(offsets, width, y, fromRow: -1);
        for (int y = height - 2; y >= 0; y--) SweepRow(offsets, width, y, fromRow: 1);
    }

    // Most letters are drawn in the first second, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SweepRow(Vector2[] offsets, int width, int y, int fromRow)
    {
        var row = offsets.AsSpan(y * width, width);
        var done = offsets.AsSpan((y + fromRow) * width, width);
        for (int x = 1; x < width - 1; x++)
        {
            if (row[x] == Vector2.Zero) continue;
            // An offset points from a pixel to its seed, so the step to the neighbour is added:
            // two rows below a seed, (0, -1) + (0, -1) gives (0, -2).
            for (int side = -1; side <= 1; side++) Offer(ref row[x], done[x + side] + new Vector2(side, fromRow));
            Offer(ref row[x], row[x - 1] - Vector2.UnitX);
        }
        for (int x = width - 2; x >= 0; x--) Offer(ref row[x], row[x + 1] + Vector2.UnitX);
    }

    static void Offer(ref Vector2 best, Vector2 candidate)
    {
        if (candidate.LengthSquared() < best.LengthSquared()) best = candidate;
    }
}
