namespace Emberglade.Content.Screens.Kit.Style;

/// <summary>
/// A family of three shades, and the kit's glossy shapes in it. Green confirms, blue is neutral, red cancels, purple costs gems.
/// </summary>
public sealed class Hue
{
    // The shades that the files are drawn in.
    static readonly Color DrawnLight = 0xA6EC5C, DrawnMain = 0x4DB336, DrawnDark = 0x2F7F2A;

    Hue(string name, Color light, Color main, Color dark)
    {
        (Light, Main, Dark) = (light, main, dark);
        Button = Shape("kit-button", new(44, 44, 44, 48));
        Disc = Shape("kit-disc", default);
        Ribbon = Shape("kit-ribbon", new(110, 0, 110, 0));
        Bar = Shape("kit-bar", new(19));
        Tag = Shape("kit-tag", new(23));

        Sprite Shape(string file, Vector4 border) =>
            SvgArt.Recoloured(file, name, border, (DrawnLight, light), (DrawnMain, main), (DrawnDark, dark));
    }

    public static Hue Green { get; } = new("green", DrawnLight, DrawnMain, DrawnDark);
    public static Hue Blue { get; } = new("blue", 0x7FDBFF, 0x3A9BE8, 0x2565B0);
    public static Hue Red { get; } = new("red", 0xFF9078, 0xE8483F, 0xA52C38);
    public static Hue Orange { get; } = new("orange", 0xFFB562, 0xF2764B, 0xB5472F);
    public static Hue Gold { get; } = new("gold", 0xFFE97E, 0xFFB92E, 0xC77A1A);
    public static Hue Purple { get; } = new("purple", 0xD9A0FF, 0x9B5AE3, 0x6538A8);
    public static Hue Pink { get; } = new("pink", 0xFFB0E0, 0xF060B0, 0xB0367E);
    public static Hue Teal { get; } = new("teal", 0x84F0D8, 0x2DB9AE, 0x1C7C80);
    public static Hue Cream { get; } = new("cream", 0xFFFBEF, 0xF7DFAE, 0xCFA068);
    public static Hue Grey { get; } = new("grey", 0xD5D2DE, 0x9C97AE, 0x69637E);

    public Color Light { get; }
    public Color Main { get; }
    public Color Dark { get; }

    public Sprite Button { get; }
    public Sprite Disc { get; }
    public Sprite Ribbon { get; }

    /// <summary>The fill of a bar.</summary>
    public Sprite Bar { get; }

    /// <summary>A small outlined pill, for badges and level tags.</summary>
    public Sprite Tag { get; }
}
