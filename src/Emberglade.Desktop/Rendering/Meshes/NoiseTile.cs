/*
 * Make fills each channel by mixing two lattices of random values, one about twice as fine as the
 * other. Sample blends smoothly between the lattice points and wraps at the edges, which is what
 * lets the tile repeat.
 */
namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Four channels of smooth noise that repeat seamlessly, from broad patches in red to finer ones in the rest.</summary>
static class NoiseTile
{
    public const int Size = 256;

    public static byte[] Make()
    {
        var dice = new Dice(11);
        byte[] pixels = new byte[Size * Size * 4];
        foreach (var (channel, cells) in ((int, int)[])[(0, 6), (1, 26), (2, 18), (3, 21)])
        {
            float[] broad = Lattice(dice, cells), fine = Lattice(dice, cells * 2 + 1);
            for (int i = 0; i < Size * Size; i++)
            {
                var at = new Vector2(i % Size, i / Size) / Size;
                pixels[i * 4 + channel] = (byte)(255 * float.Lerp(Sample(broad, cells, at), Sample(fine, cells * 2 + 1, at), .33f));
            }
        }
        return pixels;
    }

    static float[] Lattice(Dice dice, int cells) => [.. Enumerable.Range(0, cells * cells).Select(_ => dice.Value)];

    static float Sample(float[] lattice, int cells, Vector2 at)
    {
        at *= cells;
        // Needs a position from 0 up to but not including 1. With 6 cells, pixel 255 falls at
        // 5.98, so x is 5 and right wraps to 0.
        int x = (int)at.X, y = (int)at.Y, right = (x + 1) % cells, up = (y + 1) % cells;
        var share = at - new Vector2(x, y);
        // Levels the slope at lattice points so that no creases show there: .25 becomes about
        // .156.
        share = share * share * (new Vector2(3) - 2 * share);
        return float.Lerp(
            float.Lerp(lattice[y * cells + x], lattice[y * cells + right], share.X),
            float.Lerp(lattice[up * cells + x], lattice[up * cells + right], share.X), share.Y);
    }
}
