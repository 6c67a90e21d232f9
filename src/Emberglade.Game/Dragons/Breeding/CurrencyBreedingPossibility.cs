/*
 * Pays its item into the account's inventory when the reel has shown it. The item and rarity are
 * looked up by id at each read, so the authored ids must exist in those registries.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>A breeding outcome that pays an amount of an item.</summary>
public sealed class CurrencyBreedingPossibility : BreedingPossibility
{
    [Authored] public string itemId = "";
    [Authored] public int amount;
    [Authored] public Sprite image = null!;

    /// <summary>A rarity's long label.</summary>
    [Authored] public string dragonRarityId = "";

    public Item item => Item.itemsByIdentifier[itemId];
    public override DragonRarity rarity => DragonRarity.raritiesById[dragonRarityId];
    public override Sprite RewardImage => image;
    public override string RewardLabel => $"{amount} {item.itemName}";

    public override void ApplyRewards()
    {
        // A refused change becomes an exception, so a prize that was not paid cannot pass
        // unnoticed.
        if (!Account.instance.inventory.TryModifyItemQuantity(itemId, amount))
            throw new InvalidOperationException("Error applying rewards ({amount} {itemId)");
    }

    protected override void OnCreate()
    {
        // Only blank fields are refused here. An id that is filled in but unknown shows up later,
        // when item or rarity is read.
        if (string.IsNullOrEmpty(itemId)) throw new BrokenParametersException("CurrencyBreedingPossibility has empty itemId");
        if (string.IsNullOrEmpty(dragonRarityId))
            throw new BrokenParametersException("CurrencyBreedingPossibility has empty dragonRarityId");
        if (image is null) throw new InvalidOperationException($"CurrencyBreedingPossibility ({Host.Name}) has a blank image");
    }
}
