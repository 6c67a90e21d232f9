using System.Globalization;
using System.Text.RegularExpressions;

namespace Emberglade.Content.Art;

/// <summary>
/// Gives flat drawings one look. A drawing is 128 units square with a margin of 8. Each fill written as #RRGGBB is lit from above,
/// and the whole shape gets a thick ink outline and a lip below it.
/// </summary>
static partial class IconFinish
{
    const float OutlineGrowth = 5.5f, LipHeight = 1.5f;

    public static string Apply(string markup)
    {
        int start = markup.IndexOf('>') + 1, end = markup.LastIndexOf('<');
        string flat = markup[start..end];
        var gradients = SolidFill.Matches(flat).Select(fill => fill.Groups[1].Value).Distinct().Select(Gradient);
        return $"{markup[..start]}{string.Concat(gradients)}{Outline(flat)}{SolidFill.Replace(flat, "fill=\"url(#lit$1)\"")}</svg>";
    }

    [GeneratedRegex("fill=\"#([0-9A-Fa-f]{6})\"")]
    private static partial Regex SolidFill { get; }

    [GeneratedRegex("(?<=stroke-width=\")[0-9.]+")]
    private static partial Regex StrokeWidth { get; }

    [GeneratedRegex("#[0-9A-Fa-f]{3,6}(?=\")")]
    private static partial Regex AnyColor { get; }

    /// <summary>The drawing all in ink and with fatter lines, to lie under the drawing itself.</summary>
    static string Outline(string flat)
    {
        string ink = $"#{Theme.Ink.ToHex()}";
        string shifted = FormattableString.Invariant($"""
            <g transform="translate(0 {LipHeight})" stroke="{ink}" stroke-width="4" stroke-linejoin="round">{flat}</g>
            """);
        return StrokeWidth.Replace(AnyColor.Replace(shifted, ink), width =>
            (float.Parse(width.Value, CultureInfo.InvariantCulture) + OutlineGrowth).ToString(CultureInfo.InvariantCulture));
    }

    static string Gradient(string hex)
    {
        var color = Color.Hex(Convert.ToInt32(hex, 16));
        return $"""
            <linearGradient id="lit{hex}" x1=".3" x2=".6" y2="1"><stop stop-color="#{color.Lighter(0.38f).ToHex()}"/>
            <stop offset=".5" stop-color="#{hex}"/><stop offset="1" stop-color="#{(color * Color.Hex(0xE6D2DC)).ToHex()}"/></linearGradient>
            """;
    }
}
