/*
 * Takes the dragon selected in the context menu, closes that menu and opens the dragon's page,
 * throwing if anything else is selected.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>Opens the selected dragon's page of the dragondex.</summary>
public sealed class UIDragondexContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "dragondex";

    public override void OnTap()
    {
        if (UIContextMenu.instance.SelectedWorldObject is not Dragon dragon)
            throw new InvalidOperationException("Somehow UIDragondexContextMenuButton was shown when dragon is not selected");
        // The dragon is already held in a local, so closing the menu cannot lose the selection.
        UIContextMenu.instance.Hide();
        UIDragonMenuDragonPanel.instance.Show(dragon);
    }
}
