using System.Text.RegularExpressions;

namespace Emberglade.Content.Art;

/// <summary>
/// Gives flat drawings one look. A drawing is 128 units square with a margin of 8. Each fill written as #RRGGBB is lit from above,
/// and the whole shape gets a thick ink outline and a lip below it.
/// </summary>
static partial class IconFinish
{
    // Blurring the shape and keeping all but its faintest edge grows it with round corners.
    const string OutlineFilter = """
        <filter id="outline" filterUnits="userSpaceOnUse" x="0" y="0" width="128" height="128" color-interpolation-filters="sRGB">
          <feGaussianBlur stdDeviation="2"/>
          <feColorMatrix values="0 0 0 0 .231  0 0 0 0 .137  0 0 0 0 .286  0 0 0 12 -.9"/>
          <feOffset dy="1"/>
        </filter>
        """;

    public static string Apply(string markup)
    {
        int start = markup.IndexOf('>') + 1, end = markup.LastIndexOf('<');
        string flat = markup[start..end];
        var gradients = SolidFill.Matches(flat).Select(fill => fill.Groups[1].Value).Distinct().Select(Gradient);
        return $"""
            {markup[..start]}{OutlineFilter}{string.Concat(gradients)}
            <g filter="url(#outline)">{flat}</g>{SolidFill.Replace(flat, "fill=\"url(#lit$1)\"")}</svg>
            """;
    }

    [GeneratedRegex("fill=\"#([0-9A-Fa-f]{6})\"")]
    private static partial Regex SolidFill { get; }

    static string Gradient(string hex)
    {
        var color = Color.Hex(Convert.ToInt32(hex, 16));
        return $"""
            <linearGradient id="lit{hex}" x1=".3" x2=".6" y2="1"><stop stop-color="#{color.Lighter(0.38f).ToHex()}"/>
            <stop offset=".5" stop-color="#{hex}"/><stop offset="1" stop-color="#{(color * Color.Hex(0xE6D2DC)).ToHex()}"/></linearGradient>
            """;
    }
}
