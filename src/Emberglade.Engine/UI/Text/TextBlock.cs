using System.Text;

namespace Emberglade.Engine.UI.Text;

/// <summary>A text broken into lines. Lengths are in ems, so one block serves every font size.</summary>
sealed class TextBlock
{
    /// <summary>Letters from Start up to End; the width leaves out blanks at the end.</summary>
    public readonly record struct Line(int Start, int End, float Width);

    const float Tolerance = 0.001f;

    static readonly Rune Ellipsis = new('\u2026');

    readonly List<Glyph> glyphs = [];
    float spacing;

    public List<Letter> Letters { get; } = [];
    public List<Line> Lines { get; } = [];

    /// <summary>Of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public Glyph GlyphAt(int index) => glyphs[index];

    public float AdvanceAt(int index) => glyphs[index].AdvanceEms + spacing;

    public void Read(string text, bool isRich, bool isBold, float letterSpacing)
    {
        spacing = letterSpacing;
        RichText.Parse(text, isRich, isBold, Letters);
        glyphs.Clear();
        foreach (var letter in Letters) glyphs.Add(Typeface.Of(letter.IsBold)[letter.Rune]);
    }

    public void Break(float widthLimit)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (int start = 0; start < glyphs.Count;)
        {
            int end = EndOfLine(start, widthLimit), lastInk = end;
            while (lastInk > start && glyphs[lastInk - 1].IsBlank) lastInk--;
            Lines.Add(new(start, end, WidthOf(start, lastInk)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = end;
        }
    }

    /// <summary>Keeps the first lines, the last of them ended by an ellipsis within the width: for a text too long for its box.</summary>
    public void Cut(int lineCount, float widthLimit)
    {
        var last = Lines[lineCount - 1];
        var ellipsisGlyph = Typeface.Of(Letters[last.Start].IsBold)[Ellipsis];
        int end = last.End;
        while (end > last.Start && (glyphs[end - 1].IsBlank || WidthOf(last.Start, end) + ellipsisGlyph.AdvanceEms + spacing > widthLimit))
            end--;
        // In the colour of the letter that it follows.
        var ellipsis = Letters[Math.Max(last.Start, end - 1)] with { Rune = Ellipsis };
        Letters.RemoveRange(end, Letters.Count - end);
        glyphs.RemoveRange(end, glyphs.Count - end);
        Letters.Add(ellipsis);
        glyphs.Add(ellipsisGlyph);
        Lines.RemoveRange(lineCount - 1, Lines.Count - lineCount + 1);
        Lines.Add(new(last.Start, end + 1, WidthOf(last.Start, end + 1)));
        Width = Lines.Max(line => line.Width);
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++) width += AdvanceAt(i);
        return width;
    }

    int EndOfLine(int start, float widthLimit)
    {
        float width = 0;
        int lastGap = start;
        for (int i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Rune.Value == '\n') return i + 1;
            width += AdvanceAt(i);
            if (width > widthLimit + Tolerance && !glyph.IsBlank && i > start)
            {
                SplitsWord |= lastGap == start;
                return lastGap > start ? lastGap : i;
            }
            if (glyph.IsBlank || glyph.Rune.Value == '-') lastGap = i + 1;
        }
        return glyphs.Count;
    }
}
