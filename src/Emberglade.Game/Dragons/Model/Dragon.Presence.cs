namespace Emberglade.Game.Dragons.Model;

// The dragon's body in the village: which view it wears, where it stands and when it is hidden.
public sealed partial class Dragon
{
    const int StandingPlaceTries = 60;
    const float StandingPlaceSampleRadius = 0.1f, ScreeningReach = 2, ElbowRoom = 3;
    static readonly Vector3 FallbackStartPosition = new(2, 0, 2);
    static readonly PerWorld<OrderedSet<Dragon>> Hidden = new(() => []);

    /// <summary>The model with its collider, animator and agent. It moves; the dragon's own object does not.</summary>
    public SceneObject viewRoot = null!;

    public NavAgent navMeshAgent = null!;

    public static OrderedSet<Dragon> hiddenDragons => Hidden.Value;

    public Animator Animator => viewRoot.Get<Animator>();

    public static void HideDragonsInCircularArea(Vector3 centerPosition, float distance, ICollection<Dragon> dontHideDragonSet)
    {
        foreach (var dragon in dragonsByGuid.Values)
        {
            if (dontHideDragonSet.Contains(dragon) || Vector3.Distance(dragon.GetDragonViewPosition(), centerPosition) >= distance)
                continue;
            dragon.Host.SetActive(false);
            hiddenDragons.Add(dragon);
        }
    }

    public static void ShowHiddenDragons()
    {
        foreach (var dragon in hiddenDragons) dragon.Host.SetActive(true);
        hiddenDragons.Clear();
    }

    /// <summary>The ground rectangle (x, z) that joins the centres of a region's lands.</summary>
    public static Area GetRegionGoodDragonStandingRect(Region region)
    {
        var centres = Region.landsByRegionName[region.regionName].Select(land => land.Host.Position.XZ()).ToList();
        var min = centres.Aggregate(Vector2.Min);
        var size = centres.Aggregate(Vector2.Max) - min;
        return new Area(min.X, min.Y, size.X, size.Y);
    }

    public static Vector3 FindEmptyWorldPositionForCharacterToStartAt()
    {
        var lands = Land.landsById.Values.Where(land => land.state == Land.LandState.LandUnlocked).ToList();
        Chance.Shuffle(lands);
        foreach (var land in lands)
        {
            var radius = land.landGridWidth * 0.5f;
            var near = land.Host.Position + Chance.InUnitSphere().Flat() * radius;
            if (NavWorld.Current.TrySample(near, radius, out var start)) return start;
        }
        return FallbackStartPosition;
    }

    public SceneObject GetViewTemplate() => DragonClass.viewPrefabs[displayLevel - 1];

    public SceneObject GetNextLevelViewTemplate() => IsAtMaxLevel
        ? throw new InvalidOperationException(
            $"Trying to access view template for next level of dragon  ({dragonClassId}) but already at max level ({level})")
        : DragonClass.viewPrefabs[level];

    public Vector3 GetDragonViewPosition() => viewRoot.Position;

    /// <summary>The point over which the dragon's floaters hang.</summary>
    public Vector3 GetUIAnchor()
    {
        if (viewRoot is null) throw new InvalidOperationException("dragon viewRoot is unset!");
        var anchor = RequireView().anchor ?? throw new BrokenParametersException("dragonView anchor unset for " + viewRoot.Name);
        return anchor.Position;
    }

    /// <summary>Replaces the view with the one for the level shown, at the same place and heading.</summary>
    public void LoadView()
    {
        var template = GetViewTemplate();
        var (position, rotation) = viewRoot is null
            ? (FindEmptyWorldPositionForCharacterToStartAt(), template.Rotation)
            : (viewRoot.Position, viewRoot.Rotation);
        viewRoot?.Destroy();

        viewRoot = template.Clone(position, rotation, Host);
        RequireView().ConfigureForSupergame();
        navMeshAgent = viewRoot.Find<NavAgent>()
            ?? throw new BrokenParametersException($"Dragon viewRoot {viewRoot.Name} has no NavMeshAgent");
        navMeshAgent.Warp(position);
        viewRoot.SetActive(true);
    }

    /// <summary>Brings the dragon into the newest region, where the player is most likely looking, and into the open if it can.</summary>
    public void PositionForThoughtBubbleUI()
    {
        var area = GetRegionGoodDragonStandingRect(Region.GetMostRecentlyRevealedRegion());
        if (area.Width == 0 || area.Height == 0 || area.Contains(viewRoot.Position.XZ())) return;

        var leastClutter = int.MaxValue;
        for (var attempt = 0; attempt < StandingPlaceTries && leastClutter > 0; attempt++)
        {
            var point = area.Min + area.Size * new Vector2(Chance.Value, Chance.Value);
            if (!NavWorld.Current.TrySample(point.OnGround(0), StandingPlaceSampleRadius, out var place) || !area.Contains(place.XZ()))
                continue;
            var clutter = TreesScreening(place) + DragonsCrowding(place);
            if (clutter < leastClutter) (leastClutter, viewRoot.Position) = (clutter, place.Flat());
        }
    }

    // Dragons walk through woods, but cannot be seen in or just behind them.
    static int TreesScreening(Vector3 place)
    {
        var middle = place - WorldPanCameraController.instance.controlledCamera.Host.Forward * ScreeningReach;
        return TreeManager.instance.NumTreesInWorldArea(
            middle.X - ScreeningReach, middle.Z - ScreeningReach, middle.X + ScreeningReach, middle.Z + ScreeningReach);
    }

    int DragonsCrowding(Vector3 place) =>
        dragonsByGuid.Values.Count(other => other != this && Vector3.Distance(other.viewRoot.Position, place) < ElbowRoom);

    DragonView RequireView() =>
        viewRoot.Find<DragonView>() ?? throw new BrokenParametersException("DragonView script not attached to " + viewRoot.Name);
}
