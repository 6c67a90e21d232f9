namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Picks the selected structure up to be moved.</summary>
public sealed class UIMoveContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "move";

    public override void OnTap()
    {
        if (Structure.selection is { } structure) StructureManager.instance.StartMoving(structure);
    }
}
