using System.Diagnostics.CodeAnalysis;

namespace Emberglade.Engine.UI.Text;

/// <summary>Text in a rectangle. It is measured only when something changed, so setting the same text every frame is free.</summary>
public sealed class Label : Graphic, IMeasurable
{
    const float LineHeightEms = 1.22f;
    const float ShrinkStep = 0.94f;

    /// <summary>Units by which text may overrun its box before it is cut short, so that rounding never cuts a word that fits.</summary>
    const float Overrun = 1;

    readonly TextBlock block = new();
    bool isRead, isCut;
    Vector2? arrangedFor;
    float shownSize;

    public Label() => CatchesInput = false;

    [Authored, AllowNull] public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>In canvas units.</summary>
    [Authored] public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>The tags of <see cref="RichText"/> are obeyed.</summary>
    [Authored] public bool IsRich { get; set => Change(ref field, value); } = true;
    [Authored] public bool IsBold { get; set => Change(ref field, value); } = true;
    [Authored] public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    [Authored] public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>A text too big for its rectangle is drawn smaller, down to <see cref="MinFontSize"/>.</summary>
    [Authored] public bool ShrinksToFit { get; set => Change(ref field, value); }
    [Authored] public float MinFontSize { get; set => Change(ref field, value); } = 22;
    [Authored] public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>As a share of the font size, up to about 0.18.</summary>
    [Authored] public float OutlineWidth { get; set; }
    [Authored] public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size, y upwards.</summary>
    [Authored] public Vector2 ShadowOffset { get; set; }
    [Authored] public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>What a reader sees: no tags, and no letters that a tag made invisible.</summary>
    public string PlainText => string.Concat(Read().Letters.Where(letter => letter.Color is not { A: 0 }).Select(letter => letter.Rune));

    public float PreferredWidth => Broken(float.MaxValue, FontSize).Width * FontSize;
    public float PreferredHeight => Broken(Host.Rect.Size.X, FontSize).Lines.Count * LineHeightEms * FontSize;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Arrange();
            return shownSize;
        }
    }

    /// <summary>The box around the text itself, in the rectangle's units.</summary>
    public Area TextArea
    {
        get
        {
            Arrange();
            var area = Host.Rect.LocalArea;
            var size = new Vector2(block.Width, block.Lines.Count * LineHeightEms) * shownSize;
            var min = area.Min + (area.Size - size) * Alignment.ToAnchor();
            return new(min.X, min.Y, size.X, size.Y);
        }
    }

    public override void AddQuads(ScreenDrawList list)
    {
        if (Text.Length == 0 || Alpha <= 0) return;
        if (ShadowOffset != default) AddLayer(list, ShadowColor, OutlineWidth, ShadowOffset);
        if (OutlineWidth > 0) AddLayer(list, OutlineColor, OutlineWidth, default);
        AddLayer(list, null, 0, default);
    }

    /// <summary>Where, in a text of one line, the gap after so many letters is.</summary>
    internal float GapPosition(int letters) => TextArea.X + block.WidthOf(0, Math.Min(letters, block.Letters.Count)) * shownSize;

    void AddLayer(ScreenDrawList list, Color? layerColor, float spreadEms, Vector2 shiftEms)
    {
        var area = TextArea;
        float edge = GlyphAtlas.EdgeAt(spreadEms);
        var pen = new Vector2(0, area.Max.Y + (shiftEms.Y - (LineHeightEms + Typeface.CapHeightEms) / 2) * shownSize);
        foreach (var line in block.Lines)
        {
            pen.X = area.X + (area.Width - line.Width * shownSize) * Alignment.ToAnchor().X + shiftEms.X * shownSize;
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = block.GlyphAt(i);
                if (!glyph.IsBlank)
                {
                    var (ems, texture) = glyph.Picture;
                    var (min, size) = (pen + ems.Min * shownSize, ems.Size * shownSize);
                    var ink = block.Letters[i].Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;

                    // Outline and shadow lie under the letter and would show through it, so they fade faster.
                    if (layerColor is { } under) ink = under.WithAlpha(under.A * ink.A * ink.A);
                    list.AddGlyph(new(min.X, min.Y, size.X, size.Y), texture, ink, edge);
                }
                pen.X += block.AdvanceAt(i) * shownSize;
            }
            pen.Y -= LineHeightEms * shownSize;
        }
    }

    void Arrange()
    {
        var room = Host.Rect.Size;
        if (arrangedFor == room) return;
        shownSize = FontSize;
        while (!Fits(room) && ShrinksToFit && shownSize > MinFontSize) shownSize = Math.Max(MinFontSize, shownSize * ShrinkStep);
        CutToFit(room);
        arrangedFor = room;
    }

    /// <summary>What still does not fit its box at the smallest size ends in an ellipsis inside it, rather than spill over.</summary>
    void CutToFit(Vector2 room)
    {
        int lines = Math.Max(1, (int)MathF.Floor(((room.Y + Overrun) / shownSize - 1) / LineHeightEms) + 1);
        if (block.Lines.Count == 0 || lines >= block.Lines.Count && block.Width * shownSize <= room.X + Overrun) return;
        block.Cut(Math.Min(lines, block.Lines.Count), room.X / shownSize);
        isCut = true;
    }

    // Only the lines' ink has to fit, not the air above the first and below the last.
    bool Fits(Vector2 room) =>
        !Broken(room.X, shownSize).SplitsWord
        && block.Width * shownSize <= room.X + 0.1f
        && ((block.Lines.Count - 1) * LineHeightEms + 1) * shownSize <= room.Y + 0.1f;

    TextBlock Broken(float width, float fontSize)
    {
        arrangedFor = null;
        Read().Break(Wraps ? width / fontSize : float.MaxValue);
        return block;
    }

    TextBlock Read()
    {
        if (isRead && !isCut) return block;
        // A cut block has lost its tail, and is read again before it is measured or read out.
        (arrangedFor, isRead, isCut) = (null, true, false);
        block.Read(Text, IsRich, IsBold, LetterSpacing);
        return block;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        (setting, isRead, arrangedFor) = (value, false, null);
        if (IsLive) Host.Rect.Unsettle();
        Host?.MarkChanged();
    }
}
