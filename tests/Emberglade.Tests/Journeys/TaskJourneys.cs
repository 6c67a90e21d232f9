using static Emberglade.Content.Campaign.Writing.Goals;

namespace Emberglade.Tests.Journeys;

/// <summary>Single tasks, followed from their go button to their claim.</summary>
public sealed class TaskJourneys
{
    static UIRecommendedQuestOverlay Overlay => UIRecommendedQuestOverlay.instance;
    static UITutorialArrow Arrow => UITutorialArrow.instance;

    [Fact]
    public void ABuildingTaskLeadsThroughTheMenuAndTheWaitToItsReward()
    {
        using var player = Player.In(WithTask(() => Built(StructureNames.LumberMill)).InDevelopment());
        Assert.Contains($"Build {StructureNames.LumberMill}", TapGo(player));
        // The arrow waits for the player, and goes with the option that it points at.
        player.Wait(5);
        Assert.True(Arrow.IsVisible());
        player.CloseMenu();
        player.Step(2);
        Assert.False(Arrow.IsVisible());

        var mill = player.StartPlacing(StructureNames.LumberMill);
        player.ConfirmPlacement();
        player.WaitFor("In progress");
        player.Tap("Dev");
        player.Tap("+1 minute");
        player.Tap("Dev");
        Assert.Contains(UIBuildProgressBar.GetTutorialTag(mill), TapGo(player));

        player.Tap(mill.buildProgressBar!.finishButton);
        player.WaitFor("OBJECTIVE COMPLETE");
        // While the banner flies into the card, the card shows the task done and offers no Go.
        player.WaitUntil(() =>
        {
            Assert.False(player.Sees(Overlay.goButton), "The finished task's card offers Go.");
            return player.Sees(Overlay.claimButton);
        });
        Claim(player);
        var mostIcons = 0;
        player.WaitUntil(() =>
        {
            mostIcons = Math.Max(mostIcons, player.World.FindAll<UIItemDoober>().Count);
            return Account.instance.inventory.VisibleQuantity(Items.Coin) == player.Holds(Items.Coin);
        });
        Assert.InRange(mostIcons, 1, 5);
    }

    /// <summary>The card turns to "In progress" as the work is ordered, not once the builder has walked to it.</summary>
    [Theory]
    [InlineData(StructureNames.LumberMill)]
    [InlineData("Fire Nest")]
    public void TheCardShowsWorkUnderWayAsSoonAsItIsOrdered(string name)
    {
        using var player = Player.In(WithTask(() => Built(name)).Then(() => Seed.Item(Items.Wood, 500)));
        player.Wait(3);
        Assert.True(player.Sees(Overlay.goButton));
        var site = Order(player, name);
        player.Step(2);
        Assert.Equal(Structure.ConstructionState.PendingWorker, site.constructionState);
        Assert.True(player.Sees("In progress") && !player.Sees(Overlay.goButton), $"{name}: the card still offers Go.");
    }

    /// <summary>
    /// From the finish button to Claim the card and the list show the work done, never offer Go nor go blank as they turn, and offer
    /// Claim with the tick: a press on it claims, or, while a ruin still springs up, says why not.
    /// </summary>
    [Theory]
    [InlineData(StructureNames.LumberMill, 1, false)]
    [InlineData(StructureNames.LumberMill, 2, false)]
    [InlineData("Fire Nest", 1, false)]
    [InlineData("Fire Nest", 1, true)]
    public void TheCardAndTheListFollowAFinishedBuildingToItsClaim(string name, int level, bool isListOpen)
    {
        using var player = Player.In(WithTask(() => Built(name, level)).Then(() =>
        {
            foreach (var item in new[] { Items.Wood, Items.Stone, Items.Coin }) Seed.Item(item, 500);
            if (level <= 1) return;
            Seed.Building(name, level - 1);
            Seed.Level(StructureNames.TownHall, level);
        }));
        player.Wait(3);
        var site = Order(player, name);
        player.FinishConstruction(site);
        if (isListOpen) player.Tap("Tasks");
        var cell = player.World.FindAll<UIAchievementOption>().FirstOrDefault(cell => cell.tutorial == Overlay.ShownTask);
        var (tick, claim, go) = isListOpen
            ? (cell!.checkMark, cell.claimButton, cell.goButton)
            : (Overlay.panel.FindAllBelow<Image>(includeInactive: true).Single(image => image.Sprite == Icons.Tick).Host,
                Overlay.claimButton, Overlay.goButton);
        const string Reason = "One moment: the building is still going up.";
        var greyPresses = 0;
        bool IsClaimed() => Account.instance.completedTutorials.Contains("Task");
        player.WaitUntil(() =>
        {
            Assert.False(player.Sees(go), "Go is offered for finished work.");
            Assert.False(player.Sees(isListOpen ? cell!.inProgressLabel : Overlay.inProgressLabel), "Finished work shows as under way.");
            if (!isListOpen) Assert.True(InkShown(player, Overlay.title) >= 0.5f, "The card's title is hidden.");
            Assert.True(player.Sees(claim) || !player.Sees(tick), "The tick came without Claim.");
            if (!player.Sees(claim)) return false;
            // Each press on Claim beside the tick claims, or says why not.
            greyPresses += claim.Interactable ? 0 : 1;
            player.TapAt(claim.Host.Rect.ScreenArea.Center);
            player.WaitUntil(() => IsClaimed() || player.Sees(Reason), seconds: 0.2f);
            return IsClaimed();
        }, seconds: 10);
        Assert.Equal(name == "Fire Nest", greyPresses > 0);
    }

    /// <summary>
    /// Go on a task whose step is a building's button opens the building's card with the arrow on that button as the camera arrives,
    /// and a tap there opens the menu that does the step: the goods that a producer has waiting, which Go collects, do not take it.
    /// Once the work's time has run out, Go leads to the finish button that waits for its tap.
    /// </summary>
    [Theory]
    [InlineData("Fire Nest", 1)]
    [InlineData(StructureNames.LumberMill, 2)]
    [InlineData(StructureNames.MarketStall, 2)]
    [InlineData("Fire Nest", 2)]
    [InlineData(StructureNames.Workshop, 0)]
    [InlineData(StructureNames.Smithy, 0)]
    public void GoOnABuildingsStepOpensItsCardWithTheArrowOnTheButton(string name, int level)
    {
        var isErrand = level == 0;
        var made = name == StructureNames.Smithy ? Items.Tools : Items.Plank;
        using var player = Player.In(WithTask(() => isErrand ? At(name, Holding(made, 1)) : Built(name, level)).Then(() =>
        {
            foreach (var item in new[] { Items.Wood, Items.Stone, Items.Coin, Items.Gem, Items.Food }) Seed.Item(item, 500);
            if (level == 1) return;
            // A nest grows with its dragon.
            if (name == "Fire Nest")
            {
                Seed.Level(name, level - 1);
                Seed.Dragon(Breeds.Fire, level);
            }
            else
                Seed.Building(name, Math.Max(level - 1, 1));
            Seed.Level(StructureNames.TownHall, 3);
        }));
        player.SkipTime(TimeSpan.FromMinutes(10));
        var building = player.World.FindAll<Structure>().Single(structure => structure.structureName == name && !structure.isPreview);
        TapGo(player);
        var held = building is Producer producer ? player.Holds(producer.itemIdentifier) : 0;
        var button = PointedButton(player);
        Assert.Same(building, Structure.selection);
        // The arrow keeps off the card's words and its other buttons, and out from under the HUD, in every shape of window.
        player.Wait(1);
        foreach (var (width, height) in new[] { (720, 1280), (1024, 768), (1920, 1080), (1280, 720) })
        {
            player.Resize(width, height);
            player.Step(2);
            player.FailOnOverlaps();
        }
        Assert.IsType(isErrand ? typeof(UICraftContextMenuButton) : level == 1 ? typeof(UIConstructHabitatStructureButton)
            : typeof(UIUpgradeContextMenuButton), button);

        player.Tap(button);
        player.WaitUntil(() => isErrand ? UICraftMenu.instance.root.IsActiveInHierarchy : UIStructureUpgradeMenu.instance.IsActive(),
            seconds: 1);
        if (building is Producer collected) Assert.Equal(held, player.Holds(collected.itemIdentifier));
        if (isErrand) return;

        player.Tap(UIStructureUpgradeMenu.instance.upgradeButton);
        player.WaitUntil(() => building.constructionState == Structure.ConstructionState.Building, seconds: 60);
        player.RunOutBuildTimer(building);
        Assert.Contains(UIBuildProgressBar.GetTutorialTag(building), TapGo(player));
    }

    /// <summary>The button of the selection's card that the arrow points at, within half a second of the camera's arrival.</summary>
    static UIContextMenuButton PointedButton(Player player)
    {
        UIContextMenuButton? pointed = null;
        player.WaitUntil(() => Arrow.IsVisible() && (pointed = Arrow.target?.Host.Find<UIContextMenuButton>()) is not null
            && player.Sees(pointed.Host), seconds: 0.5f);
        return pointed!;
    }

    [Fact]
    public void ADragondexTaskPointsAtTheButtonAndEndsWithItsBadge()
    {
        using var player = Player.In(WithTask(() => new CollectedDragondexRewardsCondition(), () => Raised(Breeds.Fire))
            .Then(() => Seed.Dragon(Breeds.Fire, level: 2)));
        var badge = player.World.FindAll<UIDragondexButton>().Single().badge;
        Assert.Contains("Dragondex HUD Button", TapGo(player));
        Assert.True(player.Sees(badge));
        // The arrow waits until the player takes it up, and lies over none of the buttons around its own.
        player.Wait(5);
        Assert.Contains("Dragondex HUD Button", Arrow.target?.tags ?? []);
        var pointer = Arrow.root.FindAllBelow<LayoutRect>().Where(rect => rect.Host.Name == "Arrow" && rect.Host.IsActiveInHierarchy);
        var others = player.Shown<Button>().Where(button => button.Host != Arrow.target!.Host && button.Host.FindAbove<UITutorialArrow>() is null);
        Assert.DoesNotContain(others, button => pointer.Any(tip => tip.ScreenArea.Overlaps(button.Host.Rect.ScreenArea)));

        new Newcomer(player).PlayThrough("Task");
        player.Restart();
        Assert.False(UIBadgingManager.instance.ShouldBadgeDragondex());
    }

    [Fact]
    public void ADungeonTaskExplainsMissingEnergyThenPointsAtTheEntrance()
    {
        var situation = WithTask(() => Beaten(DungeonNames.MossyHollow)) with { Arrange = Situations.AtTheDens.Arrange };
        using var player = Player.In(situation.InDevelopment().Then(() => Seed.Item(Items.Energy, 0)));
        var entrance = player.EntranceOf(DungeonNames.MossyHollow);
        // The card's Explore opens the start menu, which says what is missing.
        Assert.Contains($"{entrance.structureName} context menu explore", TapGo(player));
        player.WaitFor("Monsters lurk here.", seconds: 1);

        Seed.Item(Items.Energy, 5);
        Assert.Contains(entrance.structureName, TapGo(player));
        player.EnterDungeon(DungeonNames.MossyHollow, Breeds.Fire);
        player.Tap("Dev");
        player.Tap("Beat dungeon");
        player.Tap("Dev");
        player.LeaveDungeon();
        Claim(player);
    }

    [Fact]
    public void ATaskButtonThatLooksPressableAfterAGameAnswersTheFirstTap()
    {
        using var player = Player.In(WithTask(() => Played(MinigameNames.Pet)).Then(() => Seed.Dragon(Breeds.Fire, level: 2)));
        player.StartMinigame(MinigameNames.Pet, player.DragonOf(Breeds.Fire));
        player.PlayMinigameUntil(() => Overlay.ShownTask?.state == Tutorial.State.ReadyToComplete);

        // The happiness meter's tap catcher outlasts the panel's slide and the objective popup: a tap on either button would only
        // hurry the bar.
        var claim = Overlay.claimButton;
        player.WaitUntil(() =>
        {
            foreach (var button in new[] { Overlay.goButton, claim })
                Assert.False(LooksPressable(button) && !player.CanTap(button.Host), $"{button.Host.Name} looks pressable but is covered.");
            return LooksPressable(claim);
        });
        player.TapAt(player.PointOn(claim.Host));
        Assert.Contains("Task", Account.instance.completedTutorials);
    }

    /// <param name="level">From the first level a dragon grows in place; from the second it takes a new look in a scene of its own,
    /// which puts the village's canvas away, the arrow's with it.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGreyClaimSaysWhatHoldsItAndPointsThere(int level)
    {
        using var player = Player.In(WithTask(() => Played(MinigameNames.Pet)).Then(() => Seed.Dragon(Breeds.Fire, level)));
        var dragon = player.DragonOf(Breeds.Fire);
        dragon.happinessExp = dragon.GetHappinessExpRequiredForNextLevel() - 1;
        player.StartMinigame(MinigameNames.Pet, dragon);
        player.PlayMinigameUntil(() => UIDragonHappinessMeter.instance.IsPrompting);
        player.WaitUntil(() => Overlay.claimButton.Host.IsActiveInHierarchy, seconds: 5);

        // The level-up prompt's tap catcher lies over the grey Claim; the tap asks for the sign rather than levelling up behind it.
        // Another toast is up, and the arrow waits for the words.
        Assert.False(Overlay.claimButton.Interactable);
        UIAnnouncement.Refuse("Something else entirely.");
        player.Step();
        player.TapAt(Overlay.claimButton.Host.Rect.ScreenArea.Center);
        const string Reason = "Tap \"Level up!\" over Pip first.";
        player.WaitUntil(() =>
        {
            Assert.True(!Arrow.IsVisible() || player.Sees(Reason), "The arrow came without its words.");
            return Arrow.IsVisible();
        }, seconds: 3);
        Assert.Same(UIDragonHappinessMeter.instance.levelUpOverlay.Find<TutorialTarget>(), Arrow.target);
        // Drawn whole from then on, all through the swell that answers the tap: beside the toast that says why, which gives way to it,
        // and off the meter that the call stands on, which it waited behind.
        for (int frame = 0; frame < 40; frame++, player.Step())
            Assert.True(Newcomer.ArrowUnseen() is null, $"Frame {frame}: {Newcomer.ArrowUnseen()}.");
        Assert.Equal((level, true), (dragon.level, UIDragonHappinessMeter.instance.IsPrompting));

        // The arrow stays until the sign is tapped. The prompt's catcher takes the tap, not the arrow nor the sign, and the arrow goes
        // all the same, in the frame of the tap: low on the sign, clear of the arrow that points down at it.
        player.Wait(5);
        Assert.True(Arrow.IsVisible());
        var sign = UIDragonHappinessMeter.instance.levelUpOverlay.Rect.ScreenArea;
        var point = new Vector2(sign.Center.X, sign.Y + sign.Height / 4);
        Assert.NotNull(PointerRouter.Current.TopHitAt(point)?.FindAbove<TopLayerTapCatchCanvas>());
        player.PressAt(point);
        player.Release();
        Assert.False(Arrow.IsVisible(), "The arrow outlived the sign.");
        player.Step();
        Assert.False(UIDragonHappinessMeter.instance.IsPrompting);
        Assert.Equal(level == 2, SupergameCanvasSwitch.instance.ActiveSupergameCanvasObject() is null);
    }

    [Fact]
    public void AGreyGoDuringTheCamerasGlideSaysToWait()
    {
        using var player = Player.In(WithTask(() => Built(StructureNames.LumberMill)));
        player.WaitUntil(() => Overlay.goButton.Interactable && player.CanTap(Overlay.goButton.Host));
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(new Vector3(60, 0, -40), "far away");
        player.Step(2);
        Assert.False(Overlay.goButton.Interactable);
        player.TapAt(Overlay.goButton.Host.Rect.ScreenArea.Center);
        player.WaitFor("Wait until the camera stops.", seconds: 1);
    }

    [Fact]
    public void TheWordsOnAGreyGoLeaveOnceTheBuildingIsPlaced()
    {
        using var player = Player.In(WithTask(() => Built(StructureNames.LumberMill)).Then(() => Seed.Item(Items.Wood, 500)));
        player.WaitUntil(() => Overlay.goButton.Interactable && player.CanTap(Overlay.goButton.Host));
        player.StartPlacing(StructureNames.BerryPatch);
        player.Tap(new Vector3(11, 0, -45));
        player.Step(2);
        Assert.False(Overlay.goButton.Interactable);
        player.TapAt(Overlay.goButton.Host.Rect.ScreenArea.Center);
        const string Reason = "Place the building, or put it back, first.";
        player.WaitFor(Reason, seconds: 1);

        // The words would fade for two more seconds over the new site and its timer.
        player.ConfirmPlacement();
        player.Step(2);
        Assert.False(player.Sees(Reason));
    }

    [Fact]
    public void EveryTasksGoAndClaimCanSayWhyItIsGrey()
    {
        using var player = Player.In(WithTask(() => Played(MinigameNames.Pet)));
        player.Tap("Tasks");
        var buttons = player.World.FindAll<Button>(includeInactive: true)
            .Where(button => button.Host.FindBelow<Label>(includeInactive: true)?.Text is "Go" or "Claim"
                && (button.Host.FindAbove<UIRecommendedQuestOverlay>() ?? (Component?)button.Host.FindAbove<UIAchievementOption>()) is not null)
            .ToList();
        Assert.True(buttons.Count >= 4, $"only {buttons.Count} buttons");
        Assert.All(buttons, button => Assert.True(button.ExplainsRefusal, button.Host.Path));
    }

    /// <summary>
    /// A story's arrow that waits on Go for its press lets go as the press is heard, and the arrow that Go shows takes its place: a Go
    /// whose only answer is an arrow otherwise showed nothing at all.
    /// </summary>
    [Fact]
    public void GoShowsItsArrowWhereAStorysArrowWaitedOnGoForThePress()
    {
        using var player = Player.In(Situations.WithTutorials(story =>
        {
            story.Aside("Point at Go", [], Steps.PointUntil(new TappedHotlinkButtonCondition()).Over(TaskScreens.GoButtonTag));
            story.SideTask("Task", "Do it", Icons.Quests, (Items.Coin, 50), Built(StructureNames.LumberMill));
        }));
        player.WaitUntil(() => Arrow is { IsHeldByStep: true } && Arrow.target!.tags.Contains(TaskScreens.GoButtonTag)
            && Overlay.goButton.Interactable);
        Assert.Contains(UIBuildOption.TutorialTargetTag(StructureNames.LumberMill), TapGo(player));
        player.Wait(1);
        Assert.True(Arrow.IsVisible() && !Arrow.IsHeldByStep);
    }

    /// <summary>
    /// The story's arrow at Go touches the card that holds Go: it keeps its side, off the card, in every shape of window, rather than
    /// flip each frame to a corner over the card's face.
    /// </summary>
    [Fact]
    public void TheStorysArrowAtGoKeepsItsSideOffTheCard()
    {
        using var player = Player.NewGame();
        new Newcomer(player).PlayUntil(() => Overlay.ShownTask?.GetCurrentTitle() == "Rebuild the Fire Nest" && Arrow.IsHeldByStep);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1920, 1080), (720, 1280) })
        {
            player.Resize(width, height);
            player.Step();
            var side = Arrow.root.Children.Single(pointer => pointer.IsActiveSelf);
            for (var frame = 0; frame < 60; frame++, player.Step())
            {
                Assert.Same(side, Arrow.root.Children.Single(pointer => pointer.IsActiveSelf));
                player.FailOnOverlaps();
            }
        }
    }

    [Fact]
    public void GoOnTheGroveSwellsTheArrowThatAlreadyPointsThere()
    {
        using var player = Player.NewGame();
        new Newcomer(player).PlayUntil(() => Overlay.ShownTask?.GetCurrentTitle() == "Chop the trees in the grove"
            && Overlay.goButton.Interactable && UITerrainTreeTutorialArrow.instance.root.IsActiveSelf);
        var arrow = UITerrainTreeTutorialArrow.instance;
        WorldPanCameraController.instance.BeginCameraPanToWorldObject(arrow.worldspaceCoordinateTarget!.Value, "the grove");
        player.WaitForCamera();
        player.TapAt(player.PointOn(Overlay.goButton.Host));
        player.WaitForCamera();

        // The camera is there and the arrow too, so only the arrow can show that Go was heard.
        var sizes = new List<float>();
        for (var frame = 0; frame < 30; frame++, player.Step())
            sizes.Add(arrow.downArrow.LocalScale.X);
        Assert.True(sizes.Max() > sizes.Min() * 1.2f, $"The arrow stayed at {sizes.Min()}.");
        Assert.True(arrow.root.IsActiveSelf);
    }

    /// <summary>
    /// A cut that a claim makes is said once and in full, either after the story that the claim opens or, once it is up, before the
    /// story goes on: a story that came over it put it away unread, and it was said again after the story.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimsCutIsSaidOnceBeforeOrAfterTheStory(bool isToastFirst)
    {
        const string cut = "No room for 5 Energy. Energy stops at 20.", line = "There's their den, behind those trees.";
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story =>
        {
            story.Task("Tea", "Drink the tea", Icons.Heart, (Items.Energy, 5), Always());
            story.Scene("Den", Steps.Until(Heard("den")), Steps.CloseUp(StructureNames.Egg(Breeds.Fire)), veska.Says(line));
        }));
        Claim(player, "Tea");
        if (!isToastFirst) EventQueue.instance.Queue(new TutorialEvent("den"));
        var seen = new List<(bool Toast, bool Story)>();
        player.WaitUntil(() =>
        {
            var isStory = Dialogue.IsOn || player.World.FindAll<ZoomFocusStep>().Exists(step => step.HasBegun && step.tutorial.currentStep == step);
            seen.Add((player.Sees(cut), isStory));
            if (isToastFirst && seen[^1].Toast) EventQueue.instance.Queue(new TutorialEvent("den"));
            if (player.Sees(line)) player.TapAt(player.PointOn(UISpeech.instance.speechText.Host));
            return Account.instance.completedTutorials.Contains("Den") && !player.Sees(cut) && seen.Exists(frame => frame.Toast);
        }, seconds: 30);

        Assert.DoesNotContain(seen, frame => frame is (true, true));
        var (firstToast, firstStory) = (seen.FindIndex(frame => frame.Toast), seen.FindIndex(frame => frame.Story));
        Assert.True(isToastFirst == firstToast < firstStory, $"The cut showed in frame {firstToast} and the story in {firstStory}.");
        var toastFrames = seen.Count(frame => frame.Toast);
        Assert.Equal(toastFrames, seen.FindLastIndex(frame => frame.Toast) - firstToast + 1);
        // The fade's last tenths are too faint to be seen.
        Assert.InRange((float)toastFrames / player.World.Clock.FrameCap, UIAnnouncement.SecondsOnShow(cut) - 0.5f, UIAnnouncement.SecondsOnShow(cut) + 0.2f);
    }

    static Situation WithTask(Func<Condition> goal, Func<Condition>? gate = null) => Situations.WithTutorials(story =>
        story.SideTask("Task", "Do it", Icons.Quests, (Items.Coin, 50), goal(), (gate ?? Always)()));

    /// <summary>Returns the tags of what the arrow points at once the camera has arrived.</summary>
    static IEnumerable<string> TapGo(Player player)
    {
        player.WaitUntil(() => Overlay.goButton.Interactable && player.CanTap(Overlay.goButton.Host));
        player.Tap(Overlay.goButton);
        player.WaitForCamera();
        return Arrow.target?.tags ?? [];
    }

    /// <summary>Orders a building where the game suggests, or the rebuilding of its ruin, or its upgrade.</summary>
    static Structure Order(Player player, string name)
    {
        var standing = player.World.FindAll<Structure>().FirstOrDefault(structure => structure.structureName == name && !structure.isPreview);
        if (standing is not null)
        {
            player.StartUpgrade(standing);
            return standing;
        }
        var site = player.StartPlacing(name);
        player.ConfirmPlacement();
        return site;
    }

    /// <summary>The share of a label's ink that shows through the pictures drawn over it: 0 when it is not drawn at all.</summary>
    static float InkShown(Player player, Label label)
    {
        player.World.MakeCurrent();
        var shown = ScreenSystem.Current.Survey();
        var index = shown.ToList().FindIndex(element => element.Component == label);
        if (index < 0 || label.Text.Length == 0) return 0;
        var (area, ink) = (label.Host.Rect.ToScreen(label.TextArea), label.Color.A * shown[index].Tint.A);
        foreach (var over in shown.Skip(index + 1))
        {
            if (over.Component is Image image && image.Host.Rect.ScreenArea.Intersection(area) is { Width: > 1, Height: > 1 })
                ink *= 1 - image.Color.A * over.Tint.A;
        }
        return ink;
    }

    static bool LooksPressable(Button button) => button.Host.IsActiveInHierarchy && button.Interactable;

    static void Claim(Player player, string task = "Task")
    {
        player.WaitUntil(() => Overlay.claimButton.Interactable);
        player.Tap("Claim");
        Assert.Contains(task, Account.instance.completedTutorials);
    }
}
