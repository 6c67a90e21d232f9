using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Emberglade.Engine.Graphics.Looks;

/// <summary>Vector art. Its root element gives its size, by width and height or by a view box.</summary>
public sealed class SvgSprite : Sprite
{
    // The SVG reader shares caches between documents.
    static readonly Lock Reading = new();

    readonly Lazy<Vector2> size;
    readonly Lazy<SKPicture?> drawing;

    public SvgSprite(string name, Func<string> markup) : base(name)
    {
        size = new(() => ReadSize(markup()));
        drawing = new(() =>
        {
            // Only the finished picture is kept: the document that it came from is many times larger.
            lock (Reading) return SKSvg.CreateFromSvg(markup()).Picture;
        });
    }

    public override Vector2 Size => size.Value;

    /// <summary>Reads the markup now, so that the first picture comes quickly. Any thread may ask.</summary>
    public void Prepare() => _ = (size.Value, drawing.Value);

    /// <summary>Premultiplied RGBA pixels, top row first. Any thread may ask.</summary>
    public byte[] Rasterise(int width, int height)
    {
        var picture = drawing.Value ?? throw new InvalidDataException($"The picture {Name} cannot be read.");
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    static Vector2 ReadSize(string markup)
    {
        using var reader = XmlReader.Create(new StringReader(markup));
        reader.MoveToContent();
        string[] numbers = reader["width"] is { } width && reader["height"] is { } height
            ? [width, height]
            : reader["viewBox"]?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                ?? throw new InvalidDataException("An SVG picture needs a size or a view box.");
        return new(float.Parse(numbers[^2], CultureInfo.InvariantCulture), float.Parse(numbers[^1], CultureInfo.InvariantCulture));
    }
}
