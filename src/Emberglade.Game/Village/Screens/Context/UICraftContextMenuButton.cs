/*
 * Opens the craft menu for the selected structure, and ignores the tap unless that is a Crafter.
 */
namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Opens a crafter's menu.</summary>
public sealed class UICraftContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "craft";

    public override void OnTap()
    {
        if (Structure.selection is Crafter crafter) UICraftMenu.instance.Show(crafter);
    }
}
