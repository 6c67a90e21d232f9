namespace Emberglade.Game.Village.Placement;

/// <summary>One square drawn on the ground: green where it is free, red where it is not.</summary>
public sealed class PlacementTile : Component
{
    [Authored] public SceneObject green = null!;
    [Authored] public SceneObject red = null!;

    /// <summary>The tile's edge, in grid units.</summary>
    [Authored] public int tileSize = 1;

    public bool isPlaceable
    {
        get;
        set
        {
            field = value;
            green.SetActive(value);
            red.SetActive(!value);
        }
    }
}
