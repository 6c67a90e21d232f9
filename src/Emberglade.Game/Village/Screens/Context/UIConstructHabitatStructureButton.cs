namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Leads to the upgrade menu, to rebuild a ruin.</summary>
public sealed class UIConstructHabitatStructureButton : UIContextMenuButton
{
    public override string ContextMenuId => "construct habitat structure";

    public override void OnTap() => HandOverToUpgradeMenu();
}
