/*
 * Each frame, Refresh follows the structure in move mode: it hides the overlay when there is none,
 * moves it along with the structure, and colours each tile by the structure's own occupancy test.
 */
namespace Emberglade.Game.Village.Placement;

/// <summary>Shows which tiles are free under the structure being moved.</summary>
public sealed class PlacementGrid : TileOverlay
{
    public static PlacementGrid instance => PerWorld.Get<PlacementGrid>();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame() => Refresh();

    public void Refresh()
    {
        var structure = StructureManager.instance.StructureInMoveMode;
        root.SetActive(structure is not null);
        if (structure is null)
            return;

        // Tiles are reused while both dimensions match; turning a 2 by 3 footprint into 3 by 2
        // lays them anew.
        if (tileGrid.GetLength(0) != structure.tileWidth || tileGrid.GetLength(1) != structure.tileLength)
        {
            RemoveTiles();
            LayTiles(structure.tileWidth, structure.tileLength, pitch: 1, placementTilePrefab.tileSize);
        }
        Host.Position = structure.Host.Position;
        // With gridX 10 and a width of 3, columns 0 to 2 test x 10 to 12.
        for (var column = 0; column < structure.tileWidth; column++)
        {
            for (var row = 0; row < structure.tileLength; row++)
                tileGrid[column, row].isPlaceable = structure.CanOccupyTile(structure.gridX + column, structure.gridZ + row);
        }
    }
}
