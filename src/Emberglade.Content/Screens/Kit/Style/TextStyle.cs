/*
 * Pairs named text presets with the factory that turns one into a label. A preset is an immutable
 * record, so a caller derives a variant with a with-expression, as AddBar does to scale LightSmall
 * to its height, and the shared preset stays unchanged.
 */
namespace Emberglade.Content.Screens.Kit.Style;

/// <summary>How a label looks. Dark styles are for cream surfaces; outlined ones read on anything.</summary>
public sealed record TextStyle(float Size, Color Color, bool IsOutlined = false, bool IsBold = true)
{
    public static TextStyle Heading { get; } = new(42, Theme.Ink);
    public static TextStyle Strong { get; } = new(32, Theme.Ink);
    public static TextStyle Body { get; } = new(32, Theme.Cocoa, IsBold: false);
    public static TextStyle Small { get; } = new(26, Theme.Cocoa, IsBold: false);

    public static TextStyle Banner { get; } = new(84, Theme.Gold, IsOutlined: true);
    public static TextStyle Title { get; } = new(52, Theme.Paper, IsOutlined: true);
    public static TextStyle Light { get; } = new(38, Theme.Paper, IsOutlined: true);
    public static TextStyle LightSmall { get; } = new(28, Theme.Paper, IsOutlined: true);

    /// <summary>
    /// A label given a fixed height may shrink from Size down to Theme.SmallestText, so Small can
    /// only go from 26 to 22. Outlined styles also get wider letter spacing and a downward shadow.
    /// </summary>
    public Label NewLabel(string text) => new()
    {
        Text = text,
        FontSize = Size,
        MinFontSize = Theme.SmallestText,
        Color = Color,
        IsBold = IsBold,
        OutlineWidth = IsOutlined ? 0.12f : 0,
        LetterSpacing = IsOutlined ? 0.025f : 0,
        OutlineColor = Theme.Ink,
        ShadowOffset = new(0, IsOutlined ? -0.07f : 0),
        ShadowColor = Theme.Ink,
    };
}
