/*
 * Names the items once for the content: ItemSheet creates an item under each identifier, and breed
 * costs and breeding prizes refer to the same constants. A changed value would no longer match
 * what existing saves hold.
 */
namespace Emberglade.Content.Catalog;

/// <summary>Item identifiers. They are keys of the saved game.</summary>
public static class Items
{
    public const string Coin = "coin";
    public const string Gem = "gem";
    public const string Wood = "wood";
    public const string Stone = "stone";
    public const string Food = "food";
    public const string Energy = "energy";
    public const string Key = "key";
    public const string SkillScroll = "skill scroll";
    /// <summary>
    /// The capitals are part of the saved key, so they cannot be tidied to match the others.
    /// </summary>
    public const string BreedingToken = "Breeding Token";
    public const string PetEgg = "pet egg";

    public const string Xp = "xp";
    public const string Power = "power";
    public const string Heart = "heart";
    public const string Star = "star";

    public const string Plank = "plank";
    public const string Brick = "brick";
    public const string Rope = "rope";
    public const string Glass = "glass";
    public const string Nails = "nails";
    public const string Tools = "tools";
    public const string Lamp = "lamp";
    public const string Saddle = "saddle";
}
