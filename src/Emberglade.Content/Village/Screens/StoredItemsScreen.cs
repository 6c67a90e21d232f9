/*
 * Builds the warehouse menu: a panel with a four-column grid that starts empty, the cell template
 * from ItemViews for its entries, and a fixed note on what is kept there.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The warehouse's list of goods.</summary>
static class StoredItemsScreen
{
    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Stored Items Menu").Host.Add(new UIStoredItemsMenu { itemViewPrefab = ItemViews.Cell() });
        var panel = menu.AddPanel(StructureNames.Warehouse, 820, 640, menu.Hide, dims: false);
        menu.root = panel.Root;
        menu.itemContainer = panel.Body.AddGridList(4, ItemViews.CellSize, ItemViews.CellSize).Content.Host;
        panel.Body.AddLabel("Goods from the Workshop and the Smithy are kept here until a building needs them.", TextStyle.Small).Wide(700);
    }
}
