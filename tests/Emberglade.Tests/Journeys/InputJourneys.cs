using Emberglade.Game.Progression.Tutorials.Steps;

namespace Emberglade.Tests.Journeys;

public sealed class InputJourneys
{
    public static TheoryData<string> Screens =>
        [nameof(Situations.NewVillage), nameof(Situations.WorkingVillage), nameof(Situations.MidGame), nameof(Situations.BusyMidGame),
        nameof(Situations.LateGame), nameof(Situations.WishingHatchling), nameof(Situations.BreedingAge), nameof(Situations.AtTheDens)];

    /// <summary>A slow machine draws a frame in half a second, so that the second click comes two frames but a second after the first.</summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(2, 2)]
    [InlineData(60, 4)]
    public void ADoubleClickOnOkayOrOnTheTickNamesOrPlacesAndTouchesNothingBehind(float framesPerSecond, int clicks)
    {
        using var player = Player.In(Situations.NewVillage);
        var world = WorldPresses.On(player);
        player.Tap("Name me!");
        player.Fill(player.Shown<TextField>().Single(), "Emberglade");
        player.WaitFor("Okay");
        DoubleTapAt(player.PointOn(player.Find("Okay")));
        Assert.Equal("Emberglade", Account.instance.villageName);
        AssertUntouched(player, world);

        var mill = player.StartPlacing(StructureNames.LumberMill);
        player.WaitForCamera();
        DoubleTapAt(player.PointOn(player.FindNamed("Confirm Placement")));
        Assert.True(mill.IsAlive() && StructureManager.instance.StructureInMoveMode is null);
        AssertUntouched(player, world);

        // The finish button goes with its bar, so the second click falls on the building itself.
        player.WaitUntil(() => mill.constructionState >= Structure.ConstructionState.Building, seconds: 60);
        player.SkipTime(mill.constructionTimeRemaining + TimeSpan.FromSeconds(1));
        player.BringIntoView(mill.Host.Position);
        player.WaitUntil(() => mill.constructionState == Structure.ConstructionState.PendingUserConfirm);
        player.WaitForCamera();
        DoubleTapAt(player.PointOn(mill.buildProgressBar!.finishButton));
        Assert.True(mill.isBuildFinished && Structure.selection is null);
        AssertUntouched(player, world);

        void DoubleTapAt(Vector2 point)
        {
            player.FramesPerSecond = framesPerSecond;
            player.DoubleTapAt(point, clicks, secondsApart: 0.2f);
            player.FramesPerSecond = null;
            player.Step(5);
        }
    }

    /// <summary>
    /// Clicks on a tree in every frame from the close-up on the stirring egg until the next line shows, its glide back and the pause
    /// before the line included: such a click once opened the panel of the mist behind.
    /// </summary>
    [Fact]
    public void ClicksBetweenAStorysLinesTouchNothingInTheWorld()
    {
        using var player = Player.NewGame();
        var scene = Tutorial.tutorialsByName["The Egg Stirs"];
        new Newcomer(player).PlayUntil(() => scene is { state: Tutorial.State.Active, currentStep: ZoomFocusStep });
        var tree = player.NearestTree(player.EggOf(Breeds.Fire).Host.Position);
        var clicks = 0;
        while (scene.currentStep is not SpeechStep { HasBegun: true })
        {
            Assert.True(clicks++ < 1000, "The line never came.");
            if (Camera.Main.WorldToScreen(tree) is { Z: > 0 } point && Screen.Area.Contains(point.XY()))
                player.DoubleTapAt(point.XY(), clicks: 1);
            else
                player.Step();
            Assert.Equal((0, null, false), (Trees, Structure.selection, UIPanelStackManager.instance.HaveAnyPanelsOpen()));
        }
    }

    /// <summary>
    /// A reader who taps through a story at their own pace taps once more as its last line goes, and not at the world, whether the
    /// line was in the box or in a bubble over the speaker, which is itself a button over the story's screen-wide catcher.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTapThatFollowsAStorysLastLineAtTheReadersPaceTouchesNothing(bool endsInABubble)
    {
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story => story.Scene("Talk",
            veska.Says("One."), veska.Says("Two."), endsInABubble ? veska.Calls("Three.") : veska.Says("Three."))));
        player.WaitUntil(() => Dialogue.IsOn);
        var world = WorldPresses.On(player);
        var line = player.ScreenCenter;
        for (int taps = 0; Dialogue.IsOn; taps++)
        {
            Assert.True(taps < 30, "The story never ended.");
            line = player.PointOn(player.World.FindAll<Dialogue>().Single(dialogue => dialogue.IsLive).Host.GetBelow<Label>().Host);
            player.TapAt(line);
            player.Wait(1.4f);
        }
        player.TapAt(line);
        player.Step(2);
        Assert.Equal((0, 0, null), (world.Count, Trees, Structure.selection));
    }

    /// <summary>
    /// A finished task's banner looks like the objective banner, which a tap puts away, so a player taps it too; that tap must not fell
    /// the tree behind. Passing notices let taps through, as they may lie over a game's ball or waffle.
    /// </summary>
    [Fact]
    public void ATapOnAFinishedTasksBannerStaysOnTheBanner()
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.Task("First", "First", Icons.Axe, (Items.Coin, 50), Goals.Holding(Items.Stone, 1))));
        var (world, banner, point) = FinishTheTask(player);
        player.TapAt(point);
        Assert.Equal((0, 0), (world.Count, Trees));

        // The banner flies off between the two clicks of a double-click.
        player.Step(3);
        player.TapAt(point);
        banner.FindAbove<UIQuestPopupPanel>()!.root.SetActive(false);
        player.Step(3);
        player.TapAt(point);
        Assert.Equal((0, 0), (world.Count, Trees));
    }

    /// <summary>
    /// All through a finished task's banner's life, from its pop to its flight into the task card, a tap on any part of it that is drawn,
    /// its ribbon and its tick as well as its plaque, is the banner's and never the tree's behind it.
    /// </summary>
    [Fact]
    public void EveryDrawnPartOfAFlyingBannerTakesTheTap()
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.Task("First", "First", Icons.Axe, (Items.Coin, 50), Goals.Holding(Items.Stone, 1))));
        var (_, plaque, _) = FinishTheTask(player);
        var popup = plaque.FindAbove<UIQuestPopupPanel>()!;
        var (frames, window) = (0, Area.Between(Vector2.Zero, player.World.ScreenSize));
        for (; popup.IsLive && popup.root.IsActiveInHierarchy; frames++)
        {
            foreach (var drawn in ScreenSystem.Current.Survey().ToList())
            {
                if (!drawn.Component.Host.IsWithin(popup.root) || drawn.Tint.A < 0.5f || drawn.Component is not Graphic) continue;
                var area = drawn.Component.Host.Rect.ScreenArea.Intersection(drawn.Clip).Intersection(window);
                if (area.Width < 4 || area.Height < 4) continue;
                var hit = PointerRouter.Current.TopHitAt(area.Center);
                Assert.True(hit?.IsWithin(popup.root) == true,
                    $"A tap on {drawn.Component.Host.Path} at {area.Center} in frame {frames} reaches {hit?.Path ?? "the world"}.");
            }
            player.Step();
        }
        Assert.True(frames > 30, $"The banner was up for {frames} frames.");
    }

    /// <summary>
    /// A player aims where a thing was a moment before: a single tap there once it has flown or drifted on is still its, and once it
    /// is gone is no one's, while the world answers at once where nothing has just left.
    /// </summary>
    [Fact]
    public void ATapWhereABannerWasAMomentAgoIsTheBannersAndNotTheWorlds()
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.Task("First", "First", Icons.Axe, (Items.Coin, 50), Goals.Holding(Items.Stone, 1))));
        var (world, banner, point) = FinishTheTask(player);
        player.WaitUntil(() => PointerRouter.Current.TopHitAt(point)?.IsWithin(banner) != true, seconds: 2);
        player.TapAt(point);
        Assert.Equal((0, 0), (world.Count, Trees));

        player.Wait(1);
        Assert.False(banner.IsActiveInHierarchy);
        player.TapAt(point);
        Assert.Equal(1, world.Count);
    }

    /// <summary>A new size of window lays the screen out anew, so where a button was before it is the world's at once.</summary>
    [Fact]
    public void WhereAButtonWasBeforeTheWindowChangedSizeIsTheWorlds()
    {
        using var player = Player.In(Situations.NewVillage).Resize(1280, 720);
        player.Wait(1);
        var world = WorldPresses.On(player);
        var point = player.PointOn(player.World.FindAll<Button>().Single(button => button.Host.Name == "Build Button").Host);
        player.Resize(1920, 1080);
        Assert.Null(PointerRouter.Current.TopHitAt(point)?.FindAbove<Button>());
        player.TapAt(point);
        Assert.Equal(1, world.Count);
    }

    [Fact]
    public void EscapeClosesTheTopmostPanelButNotUnderATextFieldPutsBackABuildingBeingPlacedAndPausesARun()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Tap("Name me!");
        player.Tap(player.Shown<TextField>().Single());
        player.Press(Key.Escape);
        Assert.True(player.Sees("Your Sanctuary") && !player.World.Input.WantsText);
        player.Press(Key.Escape);
        Assert.False(player.Sees("Your Sanctuary"));

        player.Tap("Build");
        player.Press(Key.Escape);
        player.Wait(1);
        Assert.False(UIBuildMenu.instance.IsActive());

        var mill = player.StartPlacing(StructureNames.LumberMill);
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Assert.Null(StructureManager.instance.StructureInMoveMode);
        Assert.DoesNotContain(mill, player.World.FindAll<Structure>());

        player.DropIntoDungeon(DungeonNames.SnakeTemple);
        player.Press(Key.Escape);
        player.WaitFor("Paused");
        Assert.Equal(0, Time.Scale);
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Assert.False(player.Sees("Paused"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ANameOfNothingButEmojiIsPastedShownAndTakenByEnter()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Tap("Name me!");
        player.Tap(player.Shown<TextField>().Single());
        player.Platform.ClipboardText = "\U0001F409\U0001F525";
        player.World.Input.KeyDown(Key.Control);
        player.Press(Key.V);
        player.World.Input.KeyUp(Key.Control);
        player.Press(Key.Enter);
        Assert.Equal("\U0001F409\U0001F525", Account.instance.villageName);
        Assert.True(player.Sees("\U0001F409\U0001F525"));
    }

    /// <summary>A key whose character the window cannot read types nothing, which the player is told of rather than left to wonder.</summary>
    [Fact]
    public void AKeyThatTypesNothingReadableIsToldOfAndTheFieldKeepsItsText()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Tap("Name me!");
        var field = player.Shown<TextField>().Single();
        player.Fill(field, "Ash");
        player.World.Input.TypeUnreadable();
        player.WaitFor(UIUnreadableTypingNotice.Text, seconds: 1);
        Assert.Equal("Ash", field.Text);
    }

    [Fact]
    public void AVillageNameOfNothingButSpacesIsRefused()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Tap("Name me!");
        player.Fill(player.Shown<TextField>().Single(), "   ");
        player.Press(Key.Enter);
        player.Step(2);
        Assert.True(string.IsNullOrEmpty(Account.instance.villageName));
        Assert.True(player.Sees("Enter a name first.") && !player.Sees("Okay"));
    }

    /// <summary>A shipped screen by its name, and how many buttons it shows as it opens.</summary>
    static (Situation Situation, int Buttons) ButtonsOfScreen(string situationName)
    {
        var situation = (Situation)typeof(Situations).GetProperty(situationName)!.GetValue(null)!;
        using var first = Player.In(situation);
        return (situation, ButtonsOn(first).Count);
    }

    /// <summary>
    /// The second click of a double-click on a button lands wherever the first left the screen, which may be the world. And a grey
    /// button that a click leaves silent looks broken, so every grey one on the way says what holds it.
    /// </summary>
    [Theory, MemberData(nameof(Screens))]
    public void ADoubleClickOnAnyButtonOfAScreenOrOfWhatItOpensLeavesTheWorldAloneAndEveryGreyOneSaysWhy(string situationName)
    {
        var (situation, count) = ButtonsOfScreen(situationName);
        for (int i = 0; i < count; i++)
        {
            using var player = Player.In(situation);
            var world = WorldPresses.On(player);
            var shown = ButtonsOn(player);
            AssertGreyOnesSayWhy(player);
            DoubleClick(player, shown[i], world);
            player.Wait(1);
            AssertGreyOnesSayWhy(player);
            foreach (var button in ButtonsOn(player).Except(shown).ToList())
            {
                if (!player.CanTap(button) && player.CanTap(shown[i]))
                {
                    player.Tap(shown[i]);
                    player.Wait(1);
                }
                if (player.CanTap(button)) DoubleClick(player, button, world);
            }
        }
    }

    /// <summary>
    /// A quick click, let go in the frame after its press or one frame later, does what a slow one does, on every button of a screen
    /// and of what it opens. Each way of clicking plays in a world of its own, side by side, and all let go in the same frame, so
    /// that their screens must agree to the letter. The quickest comes as a window reports one, its move in the same batch.
    /// </summary>
    [Theory, MemberData(nameof(Screens))]
    public void AQuickClickOnAnyButtonOfAScreenOrOfWhatItOpensDoesWhatASlowOneDoes(string situationName)
    {
        var (situation, count) = ButtonsOfScreen(situationName);
        for (int i = 0; i < count; i++)
        {
            using var slow = Player.In(situation);
            using var quick = Player.In(situation);
            using var quickest = Player.In(situation);
            Player[] players = [slow, quick, quickest];
            var shown = players.Select(ButtonsOn).ToArray();
            ClickSideBySide(players, [.. shown.Select(buttons => buttons[i])]);
            var opened = players.Select((player, p) => ButtonsOn(player).Except(shown[p]).ToList()).ToArray();
            for (int j = 0; j < opened[0].Count; j++)
            {
                if (!slow.CanTap(opened[0][j]) && slow.CanTap(shown[0][i])) ClickSideBySide(players, [.. shown.Select(each => each[i])]);
                if (slow.CanTap(opened[0][j])) ClickSideBySide(players, [.. opened.Select(each => each[j])]);
            }
        }
    }

    /// <summary>
    /// Clicks the same button in each world: held for 150 ms in the first, let go in the frame after the press in the second, and
    /// a frame later than that in the third, where the press also comes with the move to the button, as from a pointer that jumped.
    /// </summary>
    static void ClickSideBySide(Player[] players, SceneObject[] buttons)
    {
        const int HeldFrames = 9; // 150 ms at 60 frames a second
        var points = new Vector2[players.Length];
        var clicks = new int[players.Length];
        for (int p = 0; p < players.Length; p++)
        {
            Assert.Equal(buttons[0].Path, buttons[p].Path);
            points[p] = players[p].PointOn(buttons[p]);
            int index = p;
            buttons[p].Get<Button>().Clicked += () => clicks[index]++;
        }
        bool isUsable = buttons[0].Get<Button>().IsUsable;
        (int Press, int Release, bool MovesFirst)[] plan =
            [(0, HeldFrames, true), (HeldFrames - 1, HeldFrames, true), (HeldFrames - 2, HeldFrames, false)];
        for (int p = 0; p < players.Length; p++)
            if (plan[p].MovesFirst) players[p].MoveTo(points[p]);
            else players[p].Step();
        for (int frame = 0; frame <= HeldFrames; frame++)
            for (int p = 0; p < players.Length; p++)
            {
                var input = players[p].World.Input;
                if (frame == plan[p].Press && !plan[p].MovesFirst) input.Move(points[p]);
                if (frame == plan[p].Press) input.Press(points[p]);
                if (frame == plan[p].Release) input.Release(points[p]);
                players[p].Step();
            }
        foreach (var player in players) player.Wait(1);

        var screens = players.Select(WhatShows).ToArray();
        for (int p = 1; p < players.Length; p++)
        {
            string click = $"A click on {buttons[0].Path} held {plan[p].Release - plan[p].Press} frames";
            Assert.True(clicks[p] == (isUsable ? 1 : 0) && clicks[p] == clicks[0],
                $"{click} clicked it {clicks[p]} times, a slow one {clicks[0]}.");
            Assert.True(screens[p] == screens[0], $"{click} showed\n{screens[p]}\nand a slow one\n{screens[0]}.");
        }
    }

    static string WhatShows(Player player)
    {
        player.World.MakeCurrent();
        return $"{string.Join(" | ", player.Texts)}\nselected {Structure.selection?.Host.Path}, energy {Energy}, trees {Trees}";
    }

    /// <summary>Finishes the only task, so that its banner celebrates: what counts presses on the world, the banner, and its middle.</summary>
    static (WorldPresses World, SceneObject Banner, Vector2 Point) FinishTheTask(Player player)
    {
        player.Wait(1);
        var world = WorldPresses.On(player);
        Seed.Item(Items.Stone, 1);
        player.WaitFor("OBJECTIVE COMPLETE");
        var banner = player.World.FindAll<UIQuestPopupPanel>().Single(popup => popup.IsLive).objectiveTextLabel.Host.Parent!;
        player.Wait(0.3f);
        return (world, banner, banner.Rect.ScreenArea.Center);
    }

    static void DoubleClick(Player player, SceneObject button, WorldPresses world)
    {
        var at = player.PointOn(button);
        player.TapAt(at);
        var (trees, energy, selected) = (Trees, Energy, Structure.selection);
        int presses = world.Count;
        player.Step(2);
        player.TapAt(at);
        player.Step(5);
        Assert.True((trees, energy, selected, presses) == (Trees, Energy, Structure.selection, world.Count),
            $"The second click on {button.Path} reached the world.");
    }

    static void AssertGreyOnesSayWhy(Player player)
    {
        var silent = player.Shown<Button>().Where(button => button is { GreysWhenDisabled: true, Interactable: false, ExplainsRefusal: false })
            .Select(button => button.Host.Path).Distinct().ToList();
        Assert.True(silent.Count == 0, $"Grey and silent: {string.Join(", ", silent)}.");
    }

    static void AssertUntouched(Player player, WorldPresses world)
    {
        Assert.Equal((0, 20, 0), (Trees, player.Holds(Items.Energy), world.Count));
    }

    static int Trees => TreeManager.instance.interactableTrees.Count;

    static int Energy => Account.instance.inventory.Quantity(ItemIdentifiers.Energy);

    static List<SceneObject> ButtonsOn(Player player) =>
        [.. player.Shown<Button>().Where(button => player.CanTap(button.Host)).Select(button => button.Host)];

    /// <summary>Counts the presses that reach the village itself.</summary>
    sealed class WorldPresses : Component, IPointerDownHandler
    {
        public int Count { get; private set; }

        public static WorldPresses On(Player player) =>
            player.World.FindAll<SupergameInputController>().Single().Host.Add<WorldPresses>();

        public void OnPointerDown(PointerEvent pointer) => Count++;
    }
}
