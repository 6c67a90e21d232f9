namespace Emberglade.Tests.Journeys;

public sealed class CameraJourneys
{
    static WorldPanCameraController View => WorldPanCameraController.instance;

    static Vector3 Lawn => new(16, 0, -47);

    [Fact]
    public void TheGroundStaysUnderADragUntilTheEdgeAndTheReleaseSelectsNothing()
    {
        using var player = Player.In(Situations.NewVillage);
        var grip = player.GripOn(player.Owned(StructureNames.TownHall));
        player.PressAt(grip);
        var held = SupergameInputController.instance.CurrentGroundPosition!.Value;
        player.Glide(grip + new Vector2(150, -90));
        Assert.InRange(Vector2.Distance(VillageCanvas.ScreenPointOf(held).XY(), player.Hand), 0, 1);
        player.Release();
        player.Step(2);
        Assert.Null(Structure.selection);

        player.BringIntoView(new(-200, 0, -300));
        Assert.Equal(new Vector2(View.cameraPositionMinX, View.cameraPositionMinZ), View.controlledCamera.Host.Position.XZ());
    }

    [Fact]
    public void ZoomSpringsBackFromTooNearAndStopsAtTheFarLimitWhereFloatersShrink()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Wheel(12);
        Assert.InRange(View.currentOrthographicSize, View.minOrthograpicSize, View.softMinOrthographicSize - 1);
        player.Wait(1);
        Assert.Equal(View.softMinOrthographicSize, View.controlledCamera.OrthographicSize);

        player.Pinch(300, 200);
        Assert.Equal(View.softMinOrthographicSize + 8, View.currentOrthographicSize, tolerance: .9f);

        player.Wheel(-30);
        player.Wait(1);
        Assert.Equal(View.maxOrthograpicSize, View.controlledCamera.OrthographicSize);
        Assert.True(Island.FloaterOf(RegionNames.WhisperingWoods).Host.LocalScale.X < 1);
    }

    [Fact]
    public void ATallWindowFramesTheVillageAsLargeAsAWideOneAndKeepsItsScaleWhenTurned()
    {
        using var player = Player.In(Situations.NewVillage);
        var wide = Scale();
        player.Resize(720, 1280);
        Assert.Equal(wide, Scale(), tolerance: .001f);
        player.Restart();
        Assert.Equal(wide, Scale(), tolerance: .001f);

        player.Wheel(-30);
        player.Wait(1);
        var farthest = Scale();
        player.Resize(1280, 720);
        Assert.Equal(farthest, Scale(), tolerance: .001f);

        // Ground units as a share of the window's shorter side, the measure of canvas units.
        float Scale() => Vector2.Distance(VillageCanvas.ScreenPointOf(Lawn).XY(), VillageCanvas.ScreenPointOf(Lawn + Vector3.UnitX).XY())
            / Math.Min(player.World.ScreenSize.X, player.World.ScreenSize.Y);
    }

    [Fact]
    public void ADragCancelsAPlainPanButNotAnUninterruptibleOne()
    {
        using var player = Player.In(Situations.NewVillage);
        var far = new Vector3(70, 0, -10);
        View.destinationTargetPosition = far;
        player.Step(2);
        player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(20, 0), seconds: .1f);
        Assert.False(View.IsBusy);

        View.BeginUninterruptibleCameraPan(far, "first", null, panSpeed: 40);
        Assert.Contains("\"second\" when one is already happening from \"first\"",
            Assert.Throws<InvalidOperationException>(() => View.BeginUninterruptibleCameraPan(Lawn, "second", null, 75)).Message);
        player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(20, 0), seconds: .1f);
        player.WaitForCamera();
        Assert.InRange(Vector3.Distance(far, View.OffsetCameraPosition), 0, .01f);
    }

    [Fact]
    public void APanOrABlendBegunByTheCallbackOfAnotherReportsItsOwnEnd()
    {
        using var player = Player.In(Situations.NewVillage);
        var (hasPanned, hasBlended) = (false, false);
        View.BeginUninterruptibleCameraPan(Lawn, "out",
            () => View.BeginUninterruptibleCameraPan(IslandPlan.Plaza, "back", () => hasPanned = true, 75), 75);
        player.WaitUntil(() => hasPanned);

        var cameras = SupergameCameraManager.instance;
        var closeUp = Worker.GetWorkerByIdentifier(People.Veska).closeCamera.Host.Get<SupergameCameraDataSource>();
        cameras.LerpToTargetCameraDataSource(closeUp, () => cameras.LerpToTargetCameraDataSource(View, () => hasBlended = true));
        player.WaitUntil(() => hasBlended);
        Assert.Same(View, cameras.cameraDataSource);
    }
}
