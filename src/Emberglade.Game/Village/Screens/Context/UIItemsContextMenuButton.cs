/*
 * Opens the stored items menu on a tap, passing nothing about the selection.
 */
namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Shows what the warehouse holds.</summary>
public sealed class UIItemsContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "items";

    public override void OnTap() => UIStoredItemsMenu.instance.Show();
}
