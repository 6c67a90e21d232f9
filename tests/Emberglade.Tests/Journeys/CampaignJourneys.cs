/*
 * Plays the campaign's opening and checks what the player is shown along the way: bubbles, tasks,
 * spoken lines, and arrows that point at the right thing. Newcomer.PlayUntil carries a new game
 * forward until a condition holds, and the test then takes over with its own taps. Tests about
 * later moments start from a seeded campaign instead, with chosen tutorials marked as completed.
 * The layout checks compare screen rectangles, whose Y grows upward.
 */
namespace Emberglade.Tests.Journeys;

public sealed class CampaignJourneys
{
    [Fact]
    public void FloatersWaitUntilTheStoryComesToThem()
    {
        using var player = Player.NewGame();
        var newcomer = new Newcomer(player);
        newcomer.PlayUntil(() => UITerrainTreeTutorialArrow.instance.root.IsActiveSelf);
        Assert.False(player.Sees(Icons.Hatch) || player.Sees(Icons.PetEgg) || player.Sees("Explore"));

        newcomer.PlayUntil(() => Account.instance.completedTutorials.Contains(Milestones.Mill));
        player.WaitUntil(() => player.Sees(Icons.Hatch));
        // Finishing the mill brings the hatching bubble but not yet the petting one; the two are
        // released at different points of the story.
        Assert.False(player.Sees(Icons.PetEgg));
        // Milestones are matched to tutorials by name, so a tutorial renamed without its milestone
        // is caught here.
        Assert.All([Milestones.HighFive, Milestones.Market, Milestones.Flowers],
            name => Assert.Contains(name, Tutorial.tutorialsByName.Keys));
    }

    /// <summary>Veska's line that asks for the flower bed comes with the bed's task on the card, and the card stays on it while it is placed.</summary>
    [Fact]
    public void TheLineThatAsksForTheFlowerBedComesWithItsTask()
    {
        const string line = "What a darling! A place this lively deserves flowers.";
        using var player = Player.NewGame();
        var newcomer = new Newcomer(player);
        newcomer.PlayUntil(() => player.Sees(line));
        // With no task shown the title is null, which fails the comparison instead of throwing.
        Assert.Equal("Plant a Flower Bed", UIRecommendedQuestOverlay.instance.ShownTask?.GetCurrentTitle());
        // A structure in move mode is one being placed, so this stops the newcomer before the
        // flower bed is put down.
        newcomer.PlayUntil(() => StructureManager.instance.StructureInMoveMode?.structureName == StructureNames.FlowerBed);
        Assert.Equal("Plant a Flower Bed", UIRecommendedQuestOverlay.instance.ShownTask?.GetCurrentTitle());
    }

    /// <summary>
    /// The first egg's bubble, with the builder and the mill's wood beside it, stays under the arrow that points at it, and a tap at the
    /// arrow's tip opens the hatching.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheArrowStaysOnTheFirstEggsBubbleAndATapAtItsTipHatchesIt(int width, int height)
    {
        using var player = Player.NewGame().Resize(width, height);
        // The speech must be gone as well as the tutorial completed, since Go is tapped next.
        new Newcomer(player).PlayUntil(() => Account.instance.completedTutorials.Contains("The Egg Stirs") && !UISpeech.instance.root.IsActiveInHierarchy);
        player.WaitUntil(() => player.CanTap(player.Find("Go")), seconds: 10);
        player.Tap("Go");
        var (arrow, bubble) = (UITutorialArrow.instance, player.EggOf(Breeds.Fire).floaterInstance!);
        player.WaitUntil(() => arrow.root.IsActiveInHierarchy, seconds: 5);
        // Declared outside the loop because the tap afterwards uses the tip from the last frame.
        var tip = Vector2.Zero;
        // 120 frames are checked one by one, since the arrow bobs and a single look could catch it
        // at a lucky moment.
        for (var frame = 0; frame < 120; frame++)
        {
            player.Step();
            var pointer = arrow.downArrow;
            Assert.True(pointer.IsActiveInHierarchy, $"The arrow does not point down at the bubble in frame {frame}.");
            // The drawn arrow's point, a little inside, wherever it is in its bob.
            var drawn = pointer.GetBelow<Image>().Host.Rect.ScreenArea;
            tip = new(drawn.Center.X, drawn.Y + 3);
            // Hung off its tip, the arrow bobs up to a quarter of its height clear of the bubble.
            var box = bubble.canHatchIndicatorNode.Rect.ScreenArea;
            // The tip must lie within the bubble's width, and between its lower edge and a third
            // of the arrow's height above its top. With a bubble top at 400 and an arrow 60 high,
            // a tip at 420 still passes and one at 421 fails; the third leaves slack over the
            // quarter that the bob takes.
            var isOver = MathF.Abs(tip.X - box.Center.X) <= box.Width / 2 && tip.Y >= box.Y && tip.Y <= box.Max.Y + drawn.Height / 3;
            Assert.True(bubble.root.IsActiveInHierarchy && isOver, $"In frame {frame} the arrow's tip at {tip} is off the bubble at {box}.");
        }
        player.TapAt(tip);
        player.WaitUntil(() => player.World.FindAll<HatchingInteraction>().Count > 0, seconds: 5);
    }

    /// <summary>
    /// Go at a dragon's wish points down at the bubble from above, where there is room, through the swell that answers the press too:
    /// below the bubble stand the dragon's face and name.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void TheArrowAtADragonsWishPointsDownAndMissesItsFace(int width, int height)
    {
        using var player = Player.NewGame().Resize(width, height);
        new Newcomer(player).PlayUntil(() => player.Sees("Catch your dragon's eye") && player.CanTap(player.Find("Go")));
        player.Tap("Go");
        var arrow = UITutorialArrow.instance;
        player.WaitUntil(() => arrow.root.IsActiveInHierarchy, seconds: 5);
        // Single also demands that exactly one dragon floater exists, so the plate is sure to be
        // this dragon's.
        var (dragon, plate) = (player.DragonOf(Breeds.Fire), player.World.FindAll<UIDragonFloater>().Single().root);
        for (var frame = 0; frame < 90; frame++)
        {
            player.Step();
            Assert.True(arrow.downArrow.IsActiveInHierarchy, $"The arrow does not point down at the wish in frame {frame}.");
            var body = arrow.downArrow.GetBelow<Image>().Host.Rect.ScreenArea;
            var face = VillageCanvas.ScreenPointOf(dragon.GetUIAnchor()).XY();
            // The face is tested as a point and the name plate as a rectangle, so the arrow may
            // come near the face but may not touch the plate.
            Assert.False(body.Contains(face) || body.Overlaps(plate.Rect.ScreenArea), $"In frame {frame} the arrow at {body} lies over the dragon.");
        }
    }

    [Fact]
    public void VeskaGreetsANewcomerOnceAndUsesTheVillagesName()
    {
        using var player = Player.NewGame();
        player.WaitFor("A visitor!");
        var marker = UISpeechBubbleInWorld.instance.Host.GetBelow<WaitingForInputIndicator>().Host.Get<Image>();
        // The hint to tap must still be fully hidden after 3.5 seconds and past half strength at
        // most 3 seconds later, so it appears for a player who hesitates and not for a quick one.
        player.Wait(3.5f);
        Assert.Equal(0, marker.Alpha);
        player.WaitUntil(() => marker.Alpha > 0.5f, seconds: 3);

        player.Tap("A visitor!");
        player.WaitUntil(() => UISpeech.instance is { IsTyping: true, root.IsActiveSelf: true }, seconds: 1);
        // A tap while the line is being typed completes it and must not skip it, which is why the
        // same line is still expected on screen.
        player.TapAt(player.ScreenCenter);
        Assert.True(!UISpeech.instance.IsTyping && player.Sees("I'm Veska"));
        // Gives the dim time to fade in to its full strength.
        player.Wait(0.5f);
        Assert.Equal(0.8f, UIScreenDim.instance.dim.Alpha);

        new Newcomer(player).PlayUntil(() => player.Shown<TextField>().Count > 0);
        // Closing the naming menu without an answer must not strand the story: the arrow has to
        // lead back to it.
        player.CloseMenu();
        player.Wait(0.5f);
        player.Tap(UITutorialArrow.instance.target!);
        // The opening bracket is dropped from the name, so that what remains is shown as plain
        // text and not read as markup.
        player.NameVillage("<b>Dell");
        player.WaitFor("b>Dell! I love it");

        new Newcomer(player).PlayUntil(UIObjective.instance.IsVisible);
        player.Tap("NEW OBJECTIVE");
        player.Restart();
        player.Wait(3);
        // After the relaunch the objective and the name are kept, while the greeting does not play
        // again.
        Assert.True(player.Sees("Chop the trees") && !player.Sees("Veska"));
        Assert.True(player.Sees("b>Dell"));
    }

    [Fact]
    public void TheArrowLeadsFromTreeToTreeAndTheRiggedChopLeavesAChest()
    {
        using var player = Player.NewGame();
        var arrow = UITerrainTreeTutorialArrow.instance;
        new Newcomer(player).PlayUntil(() => arrow.root.IsActiveSelf);
        player.WaitForCamera();
        player.Tap("Build");
        // An open menu hides the arrow, and closing it must bring the arrow back for the taps
        // below.
        Assert.False(arrow.root.IsActiveSelf);
        player.CloseMenu();

        // Counted before the chopping starts. The loop then taps the arrow's button once per tree,
        // relying on the arrow to move on to the next tree after a tap.
        var trees = Island.TreesOn(IslandPlan.FirstGrove).Count;
        for (var tree = 0; tree < trees; tree++)
            player.Tap(arrow.downArrow.GetBelow<Button>());
        Assert.True(player.Sees("In progress") && !arrow.root.IsActiveSelf);
        player.WaitFor("OBJECTIVE COMPLETE", seconds: 60);
        Assert.Equal(1, Structure.Quantity(StructureNames.WoodChest));
        // The rigged drop must be taken away once it has served, or it would go on deciding later
        // chests.
        Assert.Null(TreeManager.instance.overrideChestDropDecider);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VeskaPointsOutTheGrovesChestOnlyWhileItIsShut(bool isOpened)
    {
        const string ChestLine = "Did you see the chest?";
        using var player = Player.NewGame();
        var arrow = UITerrainTreeTutorialArrow.instance;
        new Newcomer(player).PlayUntil(() => arrow.root.IsActiveSelf);
        player.WaitForCamera();
        // The count is read once, at the start of the loop, so trees felled meanwhile do not
        // shorten it.
        for (var trees = Island.TreesOn(IslandPlan.FirstGrove).Count; trees > 0; trees--)
            player.Tap(arrow.downArrow.GetBelow<Button>());
        player.WaitFor("Claim", seconds: 60);
        if (isOpened) player.OpenChests();

        player.Tap("Claim");
        var lines = ListenToVeska(player);
        Assert.Contains(lines, line => line.StartsWith("Now for a Lumber Mill", StringComparison.Ordinal));
        // Holds in both cases: even with the chest still shut, the line must wait until the mill
        // has been placed.
        Assert.DoesNotContain(lines, line => line.Contains(ChestLine, StringComparison.Ordinal));

        // Not over the arrow to the mill, but while it is built.
        player.StartPlacing(StructureNames.LumberMill);
        player.ConfirmPlacement();
        // A shut chest expects the line and an opened one expects silence.
        Assert.Equal(!isOpened, ListenToVeska(player).Exists(line => line.Contains(ChestLine, StringComparison.Ordinal)));
    }

    /// <summary>Reads each line that Veska says, until she has been quiet for a few seconds.</summary>
    static List<string> ListenToVeska(Player player)
    {
        var (speech, lines) = (UISpeech.instance, new List<string>());
        // A line heard sets the count back to 0 and the loop's step then makes it .25, so
        // listening ends after 11 more silent waits, or 2.75 seconds. If nothing is said from the
        // start, it takes 12 waits, or 3 seconds.
        for (var quiet = 0f; quiet < 3; quiet += .25f)
        {
            player.Wait(.25f);
            if (!speech.IsVisible()) continue;
            // The first tap completes a line still being typed, so that its whole text is
            // recorded; the tap after the recording moves on to the next.
            if (speech.IsTyping) player.TapAt(player.ScreenCenter);
            lines.Add(speech.speechText.Text);
            player.TapAt(player.ScreenCenter);
            quiet = 0;
        }
        return lines;
    }

    [Fact]
    public void VeskaShowsTheDenAboveHerSpeechBox()
    {
        using var player = Player.In(Situations.Campaign.Then(() =>
        {
            // Marks as completed the tutorials that come before this one in the dictionary's
            // order, so the test depends on that order following the story.
            Seed.Completed([.. Tutorial.tutorialsByName.Keys.TakeWhile(name => name != "The Den in Sight")]);
            TutorialManager.instance.Clear();
            Seed.Region(RegionNames.WhisperingWoods);
        }));
        player.WaitFor("There's their den", seconds: 10);
        var den = Structure.Placed(StructureNames.Entrance(DungeonNames.MossyHollow)).Single();
        // The character's name stands in for the top of the speech box, so the den has to project
        // above the name's upper edge.
        var (spot, box) = (VillageCanvas.ScreenPointOf(den.Host.Position).XY(), UISpeech.instance.characterNameText.Host.Rect.ScreenArea);
        Assert.True(player.Sees(den.Host) && spot.Y > box.Max.Y, $"The den at {spot} is not above the speech box, whose top is {box.Max.Y}.");
    }

    [Fact]
    public void TheCampaignUsesEveryKindOfStepAndCondition()
    {
        using var player = Player.NewGame();
        // Inactive objects are included, because steps in the prefab may be switched off until
        // their turn comes.
        var used = TutorialManager.instance.tutorialPrefab.FindAllBelow<Component>(includeInactive: true)
            .Select(part => part.GetType()).ToList();
        var kinds = Kinds.Of<TutorialStep>().Concat(Kinds.Of<Condition>());
        // A kind counts as used if a component of that type or of a derived one exists.
        // DungeonLevelCondition is the one expected exception, so the test fails if another kind
        // goes unused, and also once this one is used.
        Assert.Equal([typeof(DungeonLevelCondition)], kinds.Where(kind => !used.Exists(kind.IsAssignableFrom)));
    }

    [Fact]
    public void ARelaunchDuringTheBerryPatchsUpgradeDoesNotLookForItsFirstCrop()
    {
        using var player = Player.In(Situations.Campaign.Then(() =>
        {
            // Leaves "Bumper Crop" as the single tutorial not completed, so nothing else can be
            // running.
            Seed.Completed([.. Tutorial.tutorialsByName.Keys.Except(["Bumper Crop"])]);
            TutorialManager.instance.Clear();
            // A patch waiting for a worker is what a relaunch finds in the middle of an upgrade.
            Seed.Building(StructureNames.BerryPatch).constructionState = Structure.ConstructionState.PendingWorker;
        }));
        player.Wait(3);
        // Still Available after 3 seconds means that the tutorial has not started while the patch
        // cannot show its crop.
        Assert.Equal(Tutorial.State.Available, Tutorial.tutorialsByName["Bumper Crop"].state);
    }
}
