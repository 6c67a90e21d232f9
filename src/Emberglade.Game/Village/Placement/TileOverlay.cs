namespace Emberglade.Game.Village.Placement;

/// <summary>A rectangle of tiles with an outline, drawn on the ground around its object.</summary>
public abstract class TileOverlay : Component
{
    [Authored] public SceneObject root = null!;
    [Authored] public PlacementTile placementTilePrefab = null!;
    [Authored] public SceneObject tiles = null!;

    /// <summary>A unit square in its own x and y, laid flat.</summary>
    [Authored] public SceneObject outline = null!;

    /// <summary>Indexed by column, then row.</summary>
    public PlacementTile[,] tileGrid { get; private set; } = new PlacementTile[0, 0];

    /// <param name="pitch">Local units from one tile to the next.</param>
    protected void LayTiles(int columns, int rows, float pitch, float tileEdge)
    {
        tileGrid = new PlacementTile[columns, rows];
        var first = new Vector3(tileEdge - columns * pitch, 0, tileEdge - rows * pitch) / 2;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var tile = tileGrid[column, row] = placementTilePrefab.Clone(tiles);
                tile.Host.LocalPosition = first + new Vector3(column, 0, row) * pitch;
                tile.isPlaceable = true;
            }
        }
        outline.LocalScale = new Vector3(columns * pitch, rows * pitch, 1);
    }

    protected void RemoveTiles()
    {
        tiles.DestroyChildren();
        tileGrid = new PlacementTile[0, 0];
    }
}
