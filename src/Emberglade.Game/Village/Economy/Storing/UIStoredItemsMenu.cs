/*
 * Show rebuilds the list from the account's inventory on each call, then opens the menu. OnCreate
 * registers the menu for its world, so instance depends on that having run.
 */
namespace Emberglade.Game.Village.Economy.Storing;

/// <summary>Lists what the warehouse holds.</summary>
public sealed class UIStoredItemsMenu : UITakeoverMenu
{
    [Authored] public UIItemView itemViewPrefab = null!;
    [Authored] public SceneObject itemContainer = null!;

    public static UIStoredItemsMenu instance => PerWorld.Get<UIStoredItemsMenu>();

    protected override void OnCreate() => PerWorld.Set(this);

    public void Show()
    {
        Structure.selection = null;
        // Without this, rows from the last opening would stay above the new ones.
        itemContainer.DestroyChildren();
        foreach (var (identifier, quantity) in Account.instance.inventory.itemQuantitiesByIdentifier)
        {
            // An identifier with no known item yields null, fails the pattern and is skipped.
            if (quantity > 0 && Item.itemsByIdentifier.GetValueOrDefault(identifier) is { storageType: Storage.WarehouseType } item)
                itemViewPrefab.Clone(itemContainer)
                    .ShowItem(item, quantity, canBeTappedForInfo: false, showOwnedAndRequiredQuantities: false);
        }
        Open();
    }
}
