namespace Emberglade.Content.Village.Geography;

/// <summary>Builds the regions and the grid of lands, each with its ground, its mist and its floater.</summary>
public static class LandBuilder
{
    const float Width = IslandPlan.LandWidth;

    /// <summary>Thin, so that whatever stands on a land is hit first.</summary>
    const float ColliderHeight = .02f;

    /// <summary>Half the width of a villager's or a young dragon's body, which the walking ground keeps off every building.</summary>
    const float WalkerRadius = .25f;

    /// <summary>
    /// Floaters hang well above their anchor; this brings them down onto the mist, and the first of them out from under the HUD.
    /// </summary>
    static readonly Vector3 AnchorOffset = new(2.7f, -5.5f, -2.7f);

    public static void Install(MainScene scene)
    {
        var regionsRoot = scene.Island.AddChild("Regions");
        var regions = RegionSheet.All.ToDictionary(sheet => sheet, sheet => AddRegion(scene, regionsRoot, sheet));
        var manager = scene.Island.AddChild("Lands").Add<LandManager>();
        var floater = FogScreens.LandFloater();
        var (terrain, weeding) = (scene.Find<Terrain>(), manager.Host.Add<Weeding>());
        foreach (var place in IslandPlan.Lands)
        {
            var land = manager.landPrefab = AddLand(manager.Host, place, floater, terrain);
            if (RegionSheet.At(place) is { } sheet) Settle(land, sheet, regions[sheet], weeding);
        }
        scene.Island.AddChild("Walkable Ground").Add(new NavSurface { Area = Coast.Grid, AgentRadius = WalkerRadius });
    }

    static Region AddRegion(MainScene scene, SceneObject parent, RegionSheet sheet)
    {
        var host = parent.AddChild(sheet.Name);
        if (sheet.After is { } dungeon) host.Add(Needs.Beaten(dungeon)());
        return host.Add(new Region
        {
            regionName = sheet.Name,
            habitat = scene.FindHabitat(sheet.Habitat),
            currencyIdentifier = Items.Coin,
            costToUnlock = sheet.Coins,
            revealDurationInMinutes = sheet.Seconds / TimeSpan.SecondsPerMinute,
            regionCamera = VillageView.AddFraming(host, sheet.Lands),
            shouldShowLockedReason = true,
        });
    }

    static Land AddLand(SceneObject parent, GridPoint place, UILandFloater floater, Terrain terrain)
    {
        var id = IslandPlan.LandId(place);
        var host = parent.AddChild($"Land {id}", IslandPlan.CenterOf(place));
        var view = host.AddChild("View");
        host.Add(new BoxCollider { Size = new(Width, ColliderHeight, Width), IsTrigger = true });
        host.Add(new NavObstacle { Size = new(Width, 2, Width), IsSolid = false });
        host.Add(new TutorialTarget { tags = [host.Name], arrowDirection = TutorialTarget.ArrowDirection.Down });
        var mist = MistBank.AddTo(view, place, terrain);
        return host.Add(new Land
        {
            landId = id,
            i = place.X,
            j = place.Y,
            currencyIdentifier = Items.Coin,
            conditionGroup = host.AddChild("Conditions").Add<ConditionGroup>(),
            view = view,
            mist = mist,
            unboughtLandDimmerBox = MistBank.AddShade(mist),
            landSelectedOutline = GroundCover.AddOutline(view),
            floaterPrefab = floater,
            floatingAnchor = host.AddChild("Floater Anchor", AnchorOffset),
        });
    }

    static void Settle(Land land, RegionSheet sheet, Region region, Weeding weeding)
    {
        var place = new GridPoint(land.i, land.j);
        land.region = region;
        land.shouldShowRegionFloater = place == sheet.FloaterLand;
        land.habitatTile = GroundCover.AddLawn(land.view, place, weeding);
        land.badHabitatTile = GroundCover.AddThicket(land.view, place);
        land.state = !sheet.IsHome ? Land.LandState.LockedByFog
            : TreePlan.On(place).Count > 0 ? Land.LandState.LockedByTrees
            : Land.LandState.LandUnlocked;
    }
}
