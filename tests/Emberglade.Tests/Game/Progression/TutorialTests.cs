/*
 * Plays small tutorials written for each test and watches the overlay, the speech, the arrows and
 * the task menu respond. Playing starts a village whose story is the one passed in, and Named
 * finds a tutorial by the name it was given there. A test then gives the player items, buildings
 * or events and advances frames, since tutorials notice changes as the game steps. Several tests
 * use Stone as a plain switch: a step waits for a number of stones, and seeding that number lets
 * the story move on.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;

namespace Emberglade.Tests.Game.Progression;

public sealed class TutorialTests
{
    /// <summary>
    /// Fifty coins is the figure behind the balances and the lost amounts checked below.
    /// </summary>
    static readonly (string, int) Reward = (Items.Coin, 50);

    static UIRecommendedQuestOverlay Overlay => UIRecommendedQuestOverlay.instance;

    static Tutorial Named(string name) => Tutorial.tutorialsByName[name];

    /// <summary>
    /// The story is in place before the village starts, so its first tutorials are already running
    /// when the player is returned.
    /// </summary>
    static Player Playing(Action<Story> write) => Player.In(Situations.WithTutorials(write));

    static CharacterProfile Speaker(string name = People.Veska) => new SceneObject(name).Add(new CharacterProfile { characterName = name });

    /// <summary>
    /// A story's line and a menu never stand over each other: a line waits for a menu that is open, as before, and now a line on show,
    /// a speech or an objective, gives way to a menu that comes up under it, and comes back once the menu has closed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoryLineGivesWayToAMenuThatComesUp(bool isObjective)
    {
        // The menu must be opened over a line already on show, so the story first waits for an
        // event that the test sends itself.
        using var player = Playing(story => story.Aside("Talk", [], Until(Heard("talk")),
            isObjective ? Objective("Look at the hall!") : Speaker().Says("Look at the hall!"), Speaker().Says("Well done.")));
        UILine line = isObjective ? UIObjective.instance : UISpeech.instance;
        EventQueue.instance.Queue(new TutorialEvent("talk"));
        player.WaitFor("Look at the hall!");
        player.Wait(0.5f);

        player.World.FindAll<UISettingsMenu>().Single().Show();
        player.Step(2);
        Assert.False(line.IsVisible(), "The line stands over the menu.");
        // Checked twice, at once and after a second, because a line that hides correctly could
        // still return while the menu is open.
        player.Wait(1);
        Assert.False(line.IsVisible(), "The line came back over the menu.");
        player.CloseMenu();
        // The typing has to be over before the tap, so that the tap moves the story on to its next
        // line.
        player.WaitUntil(() => line.IsVisible() && !UISpeech.instance.IsTyping, seconds: 2);
        player.Wait(0.5f);
        player.Tap(line.root);
        player.WaitFor("Well done.");
    }

    [Fact]
    public void TheOverlayDoesNotUseUpTheEventThatAStepWaitsFor()
    {
        using var player = Playing(story => story.Task("Listen", "Listen", Icons.Music, Reward, Heard("bell")));
        player.WaitFor("Listen");
        player.Tap("Tasks");

        // Whether the screens or the step ask first in a frame depends on the scene, so here the screens' questions are put first.
        var task = Named("Listen");
        // Hands the event straight to the condition, so it is waiting to be used when the
        // properties below are read.
        task.Host.GetBelow<EventCondition>().OnGameEvent(new TutorialEvent("bell"));
        // Both properties put questions to the task's condition. As the first is false, the second
        // is evaluated too, and neither may use up the bell that the step still needs to complete.
        Assert.False(task.IsGoButtonAvailable || task.IsCurrentlyWaitingForTimer);
        player.WaitUntil(() => task.state == Tutorial.State.ReadyToComplete, seconds: 1);
        player.Wait(1);
        Assert.False(player.Sees("OBJECTIVE COMPLETE"), "An open menu skips the popup.");
    }

    [Fact]
    public void AClaimPaysOnceAndTheOverlayClosesBeforeTheNextTaskOpens()
    {
        using var player = Playing(story =>
        {
            story.Task("First", "First", Icons.Axe, Reward, Holding(Items.Stone, 1));
            story.Task("Second", "Second", Icons.Axe, Reward, Built(StructureNames.LumberMill));
        });
        player.Wait(1);
        Seed.Item(Items.Stone, 1);
        // The banner flies in over a card that already offers Claim.
        player.WaitFor("OBJECTIVE COMPLETE");
        Assert.True(Overlay.claimButton.Interactable);

        // The tap and the direct call stand for a double press. The coins are paid once and held
        // at once, but the counter still shows 0 because it rises as the icons land.
        player.Tap("Claim");
        Overlay.OnTapToComplete();
        Assert.Equal((50, 0), (player.Holds(Items.Coin), Account.instance.inventory.VisibleQuantity(Items.Coin)));
        // Follows the smallest width the card reaches while it changes tasks, starting from its
        // full scale of 1.
        var narrowest = 1f;
        var titleAtRest = Overlay.title.Host.Rect.ScreenArea.Size;
        player.WaitUntil(() =>
        {
            narrowest = Math.Min(narrowest, Overlay.panel.LocalScale.X);
            // The card opens and shuts without squashing what is written on it, nor cutting it off where it stands...
            // ...and never as a blank box.
            if (Overlay.panel.LocalScale.X > 0.05f)
            {
                // The drawn width has to stay that of the resting title, within one unit, while
                // the panel itself narrows.
                var drawn = Overlay.title.Host.Rect.ScreenArea;
                Assert.Equal(titleAtRest.X, drawn.Width, tolerance: 1);
                Assert.True(Overlay.title.Host.IsActiveInHierarchy && Overlay.title.Text != "", "The task card shows no task.");
                // Climbs through all the title's ancestors. Cutting the title's area by an enabled
                // mask must leave it unchanged, or part of the text would be hidden.
                for (var above = Overlay.title.Host.Parent; above is not null; above = above.Parent)
                    if (above.Find<Mask>() is { Enabled: true } mask)
                        Assert.Equal(drawn, drawn.Intersection(mask.Host.Rect.ScreenArea));
            }
            return Overlay.title.Text == "Second";
        });
        // Exactly zero means the card was fully shut before it opened with the second task, not
        // merely relabelled halfway.
        Assert.Equal(0, narrowest);
        player.WaitUntil(() => Account.instance.inventory.VisibleQuantity(Items.Coin) == 50, seconds: 5);
    }

    /// <summary>
    /// The reward is 50 coins. With room for 10 the notice names the 40 lost, and with no room it
    /// names all 50.
    /// </summary>
    [Theory]
    [InlineData(10, "No room for 40 Coins. Build or upgrade a Treasury to hold more.")]
    [InlineData(0, "No room for 50 Coins. Build or upgrade a Treasury to hold more.")]
    public void AClaimAtFullStoresNeverRunsTheCounterBackAndSaysWhatWasLost(int room, string notice)
    {
        using var player = Playing(story => story.Task("First", "First", Icons.Axe, Reward, Holding(Items.Stone, 1)));
        var inventory = Account.instance.inventory;
        var capacity = inventory.Capacity(Items.Coin);
        // Leaves exactly the given room, so the starting balance is also the lowest value the
        // counter may ever show.
        Seed.Item(Items.Coin, capacity - room);
        Seed.Item(Items.Stone, 1);
        player.WaitUntil(() => Overlay.claimButton.Interactable, seconds: 8);

        player.Tap("Claim");
        var lowest = inventory.VisibleQuantity(Items.Coin);
        // The minimum is taken frame by frame until no icon is left in flight, since a dip that
        // corrects itself would not show in the final balance.
        player.WaitUntil(() =>
        {
            lowest = Math.Min(lowest, inventory.VisibleQuantity(Items.Coin));
            return player.World.FindAll<UIItemDoober>().Count == 0;
        }, seconds: 5);
        Assert.Equal((capacity - room, capacity, capacity), (lowest, player.Holds(Items.Coin), inventory.VisibleQuantity(Items.Coin)));
        // The notice waits its turn behind the banner that celebrates the task.
        player.WaitFor(notice, seconds: 4);
    }

    [Fact]
    public void TheMenuListsClaimableTasksFirstAndTheyOutliveARestart()
    {
        using var player = Playing(story =>
        {
            story.SideTask("Decorate", "Decorate {ProgressRatio}", Icons.Build, Reward, Decorations(3));
            story.SideTask("Quarry", "Quarry", Icons.Stone, Reward, Holding(Items.Stone, 1));
        });
        var badge = player.World.FindAll<UIQuestButton>().Single().badge;
        player.Wait(1);
        Assert.True(badge.IsActiveSelf);
        player.Tap("Tasks");
        player.CloseMenu();
        // Opening the list is what clears the badge, even though nothing was claimed.
        Assert.False(badge.IsActiveSelf);

        // One bench out of three decorations gives the ratio 1/3 expected in the title.
        Seed.Building(StructureNames.Bench);
        Seed.Item(Items.Stone, 1);
        player.Step(5);
        // The stone is taken away again once the task has become claimable. After the restart its
        // condition no longer holds, so Quarry can be claimed only if that state was itself saved.
        Seed.Item(Items.Stone, 0);
        player.Restart();
        player.Tap("Tasks");
        player.Wait(1);
        var cells = player.Shown<UIAchievementOption>();
        // Quarry was written second but comes first, because it can be claimed and Decorate
        // cannot.
        Assert.Equal([("Quarry", true), ("Decorate (1/3)", false)],
            cells.Select(cell => (cell.title.Text, cell.recommendedBanner.IsActiveSelf)));
        player.Tap(cells[0].claimButton);
        Assert.Equal((50, 1), (player.Holds(Items.Coin), player.Shown<UIAchievementOption>().Count));
    }

    /// <summary>
    /// Only the frames with a stone in store count: 30 and then 20 make 50, which is not yet
    /// enough, and the next one completes the wait. The two stretches of 80 frames without a stone
    /// neither add to the delay nor reset it.
    /// </summary>
    [Fact]
    public void ADelayCountsOneFixedStepEachFrameInWhichItsConditionsHold()
    {
        using var player = Playing(story => story.Scene("Wait", Step(new DelayStep { delayInSeconds = 0.99f }, Holding(Items.Stone, 1))));
        foreach (var (stone, frames) in new[] { (0, 80), (1, 30), (0, 80), (1, 20) })
        {
            Seed.Item(Items.Stone, stone);
            player.Step(frames);
            Assert.False(Named("Wait").isCompleted);
        }
        player.Step();
        Assert.True(Named("Wait").isCompleted);
    }

    [Fact]
    public void AnArrowThatMovesOnRestoresWhatItHidAndStopsListening()
    {
        // With no stone the arrow belongs over the build button, since that target's condition
        // holds. One stone turns that condition off and the arrow falls back to the village name,
        // and two would end the step.
        using var player = Playing(story => story.Scene("Point",
            PointUntil(Holding(Items.Stone, 2)).Over("Village Name").Over("Build Button", Holding(Items.Stone, 1).Not())));
        var (build, plate) = (TutorialTarget.WithTag("Build Button").Single(), TutorialTarget.WithTag("Village Name").Single());
        var counter = TutorialTarget.WithTag("coin counter").Single();
        // The counter carries both of the tags to hide, so it is matched twice. It must still be
        // remembered as visible, or moving the arrow away would leave it hidden.
        counter.tags = ["a", "b"];
        plate.hideOtherTagsWhenPointedAt = ["a", "b"];
        player.Step(3);
        Assert.True(UITutorialArrow.instance.IsPointingAt(build) && build.listeningTutorialElement is not null);

        Seed.Item(Items.Stone, 1);
        player.Step(3);
        // Moving on has two sides: the old target stops listening for its tap, and the new one
        // hides the counter.
        Assert.True(UITutorialArrow.instance.IsPointingAt(plate) && build.listeningTutorialElement is null && !counter.Host.IsActiveSelf);

        Seed.Item(Items.Stone, 0);
        player.Step(3);
        Assert.True(counter.Host.IsActiveSelf);
        // The arrow itself can be pressed and acts for the button beneath it, so the build menu
        // opens and the arrow goes.
        player.Tap(UITutorialArrow.instance.root.GetBelow<Button>());
        Assert.True(UIBuildMenu.instance.IsActive() && !UITutorialArrow.instance.IsVisible());
    }

    [Fact]
    public void AWaitingArrowAndItsConditionsAllocateNothing()
    {
        // The plain waiting step on the left sets the norm for what the rest of the game
        // allocates. The pointing step must cost not one byte more, which means its arrow and
        // conditions create no garbage from frame to frame.
        Assert.Equal(BytesInTenFrames(Until(Holding(Items.Stone, 1))), BytesInTenFrames(
            PointUntil(new HaveBredCondition { dragonClassId1 = Breeds.Fire, dragonClassId2 = Breeds.Leaf, minBreedAttempts = 1 })
                .Over("Build Button", ShowingTarget("Village Name"))));

        static long BytesInTenFrames(SceneObject step)
        {
            using var player = Playing(story => story.Scene("Wait", step));
            // Saving is switched off, because an autosave inside a measured window would swamp the
            // few bytes being compared.
            SaveStateManager.instance.Enabled = false;
            player.Wait(1);
            // The fewest of several windows, so that a stroll or a bubble that begins in one of them weighs on neither side.
            return Enumerable.Range(0, 5).Min(_ =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                player.Step(10);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
        }
    }

    /// <summary>
    /// Both stories wait on conditions that never hold, so the first still owns the arrow when the
    /// stone starts the second. The clash is reported as an error instead of the two taking turns.
    /// </summary>
    [Fact]
    public void TwoTutorialsMayNotShareTheArrow()
    {
        using var player = Playing(story =>
        {
            story.Aside("One", [], PointUntil(new ImpossibleCondition()).Over("Build Button"));
            story.Aside("Two", [Holding(Items.Stone, 1)], PointUntil(new ImpossibleCondition()).Over("Village Name"));
        });
        Seed.Item(Items.Stone, 1);
        player.ExpectError("Two different tutorials are active", () => player.Step(3));
    }

    [Fact]
    public void ASpeakerWaitsForTheCamera()
    {
        // The pan and the line are consecutive steps, so the line may come only when the camera is
        // done. One tap on it then has to finish the scene within a second, with nothing of the
        // pan left to wait for.
        using var player = Playing(story => story.Scene("Talk",
            Step(new PanCameraStep { panToCameraPosition = new(0, 0, -100), panSpeed = 10 }),
            Speaker().Calls("Over here!")));
        player.WaitFor("Over here!");
        player.Tap("Over here!");
        player.WaitUntil(() => Named("Talk").isCompleted, seconds: 1);
    }

    [Fact]
    public void ACharacterWhoWasToldToStandWandersAgain()
    {
        using var player = Playing(story => story.Scene("Stand",
            Until(Holding(Items.Stone, 1)), Speaker().Wanders(false), Until(Holding(Items.Stone, 2)), Speaker().Wanders(true)));
        var veska = Worker.GetWorkerByIdentifier(People.Veska);
        // Wandering has to be seen first, or the later change to standing would prove nothing.
        player.WaitUntil(() => veska.currentTask is RandomMoveIdleWorkerTask);
        Seed.Item(Items.Stone, 1);
        player.WaitUntil(() => veska.currentTask is DoNothingIdleWorkerTask, seconds: 1);
        Seed.Item(Items.Stone, 2);
        // Standing is not a lasting state: the worker has to drop that task and pick up a stroll
        // within a second of being allowed to.
        player.WaitUntil(() => veska.currentTask is RandomMoveIdleWorkerTask, seconds: 1);
    }

    [Fact]
    public void AForcedWishReturnsWhenItIsTurnedDown()
    {
        using var player = Player.In(Situations
            .WithTutorials(story => story.Aside("Wish", [Raised(Breeds.Fire)], Wish(MinigameNames.Pet)))
            .Then(() => Seed.Dragon(Breeds.Fire)));
        player.OpenWish();
        // Closing the panels without answering turns the wish down. The story still wants it, so
        // the dragon must ask for the very same game again.
        Guide.HidePanels();
        Assert.Equal(MinigameNames.Pet, player.AnswerWish().identifier);
        player.PlayMinigame();
        player.WaitUntil(() => Named("Wish").isCompleted && !UIDragonHappinessMeter.instance.IsBusy, seconds: 10);
        player.Step(2);
        // Once the wish is granted the tutorial is over, and a bubble still showing would mean the
        // forced wish had been raised once more.
        Assert.False(player.DragonOf(Breeds.Fire).CurrentlyShowingThoughtBubble);
    }

    [Fact]
    public void ARiggedChoppingTaskStartsAgainAfterAVisitToTheNeighbour()
    {
        // Two tutorials run side by side: one sends the player to the neighbour, and the other
        // keeps a rigged chopping step alive behind a condition that never holds.
        using var player = Playing(story =>
        {
            story.SideTask("Visit", "Visit", Icons.Home, Reward, new VisitNeighborCondition());
            story.Aside("Chop", [], Step(
                new GuidedTreeChoppingStep
                {
                    minGridX = 16,
                    maxGridX = 23,
                    minGridZ = -56,
                    maxGridZ = -49,
                    shouldShowGrid = true,
                    showArrow = true,
                    rigTreeChestDrops = true,
                    dropChestOnChopNumber = 1,
                    coinAmountInChest = 9,
                },
                new ImpossibleCondition()));
        });
        var newcomer = new Newcomer(player);
        player.Wait(2);
        player.Tap("Go");
        player.WaitUntil(() => Account.instance.accountType == Account.AccountType.Neighbor);
        // The save is read on arrival and compared after the stay, so nothing done at the
        // neighbour's may be written into the player's own file.
        var saved = player.Platform.Data.ReadText(SaveStateManager.PlayerFileName);
        newcomer.PlayUntil(() => VisitingNeighborManager.instance.activitySequence.backToPlayerSanctuaryButton.IsActiveInHierarchy);
        // The rigged chest belongs to the player's island. Left in place, it would decide drops
        // from the neighbour's trees, so it has to be gone there and set up again after the
        // return.
        Assert.Null(TreeManager.instance.overrideChestDropDecider);
        Assert.Equal(saved, player.Platform.Data.ReadText(SaveStateManager.PlayerFileName));

        newcomer.PlayUntil(() => Overlay.claimButton.Interactable);
        Assert.NotNull(TreeManager.instance.overrideChestDropDecider);
        // A single copy of every site shows that travelling out and back did not build the
        // island's structures twice.
        Assert.All(IslandPlan.Sites.Keys, name => Assert.Equal(1, Structure.Quantity(name)));
    }

    [Fact]
    public void AChoppingStepBringsItsOwnAreaIntoView()
    {
        // The area lies at the ruins, so it comes into view only if the step moves the camera
        // there itself.
        var area = IslandPlan.CenterOf(IslandPlan.LandOf(DungeonNames.ThunderRuins));
        // Grid bounds are whole numbers, so the centre is cut down to integers. From x - 2 to x +
        // 1 the area is four cells wide.
        var (x, z) = ((int)area.X, (int)area.Z);
        using var player = Playing(story => story.Scene("Chop",
            Step(new GuidedTreeChoppingStep { minGridX = x - 2, maxGridX = x + 1, minGridZ = z - 2, maxGridZ = z + 1 },
                new ImpossibleCondition())));
        player.Step(3);
        player.WaitForCamera();
        Assert.True(Screen.Area.Contains(Camera.Main.WorldToScreen(area).XY()));
    }

    /// <summary>
    /// One guide arrow at a time. A go button's arrow takes over from the chopping step's, which comes back once it goes; the task's
    /// own Go ends it; and a story's line ends one that is still up rather than leave it over the dim. An arrow whose tree has left
    /// the window waits unseen rather than stand at the edge.
    /// </summary>
    [Fact]
    public void OneArrowPointsAtATimeAndAGoButtonsArrowGoesWhenAnotherPointingBegins()
    {
        // The first grove is the starting point, and the step covers eight by eight cells around
        // it, from four below the centre to three above.
        var centre = IslandPlan.CenterOf(IslandPlan.FirstGrove);
        var (x, z) = ((int)centre.X, (int)centre.Z);
        using var player = Playing(story =>
        {
            story.Aside("Talk", [], Until(Heard("talk")), Speaker().Says("Look at the grove!"));
            story.Task("Chop", "Chop", Icons.Axe, Reward, Step(
                new GuidedTreeChoppingStep { minGridX = x - 4, maxGridX = x + 3, minGridZ = z - 4, maxGridZ = z + 3, showArrow = true },
                new ClearObstacleCondition { minGridX = x - 4, maxGridX = x + 3, minGridZ = z - 4, maxGridZ = z + 3 }));
        });
        // Two separate components draw arrows, one for buttons and one for trees. The test
        // therefore has to look at both to prove that a single arrow shows.
        var (arrow, trees) = (UITutorialArrow.instance, UITerrainTreeTutorialArrow.instance);
        var build = TutorialTarget.WithTag("Build Button").Single();
        player.WaitForCamera();
        player.Wait(1);
        Assert.Equal(["tree"], Drawn());

        Guide.PointAt(build);
        player.Step(2);
        Assert.Equal(["go"], Drawn());
        // Pressing the task's own Go ends the guide arrow, and the camera has to come to rest
        // before the tree arrow can be expected again.
        player.Tap(Overlay.goButton);
        player.WaitForCamera();
        player.Step(2);
        Assert.Equal(["tree"], Drawn());

        // Moves the grove out of the window. With its tree out of sight the arrow must not be
        // drawn, although the step is still active.
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(IslandPlan.CenterOf((7, 2)), "away");
        player.WaitForCamera();
        player.Step(2);
        Assert.Empty(Drawn());

        // Puts the guide arrow back up, so that the story's line has something to end.
        Guide.PointAt(build);
        player.Step(2);
        EventQueue.instance.Queue(new TutorialEvent("talk"));
        player.WaitFor("Look at the grove!");
        player.Step(2);
        Assert.Null(arrow.target);

        // Reports what is really drawn instead of the arrows' own state: it collects the shown
        // images with the arrow sprite and names the component they sit in. An arrow active but
        // unseen is therefore left out.
        List<string> Drawn()
        {
            var shown = player.Shown<Image>().Where(image => image.Sprite == Icons.Arrow).ToList();
            return [.. shown.Any(image => image.Host.IsWithin(arrow.Host)) ? ["go"] : Array.Empty<string>(),
                .. shown.Any(image => image.Host.IsWithin(trees.Host)) ? ["tree"] : Array.Empty<string>()];
        }
    }

    [Fact]
    public void ASceneWaitsForThePanOfTheGoButtonThatClosedTheMenu()
    {
        // Gift is claimable from the start and clears the way for Tour. Den stays in the list with
        // a Go button that pans to the caverns, so the scene and that pan both want the camera.
        using var player = Playing(story =>
        {
            story.SideTask("Den", "Den", Icons.Sword, Reward, Beaten(DungeonNames.CrystalCaverns));
            story.Task("Gift", "Gift", Icons.Coin, Reward, Always());
            story.Scene("Tour", ShowRegion(RegionNames.HearthMeadow));
        });
        player.Tap("Tasks");
        player.Wait(0.5f);
        player.Tap(player.Shown<UIAchievementOption>()[0].claimButton);
        // The Go slides up to where Claim was; a second press there at once would be the second half of a double-click.
        player.Wait(0.5f);
        // One option is left after the claim, which Single confirms before its Go is pressed.
        player.Tap(player.Shown<UIAchievementOption>().Single().goButton);
        // If the scene began during the other pan, its own camera move could be lost and the scene
        // would never complete.
        player.WaitUntil(() => Named("Tour").isCompleted);
    }

    [Fact]
    public void TheUnusedQuestCellPopupAndTabStillWork()
    {
        using var player = Player.In(Situations.NewVillage);
        // These parts do not appear in normal play, so the test makes its own copies under the
        // overlay and feeds them by hand.
        var cell = TaskScreens.DailyQuestCell(Overlay.claimAudio).Clone(Overlay.Host);
        cell.achievement = QuestsManager.instance.questSlots[0].activeQuest;
        player.WaitFor("New quest in 13h", seconds: 1);
        Assert.True(player.Sees(cell.newPip));
        cell.Host.Destroy();

        var popup = Overlay.questPopupPanelPrefab.Clone(Overlay.Host.Parent);
        popup.Show("Wake up", Overlay.panelAnimator, UIQuestPopupPanel.State.NewObjective);
        player.WaitFor("NEW OBJECTIVE", seconds: 1);
        // The popup takes itself down once it has been shown, and no call here closes it.
        player.WaitUntil(() => popup.IsDestroyed, seconds: 3);

        var menu = UIQuestMenu.instance;
        player.Tap("Tasks");
        menu.ShowQuests();
        // The tab is made visible first, because a tap needs a button that is on the screen.
        menu.achievementsTabButton.Host.SetActive(true);
        player.Wait(0.5f);
        player.Tap(menu.achievementsTabButton);
        Assert.Equal(UIQuestMenu.QuestMenuDisplayState.Achievements, menu.DisplayState);
    }
}
