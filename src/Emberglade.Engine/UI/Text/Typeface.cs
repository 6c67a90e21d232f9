/*
 * Serves one SKFont per weight, loaded from the embedded package when Of first asks for it. The
 * indexer measures a rune and keeps the result, while OutlineOf asks the font again on each call.
 * Both take the lock on the font, because the instance is shared by worlds that may use it at
 * once.
 */
using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Emberglade.Engine.UI.Text;

/// <summary>One weight of the game's font, shared by all worlds.</summary>
sealed class Typeface
{
    public const float CapHeightEms = 0.727f;

    static readonly Lazy<Typeface> LazyBold = new(() => new("Bold"));
    static readonly Lazy<Typeface> LazyPlain = new(() => new("SemiBold"));

    readonly SKFont font;
    readonly ConcurrentDictionary<Rune, Glyph> glyphs = [];

    Typeface(string weight) =>
        font = new(Load(weight), GlyphAtlas.EmPixels) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public static Typeface Of(bool isBold) => (isBold ? LazyBold : LazyPlain).Value;

    /// <summary>
    /// Under contention GetOrAdd may measure a rune twice, but it keeps and returns a single Glyph.
    /// </summary>
    public Glyph this[Rune rune] => glyphs.GetOrAdd(rune, static (rune, typeface) => typeface.Measure(rune), this);

    /// <summary>In atlas pixels from the pen, y downwards.</summary>
    public SKPath OutlineOf(Rune rune)
    {
        lock (font) return font.GetGlyphPath(font.GetGlyph(rune.Value)) ?? new SKPath();
    }

    Glyph Measure(Rune rune)
    {
        // Dividing by EmPixels turns atlas pixels into ems. Control characters take no width.
        lock (font) return new(this, rune, Rune.IsControl(rune) ? 0 : font.MeasureText(rune.ToString()) / GlyphAtlas.EmPixels);
    }

    // The font package is an assembly with one resource: an index of (path, offset, size), then the files.
    static SKTypeface Load(string weight)
    {
        using var package = new PEReader(typeof(Typeface).Assembly.GetManifestResourceStream("inter.pack")!);
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetContent();
        // A managed resource is preceded by its length as a four-byte integer, which is skipped.
        byte[] resource = [.. section.AsSpan(sizeof(int)..)];
        using var reader = new BinaryReader(new MemoryStream(resource), Encoding.UTF8);
        // The index's length does not count itself: a length of 100 puts the files at byte 104,
        // from where each offset counts.
        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == $"/Assets/Inter-{weight}.ttf")
                return SKTypeface.FromData(SKData.CreateCopy(resource.AsSpan(filesStart + offset, size)));
        }
        throw new FileNotFoundException($"Inter {weight} is not in the font package.");
    }
}
