namespace Emberglade.Game.Village.Screens.Context;

/// <summary>A producer's button, which opens the upgrade menu over the context menu.</summary>
public sealed class UIHarvestContextMenuButton : UIPricedContextMenuButton
{
    public override string ContextMenuId => "harvest";

    public override void OnTap()
    {
        if (Structure.selection is { } structure) UIStructureUpgradeMenu.instance.Show(structure);
    }

    protected override StructureLevel? PricedLevel(Structure structure) =>
        structure.GetLevel(1) is { costMaterialQuantity: > 0 } first ? first : null;
}
