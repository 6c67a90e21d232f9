/*
 * Describes the items as rows and turns each into an Item component. Install walks the rows in
 * order and gives each a child object named by the item's identifier. The component itself is not
 * given the identifier, so the object's name is what ties it to the constant in Items. The storage
 * column does two jobs: it supplies the storage type and decides whether the item is limited.
 */
using static Emberglade.Game.Foundation.Data.Item.Rarity;

namespace Emberglade.Content.Catalog;

/// <summary>One item. <paramref name="Storage"/> is its storage type: empty for its own, null for no limit.</summary>
sealed record ItemSheet(string Identifier, Sprite Icon, string Description, string? Storage = null, Item.Rarity Rarity = Common)
{
    /// <summary>
    /// Not null, so an item that carries it is limited to capacity.
    /// </summary>
    const string Own = "";
    const string Warehouse = Emberglade.Game.Village.Economy.Storing.Storage.WarehouseType;

    /// <summary>
    /// A row that leaves out its storage has no limit, and one that leaves out its rarity is
    /// Common. Stone leaves out both, while Brick names the warehouse and Uncommon.
    /// </summary>
    static readonly ItemSheet[] Rows =
    [
        new(Items.Coin, Icons.Coin, "Pays for lifting the mist, crafting and finer things.", Own),
        new(Items.Wood, Icons.Wood, "Fresh timber. Every village starts with it.", Own),
        new(Items.Food, Icons.Food, "Sweet berries, for snug nests and full pantries.", Own),
        new(Items.Key, Icons.Key, "Lifted from a goblin's belt.", Own, Uncommon),
        new(Items.Energy, Icons.Energy, "Spent on chopping trees and entering dens. It comes back by itself.", Own),
        new(Items.Stone, Icons.Stone, "Good solid rock for ruins and kilns."),
        new(Items.Gem, Icons.Gem, "Hurries builders, rents more of them, and adorns the rarest nests.", Rarity: Epic),
        new(Items.SkillScroll, Icons.SkillScroll, "Study it at the Library to learn or improve a skill.", Rarity: Rare),
        new(Items.BreedingToken, Icons.BreedingToken, "Lets two dragons meet at the Breeding Grounds.", Rarity: Epic),
        new(Items.PetEgg, Icons.PetEgg, "Something small is wriggling inside.", Rarity: Legendary),
        new(Items.Xp, Icons.Xp, "What a dragon learns the hard way."),
        new(Items.Power, Icons.Power, "Gather enough in a den to choose a new skill."),
        new(Items.Heart, Icons.Heart, "Mends a dragon's scrapes."),
        new(Items.Star, Icons.Star, "The mark of a thriving sanctuary.", Rarity: Legendary),

        new(Items.Plank, Icons.Plank, "Sawn straight and sanded smooth.", Warehouse),
        new(Items.Rope, Icons.Rope, "Twisted from berry vines, and still a little sticky.", Warehouse),
        new(Items.Brick, Icons.Brick, "Baked hard enough to shrug off a sneeze of fire.", Warehouse, Uncommon),
        new(Items.Glass, Icons.Glass, "Clear as the lagoon on a still morning.", Warehouse, Rare),
        new(Items.Nails, Icons.Nails, "There are never quite enough.", Warehouse),
        new(Items.Tools, Icons.Tools, "A good set makes short work of a long job.", Warehouse, Uncommon),
        new(Items.Lamp, Icons.Lamp, "Keeps the mist from the door at night.", Warehouse, Rare),
        new(Items.Saddle, Icons.Saddle, "For deliveries by dragon.", Warehouse, Epic),
    ];

    public static void Install(SceneObject parent)
    {
        foreach (var row in Rows)
        {
            // The limit is read from the row itself, before the fallback replaces a null, so the
            // difference is not lost: Gem gets false, Plank true.
            parent.AddChild(row.Identifier).Add(new Item
            {
                sprite = row.Icon,
                description = row.Description,
                storageType = row.Storage ?? "",
                isLimitedToCapacity = row.Storage is not null,
                rarity = row.Rarity,
            });
        }
    }
}
