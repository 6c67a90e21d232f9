namespace Emberglade.Game.Village.Placement;

/// <summary>
/// Marks a rectangle of ground for a tutorial. It counts in half tiles, so its parent must be at the origin, scaled by 0.5.
/// </summary>
public sealed class GridAreaHighlighter : TileOverlay
{
    public const int UnitsPerTile = 2;

    public static GridAreaHighlighter instance => PerWorld.Get<GridAreaHighlighter>();

    protected override void OnCreate() => PerWorld.Set(this);

    /// <summary>The bounds are inclusive grid coordinates.</summary>
    public void HighlightGridArea(int minX, int maxX, int minZ, int maxZ)
    {
        LayTiles(maxX - minX + 1, maxZ - minZ + 1, UnitsPerTile, UnitsPerTile);
        Host.LocalPosition = new Vector3(minX + maxX + 1, 0, minZ + maxZ + 1);
        root.SetActive(true);
    }

    public void RemoveGridAreaHighlight()
    {
        root.SetActive(false);
        RemoveTiles();
    }
}
