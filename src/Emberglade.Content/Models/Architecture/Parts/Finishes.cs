namespace Emberglade.Content.Models.Architecture.Parts;

/// <summary>The colours that the village is built in.</summary>
static class Finishes
{
    public static readonly Color Timber = 0x96603C, DarkWood = 0x784830, Pine = 0xD9A566, Heartwood = 0xF2D39A, Plaster = 0xFBEBC8;
    public static readonly Color Stone = 0xB4AEBE, PaleStone = 0xDDD6D6, DarkStone = 0x7C7590, Basalt = 0x54475C, Brick = 0xCF6F52;
    public static readonly Color Straw = 0xF0C75A, Sand = 0xEBD39C, Soil = 0x8F5F42, Hollow = 0x35213F, Linen = 0xFFF8EA, Rope = 0xE2C48C;
    public static readonly Color Leaf = 0x55AE45, DeepLeaf = 0x358A48, Moss = 0x8CC653, Lichen = 0x5E9A4A, Lawn = 0xB4DE6A;
    public static readonly Color Ember = 0xEE6246, Sky = 0x4A92E0, Teal = 0x35B3A5, Plum = 0x9065D6,
        Rose = 0xFF8FB8, Amber = 0xFFAE34, Slate = 0x6676B0;

    public static readonly Coat Gold = new(0xF0A524, 0xFFDA55, Glow: .2f, Gloss: .6f);
    public static readonly Coat Iron = new(0x565A74, 0x787E9A, Gloss: .3f);
    public static readonly Coat Steel = new(0xB9C4D8, 0xE6EEF8, Gloss: .6f);
    public static readonly Coat Lamplight = new(0xFFBE4A, 0xFFF0A8, Glow: .95f);
    public static readonly Coat Coals = new(0xFFD23C, 0xFF5A22, Glow: 1);
    public static readonly Coat Pool = new(0x8FE0FA, 0x45B0EC, Glow: .25f, Gloss: .6f);

    public static readonly Color[] Blooms = [0xFF6F91, 0xFFD23C, 0xFFFFFF, 0xB98CFF, 0xFF9446];

    /// <summary>A colour that deepens towards the foot of a solid.</summary>
    public static Coat Shaded(Color color) => Coat.Gradient(color * Color.Hex(0xE4D8DA), color.Lighter(.06f));

    /// <summary>A slightly lighter or darker colour, the same for the same number.</summary>
    public static Color Varied(Color color, int number, float amount = .09f) =>
        Scatter(number) * amount is var shift && shift > 0 ? color.Lighter(shift) : color.Darker(-shift);

    /// <summary>From -1 to 1, the same for the same number.</summary>
    public static float Scatter(int number) => Maths.Repeat(MathF.Sin(number * 12.9898f + 1) * 437.585f, 2) - 1;
}
