namespace Emberglade.Game.Dungeons.Combat;

/// <summary>The physics layers that the rules of a fight look for.</summary>
public static class BattleLayers
{
    public const string Obstacle = "Obstacle";
    public const string ImpassableTerrain = "Impassable Terrain";
    public const string OuterBoundary = "Outer Boundary";
    public const string FlyingUnit = "Flying Unit";

    // Walkers feel ahead in every step, and a layer found by its name costs a hash of the name each time.
    internal static readonly int ObstacleLayer = Layers.Named(Obstacle), ImpassableTerrainLayer = Layers.Named(ImpassableTerrain);
    internal static readonly int OuterBoundaryLayer = Layers.Named(OuterBoundary), FlyingUnitLayer = Layers.Named(FlyingUnit);

    /// <summary>How far walkers and bouncing shots look ahead, in world units.</summary>
    const float FeelerLength = 2;

    internal static bool Feel(Vector3 from, Vector3 direction, int layer, out RayHit hit) =>
        Cast(from, direction, FeelerLength, layer, out hit);

    internal static bool Cast(Vector3 from, Vector3 direction, float length, int layer, out RayHit hit) =>
        PhysicsWorld.Current.Raycast(new Ray(from, direction.Normalized()), out hit, length, 1 << layer);
}
