using System.Text;
using SkiaSharp;

namespace Emberglade.Engine.UI.Text;

/// <summary>
/// One texture of distance fields for every glyph drawn so far. A field serves every size and outline width:
/// it is one half on the glyph's edge, more inside and less outside.
/// </summary>
public sealed class GlyphAtlas
{
    internal const float EmPixels = 56;
    const int SpreadPixels = 12;
    const int Oversampling = 4;
    const string CommonLetters = "etaoinsrhldcumgbyfpwvk0123456789ETBDPLNSACFGHIMORVW!/.,'?:+-%xjqzJKQUXYZ()";

    readonly Lock gate = new();
    int penX, penY, shelfHeight;

    GlyphAtlas() => Pixels = new byte[Size * Size];

    public static GlyphAtlas Shared { get; } = new();

    public int Size => 2048;

    /// <summary>One byte a pixel, top row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Grows whenever <see cref="Pixels"/> change.</summary>
    public int Version { get; private set; }

    /// <summary>Draws the letters of plain English ahead of need, the most used first. Any thread may ask.</summary>
    public static void PrepareCommonLetters(bool isBold)
    {
        foreach (var rune in CommonLetters.EnumerateRunes()) _ = Typeface.Of(isBold)[rune].Picture;
    }

    /// <summary>The field's value at this distance outside a glyph.</summary>
    internal static float EdgeAt(float ems) => Math.Max(0.06f, 0.5f - ems * EmPixels / (2 * SpreadPixels));

    /// <summary>Gives empty areas once the atlas is full.</summary>
    internal (Area Ems, Area Texture) Add(Typeface typeface, Rune rune)
    {
        using var outline = typeface.OutlineOf(rune);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), SpreadPixels, SpreadPixels);
        float[] distances = DistanceField.Of(Rasterise(outline, box), box.Width * Oversampling);
        lock (gate)
        {
            if (penX + box.Width > Size) (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);
            if (penY + box.Height > Size) return default;
            Store(distances, box.Width, box.Height);
            float size = Size;
            var texture = new Area(penX / size, 1 - (penY + box.Height) / size, box.Width / size, box.Height / size);
            (penX, shelfHeight) = (penX + box.Width, Math.Max(shelfHeight, box.Height));
            Version++;
            return (new(box.Left / EmPixels, -box.Bottom / EmPixels, box.Width / EmPixels, box.Height / EmPixels), texture);
        }
    }

    static byte[] Rasterise(SKPath outline, SKRectI box)
    {
        using var bitmap = new SKBitmap(box.Width * Oversampling, box.Height * Oversampling, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Scale(Oversampling);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, paint);
        return bitmap.Bytes;
    }

    void Store(float[] distances, int width, int height)
    {
        int stride = width * Oversampling;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int middle = (y * Oversampling + 1) * stride + x * Oversampling + 1;
                float mean = (distances[middle] + distances[middle + 1] + distances[middle + stride] + distances[middle + stride + 1]) / 4;
                Pixels[(penY + y) * Size + penX + x] = (byte)(Maths.Clamp01(0.5f - mean / Oversampling / (2 * SpreadPixels)) * 255 + 0.5f);
            }
        }
    }
}
