namespace Emberglade.Game.Village.Screens.Context;

/// <summary>A producer's button, which collects what it has gathered, as a tap on its bubble does, or says why it cannot.</summary>
public sealed class UIHarvestContextMenuButton : UIContextMenuButton
{
    public override string ContextMenuId => "harvest";

    public override void OnTap()
    {
        // Full stores are explained by the collection itself.
        if (Structure.selection is Producer producer && !producer.TryCollect() && !producer.IsCollectible())
            UIAnnouncement.Refuse(
                $"Nothing to harvest yet. The {producer.structureName} makes {producer.quantityPerMinute:0.#} {producer.itemIdentifier} a minute.");
    }
}
