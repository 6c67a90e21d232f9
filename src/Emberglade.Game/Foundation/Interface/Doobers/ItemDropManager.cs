namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>Lays item drops in the village.</summary>
public sealed class ItemDropManager : Component
{
    [Authored] public UIItemDrop itemDropPrefab = null!;

    public static ItemDropManager instance => PerWorld.Get<ItemDropManager>();

    protected override void OnStart() => PerWorld.Set(this);

    public void DropItem(string itemIdentifier, Vector3 position)
    {
        var drop = itemDropPrefab.Clone(Host);
        drop.itemIdentifier = itemIdentifier;
        drop.anchorPosition = position;
        drop.Host.Rect.AnchoredPosition = VillageCanvas.AnchoredPositionOf(position);

        // While the village canvas is hidden the drop's own hooks wait, but it must be saved all the same.
        UIItemDrop.itemDrops.Add(drop);
    }

    /// <summary>Before a reload. The registry is emptied here because a drop that was never shown runs no hooks.</summary>
    public static void Clear()
    {
        foreach (var drop in UIItemDrop.itemDrops.ToList())
            drop.Host.Destroy();
        UIItemDrop.itemDrops.Clear();
    }
}
