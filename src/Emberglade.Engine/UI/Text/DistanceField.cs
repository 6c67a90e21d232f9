using System.Runtime.CompilerServices;

namespace Emberglade.Engine.UI.Text;

/// <summary>Measures how far each pixel is from the edge of a shape, by handing the nearest seed from neighbour to neighbour.</summary>
static class DistanceField
{
    static readonly Vector2 FarAway = new(10_000);

    /// <summary>In pixels, negative inside.</summary>
    public static float[] Of(byte[] coverage, int width)
    {
        var (toInside, toOutside) = (OffsetsTo(coverage, width, inside: true), OffsetsTo(coverage, width, inside: false));
        var distances = new float[coverage.Length];
        for (int i = 0; i < distances.Length; i++)
            distances[i] = IsInside(coverage[i]) ? 0.5f - toOutside[i].Length() : toInside[i].Length() - 0.5f;
        return distances;
    }

    static bool IsInside(byte coverage) => coverage >= 128;

    static Vector2[] OffsetsTo(byte[] coverage, int width, bool inside)
    {
        var offsets = new Vector2[coverage.Length];
        for (int i = 0; i < offsets.Length; i++) offsets[i] = IsInside(coverage[i]) == inside ? Vector2.Zero : FarAway;
        int height = offsets.Length / width;
        for (int y = 1; y < height; y++) SweepRow(offsets, width, y, fromRow: -1);
        for (int y = height - 2; y >= 0; y--) SweepRow(offsets, width, y, fromRow: 1);
        return offsets;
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
