/*
 * Holds the measures and colours that the kit's builders and text styles share, so a change here
 * reaches all that read them. Colours are written as 0xRRGGBB.
 */
namespace Emberglade.Content.Screens.Kit.Style;

/// <summary>The colours and measures of every screen. Lengths are canvas units.</summary>
public static class Theme
{
    public const float Gap = 20;
    public const float Margin = 24;
    public const float ButtonHeight = 104;
    /// <summary>
    /// The floor for shrinking labels and for bar captions: a bar 30 high would give 30 * 0.6 = 18,
    /// so its caption uses 22.
    /// </summary>
    public const float SmallestText = 22;

    public static readonly Color Ink = 0x3B2349;
    public static readonly Color Cocoa = 0x6B4430;
    public static readonly Color Faded = 0xA07C58;
    public static readonly Color Cream = 0xFBEBC8;
    public static readonly Color Paper = Color.White;
    public static readonly Color Good = 0x3C9A2B;
    public static readonly Color Bad = 0xF0483A;
    public static readonly Color Gold = 0xFFC93C;
    public static readonly Color Gem = 0xE45BD0;
    public static readonly Color Water = 0x4FB4EC;
    public static readonly Color Ember = 0xF2694B;
    /// <summary>
    /// Must stay above Dim, which is computed from it: static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly Color Night = 0x241638;

    /// <summary>What lies over the game behind a panel.</summary>
    public static readonly Color Dim = Night.WithAlpha(0.58f);

    public static readonly ButtonColors ButtonTints = ButtonColors.Untinted with { Pressed = 0xE0DCE4 };
}
