namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Puts the pictures of items on images.</summary>
public static class ItemPictures
{
    /// <returns>Whether the item is known. If it is not, the image is left alone.</returns>
    public static bool ShowItem(this Image image, string itemIdentifier)
    {
        if (!Item.itemsByIdentifier.TryGetValue(itemIdentifier, out var item)) return false;
        image.Sprite = item.sprite;
        return true;
    }
}
