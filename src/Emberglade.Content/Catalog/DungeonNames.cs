/*
 * Keeps the dungeons' names as constants, so that each has one spelling, which
 * StructureNames.Entrance turns into an entrance's name.
 */
namespace Emberglade.Content.Catalog;

/// <summary>The dungeons, easiest first.</summary>
public static class DungeonNames
{
    public const string MossyHollow = "Mossy Hollow";
    public const string SnakeTemple = "Snake Temple";
    public const string ThunderRuins = "Thunder Ruins";
    public const string CinderForge = "Cinder Forge";
    public const string CrystalCaverns = "Crystal Caverns";
}
