namespace Emberglade.Playtest.Playing;

/// <summary>Looks things up on the current world's island.</summary>
public static class Island
{
    public static Land LandAt(GridPoint place) => Land.landsById[IslandPlan.LandId(place)];

    /// <summary>The floater that speaks for a fogged region.</summary>
    public static UILandFloater FloaterOf(string region) =>
        World.Current.FindAll<UILandFloater>()
            .Single(floater => floater.land.shouldShowRegionFloater && floater.land.region.regionName == region);

    /// <summary>Where the unqueued trees of a land stand.</summary>
    public static List<Vector3> TreesOn(GridPoint place) =>
        [.. TreeManager.instance.terrain.Trees.Select(TreeManager.instance.TreePositionInWorldCoordinate)
            .Where(LandAt(place).DoesContainWorldSpacePoint)];
}
