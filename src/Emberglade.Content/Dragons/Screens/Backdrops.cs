namespace Emberglade.Content.Dragons.Screens;

/// <summary>The sunburst tiles that portraits stand on, in each element's colours.</summary>
public static class Backdrops
{
    // The shades that the file is drawn in.
    static readonly Color DrawnLight = 0xFFF3D0, DrawnMain = 0xFFB562, DrawnDark = 0xF2764B;

    public static Sprite Unknown { get; } = In("unknown", Hue.Grey);
    public static Sprite Fire { get; } = In("fire", Hue.Orange);
    public static Sprite Nature { get; } = In("nature", Hue.Green);
    public static Sprite Water { get; } = In("water", Hue.Blue);
    public static Sprite Storm { get; } = In("storm", Hue.Purple);
    public static Sprite Crystal { get; } = In("crystal", Hue.Pink);

    static Sprite In(string name, Hue hue) => SvgArt.Recoloured(
        "dragon-backdrop", name, default, (DrawnLight, Color.Lerp(hue.Light, Theme.Paper, 0.7f)),
        (DrawnMain, hue.Light), (DrawnDark, hue.Main));
}
