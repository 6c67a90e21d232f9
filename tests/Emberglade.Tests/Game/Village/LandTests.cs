/*
 * Checks how grid cells and world points resolve to lands, what holds a land locked, and how fog,
 * floaters and arrows follow a land's state, with a few tests on the region camera, the unlock
 * panel, a cloud and a storage counter. A test opens its own player, and the singletons it then
 * reads belong to that running village. Seed or a direct field write changes the state, and
 * stepping, waiting or skipping time lets the game's own code react before the result is asserted.
 * An assertion made without that pause would read the state from before the change.
 */
namespace Emberglade.Tests.Game.Village;

public sealed class LandTests
{
    [Fact]
    public void GridCellsMapToLandsAndWorldPointsAreTruncated()
    {
        using var player = Player.In(Situations.NewVillage);
        var lands = LandManager.instance;
        // Cells beyond the edges must give null, not an exception or the nearest land: x of 80 is
        // already outside, and so is z of -81.
        Assert.All([(0, 0), (81, -5), (80, -5), (5, -81)],
            ((int X, int Z) cell) => Assert.Null(lands.GetLandAtGridLocation(cell.X, cell.Z)));
        Assert.Same(Island.LandAt((1, 1)), lands.GetLandAtGridLocation(15, -9));
        // Truncation goes towards zero, so (-0.5, -8.9) becomes cell (0, -8). Rounding down would
        // give (-1, -9), which is off the grid in x and, as the cell above shows, a row further in
        // z.
        Assert.Same(Island.LandAt((0, 0)), lands.GetLandAtWorldCoordinate(-.5f, -8.9f));
    }

    [Fact]
    public void ALandIsHeldByItsTreesThenItsDungeonThenItsRubble()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Region(RegionNames.WhisperingWoods)));
        var den = IslandPlan.LandOf(DungeonNames.MossyHollow);
        // The wait accepts any later state, so a land that runs ahead fails at the equality
        // instead of timing out. The five extra frames prove that it stays where it is.
        void Reaches(Land.LandState state)
        {
            player.WaitUntil(() => Island.LandAt(den).state >= state);
            player.Step(5);
            Assert.Equal(state, Island.LandAt(den).state);
        }

        Reaches(Land.LandState.LockedByTrees);
        Seed.Clearing(den);
        Reaches(Land.LandState.LockedByDungeon);
        Seed.Victory(DungeonNames.MossyHollow);
        Reaches(Land.LandState.LockedByRubble);
        // One of the two buildings is not enough: the state already matches, so the five extra
        // frames are the real check here.
        Seed.Level(StructureNames.Playground, 1);
        Reaches(Land.LandState.LockedByRubble);
        Seed.Level(StructureNames.Nest(Breeds.Leaf), 1);
        Reaches(Land.LandState.LandUnlocked);
    }

    [Fact]
    public void ALandWithAnAssociateMovesOnlyWithIt()
    {
        GridPoint cleared = (1, 6);
        using var player = Player.In(Situations.NewVillage.Adjusted(scene =>
            LandIn(scene, cleared).associatedLand = LandIn(scene, IslandPlan.FirstGrove)));
        // The land's own trees are gone, yet it must stay locked while its associate is.
        Seed.Clearing(cleared);
        player.Step(5);
        Assert.Equal(Land.LandState.LockedByTrees, Island.LandAt(cleared).state);

        Seed.Clearing(IslandPlan.FirstGrove);
        player.Step(5);
        Assert.Equal(Land.LandState.LandUnlocked, Island.LandAt(cleared).state);

        static Land LandIn(MainScene scene, GridPoint place) => scene.Find<Land>(land => land.landId == IslandPlan.LandId(place));
    }

    [Fact]
    public void ALandLoadedBackUnderFogHasItsFloaterAndOneArrowAgain()
    {
        using var player = Player.In(Situations.NewVillage);
        var land = Island.FloaterOf(RegionNames.WhisperingWoods).land;

        // Loading the same state twice would reveal a second floater or arrow piling up; the trip
        // through LockedByTrees shows that both go and can come back.
        Assert.Equal((1, 1), Load(Land.LandState.ConfirmClearFog));
        Assert.Equal((1, 1), Load(Land.LandState.ConfirmClearFog));
        Assert.Equal((0, 0), Load(Land.LandState.LockedByTrees));
        Assert.Equal((1, 1), Load(Land.LandState.ConfirmClearFog));

        (int Floaters, int Arrows) Load(Land.LandState state)
        {
            land.LoadLandSaveState(new() { state = state });
            player.Step(3);
            // Floaters are matched to this land, but arrows are told apart just by their sprite,
            // so another sparkle arrow in the village would upset the count.
            return (player.World.FindAll<UILandFloater>().Count(floater => floater.land == land),
                player.World.FindAll<UIOffscreenIndicator>().Count(arrow => arrow.centerImage.Sprite == Icons.Sparkle));
        }
    }

    [Fact]
    public void FogPartsAroundAPointEvenWhereTheGridHasAHole()
    {
        using var player = Player.In(Situations.NewVillage);
        var (grid, near, far) = (LandManager.instance.lands, Island.LandAt((2, 3)), Island.LandAt((7, 2)));
        var corner = grid[0, 0];
        // The hole exists just for the call that walks the grid, and is filled again before the
        // next frame.
        grid[0, 0] = null;
        Land.HideLandsInCicularArea(near.Host.Position, 1);
        grid[0, 0] = corner;
        player.Step();
        // It parts only once a camera has come down to a close-up.
        Assert.True(near.mist.IsLive);
        var closeUp = new SceneObject("Close-up") { Position = near.Host.Position + new Vector3(0, 2, -4) }.Add<Camera>();
        SupergameCameraManager.instance.LerpToTargetCamera(closeUp, null);
        player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping, seconds: 2);
        player.Step();
        // The far land keeps its mist, which shows that the radius of 1 is respected.
        Assert.Equal((false, true), (near.mist.IsLive, far.mist.IsLive));
        Land.ShowLands();
        player.Step();
        Assert.True(near.mist.IsLive);
    }

    /// <summary>
    /// Size does not simply follow the aspect ratio: 0.75 gives 14, the narrower 0.46 gives 22, and
    /// the wide 1.78 gives 18.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, 14)]
    [InlineData(1125, 2436, 22)]
    [InlineData(1280, 720, 18)]
    public void ARegionIsFramedForTheShapeOfTheScreen(int width, int height, float size)
    {
        using var player = Player.InEmptyScene().Resize(width, height);
        Assert.Equal(size, new SceneObject("View").Add<Camera>().Host.Add<RegionCamera>().GetDeviceSpecificCamera().OrthographicSize);
    }

    [Fact]
    public void TheLandUnlockPanelChargesThePriceAndStartsTheTimer()
    {
        using var player = Player.In(Situations.NewVillage);
        var land = Island.LandAt(IslandPlan.FirstGrove);
        (land.costToUnlock, land.landUnlockDurationInMinutes) = (30, 2);
        UILandUnlockMenu.instance.Show(land);
        // The first tap comes before the coins are there, so it must end in the message and leave
        // the land unstarted.
        player.Tap("Unlock");
        player.WaitFor("You need more coin");
        Seed.Item(Items.Coin, 30);
        player.Tap("Unlock");
        player.SkipTime(TimeSpan.FromMinutes(1));
        // One minute of two is half; the tolerance covers the frames that run around the skip.
        Assert.Equal(.5f, land.LandUnlockProgress, tolerance: .02f);
        Assert.Equal(0, player.Holds(Items.Coin));
    }

    [Fact]
    public void ACloudWhoseRevealHasBegunFadesAwayAtATapOnItsFloater()
    {
        using var player = Player.In(Situations.NewVillage.Adjusted(scene => CloudBank.AddTemplate(scene)));
        var cloud = (Cloud)Seed.Building(CloudBank.Name, cell: (10, -47));
        // Region and start time are written directly, which puts the cloud in mid-reveal without
        // going through the menu that this test expects to stay closed.
        cloud.region = Region.regionsByName[RegionNames.WhisperingWoods];
        cloud.revealStartTime = TimeKeeper.instance.Now;
        player.WaitFor("Tap to reveal!");
        player.Tap(player.World.FindAll<UIRegionFloater>().Single().backgroundImage);
        player.Wait(1.2f);
        Assert.True(cloud.IsDestroyed);
        Assert.False(player.Sees("Tap to reveal!") || UIContextMenu.instance.IsActive());
    }

    [Fact]
    public void ACounterWithoutAnyStorageShowsAnEmptyBar()
    {
        using var player = Player.In(Situations.NewVillage);
        foreach (var storage in player.World.FindAll<Storage>().Where(storage => !storage.isPreview))
            storage.CleanupAndDestroy();
        player.Wait(.1f);
        // With nowhere left to keep wood, a plain ratio of amount to capacity would divide by
        // zero; the bar must still read exactly 0.
        Assert.Equal(0, HUD.SupergameHUDInstance.currencyDisplaysByItemIdentifier[Items.Wood].fillSlider.Value);
    }
}
