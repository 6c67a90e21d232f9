namespace Emberglade.Game.Village.Screens.Context;

/// <summary>A context button that shows the cost of one of the selected structure's levels, in red while the player is short.</summary>
public abstract class UIPricedContextMenuButton : UIContextMenuButton
{
    [Authored] public SceneObject costView = null!;
    [Authored] public Image costIcon = null!;
    [Authored] public Label costQuantityLabel = null!;
    [Authored] public Color costLabelColor = Color.White;

    readonly CachedText price = new();

    protected static bool CanAfford(StructureLevel level) =>
        Account.instance.inventory.Quantity(level.costMaterialIdentifier) >= level.costMaterialQuantity;

    /// <summary>The level whose cost is shown, if there is a cost to show.</summary>
    protected abstract StructureLevel? PricedLevel(Structure structure);

    protected override void OnEnable() => OnFixedStep();

    protected override void OnFixedStep()
    {
        if (Structure.selection is not { } structure) return;
        var level = PricedLevel(structure);
        costView.SetActive(level is not null);
        if (level is null) return;
        costIcon.ShowItem(level.costMaterialIdentifier);
        costQuantityLabel.Text = price.Number(level.costMaterialQuantity);
        costQuantityLabel.Color = CanAfford(level) ? costLabelColor : CostText.Shortfall;
    }
}
