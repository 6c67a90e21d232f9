/*
 * Names items by the exact text of their object names, which key Item.itemsByIdentifier. Lookups
 * and comparisons are case-sensitive, so the capitals in "Breeding Token" matter as much as the
 * lower case elsewhere.
 */
namespace Emberglade.Game.Foundation.Data;

/// <summary>The items that the rules know by name.</summary>
public static class ItemIdentifiers
{
    public const string Gem = "gem";
    public const string Coin = "coin";
    public const string Stone = "stone";
    public const string Wood = "wood";
    public const string Food = "food";
    public const string Key = "key";
    public const string SkillScroll = "skill scroll";
    public const string Energy = "energy";
    public const string Xp = "xp";
    public const string Power = "power";
    public const string Heart = "heart";
    public const string Star = "star";
    public const string BreedingToken = "Breeding Token";
}
