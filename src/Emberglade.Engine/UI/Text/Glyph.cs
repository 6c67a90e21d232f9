using System.Text;

namespace Emberglade.Engine.UI.Text;

/// <summary>One character of a typeface. Measuring it is cheap; its picture is made when it is first drawn.</summary>
sealed class Glyph(Typeface typeface, Rune rune, float advanceEms)
{
    readonly Lazy<(Area Ems, Area Texture)> picture = new(() => GlyphAtlas.Shared.Add(typeface, rune));

    public Rune Rune => rune;
    public float AdvanceEms => advanceEms;
    public bool IsBlank { get; } = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune);

    /// <summary>Its quad around the pen, and its place in the atlas.</summary>
    public (Area Ems, Area Texture) Picture => picture.Value;
}
