namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>A marker in an environment whose position gives one edge of the ground the hero may walk.</summary>
public sealed class DungeonMapBounds : Component
{
    public enum BoundType { none, xMin, xMax, zMin, zMax }

    [Authored] public BoundType boundType;
}
