/*
 * Hands the selected structure to the research menu if it is a Library, and otherwise does
 * nothing.
 */
namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Opens the library's menu.</summary>
public sealed class UIResearchContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "research";

    public override void OnTap()
    {
        if (Structure.selection is Library library) UIResearchMenu.instance.Show(library);
    }
}
