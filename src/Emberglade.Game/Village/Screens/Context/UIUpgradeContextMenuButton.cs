namespace Emberglade.Game.Village.Screens.Context;

/// <summary>Leads to the upgrade menu, and shows what the next level costs.</summary>
public sealed class UIUpgradeContextMenuButton : UIPricedContextMenuButton
{
    public override string ContextMenuId => "upgrade";

    public override void OnTap() => HandOverToUpgradeMenu();

    protected override StructureLevel? PricedLevel(Structure structure) =>
        structure.GetLevel(structure.level + 1) is { costMaterialIdentifier.Length: > 0 } next ? next : null;
}
