namespace Emberglade.Game.Dragons.Eggs;

/// <summary>Hatches the selected egg, or explains why it cannot hatch.</summary>
public sealed class UIDragonEggHatchContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "hatch";

    /// <summary>Every egg offers it, yet the menu keeps it hidden.</summary>
    public override bool isShownWhenOffered => false;

    public override void OnTap()
    {
        if (Structure.selection is not DragonEgg egg) return;
        if (egg.IsReadyToHatch) egg.BeginHatchingInteraction();
        else UIDragonEggMenu.instance.Show(egg);
    }
}
