namespace Emberglade.Game.Dragons.Heroes;

/// <summary>A ladder of items for one equipment slot. Listing an item here makes it equipment.</summary>
public sealed class EquipmentProgression : Component
{
    [Authored] public Item?[] items = [];

    protected override void OnStart()
    {
        foreach (var item in items.OfType<Item>()) item.isEquipment = true;
    }
}
