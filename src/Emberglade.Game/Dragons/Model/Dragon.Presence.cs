namespace Emberglade.Game.Dragons.Model;

// The dragon's body in the village: which view it wears, where it stands and when it is hidden.
public sealed partial class Dragon
{
    const int StandingPlaceTries = 60;
    const float StandingPlaceSampleRadius = 0.1f;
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
            if (!dragon.Host.IsActiveSelf || dontHideDragonSet.Contains(dragon) || hiddenDragons.Contains(dragon)
                || Vector3.Distance(dragon.GetDragonViewPosition(), centerPosition) >= distance)
                continue;
            Clearing.TakeAway(dragon.Host, dragon.viewRoot, walks: true);
            hiddenDragons.Add(dragon);
        }
    }

    public static void ShowHiddenDragons()
    {
        foreach (var dragon in hiddenDragons)
        {
            Clearing.Forget(dragon.Host);
            dragon.Host.SetActive(true);
        }
        hiddenDragons.Clear();
    }

    /// <summary>Lets each hidden dragon come back as the camera draws back from the close-up and leaves it, fading in.</summary>
    public static void BringBackHiddenDragons()
    {
        foreach (var dragon in hiddenDragons)
        {
            if (dragon.Host.IsActiveSelf) Clearing.Forget(dragon.Host);
            else Clearing.BringBack(dragon.Host, dragon.viewRoot, walks: true);
        }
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

    /// <summary>
    /// Brings the dragon into the newest region, where the player is most likely looking, onto open ground where it and its bubble
    /// can be seen if it can find some.
    /// </summary>
    public void PositionForThoughtBubbleUI()
    {
        var area = GetRegionGoodDragonStandingRect(Region.GetMostRecentlyRevealedRegion());
        if (area.Width == 0 || area.Height == 0) return;
        if (area.Contains(viewRoot.Position.XZ()) && OpenGround.IsOpen(this, viewRoot.Position, wishing: true)) return;

        var leastClutter = int.MaxValue;
        for (var attempt = 0; attempt < StandingPlaceTries && leastClutter > 0; attempt++)
        {
            var point = area.Min + area.Size * new Vector2(Chance.Value, Chance.Value);
            if (!NavWorld.Current.TrySample(point.OnGround(0), StandingPlaceSampleRadius, out var place) || !area.Contains(place.XZ()))
                continue;
            var clutter = OpenGround.Clutter(this, place.Flat(), wishing: true);
            if (clutter < leastClutter) (leastClutter, viewRoot.Position) = (clutter, place.Flat());
        }
        // A walk under way would take it back out of the open.
        navMeshAgent.ClearPath();
    }

    /// <summary>Where the dragon stands, or where it is walking to.</summary>
    public Vector3 StandingPlace => navMeshAgent.HasPath ? navMeshAgent.Destination : viewRoot.Position;

    /// <summary>The screen pixels of the dragon's body, standing at a place, as the village camera sees it.</summary>
    public Area ScreenAreaAt(Vector3 place)
    {
        var body = viewRoot.Find<Collider>()?.Bounds ?? new Bounds(viewRoot.Position, Vector3.One);
        var shift = place - viewRoot.Position;
        var camera = WorldPanCameraController.instance.controlledCamera;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? body.Min.X : body.Max.X, (corner & 2) == 0 ? body.Min.Y : body.Max.Y,
                (corner & 4) == 0 ? body.Min.Z : body.Max.Z);
            var onScreen = camera.WorldToScreen(point + shift).XY();
            (min, max) = (Vector2.Min(min, onScreen), Vector2.Max(max, onScreen));
        }
        return Area.Between(min, max);
    }

    DragonView RequireView() =>
        viewRoot.Find<DragonView>() ?? throw new BrokenParametersException("DragonView script not attached to " + viewRoot.Name);
}
