/*
 * Drives the village camera by simulated input, such as drags, wheel turns, pinches and window
 * resizes, and by pans and blends requested directly, then checks where the view ends up and what
 * happens to the selection. The tests create their own Player from a situation and let frames pass
 * with Step, Wait or WaitUntil before they check, because the camera moves over time. Ground
 * points are projected with VillageCanvas.ScreenPointOf where a test needs to compare the world
 * with the hand or the window.
 */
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
        // The ground point under the press is taken before the glide; if the ground follows the
        // hand, that same point still projects to within one unit of it afterwards.
        var held = SupergameInputController.instance.CurrentGroundPosition!.Value;
        player.Glide(grip + new Vector2(150, -90));
        Assert.InRange(Vector2.Distance(VillageCanvas.ScreenPointOf(held).XY(), player.Hand), 0, 1);
        player.Release();
        // The press began on the Town Hall, so a release mistaken for a tap would have selected it
        // by now.
        player.Step(2);
        Assert.Null(Structure.selection);

        // This target lies beyond the lower limit on both axes, so the camera must stop exactly in
        // the minimum corner.
        player.BringIntoView(new(-200, 0, -300));
        Assert.Equal(new Vector2(View.cameraPositionMinX, View.cameraPositionMinZ), View.controlledCamera.Host.Position.XZ());
    }

    /// <summary>
    /// Whatever takes the camera to a scene or a close-up ends a selection first, so that its card never stands over what the camera goes
    /// to show. Here the glide to an egg's warming, a Go's pan, a hatching and an incubator's reveal each begin with the Town Hall selected.
    /// </summary>
    [Theory]
    [InlineData("egg")]
    [InlineData("incubator")]
    [InlineData("go")]
    [InlineData("hatch")]
    public void WhateverTakesTheCameraEndsTheSelectionFirst(string taker)
    {
        // Used by the "go" case alone, which keeps this story's side task but takes its Arrange
        // step from AtTheDens, so that the Go button has somewhere to lead.
        var atTheDens = Situations.WithTutorials(story => story.SideTask("Task", "Do it", Icons.Quests, (Items.Coin, 50),
            Needs.Beaten(DungeonNames.MossyHollow)(), Goals.Always()));
        using var player = Player.In(taker switch
        {
            "hatch" or "incubator" => Situations.NewVillage,
            "egg" => Situations.WithDragon().Then(() =>
                Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow, StructureNames.Nest(Breeds.Leaf))),
            _ => atTheDens with { Arrange = Situations.AtTheDens.Arrange },
        });
        player.Wait(taker == "egg" ? 10 : 1);
        var hall = player.Owned(StructureNames.TownHall);
        player.Select(hall);
        // The card prints the name in capitals, so seeing that text means the card is up; the last
        // check looks for the same text.
        Assert.True(player.Sees(StructureNames.TownHall.ToUpperInvariant()));

        switch (taker)
        {
            case "egg":
                player.TapFloater(player.EggOf(Breeds.Leaf).floaterInstance!);
                break;
            case "hatch":
                player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
                break;
            case "incubator":
                var incubator = (Incubator)player.Owned(StructureNames.Incubator);
                // A start at the epoch lies decades back, so the incubation counts as finished.
                incubator.incubationStartTime = DateTime.UnixEpoch;
                // What a tap on its ready bubble does; a new village holds the bubble back.
                incubator.Hatch();
                break;
            default:
                player.Tap(UIRecommendedQuestOverlay.instance.goButton);
                break;
        }
        player.Step();
        // A hatching puts the whole village away, its card with it.
        if (taker == "hatch")
            player.WaitUntil(() => player.World.FindAll<HatchingInteraction>().Count > 0, seconds: 5);
        else
        {
            // The camera can be taken by a pan of this controller or by a blend between data
            // sources. Checking this first shows that the selection ended because of the camera
            // and not through a tap that missed.
            Assert.True(View.IsProgrammaticallyPanning || SupergameCameraManager.instance.IsLerping, $"{taker} took no camera.");
            Assert.Null(Structure.selection);
        }
        // The card gets half a second to leave the screen after the selection has ended.
        player.Wait(0.5f);
        Assert.False(player.Sees(StructureNames.TownHall.ToUpperInvariant()), $"The Town Hall's card stands over the {taker}'s glide.");
    }

    [Fact]
    public void ZoomSpringsBackFromTooNearAndStopsAtTheFarLimitWhereFloatersShrink()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Wheel(12);
        // Read before time passes, the size is still in the overshoot, at least 1 below the soft
        // minimum but not under the hard one.
        Assert.InRange(View.currentOrthographicSize, View.minOrthograpicSize, View.softMinOrthographicSize - 1);
        player.Wait(1);
        Assert.Equal(View.softMinOrthographicSize, View.controlledCamera.OrthographicSize);

        player.Pinch(300, 200);
        // Closing the fingers from 300 to 200 widens the view by about 8, counted from the soft
        // minimum where the spring left it.
        Assert.Equal(View.softMinOrthographicSize + 8, View.currentOrthographicSize, tolerance: .9f);

        player.Wheel(-30);
        player.Wait(1);
        // Unlike the near end, the far end has a single limit, and a wheel turn well past it must
        // settle exactly there.
        Assert.Equal(View.maxOrthograpicSize, View.controlledCamera.OrthographicSize);
        Assert.True(Island.FloaterOf(RegionNames.WhisperingWoods).Host.LocalScale.X < 1);
    }

    [Fact]
    public void ATallWindowFramesTheVillageAsLargeAsAWideOneAndKeepsItsScaleWhenTurned()
    {
        using var player = Player.In(Situations.NewVillage);
        var wide = Scale();
        player.Resize(720, 1280);
        // The tolerance of .001 is a share of the shorter side: at 720 it allows 0.72 of a pixel
        // per ground unit.
        Assert.Equal(wide, Scale(), tolerance: .001f);
        // A restart in the tall window checks the framing chosen at launch, as opposed to the one
        // adjusted by a resize.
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
        // The pan needs to be under way before the drag, or there would be nothing to cancel.
        player.Step(2);
        player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(20, 0), seconds: .1f);
        Assert.False(View.IsBusy);

        View.BeginUninterruptibleCameraPan(far, "first", null, panSpeed: 40);
        // A second pan is refused with an exception that names both callers, and the final
        // position shows that the refusal left the first pan's destination alone.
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
        // Beginning a pan during another throws, so the first must count as finished before its
        // callback runs, and its ending must not wipe out the callback of the pan begun there.
        View.BeginUninterruptibleCameraPan(Lawn, "out",
            () => View.BeginUninterruptibleCameraPan(IslandPlan.Plaza, "back", () => hasPanned = true, 75), 75);
        player.WaitUntil(() => hasPanned);

        var cameras = SupergameCameraManager.instance;
        var closeUp = Worker.GetWorkerByIdentifier(People.Veska).closeCamera.Host.Get<SupergameCameraDataSource>();
        // The same nesting for blends: out to the worker's close-up, then back to the village view
        // from inside the callback.
        cameras.LerpToTargetCameraDataSource(closeUp, () => cameras.LerpToTargetCameraDataSource(View, () => hasBlended = true));
        player.WaitUntil(() => hasBlended);
        Assert.Same(View, cameras.cameraDataSource);
    }
}
