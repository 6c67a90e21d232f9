namespace Emberglade.Game.Dungeons.Combat;

/// <summary>The physics layers that the rules of a fight look for.</summary>
public static class BattleLayers
{
    public const string Obstacle = "Obstacle";
    public const string ImpassableTerrain = "Impassable Terrain";
    public const string OuterBoundary = "Outer Boundary";
    public const string FlyingUnit = "Flying Unit";

    /// <summary>How far walkers and bouncing shots look ahead, in world units.</summary>
    const float FeelerLength = 2;

    internal static bool Feel(Vector3 from, Vector3 direction, string layer, out RayHit hit) =>
        Cast(from, direction, FeelerLength, layer, out hit);

    internal static bool Cast(Vector3 from, Vector3 direction, float length, string layer, out RayHit hit) =>
        PhysicsWorld.Current.Raycast(new Ray(from, direction.Normalized()), out hit, length, 1 << Layers.Named(layer));
}
