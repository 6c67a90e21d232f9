namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Offers to finish a construction for gems.</summary>
public sealed class UIExpediteContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "expedite";

    public override void OnTap()
    {
        if (Structure.selection is { } structure) UISpeedUpMenu.instance.Show(structure);
    }
}
