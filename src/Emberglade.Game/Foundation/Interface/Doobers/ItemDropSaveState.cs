/*
 * Captures a drop's item identifier and anchor position, the same two values that
 * ItemDropManager.DropItem gives a new drop.
 */
namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>The saved form of one <see cref="UIItemDrop"/>.</summary>
public sealed class ItemDropSaveState
{
    public string itemIdentifier = "";
    public Vector3 anchorPosition;

    public ItemDropSaveState() { }

    public ItemDropSaveState(UIItemDrop drop)
    {
        itemIdentifier = drop.itemIdentifier;
        anchorPosition = drop.anchorPosition;
    }
}
