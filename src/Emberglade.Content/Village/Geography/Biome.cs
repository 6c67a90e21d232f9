/*
 * Holds the colours and plant lists of the habitats and finds which one applies at a point on the
 * island. A point becomes a column and row, Of clamps these to the grid, and Atlas gives the biome
 * of the nearest region. At answers with hard borders, while Blend mixes a colour from the four
 * lands around the point, and GroundAt colours the ground through it.
 */
namespace Emberglade.Content.Village.Geography;

/// <summary>How a habitat looks: the colours of its ground, and what grows on it. A kind listed twice is twice as common.</summary>
/// <param name="Wild">The ground of a land that has not been cleared.</param>
public sealed record Biome(string Name, Color Light, Color Dark, Color Wild, Color Path, Color Rock, int TreesPerLand)
{
    const float BorderMeander = 2.2f, BorderSharpness = 1.9f;

    /// <summary>
    /// TreesPerLand is a ceiling: TreePlan first drops the spots too near a path or a site, then
    /// takes at most this many of its 36.
    /// </summary>
    public static Biome Meadow { get; } = new("Meadow", 0xA6D95E, 0x7FC64F, 0x6AB84C, 0xEDD39A, 0xB98F68, TreesPerLand: 13)
    {
        Trees = [TreeModels.Oak, TreeModels.Oak, TreeModels.Apple, TreeModels.Birch],
        Sprigs = [Plants.Tuft(0x6DBB45), Plants.Tuft(0x8ED04F), Plants.Flower(0xFFFFFF), Plants.Flower(0xFFD84A), Plants.Flower(0xFF8FB1)],
        Undergrowth = [Plants.Fern(0x4E9F45), Plants.Bush(0x5CB04A, 0xF2594B), Plants.Stone(0xB5B2BC), Plants.Flower(0xA98BFF)],
    };

    public static Biome Woods { get; } = new("Woods", 0x7CC860, 0x58B058, 0x48A35A, 0xD9BC88, 0x9C8268, TreesPerLand: 34)
    {
        Trees = [TreeModels.Pine, TreeModels.Pine, TreeModels.Pine, TreeModels.Pine, TreeModels.Oak, TreeModels.Oak, TreeModels.Birch],
        MistTint = 0xECFFEA,
        Sprigs = [Plants.Tuft(0x4BA551), Plants.Tuft(0x6CC158), Plants.Toadstool(0xEE5545), Plants.Flower(0x8FB4FF)],
        Undergrowth = [Plants.Fern(0x3FAE66), Plants.Toadstool(0xEE5545), Plants.Bush(0x3B9A55, 0x7F7CF0), Plants.Stone(0x93A39A)],
    };

    public static Biome Shore { get; } = new("Shore", 0xFAE8B2, 0xF0D596, 0xC6D477, 0xDDB77E, 0xD8B787, TreesPerLand: 22)
    {
        Trees = [TreeModels.Palm],
        MistTint = 0xE8FDFF,
        Sprigs = [Plants.Tuft(0xA9CB62), Plants.Starfish(0xFF8A65), Plants.Shell(0xFFD9E2), Plants.Pebbles(0xE0CBA6)],
        Undergrowth = [Plants.Fern(0x6FBF5A), Plants.Bush(0x58BB6E, 0xFF6F91), Plants.Stone(0xD9C3A0)],
    };

    public static Biome Blossom { get; } = new("Blossom", 0xBCE58A, 0x93D47C, 0x77C27E, 0xF6D9C0, 0xB59AA6, TreesPerLand: 31)
    {
        Trees = [TreeModels.Cherry, TreeModels.Cherry, TreeModels.Cherry, TreeModels.Wisteria, TreeModels.Magnolia],
        MistTint = 0xFFECF6,
        Sprigs =
            [Plants.Tuft(0x7FCB74), Plants.Flower(0xFF9CC6), Plants.Flower(0xC9A2FF), Plants.Flower(0xFFFFFF), Plants.Pebbles(0xFFC4DC)],
        Undergrowth = [Plants.Bush(0x69BE78, 0xFFB7D5), Plants.Bush(0xB48BEA, 0xFFFFFF), Plants.Flower(0xFF7FB5), Plants.Stone(0xC9BDD6)],
    };

    public static Biome Crags { get; } = new("Crags", 0xC28A6C, 0xA06F62, 0x775560, 0xE3B183, 0x6A4C58, TreesPerLand: 28)
    {
        Trees = [TreeModels.Emberwood, TreeModels.Emberwood, TreeModels.Maple, TreeModels.Maple, TreeModels.Snag],
        MistTint = 0xFFEEE6,
        Sprigs = [Plants.Tuft(0xE0A04E), Plants.Pebbles(0x6A4C58), Plants.Flower(0xFF6A3C), Plants.Pebbles(0x8A6464)],
        Undergrowth = [Plants.Stone(0x5A4250), Plants.Crystals(0xFF8A3C), Plants.Fern(0xD9713C), Plants.Stone(0x6F5258)],
    };

    public static Biome Frost { get; } = new("Frost", 0xF7FBFF, 0xDCEBFA, 0xC4DCF5, 0xB9C6E2, 0x8E9CC4, TreesPerLand: 33)
    {
        Trees = [TreeModels.SnowPine, TreeModels.SnowPine, TreeModels.SnowPine, TreeModels.Rimewood],
        MistTint = 0xE4F0FF,
        Sprigs = [Plants.Tuft(0x9CCFD4), Plants.Pebbles(0xA9B7D8), Plants.Flower(0x8FC6FF)],
        Undergrowth = [Plants.Crystals(0x8FE0FF), Plants.Stone(0xA3B1D4), Plants.Bush(0xF0F7FF, 0xF2594B)],
    };

    /// <summary>
    /// Each mesh must also be in TreeModels.All, because Forest stores a tree's kind as its index
    /// there and a missing one would give -1.
    /// </summary>
    public required Mesh[] Trees { get; init; }

    /// <summary>Hints at what lies under the mist, and shows where one region ends.</summary>
    public Color MistTint { get; init; } = Color.White;

    /// <summary>Ankle-high things, which buildings may stand over.</summary>
    public required Action<Shape>[] Sprigs { get; init; }

    public required Action<Shape>[] Undergrowth { get; init; }

    /// <summary>Of the land at a point, or of the nearest one that can be opened.</summary>
    public static Biome At(Vector3 point) =>
        Of(Maths.FloorToInt(point.X / IslandPlan.LandWidth), Maths.FloorToInt(-point.Z / IslandPlan.LandWidth));

    /// <summary>A colour at a point, blended across the meandering borders between habitats.</summary>
    public static Color Blend(Vector3 point, Func<Biome, Color> colour)
    {
        var place = Patchiness.Meander(point, 5, BorderMeander) / IslandPlan.LandWidth;
        // Taking off half a land puts whole numbers on the middles of lands, and z is negated
        // because rows run towards -z. The middle of column 3 gives x = 3, its border with column
        // 4 gives 3.5.
        var (x, z) = (place.X - .5f, -place.Z - .5f);
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(z));
        // Narrows the band where two colours mix: .5, the border, stays .5, but .3 becomes .12
        // before smoothing, so the middle of a land keeps its own colour.
        static float Eased(float share) => Maths.SmoothStep(0, 1, (share - .5f) * BorderSharpness + .5f);
        Color Along(int line) => Color.Lerp(colour(Of(column, line)), colour(Of(column + 1, line)), Eased(x - column));
        return Color.Lerp(Along(row), Along(row + 1), Eased(z - row));
    }

    /// <summary>
    /// The pattern always matches and only names the noise, so that it is read once and not for
    /// each land that Blend asks about. Noise 0 gives Dark, 1 gives Light.
    /// </summary>
    public static Color GroundAt(Vector3 point) =>
        Patchiness.At(point, 6) is var share ? Blend(point, biome => Color.Lerp(biome.Dark, biome.Light, share)) : default;

    /// <summary>
    /// Clamping gives points out at sea, and neighbours past the last land, the biome of the land
    /// at the edge.
    /// </summary>
    static Biome Of(int column, int row) =>
        Atlas.Nearest[new GridPoint(Math.Clamp(column, 0, IslandPlan.LandsAcross - 1), Math.Clamp(row, 0, IslandPlan.LandsAcross - 1))];

    // A class apart, because the regions' sheets need the biomes above to exist first.
    static class Atlas
    {
        public static readonly Dictionary<GridPoint, Biome> Nearest = IslandPlan.Lands.ToDictionary(land => land, NearestTo);

        /// <summary>
        /// A land in a region is at distance 0 from itself, so it gets its own region's biome. On a
        /// tie the region listed first wins. Min throws on an empty list, so each region needs a
        /// land.
        /// </summary>
        static Biome NearestTo(GridPoint land) => RegionSheet.All.MinBy(region =>
            region.Lands.Min(other => Vector3.Distance(IslandPlan.CenterOf(other), IslandPlan.CenterOf(land))))!.Biome;
    }
}
