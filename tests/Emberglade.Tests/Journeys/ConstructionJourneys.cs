/*
 * Plays building work through a simulated player, from choosing a spot to the finished structure,
 * and checks the rules, prices, timers and camera on the way. A new structure goes through
 * StartPlacing, a tap or drag to a spot and ConfirmPlacement, after which the tests follow its
 * constructionState from PendingWorker through Building and PendingUserConfirm to Finished. An
 * existing one is moved through its context menu and likewise counts only once confirmed. The
 * world is reached through static instances such as Structure, StructureManager and the camera
 * controller, so each test opens its Player first and seeds what the work costs.
 */
using static Emberglade.Content.Catalog.StructureNames;
using static Emberglade.Game.Village.Structures.Structure.ConstructionState;

namespace Emberglade.Tests.Journeys;

/// <summary>Placing, moving, upgrading and hurrying buildings.</summary>
public sealed class ConstructionJourneys
{
    /// <summary>
    /// A spot in the new village where the tests put a mill, a patch, a quarry and the moved hut.
    /// The mill's and the hut's positions are compared with it exactly, so a replacement must be
    /// free and must also be a point where they come to rest without being shifted.
    /// </summary>
    static readonly Vector3 OpenGround = new(11, 0, -45);

    [Fact]
    public void ABuildingIsPlacedBuiltAndFinishedFromAfar()
    {
        using var player = Player.In(Situations.NewVillage);
        Assert.True(player.Sees("Explore"));
        var mill = player.StartPlacing(LumberMill);
        Assert.False(player.Sees("Explore"));
        Assert.All(Tiles(), tile => Assert.True(tile.isPlaceable));

        // Over the Town Hall the spot must be refused in three ways at once: no tile is placeable,
        // the confirm button is gone, and the message names the building in the way.
        player.DragTo(mill, player.Owned(TownHall).Host.Position);
        Assert.All(Tiles(), tile => Assert.False(tile.isPlaceable));
        Assert.False(player.Shown<UIPlacementConfirmation>().Single().confirmButton.IsActiveSelf);
        player.WaitFor("The Town Hall is in the way.", seconds: 1);

        player.Tap(OpenGround);
        Assert.Equal(OpenGround, mill.Host.Position);
        player.ConfirmPlacement();
        Assert.Equal(100, player.Holds(Items.Wood));
        Assert.True(mill.constructionView!.IsActiveInHierarchy);
        // The full time is shown as soon as the placing is confirmed, and the wait for "7s" comes
        // only after the state has turned to Building.
        Assert.Equal("8s", mill.buildProgressBar!.timeRemainingLabel.Text);

        player.WaitUntil(() => mill.constructionState == Building);
        player.WaitFor("7s");
        // Looks away before the build ends, so that its finish has to be announced by an arrow at
        // the edge of the screen.
        player.BringIntoView(new Vector3(60, 0, -40));
        player.WaitUntil(() => mill.constructionState == PendingUserConfirm);
        player.Step(2);
        // There may be several arrows, so the right one is known by the object its tap action is
        // bound to, the mill's own progress bar.
        player.Tap(player.Shown<UIOffscreenIndicator>()
            .Single(arrow => arrow.tappedOnOffscreenIndicatorAction!.Target == mill.buildProgressBar).root);
        player.WaitForCamera();
        List<AudioClip> heard = [];
        // Subscribed just before the tap, so that sounds from the placing and building cannot
        // satisfy the check.
        AudioSystem.Current.Played += heard.Add;
        player.Tap(mill.buildProgressBar.finishButton);
        Assert.Contains(Sfx.BuildFinish, heard);

        Assert.Equal((1, Finished), (mill.level, mill.constructionState));
        // One view for each level: at level 1 only the first is shown.
        Assert.Equal([true, false, false], mill.views.Select(view => view.IsActiveInHierarchy));
        Assert.Null(mill.buildProgressBar);
    }

    /// <summary>
    /// A five-second build used to read blank while its builder walked there and often ran out before the words came, and then read
    /// "6s" for the walk, above what its card promised.
    /// </summary>
    [Theory]
    [InlineData(BerryPatch, 1024, 768)]
    [InlineData(BerryPatch, 720, 1280)]
    [InlineData(LumberMill, 1280, 720)]
    public void ABuildTimerShowsTheTimeLeftFromPlacingToTheFinish(string name, int width, int height)
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Wood, 500))).Resize(width, height);
        var site = player.StartPlacing(name);
        player.Tap(OpenGround);
        player.ConfirmPlacement();
        var seconds = new List<int>();
        // The condition doubles as a probe: each time it is asked, it checks that the time can be
        // seen and records it, and it ends the wait only when the build is done.
        player.WaitUntil(() =>
        {
            var label = site.buildProgressBar!.timeRemainingLabel;
            // Leans on the order of the enum: PendingUserConfirm and the states after it mean that
            // the countdown is over.
            if (site.constructionState >= PendingUserConfirm)
                return true;
            Assert.True(player.Sees(label), $"{site.constructionState}: no time shown");
            // Reads "5s" as 5. A label with minutes in it would not parse, so the buildings in the
            // data must take less than a minute.
            seconds.Add(int.Parse(label.Text.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture));
            return false;
        });
        // Rounded, not cut off, because the time is kept in minutes: five seconds held as 0.0833
        // gives 4.998, which a bare cast would turn into 4.
        var whole = (int)Math.Round(site.ConstructionTimeInMinutesForMyLevel * 60);
        Assert.Equal(whole, seconds[0]);
        Assert.All(seconds, shown => Assert.InRange(shown, 1, whole));
        Assert.Equal(1, seconds[^1]);
        // The list must equal itself sorted downwards, so it may repeat but never rise: 5, 5, 4,
        // 3, 2, 1 passes and 5, 4, 5 fails.
        Assert.Equal(seconds.OrderDescending(), seconds);
    }

    /// <summary>
    /// A grove's land stays shut until its last tree falls, so a spot there with no tree on it is refused: the words used to say that
    /// trees stood there, over bare grass.
    /// </summary>
    [Fact]
    public void ASpotOnAGrovesLandWithNoTreeOnItSaysHowManyTreesStillStandThere()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Wood, 500)));
        var bed = player.StartPlacing(FlowerBed);
        var (minX, minZ, maxX, maxZ) = Island.LandAt(IslandPlan.FirstGrove).GetWorldSpaceArea();
        var trees = TreeManager.instance;
        // Finds the first corner from which the bed fits on the land with no tree under it or
        // within one tile around it. The + 1 lets the last fitting corner in: on land 10 wide, a
        // bed 2 wide has 9 starting columns.
        var (x, z) = (from gridX in Enumerable.Range((int)minX, (int)(maxX - minX) - bed.tileWidth + 1)
                      from gridZ in Enumerable.Range((int)minZ, (int)(maxZ - minZ) - bed.tileLength + 1)
                      where trees.NumTreesInGridArea(gridX - 1, gridZ - 1, gridX + bed.tileWidth, gridZ + bed.tileLength) == 0
                      select (gridX, gridZ)).First();

        // A tap sets the middle of the bed, so half its size is added to the corner. Dividing by
        // 2f keeps the half of an odd size, and the next check proves that the bed landed on the
        // corner meant.
        player.Tap(new Vector3(x + bed.tileWidth / 2f, 0, z + bed.tileLength / 2f));
        Assert.Equal((x, z), (bed.gridX, bed.gridZ));
        // The number is that of the whole grove, as no tree stands under the bed itself.
        player.WaitFor($"{Island.TreesOn(IslandPlan.FirstGrove).Count} trees still stand on this patch of ground. Chop them down first!",
            seconds: 1);
    }

    [Fact]
    public void ABusyBuilderIsMadeUpForByRentingAnother()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Wood, 500)));
        var quarry = player.StartPlacing(Quarry);
        player.ConfirmPlacement();
        // The builder has to be at work, not merely sent for, before the second placing finds
        // nobody free.
        player.WaitUntil(() => quarry.constructionState == Building);

        var abandoned = player.StartPlacing(BerryPatch);
        player.ConfirmPlacement();
        player.WaitFor("Your builders are hard at work.");
        Assert.True(player.Sees($"Building the {Quarry}"));
        player.CloseMenu();
        // Closing the menu without renting gives the placing up, and the preview must be destroyed
        // with it.
        Assert.False(abandoned.IsAlive());

        var patch = player.StartPlacing(BerryPatch);
        player.ConfirmPlacement();
        player.Tap("Rent a builder");
        Assert.Equal(100, player.Holds(Items.Gem));
        // Renting also completes the placing that was held up: the patch is a preview no longer,
        // without a second confirmation.
        Assert.False(patch.isPreview);
        Assert.Equal(2, player.World.FindAll<NPCBuilder>().Count);

        player.FinishConstruction(quarry);
        player.FinishConstruction(patch);
        // Two days outlast the rental, so both the builders' menu and the world must be back to
        // one builder.
        player.SkipTime(TimeSpan.FromDays(2));
        player.Choose<UIBuildersContextMenuButton>(player.Owned(StructureNames.BuilderHut));
        player.Step(2);
        Assert.Single(player.Shown<UIBuilderView>());
        Assert.Single(player.World.FindAll<NPCBuilder>());
    }

    [Fact]
    public void TwoBuildsPaidForWithOneBuilderFreeTakeTurnsAtTheSlot()
    {
        const string NoSlot = "no available BuilderSlot";
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Wood, 500)));
        // Far enough off that the builder is still on her way to the first when the second is paid for.
        Worker.GetWorkerByIdentifier(People.Veska).navMeshAgent.Warp(new(30, 0, -50));
        var quarry = player.StartPlacing(Quarry);
        player.Tap(OpenGround);
        player.ConfirmPlacement();
        var patch = player.StartPlacing(BerryPatch);
        player.ConfirmPlacement();
        // Both were confirmed while the builder was still walking, so neither has taken the slot
        // yet.
        Assert.Equal((PendingWorker, PendingWorker), (quarry.constructionState, patch.constructionState));

        // Whichever build comes second finds the slot taken, and the error this raises is expected
        // inside this block only.
        player.ExpectError(NoSlot, () =>
        {
            player.WaitUntil(() => quarry.constructionState == Building || patch.constructionState == Building, seconds: 60);
            // Gives the second build time to try for the slot and be turned away before its state
            // is checked.
            player.Wait(10);
            // Which of the two starts first is left open, so they are sorted out by state. The
            // first must be finished before the second can get the slot.
            var (first, second) = quarry.constructionState == Building ? (quarry, patch) : (patch, quarry);
            Assert.Equal(PendingWorker, second.constructionState);
            player.FinishConstruction(first);
            player.FinishConstruction(second);
        });
        // There is still just one slot, and after both builds it is tied to neither structure.
        Assert.Equal(Guid.Empty, Account.instance.buildingSlots.Single().structureGuid);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void GemsBuyTheWholeMinutesThatAreLeft(int gems, bool suffice)
    {
        using var player = Player.In(Situations.NewVillage.Then(() =>
        {
            Seed.Level(TownHall, 3);
            Seed.Level(VeskasHouse, 2);
            Seed.Building(Warehouse);
            Seed.Item(Items.Lamp, 1);
            Seed.Item(Items.Gem, gems);
        }));
        var house = player.Owned(VeskasHouse);
        player.StartUpgrade(house);
        player.WaitUntil(() => house.constructionState == Building);
        player.Choose<UIExpediteContextMenuButton>(house);
        player.WaitFor("Upgrading Veska's House");
        // The price is 1 gem in both cases. Only its colour tells whether the player can pay.
        Assert.Equal(suffice ? "1" : "<color=#FF0000>1</color>", UISpeedUpMenu.instance.costQuantityLabel.Text);

        player.Tap("Finish now");
        player.Step(3);
        // The balance ends at 0 either way, spent in one case and never there in the other, so the
        // finish button and the message below are what tell the cases apart.
        Assert.Equal(0, player.Holds(Items.Gem));
        Assert.Equal(suffice, house.buildProgressBar!.finishButton.IsActiveSelf);
        Assert.Equal(!suffice, player.Sees("Not enough gems."));
    }

    [Fact]
    public void ABlockedUpgradeListsWhatIsMissingFirstAndLeadsThere()
    {
        using var player = Player.In(Situations.WorkingVillage);
        player.OpenUpgrade(player.Owned(TownHall));
        player.Wait(0.5f);
        var rows = player.Shown<UIConditionRequirement>();
        // The row still to be met comes before the one already met, whose checkmark is on.
        Assert.Equal([false, true], rows.Select(row => row.checkmark.Host.IsActiveSelf));
        Assert.Equal(UIConditionRequirement.unmetConditionTextColor, rows[0].conditionLabel.Color);
        Assert.Equal("Level 1 Workshop", rows[1].conditionLabel.Text);

        // The button must do two things at once: close the panels and set the camera moving
        // towards what is missing.
        player.Tap(rows[0].goButton);
        Assert.False(UIPanelStackManager.instance.HaveAnyPanelsOpen());
        Assert.True(WorldPanCameraController.instance.IsBusy);
        player.WaitForCamera();
    }

    [Fact]
    public void RubbleAppearsBehindABeatenDungeonAndUnlocksItsLandOnceRebuilt()
    {
        using var player = Player.In(Situations.NewVillage.Then(() =>
        {
            Seed.Region(RegionNames.WhisperingWoods);
            Seed.Clearing(IslandPlan.LandOf(DungeonNames.MossyHollow));
            Seed.Level(Nest(Breeds.Leaf), 1);
        }));
        var playground = player.Owned<HabitatStructure>(StructureNames.Playground);
        // Nothing of the playground shows until the dungeon is beaten. The victory is seeded only
        // after this check.
        Assert.False(playground.viewRoot.IsActiveSelf);

        Seed.Victory(DungeonNames.MossyHollow);
        player.BringIntoView(playground.Host.Position);
        player.WaitUntil(() => player.Shown<UIHabitatStructureFloatingDisplay>().Any(bubble => bubble.habitatStructure == playground));
        Assert.True(playground.unclaimedView!.IsActiveInHierarchy);

        player.Upgrade(playground);
        // The condition is put on the playground by hand so that the test can ask it directly.
        // While the GetBuilt animation plays, it must not count as met.
        var built = playground.Host.Add((BuildCondition)Needs.Built(StructureNames.Playground)());
        Assert.Equal("GetBuilt", playground.viewRoot.Get<Animator>().CurrentState().Name);
        Assert.False(built.IsSatisfied());

        // A minigame nearby hides the structure, which stops its routine half way.
        Structure.HideStructuresInCircularArea(playground.Host.Position, 1, []);
        Structure.ClearTheWay(playground.Host.Position, settled: true);
        Structure.ShowHiddenStructures();
        // The routine was cut off by the hiding and could not report its end, yet the condition
        // must hold once the structure is back. The land's unlocking is awaited after that.
        Assert.True(built.IsSatisfied());
        player.WaitUntil(() => playground.GetLand()!.state == Land.LandState.LandUnlocked);
    }

    [Fact]
    public void AMoveCountsOnlyOnceItIsConfirmed()
    {
        using var player = Player.In(Situations.NewVillage);
        var hut = player.Owned(StructureNames.BuilderHut);
        var home = hut.Host.Position;
        StartMoveTo(player, hut, OpenGround);
        player.TapNamed("Cancel Placement");
        Assert.Equal(home, hut.Host.Position);
        // Cancelling takes the hut home but keeps it selected, so its ring must be shown at home
        // too, which is checked after a step.
        Assert.Same(hut, Structure.selection);
        player.Step();
        var ring = player.World.FindAll<SelectedStructureIndicator>().Single();
        Assert.Equal((true, home), (ring.view.IsActiveSelf, ring.Host.Position));

        StartMoveTo(player, hut, OpenGround);
        // Restarting in the middle of a move must bring back the confirmed place, so a spot merely
        // tried out may not reach the save.
        player.Restart();
        // Looked up again because the restart builds the village anew. The earlier reference
        // belongs to the world before it.
        hut = player.Owned(StructureNames.BuilderHut);
        Assert.Equal(home, hut.Host.Position);

        StartMoveTo(player, hut, OpenGround);
        player.ConfirmPlacement();
        player.Restart();
        Assert.Equal(OpenGround, player.Owned(StructureNames.BuilderHut).Host.Position);
    }

    /// <summary>
    /// Pairs a structure with the way the drag ends: true when all input is released at once, as on
    /// losing focus, false when the pointer is let go normally.
    /// </summary>
    public static TheoryData<string, bool> DragsLostOutOfTheWindow => new()
    {
        { Quarry, false }, { FlowerBed, false }, { LumberMill, false }, { FlowerBed, true }, { LumberMill, true },
    };

    /// <summary>The Lumber Mill stands already and is moved; the others are new.</summary>
    [Theory, MemberData(nameof(DragsLostOutOfTheWindow))]
    public void AStructureDraggedOutOfTheWindowStaysInViewWhereItStandsFreeWithItsButtons(string name, bool losesFocus)
    {
        using var player = Player.In(Situations.MidGame);
        Structure structure;
        if (name == LumberMill)
            player.Choose<UIMoveContextMenuButton>(structure = player.Owned(LumberMill));
        else
            structure = player.StartPlacing(name);
        player.WaitForCamera();

        // Past the lower right corner, beyond the buttons there, as a player's mouse leaves a small window.
        player.PressAt(player.GripOn(structure));
        // Ends 200 to the right of the window and 40 below it, as y counts upwards from the lower
        // edge.
        player.Glide(new(player.World.ScreenSize.X + 200, -40));
        if (losesFocus)
            player.World.Input.ReleaseAll();
        else
            player.Release();
        player.MoveTo(player.ScreenCenter);
        player.WaitForCamera();

        Assert.True(structure.CanOccupyCurrentPosition());
        var onScreen = VillageCanvas.ScreenPointOf(structure.Host.Position).XY() - player.ScreenCenter;
        // The structure must rest within a quarter of the screen's height from the middle: 180
        // pixels when the screen is 720 high.
        Assert.True(onScreen.Length() < player.ScreenCenter.Y / 2, $"{name} is {onScreen} from the middle");
        var moved = structure.Host.Position;
        player.ConfirmPlacement();
        Assert.False(StructureManager.instance.isMovingStructure);
        // Confirming must accept the spot that the structure was brought to, without shifting it
        // again.
        Assert.Equal(moved, structure.Host.Position);
    }

    /// <summary>Held over the Build button in the corner, a new building slides the view on; let go, it is brought out to its buttons.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1024, 768)]
    public void AStructureHeldAtTheWindowsEdgeSlidesTheViewAndComesToRestWithItsButtonsInReach(int width, int height)
    {
        using var player = Player.In(Situations.MidGame).Resize(width, height);
        var structure = player.StartPlacing(FlowerBed);
        var camera = WorldPanCameraController.instance;
        var before = camera.OffsetCameraPosition;

        player.PressAt(player.GripOn(structure));
        player.Glide(player.PointOn(player.FindNamed("Build Button")));
        // The pointer is held still here, so any further movement of the view comes from resting
        // at the edge and not from the drag.
        player.Wait(0.5f);
        Assert.True(Vector3.Distance(before, camera.OffsetCameraPosition) > 2, "Held at the edge, the view stayed where it was.");
        player.Release();
        player.MoveTo(player.ScreenCenter);
        player.WaitForCamera();

        var window = new Area(0, 0, width, height);
        var cancel = player.FindNamed("Cancel Placement");
        foreach (var button in new[] { cancel, cancel.FindAbove<UIPlacementConfirmation>()!.confirmButton })
        {
            // A hidden button has no place to check. The confirm button, for one, is switched off
            // while a spot is refused.
            if (!button.IsActiveInHierarchy) continue;
            var area = button.Rect.ScreenArea;
            // Clipping to the window leaves an area unchanged only if it lies wholly inside: one
            // reaching to 730 in a window 720 wide would be cut and differ. It must also be clear
            // of the HUD.
            Assert.True(area.Intersection(window) == area && !HudPiece.AnyOverlaps(area), $"{button.Name} lies at {area}.");
        }
    }

    /// <summary>
    /// Gives the structure, whether the press is on its arrows, and how long it is held before
    /// moving. The last row is the only press on the ground.
    /// </summary>
    public static TheoryData<string, bool, float> PressesWhilePlacing => new()
    {
        { FlowerBed, true, 0 }, { FlowerBed, true, 0.9f }, { WoodShed, true, 0 }, { Quarry, true, 0.9f }, { FlowerBed, false, 0 },
    };

    /// <summary>
    /// Pressed on the arrows over a new building, which stand clear of it, and moved in a few steps as a mouse reports, quickly or
    /// after a hold, the building follows and the view stays; pressed on open ground, the view pans and the building stays.
    /// </summary>
    [Theory, MemberData(nameof(PressesWhilePlacing))]
    public void APressOnTheMoveArrowsDragsTheNewBuildingAndOneOnTheGroundPans(string name, bool onArrows, float heldSeconds)
    {
        using var player = Player.In(Situations.MidGame);
        var structure = player.StartPlacing(name);
        player.WaitForCamera();
        var camera = WorldPanCameraController.instance;
        var (cameraBefore, before) = (camera.OffsetCameraPosition, structure.Host.Position);
        var arrows = VillageCanvas.ScreenPointOf(MoveStructureIndicator.instance.view.Position).XY();
        // The press on the ground lies a quarter of the screen's width to the left of the arrows:
        // 320 pixels on a screen 1280 wide.
        var press = onArrows ? arrows : arrows + new Vector2(-player.ScreenCenter.X / 2, 0);
        var by = new Vector2(-90, -60);

        player.PressAt(press);
        player.Wait(heldSeconds);
        // Four moves of (-22.5, -15) each add up to the whole way, the last one landing exactly on
        // press + by.
        for (int step = 1; step <= 4; step++)
            player.MoveTo(press + by * step / 4);
        player.Release();

        if (onArrows)
        {
            Assert.True(Vector3.Distance(cameraBefore, camera.OffsetCameraPosition) < 0.01f, $"The view panned under the {name}.");
            // Both points are projected through the camera as it stands now, which is fair only
            // because the view was just shown not to have moved.
            var followed = VillageCanvas.ScreenPointOf(structure.Host.Position).XY() - VillageCanvas.ScreenPointOf(before).XY();
            // The way is about 108 pixels long, so the building may end up to 54 off the pointer's
            // path and still count as having followed.
            Assert.True(Vector2.Distance(followed, by) < by.Length() / 2, $"The {name} moved {followed} on screen, not {by}.");
        }
        else
        {
            Assert.True(Vector3.Distance(cameraBefore, camera.OffsetCameraPosition) > 1, "A press on the ground did not pan.");
            Assert.Equal(before, structure.Host.Position);
        }
    }

    /// <summary>
    /// Flattens the grid and reads it at each call, so a check made after a drag sees the tiles of
    /// that moment.
    /// </summary>
    static IEnumerable<PlacementTile> Tiles() => PlacementGrid.instance.tileGrid.Cast<PlacementTile>();

    /// <summary>
    /// Leaves the move unconfirmed, so the caller decides whether to confirm it, cancel it or
    /// restart. The centre must be a point where the structure comes to rest exactly, or the check
    /// fails.
    /// </summary>
    static void StartMoveTo(Player player, Structure structure, Vector3 center)
    {
        player.Choose<UIMoveContextMenuButton>(structure);
        player.DragTo(structure, center);
        Assert.Equal(center, structure.Host.Position);
    }
}
