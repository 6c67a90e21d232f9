/*
 * Defines the ready-made looks, each a DungeonTheme filled with colours, air, motes and the
 * recipes its meshes are built from. Each property is created once and shared, so the meshes that
 * a theme caches on first use serve every dungeon with that look. The themes all start from
 * Underground and replace only its lights. Weathered gives the recipes small shifts of colour,
 * drawn from their own dice.
 */
namespace Emberglade.Content.Dungeons.Scenery;

public sealed partial class DungeonTheme
{
    /// <summary>
    /// Must stay above the themes and in the same part of the class: static initialisers run in
    /// textual order, and the themes copy this one while they are being created.
    /// </summary>
    static readonly Atmosphere Underground = new() { SunYaw = 140, SunPitch = 58 };

    /// <summary>
    /// An entry listed twice in Wilds appears twice as often. Backdrop makes four variants per
    /// entry, so these four give 16 meshes, eight of them old trees.
    /// </summary>
    public static DungeonTheme Moss { get; } = new("Moss")
    {
        Floor = 0xA8A87E,
        Seams = 0x74925A,
        Stone = 0x8C9488,
        Accent = 0x62B04A,
        Outside = 0x2F6B47,
        Liquid = 0x45B8B0,
        Flame = 0xD8FF7A,
        Air = Underground with { Sun = new(0.42f, 0.38f, 0.18f), SkyFill = new(0.52f, 0.63f, 0.68f) },
        Motes = Sparks.Fireflies,
        Paving = Pavings.Cobbles,
        Masonry = Props.MossyBoulders,
        Column = Props.Stump,
        Litter = Props.Toadstools,
        Wilds = [Props.OldTree, Props.GiantToadstool, Props.OldTree, Props.Ferns],
    };

    /// <summary>
    /// Five entries give 20 backdrop meshes, of which only four are shrines.
    /// </summary>
    public static DungeonTheme Temple { get; } = new("Temple")
    {
        Floor = 0xD4B884,
        Seams = 0xAE9060,
        Stone = 0xC09A62,
        Accent = 0x2DB9A0,
        Outside = 0x2A8A96,
        Liquid = 0x3FC4E0,
        Flame = 0xFFB347,
        Air = Underground with { Sun = new(0.42f, 0.33f, 0.18f), SkyFill = new(0.56f, 0.62f, 0.74f) },
        Motes = Sparks.Fireflies.Colored(0xFFE9A8),
        Paving = Pavings.Checkers,
        Masonry = Props.Ashlar,
        Column = Props.SerpentColumn,
        Litter = Props.Tufts,
        Wilds = [Props.Palm, Props.Lilies, Props.Shrine, Props.Palm, Props.Lilies],
    };

    /// <summary>
    /// The sun is equal in red, green and blue, so the violet cast comes from SkyFill alone.
    /// </summary>
    public static DungeonTheme Storm { get; } = new("Storm")
    {
        Floor = 0xA9A6BC,
        Seams = 0x84909C,
        Stone = 0xB4B2D0,
        Accent = 0xFFD84A,
        Outside = 0x3D5468,
        Liquid = 0x6A8CF0,
        Flame = 0x8FD0FF,
        Air = Underground with { Sun = new(0.3f, 0.3f, 0.3f), SkyFill = new(0.58f, 0.58f, 0.76f) },
        Motes = Sparks.Petals,
        Paving = Pavings.BrokenSlabs,
        Masonry = Props.Ruined,
        Column = Props.Obelisk,
        Litter = Props.Tufts,
        Wilds = [Props.BlossomTree, Props.BrokenColumn, Props.Boulders, Props.BlossomTree],
    };

    /// <summary>
    /// The only theme here that sets GroundFill, whose strong orange warms surfaces from below.
    /// </summary>
    public static DungeonTheme Forge { get; } = new("Forge")
    {
        Floor = 0x686068,
        Seams = 0x7A4034,
        Stone = 0x5E5062,
        Accent = 0xFF8A2E,
        Outside = 0x3A2838,
        Liquid = 0xFF7A1E,
        Flame = 0xFF8A3A,
        Air = Underground with { Sun = new(0.5f, 0.34f, 0.2f), SkyFill = new(0.64f, 0.58f, 0.68f), GroundFill = new(0.95f, 0.5f, 0.3f) },
        Motes = Sparks.Fireflies.Colored(0xFF9A3A),
        Paving = Pavings.Hexagons,
        Masonry = Props.Ashlar,
        Column = Props.Furnace,
        Litter = Props.Coals,
        Wilds = [Props.Basalt, Props.LavaVent, Props.Basalt, Props.Anvil, Props.LavaVent],
    };

    /// <summary>
    /// Crystals serve both as the pillars and in the wilds, so the same shapes stand on either side
    /// of the walls.
    /// </summary>
    public static DungeonTheme Crystal { get; } = new("Crystal")
    {
        Floor = 0x8CABD4,
        Seams = 0x6A88C0,
        Stone = 0x7C86C0,
        Accent = 0xC58CFF,
        Outside = 0x39407E,
        Liquid = 0x4A78E0,
        Flame = 0x8FF0FF,
        Air = Underground with { Sun = new(0.3f, 0.32f, 0.3f), SkyFill = new(0.6f, 0.62f, 0.8f) },
        Motes = Sparks.Snow,
        Paving = Pavings.IcePlates,
        Masonry = Props.SnowyBoulders,
        Column = Props.Crystals,
        Litter = Props.Shards,
        Wilds = [Props.Crystals, Props.Stalagmites, Props.Boulders, Props.Stalagmites],
    };

    /// <summary>A colour made a little lighter or darker, so that no two stones match.</summary>
    public static Color Weathered(Color color, Dice dice, float spread = 0.06f) =>
        dice.Value < 0.5f ? color.Lighter(dice.Range(0, spread)) : color.Darker(dice.Range(0, spread));
}
