/*
 * Adds a DragonRarity child to the given parent for each row of Sheet, in the order of its rows.
 */
namespace Emberglade.Content.Dragons;

/// <summary>The rarities of breeds and breeding outcomes, commonest first.</summary>
public static class Rarities
{
    public const string Common = "Common", Uncommon = "Uncommon", Rare = "Rare",
        Elite = "Elite", Legendary = "Legendary", Mythic = "Mythic";

    /// <summary>
    /// The first letter becomes the short label, so initials must differ: C, U, R, E, L, M.
    /// </summary>
    static readonly (string Name, Hue Hue)[] Sheet =
        [(Common, Hue.Grey), (Uncommon, Hue.Green), (Rare, Hue.Blue), (Elite, Hue.Purple), (Legendary, Hue.Gold), (Mythic, Hue.Pink)];

    public static void Install(SceneObject parent)
    {
        foreach (var (name, hue) in Sheet)
        {
            // A little under half way from the main shade to the light one.
            var color = Color.Lerp(hue.Main, hue.Light, 0.45f);
            parent.AddChild(name).Add(new DragonRarity { longRarityLabel = name, shortRarityLabel = name[..1], rarityColor = color });
        }
    }
}
