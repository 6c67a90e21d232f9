/*
 * Opens the builder menu in its default mode, without reading which structure is selected.
 */
namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Opens the builder hut's menu.</summary>
public sealed class UIBuildersContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "builders";

    public override void OnTap() => UIBuilderMenu.instance.Show(UIBuilderMenu.Mode.Default);
}
