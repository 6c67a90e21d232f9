/*
 * Plays through how dragons ask for attention and grow happier: wish bubbles over their heads, the
 * panel a bubble opens, the happiness meter and levelling up. Each test builds its own village
 * with Player.In, acts through the player or calls the game's singletons directly, steps or waits
 * for the game to respond, then checks game state and what is on screen. The singletons are shared
 * static state, so a test must create its player before touching them and dispose of it at the
 * end. Press tests place dragons at fixed spots, because the outcome depends on what lies behind
 * the bubble.
 */
namespace Emberglade.Tests.Journeys;

public sealed class HappinessJourneys
{
    /// <summary>
    /// Looked up at each use rather than stored, so a test reads the meter that is current after
    /// its own village has loaded.
    /// </summary>
    static UIDragonHappinessMeter Meter => UIDragonHappinessMeter.instance;

    [Fact]
    public void ACancelledWishIsFollowedByAnother()
    {
        using var player = Player.In(Situations.WishingHatchling);

        DragonMinigame? last = null;
        // The first round compares with null, so it only demands that a wish is offered at all;
        // the five after it each demand a different wish from the one just closed.
        for (var wish = 0; wish < 6; wish++)
        {
            var offered = player.OpenWish().currentlyShowingThoughtBubbleFor;
            Assert.NotSame(last, offered);
            last = offered;
            player.CloseMenu();
        }
    }

    /// <summary>
    /// A dragon that strolls on between the player's aim and the press carries its bubble out of reach of the press: a press where the
    /// bubble was a moment before is still the bubble's.
    /// </summary>
    [Fact]
    public void APressWhereAStrollingDragonsBubbleWasAMomentAgoOpensTheWishAndFellsNoTree()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);
        pip.navMeshAgent.Warp(new Vector3(9, 0, -55));
        var bubble = player.ShowWishInView(pip, MinigameNames.LookAtMe);
        // Taken before the dragon moves, since the test later presses this old place and not the
        // bubble's new one.
        var aimed = bubble.thoughtBubbleNode.Rect.ScreenArea.Center;

        pip.navMeshAgent.Warp(new Vector3(13, 0, -55));
        // Gives the bubble time to follow the dragon. The check below guards the setup: were the
        // old spot still within reach, the tap would open the wish without testing anything about
        // moved bubbles.
        player.Step(3);
        Assert.False(bubble.IsWithinReach(aimed), "The bubble did not move out of reach.");
        player.TapAt(aimed);
        Assert.Empty(TreeManager.instance.interactableTrees);
        Assert.True(UIDragonWantsToDoMinigamePanel.instance.IsActive());
    }

    /// <summary>
    /// Of two wishes side by side, the one that the guide's arrow points at keeps its place and the other gives way; the arrow goes as
    /// the press comes down and hands the pair their own ranks back, and still the release finds the wish under the finger.
    /// </summary>
    [Fact]
    public void ATapOnTheWishThatTheArrowPointsAtOpensItThoughTheOtherWishOutranksIt()
    {
        using var player = Player.In(Situations.BreedingAge);
        var (pip, fern) = (player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        pip.navMeshAgent.Warp(new Vector3(9, 0, -55));
        // Half a unit from the other dragon, so that the two bubbles compete for the same place on
        // screen.
        fern.navMeshAgent.Warp(new Vector3(9.5f, 0, -55));
        player.ShowWishInView(pip, MinigameNames.LookAtMe);
        player.ShowWishInView(fern, MinigameNames.Pet);
        var (first, second) = (pip.thoughtBubbleFloater.thoughtBubbleNode, fern.thoughtBubbleFloater.thoughtBubbleNode);
        // So close, the wish that gives way fades rather than slide aside, where it would read as the other dragon's.
        var aside = GaveWay(first) ? first : second;
        // The choice above falls back to the second bubble without testing it, so this catches the
        // case where neither moved nor faded.
        Assert.True(GaveWay(aside), "Neither wish gave way.");

        UITutorialArrow.instance.ShowOutsideTutorial(aside.Get<TutorialTarget>(), () => false);
        player.Step(2);
        // Shows that the arrow has won the wish its own place back before the tap; otherwise the
        // tap would not exercise the change of rank described above.
        Assert.Equal(Vector2.Zero, aside.Get<Refereed>().Nudge);
        player.Tap(aside);
        var wish = UIDragonWantsToDoMinigamePanel.instance;
        Assert.True(wish.IsActive(), "The wish's panel did not open.");
        // An open panel alone could belong to the other dragon, so the dragon that owns the tapped
        // bubble is compared with the one the panel shows.
        Assert.Same(aside.FindAbove<UIDragonThoughtBubbleInWorld>()!.dragonInSupergameWorld, wish.dragon);

        // Giving way means being faded or being shifted on either axis: a nudge of (0, 4) counts,
        // (0, 0) without a fade does not. A bubble with no Refereed counts as not having given
        // way.
        static bool GaveWay(SceneObject bubble) => bubble.Get<Refereed>() is { IsFaded: true } or { Nudge: not { X: 0, Y: 0 } };
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void APressJustOffABubbleByTheWoodsOpensTheWishAndFellsNoTree(int across, int up)
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);
        // At the edge of the woods, which the ground behind the bubble lies in.
        pip.navMeshAgent.Warp(new Vector3(9, 0, -55));
        var bubble = player.ShowWishInView(pip, MinigameNames.LookAtMe);

        // As if the dragon had strolled a little way between the aim and the press.
        var cloud = bubble.thoughtBubbleNode.Rect.ScreenArea;
        // Half the cloud's size reaches its edge and 12 pixels more goes just past it. For a cloud
        // 100 pixels wide, across = 1 gives 62 pixels right of the centre.
        var offset = new Vector2(across * (cloud.Size.X / 2 + 12), up * (cloud.Size.Y / 2 + 12));
        player.TapAt(cloud.Center + offset);
        Assert.Empty(TreeManager.instance.interactableTrees);
        Assert.True(UIDragonWantsToDoMinigamePanel.instance.IsActive());
    }

    [Fact]
    public void APressJustOffABubbleOnABuildingSelectsTheBuilding()
    {
        using var player = Player.In(Situations.WithDragon());
        var hut = player.Owned(StructureNames.BuilderHut);
        var pip = player.DragonOf(Breeds.Fire);
        // Before the hut, so that the ring just off the cloud lies partly over its walls.
        var bounds = hut.Host.Get<BoxCollider>().Bounds;
        // Stands the dragon on the ground 1.5 units clear of the hut's face on the negative Z
        // side: a hut centred at Z 10 with a half depth of 2 puts it at Z 6.5.
        pip.navMeshAgent.Warp(bounds.Center.WithY(0) - new Vector3(0, 0, bounds.Extents.Z + 1.5f));
        var bubble = player.ShowWishInView(pip, MinigameNames.HighFive);

        var cloud = bubble.thoughtBubbleNode.Rect.ScreenArea;
        // Tries 72 points, 5 degrees apart, on an ellipse 12 pixels beyond the cloud at its sides,
        // top and bottom. Between those the ellipse can cut inside the corners of the cloud's
        // rectangle, so each point is kept only if the village receives it and the hut is the
        // first building under it.
        var onTheWalls = Enumerable.Range(0, 72).Select(step => step * MathF.Tau / 72)
            .Select(angle => cloud.Center + new Vector2(MathF.Cos(angle) * (cloud.Size.X / 2 + 12), MathF.Sin(angle) * (cloud.Size.Y / 2 + 12)))
            .Where(spot => ReachesTheVillage(spot) && FirstBuildingAt(spot) == hut).ToList();
        Assert.NotEmpty(onTheWalls);
        player.TapAt(onTheWalls[0]);
        Assert.Same(hut, Structure.selection);
        Assert.False(UIDragonWantsToDoMinigamePanel.instance.IsActive());
        // The press must leave the wish pending, not merely fail to open it.
        Assert.True(bubble.root.IsActiveInHierarchy);
    }

    /// <summary>
    /// False both when nothing is hit and when the topmost hit, such as a button, does not sit
    /// under the village's input handler.
    /// </summary>
    static bool ReachesTheVillage(Vector2 spot) =>
        PointerRouter.Current.TopHitAt(spot)?.FindAbove<InputControllerInterface>() is not null;

    /// <summary>
    /// Sorts the ray's hits with the game's own tap order, so the test agrees with the game about
    /// which building is in front. Hits that are not buildings are skipped, and the result is null
    /// if no building is struck.
    /// </summary>
    static Structure? FirstBuildingAt(Vector2 spot) => SupergameInputController
        .InTapOrder([.. PhysicsWorld.Current.RaycastAll(VillagePointer.RayThrough(spot))])
        .Select(hit => hit.Collider.Host.Find<Structure>()).FirstOrDefault(structure => structure is not null);

    [Fact]
    public void PlayingFillsTheBarAndATapHurriesIt()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);

        pip.ShowThoughtBubble(MinigameNames.LookAtMe);
        var reward = player.AnswerWish().winRewardHappinessExp;
        player.WaitUntil(Meter.IsActive);
        player.TapAt(player.ScreenCenter);
        // The one-second limit is what tests the hurrying: the tap has to bring the meter to rest
        // within it.
        player.WaitUntil(() => !Meter.IsBusy, seconds: 1);

        Assert.Equal(reward, pip.happinessExp);
        Assert.False(pip.CurrentlyShowingThoughtBubble);
    }

    [Fact]
    public void AWishThatNeedsABuildingStartsOnlyOnceItStands()
    {
        using var player = Player.In(Situations.WithDragon(level: 2));

        player.DragonOf(Breeds.Fire).ShowThoughtBubble(MinigameNames.Sleep);
        player.OpenWish();
        Assert.True(player.Sees("Level 1 Fire Nest"));
        player.Tap("Play!");
        Assert.False(DragonMinigameManager.instance.IsPlaying);

        player.Tap("Go");
        player.WaitForCamera();
        Assert.False(player.Sees("Play!"));
        Assert.True(player.Sees(player.Owned(StructureNames.Nest(Breeds.Fire))));

        player.DragonOf(Breeds.Fire).ShowThoughtBubble(MinigameNames.Sleep);
        player.OpenWish();
        // The nest is raised while the panel is already open, so the tap on Play! has to judge the
        // requirement afresh rather than rely on what held when the panel opened.
        Seed.Level(StructureNames.Nest(Breeds.Fire), 1);
        player.Tap("Play!");
        Assert.True(DragonMinigameManager.instance.IsPlaying);
        Assert.False(UIPanelStackManager.instance.HaveAnyPanelsOpen());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AFullDragonLevelsUpInPlaceOrInAShow(int level, bool growsUp)
    {
        // LevelCosts is indexed from zero, so level - 1 is the cost of leaving the current level:
        // a level 1 dragon needs LevelCosts[0]. The dragon therefore starts full.
        using var player = Player.In(Situations.WithDragon(level: level, happiness: BreedSheets.LevelCosts[level - 1]));
        var pip = player.DragonOf(Breeds.Fire);
        var look = pip.GetViewTemplate();

        player.WaitFor("Level up!");
        player.TapAt(new(5, 5));
        Assert.Equal(growsUp, DragonMinigameManager.instance.IsPlaying);
        // In place, the bar already shows the next level's empty range: from level 1 that is "0 /
        // " and LevelCosts[1], the cost of leaving level 2.
        player.WaitFor(growsUp ? "Pip has reached level 3!" : $"0 / {BreedSheets.LevelCosts[level]}");
        player.WaitFor($"New \"{pip.NextLevel!.unlockDragonMinigameIds[0]}\" activity");
        // The panel announces the new level before it is committed; the level itself rises only
        // after Hooray! is tapped.
        Assert.Equal(level, pip.level);

        player.Tap("Hooray!");
        player.WaitUntil(() => pip.level > level && !DragonMinigameManager.instance.IsPlaying);
        Assert.Equal(growsUp, pip.GetViewTemplate() != look);
        player.Restart();
        // The dragon is fetched again after the restart, so these values come from the saved game
        // and not from the earlier object.
        Assert.Equal((level + 1, 0), (player.DragonOf(Breeds.Fire).level, player.DragonOf(Breeds.Fire).happinessExp));
    }

    /// <summary>
    /// Once the tap that levels a dragon up is made, the village takes taps again while the dragon celebrates in place: a bubble that
    /// looks ready to collect collects, rather than a tap catcher swallowing the tap without a word.
    /// </summary>
    [Fact]
    public void ABubbleTappedWhileADragonCelebratesInPlaceCollects()
    {
        using var player = Player.In(Situations.WithDragon(happiness: BreedSheets.LevelCosts[0])
            .Then(() => Seed.Building(StructureNames.BerryPatch, cell: (18, -48))));
        var patch = player.Owned<Producer>(StructureNames.BerryPatch);
        // Lets the patch produce something to collect before the level-up begins.
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.WaitFor("Level up!");
        player.TapAt(new(5, 5));
        player.WaitUntil(() => Meter.godrays.IsActiveInHierarchy, seconds: 1);
        var food = player.Holds(Items.Food);
        player.Collect(patch);
        player.Step(2);
        // Guards the timing: if the rays had already gone, a successful collection would say
        // nothing about taps during the celebration.
        Assert.True(Meter.godrays.IsActiveInHierarchy, "The celebration was over before the tap.");
        Assert.True(player.Holds(Items.Food) > food, "The tap on the bubble collected nothing.");
    }

    /// <summary>
    /// The bar hangs from the dragon while it fills and while the dragon celebrates its new level in place: the rays behind the heart
    /// are only a glow, and must not push the bar away from the dragon to find room for them.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TheBarStaysOverTheDragonAsItLevelsUpInPlace(int width, int height)
    {
        // Starts 5 short of the level's cost, so that the 5 shown below fills the bar and leads
        // straight into the level-up.
        using var player = Player.In(Situations.WithDragon(happiness: BreedSheets.LevelCosts[0] - 5)).Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        var (farthest, celebrated) = (0f, false);
        Meter.Show(pip, 5);
        // The condition also does the measuring, so the bar is sampled throughout the wait, and
        // the level-up prompt is accepted from here as soon as it appears.
        player.WaitUntil(() =>
        {
            if (Meter.IsActive() && Meter.dragon == pip)
            {
                var bar = Meter.progressBarSlider.Host.Rect.ScreenArea;
                var anchor = Camera.FindMain()!.WorldToScreen(pip.GetUIAnchor()).XY();
                // Dividing by the bar's height makes the limit independent of window size: a bar
                // 20 pixels high whose middle is 30 pixels from the anchor scores 1.5 and passes,
                // while 40 pixels scores 2 and fails.
                farthest = MathF.Max(farthest, MathF.Abs(bar.Center.Y - anchor.Y) / bar.Height);
                celebrated |= Meter.godrays.IsActiveInHierarchy;
            }
            if (Meter.IsPrompting) Meter.DidTapLevelUpButton();
            return player.Sees("Hooray!");
        }, seconds: 20);
        // Without this the test could pass having measured only the filling, or nothing at all,
        // since the farthest distance starts at zero.
        Assert.True(celebrated);
        Assert.True(farthest < 2, $"The bar's middle lay {farthest:0.0} bar heights from the dragon's anchor.");
    }

    [Fact]
    public void TheLevelUpPanelNamesADungeonThatOpensAtTheNewLevelWhateverTheBreed()
    {
        // The condition asks for a Leaf dragon of level 2, while the one levelling up from 1 to 2
        // is a Fire dragon, so the row must appear regardless of breed.
        using var player = Player.In(Situations.WithDragon(happiness: BreedSheets.LevelCosts[0]).Adjusted(scene =>
            scene.Find<DungeonEntrance>(entrance => entrance.isPreview && entrance.dungeonId == DungeonNames.ThunderRuins)
                .conditionGroup.Host.Add(new DragonLevelCondition { dragonClassId = Breeds.Leaf, minLevel = 2 })));

        player.WaitFor("Level up!");
        player.TapAt(player.ScreenCenter);

        // The rows come with the panel's first frame, at nearly their size, not after it as an empty gap.
        player.WaitFor("has learned:");
        Assert.True(player.Sees("Thunder Ruins unlocked"), "The panel came without its rows.");
        var row = player.Find("Thunder Ruins unlocked");
        var first = row.Rect.ScreenArea.Height;
        player.Wait(1);
        // The row is compared with itself a second later: if it settles at 100 pixels, it must
        // have been at least 60 when first seen.
        Assert.InRange(first, row.Rect.ScreenArea.Height * 0.6f, float.PositiveInfinity);
        Assert.False(player.Sees("Snake Temple unlocked"));
    }

    [Fact]
    public void AnInterruptedLevelUpIsCommittedOnceTheNewLookIsOn()
    {
        using var player = Player.In(Situations.WithDragon(happiness: BreedSheets.LevelCosts[0]));
        player.WaitFor("Level up!");
        player.TapAt(player.ScreenCenter);
        player.WaitFor("Hooray!");

        // Switches the village off before Hooray! is tapped, so the level-up has to be committed
        // by the interruption itself.
        SupergameManager.instance.Host.SetActive(false);

        var pip = player.DragonOf(Breeds.Fire);
        Assert.Equal((2, 2, 0), (pip.level, pip.displayLevel, pip.happinessExp));
    }

    [Fact]
    public void AFullDragonAtItsLastLevelKeepsPlayingAndLetsOthersLevelUp()
    {
        using var player = Player.In(Situations.WithDragon(level: 5, happiness: BreedSheets.LevelCosts[^1]).Then(() =>
        {
            Seed.Dragon(Breeds.Leaf, nickname: "Fern").happinessExp = BreedSheets.LevelCosts[0];
            Seed.Completed(Milestones.RandomWishes);
        }));

        // The full Fire dragon must not hold up the Leaf dragon's turn. Nothing here gives the
        // Fire dragon a wish, so the bubble awaited next has to arise from the game's own play.
        player.LevelUp(player.DragonOf(Breeds.Leaf));
        player.WaitUntil(() => player.DragonOf(Breeds.Fire).CurrentlyShowingThoughtBubble);
    }

    [Fact]
    public void TheMeterWaitsForAPanThatIsStillRunning()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);

        WorldPanCameraController.instance.BeginCameraPanToWorldObject(IslandPlan.Sites[StructureNames.VeskasHouse], "an egg");
        // Called with no step in between, so the pan is still under way when the meter is asked to
        // show.
        Meter.Show(pip, 15);

        player.WaitUntil(() => pip.happinessExp == 15);
    }

    [Fact]
    public void ABubbleNeverLeavesItsArrowBehind()
    {
        using var player = Player.In(Situations.WithDragon());
        var pip = player.DragonOf(Breeds.Fire);
        // Steps first so that pending removals take effect, then counts hidden arrows too, since
        // one left behind might be inactive.
        int Arrows()
        {
            player.Step(3);
            return FloaterManager.instance.Host.FindAllBelow<UIOffscreenIndicator>(includeInactive: true).Count;
        }

        pip.ShowThoughtBubble(MinigameNames.Pet);
        // Replaces a wish that is still showing, which must leave one arrow and not two.
        pip.ShowThoughtBubble(MinigameNames.LookAtMe);
        Assert.Equal(1, Arrows());

        pip.CancelDragonThoughtBubble();
        Assert.Equal(0, Arrows());
        Assert.False(player.Sees(pip.thoughtBubbleFloater.icon));

        pip.ShowThoughtBubble(MinigameNames.Pet);
        // Reloads with a bubble still up. The wait needs both conditions, so that arrows are
        // counted only after the old dragon is gone and the new state has loaded.
        SaveStateManager.instance.LoadPlayerGameState();
        player.WaitUntil(() => pip.IsDestroyed && SaveStateManager.instance.isLoaded);
        Assert.Equal(0, Arrows());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EveryDragonAndEveryBubbleStaysInSightAndWithinReach(int seed)
    {
        using var player = Player.In(Situations.BusyLateGame, seed: seed);
        // 300 looks half a second apart cover 150 seconds of play for each seed.
        for (var look = 0; look < 300; look++)
        {
            player.Wait(0.5f);
            var bubbles = Dragon.dragonsByGuid.Values.Where(dragon => dragon.thoughtBubbleFloater.root.IsActiveInHierarchy)
                .Select(dragon => dragon.thoughtBubbleFloater).ToList();
            foreach (var bubble in bubbles)
            {
                Assert.True(player.CanTap(bubble.Host.GetBelow<Button>().Host), $"{bubble.dragonInSupergameWorld.dragonNickname}'s bubble");
                var area = bubble.thoughtBubbleNode.Rect.ScreenArea;
                // Every pair of visible bubbles is compared, leaving out only the bubble itself.
                Assert.DoesNotContain(bubbles, other => other != bubble && other.thoughtBubbleNode.Rect.ScreenArea.Overlaps(area));
            }
            foreach (var dragon in Dragon.dragonsByGuid.Values)
            {
                var (place, middle) = (dragon.viewRoot.Position, dragon.viewRoot.Get<Collider>().Bounds.Center);
                var onScreen = Camera.FindMain()!.WorldToScreen(middle).XY();
                // Tests the middle of the dragon's body against all visible bubbles, its own
                // included.
                Assert.DoesNotContain(bubbles, bubble => bubble.thoughtBubbleNode.Rect.ScreenArea.Contains(onScreen));
                // No tree may stand in the square of 2.8 by 2.8 units centred on the dragon, where
                // it could hide it.
                Assert.Equal(0, TreeManager.instance.NumTreesInWorldArea(place.X - 1.4f, place.Z - 1.4f, place.X + 1.4f, place.Z + 1.4f));
            }
        }
    }
}
