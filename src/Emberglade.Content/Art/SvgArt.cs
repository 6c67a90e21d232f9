namespace Emberglade.Content.Art;

/// <summary>
/// Sprites from the SVG files anywhere under this folder, by bare name. A file is read only when its sprite is first used.
/// </summary>
public static class SvgArt
{
    /// <summary><paramref name="border"/> (left, top, right, bottom) makes a sprite that stretches only in its middle.</summary>
    public static Sprite Load(string name, Vector4 border = default) => Sprite.FromSvg(typeof(SvgArt).Assembly, name, border);

    /// <summary>A picture with some of its colours, written as #RRGGBB in capitals, swapped for others.</summary>
    public static Sprite Recoloured(string name, string variant, Vector4 border, params (Color From, Color To)[] swaps) =>
        new SvgSprite($"{name}-{variant}", () => swaps.Aggregate(Markup(name), Swap)) { Border = border };

    /// <summary>The text of a file.</summary>
    public static string Markup(string name)
    {
        using var reader = new StreamReader(typeof(SvgArt).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no picture {name}.svg."));
        return reader.ReadToEnd();
    }

    static string Swap(string markup, (Color From, Color To) swap) => markup.Replace($"#{swap.From.ToHex()}", $"#{swap.To.ToHex()}");
}
