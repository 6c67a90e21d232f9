/*
 * Drives dungeons from the tap on an entrance to the return home, and checks menus, fights, boss
 * rooms, rewards and screen layout on the way. Some tests enter through the entrances and their
 * menu; others drop straight into a dungeon, or into an Arena with dummies placed by hand. Fighter
 * plays the hero until the condition it is given turns true, and several tests put their
 * assertions into that condition, so that they run during the fight. Run and Hero read shared
 * static instances, so whatever must outlast a run is kept in a local.
 */
using System.Text.RegularExpressions;
using static Emberglade.Content.Catalog.DungeonNames;

namespace Emberglade.Tests.Journeys;

public sealed class DungeonJourneys
{
    /// <summary>
    /// These three are looked up anew at each use, so they follow the run, hero and room of the
    /// moment. A reference to an earlier hero has to be stored before the next run begins.
    /// </summary>
    static DungeonManager Run => DungeonManager.instance;
    static Actor Hero => Actor.Player!;
    static VictoryChest Chest => Run.currentEnvironmentBase!.GetBelow<VictoryChest>();

    /// <summary>
    /// The sword bounces half its height in well under a second, so a tap aimed at where it was a moment ago falls just beside it, on
    /// the trees behind: such a tap is the sword's, while one well away from it is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void ATapThatJustMissesTheBouncingSwordStillOpensTheDen(int width, int height)
    {
        using var player = Player.In(Situations.AtTheDens).Resize(width, height);
        var entrance = player.EntranceOf(MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        player.WaitForCamera();
        var sword = player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Single(floater => floater.dungeonEntrance == entrance);
        // The area of the sword means something only once it is shown, so the taps wait for it.
        player.WaitUntil(() => sword.root.IsActiveInHierarchy);
        var energy = player.Holds(Items.Energy);
        // Widths of the sword off its right or left edge, level with its middle.
        foreach (var (off, opens) in new[] { (1.5f, false), (-1.5f, false), (0.15f, true), (-0.15f, true) })
        {
            // The area is read again for each tap, because the sword keeps moving. With a sword
            // from 100 to 140 across, an offset of 1.5 taps at 140 + 60 = 200, and one of -0.15 at
            // 100 - 6 = 94.
            var area = sword.bounceableNode.ScreenArea;
            var at = new Vector2(off > 0 ? area.Max.X + off * area.Width : area.Min.X + off * area.Width, area.Center.Y);
            player.DoubleTapAt(at, clicks: 1);
            Assert.True(UIStartDungeonMenu.instance.root.IsActiveSelf == opens,
                $"A tap at {at} beside the sword at {area} {(opens ? "missed it" : "took it")}.");
            // Opening the menu costs nothing; energy is taken only when a run starts.
            Assert.Equal(energy, player.Holds(Items.Energy));
            // The menu is put away so that the next offset again starts from a closed one;
            // otherwise a tap that missed would seem to have opened it.
            if (opens) UIStartDungeonMenu.instance.Hide();
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// Follows the whole way in: the floating sword opens the menu, a dragon is chosen, the run
    /// starts for 5 energy, and the loading steps are reported in their order.
    /// </summary>
    [Fact]
    public void AReadyEntranceLeadsThroughTheMenuIntoARun()
    {
        using var player = Player.In(Situations.AtTheDens);
        var entrance = player.EntranceOf(MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        Assert.True(entrance.areGoblinsExcited);

        player.Tap(player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Single(floater => floater.dungeonEntrance == entrance)
            .bounceableNode.Host.Children[0]);
        player.WaitFor("DUNGEON I");
        Assert.True(player.Sees(MossyHollow) && player.Sees(Icons.SkillScroll));
        // Without a chosen dragon there is neither a start button nor a power to show.
        Assert.False(player.Sees("Start") || player.Sees(Icons.Power));

        // The village has no Leaf dragon, so choosing that breed gives a hint instead of a start
        // button.
        player.ChooseDragon(Breeds.Leaf);
        player.WaitFor("Keep breeding to collect a");
        Assert.False(player.Sees("Start"));

        // The chosen dragon's card says so.
        player.ChooseDragon(Breeds.Fire);
        player.Step(1);
        Assert.True(player.Sees("Selected") && player.Sees("Start"));

        var energy = player.Holds(Items.Energy);
        player.StartRun(Breeds.Fire);
        Assert.Equal(energy - 5, player.Holds(Items.Energy));
        Assert.True(player.Sees("320"));
        Assert.True(player.World.FindAll<MinigameMusicController>().Single().defaultMusic.IsPlaying);

        // The pattern skips the punctuation after the key and captures the next word:
        // "dungeon_event":"dungeon_visible" gives dungeon_visible. Events of other kinds do not
        // match and are dropped below, and repeats are folded by Distinct, so the comparison is
        // about which steps were reported and in what order.
        var reported = Account.instance.unacknowledgedEvents.Select(queued => Regex.Match(queued.json, @"dungeon_event\W+(\w+)"));
        Assert.Equal(
            [
                "tapped_start_dungeon", "loading_screen_started_loading", "loading_screen_action_during_load", "supergame_deactivate",
                "minigame_activate", "minigame_children_on_enable", "dungeon_manager_start", "loading_screen_stop_loading",
                "minigame_children_first_update", "dungeon_visible",
            ],
            reported.Where(match => match.Success).Select(match => match.Groups[1].Value).Distinct());
    }

    /// <summary>
    /// A run costs 5 energy, so 4 is one too few. The menu still opens and lets a dragon be chosen,
    /// but the cost is red, and Start brings up the panel for missing energy with no loading screen
    /// and nothing spent.
    /// </summary>
    [Fact]
    public void WithFourEnergyTheMenuOpensButNoRunStarts()
    {
        using var player = Player.In(Situations.AtTheDens.Then(() => Seed.Item(Items.Energy, 4)));
        var entrance = player.EntranceOf(MossyHollow);
        player.Select(entrance);
        player.WaitFor("Monsters lurk here.");
        Assert.False(entrance.areGoblinsExcited);

        player.Choose<UIExploreContextMenuButton>(entrance);
        player.ChooseDragon(Breeds.Fire);
        Assert.Equal(Color.Red, UIStartDungeonMenu.instance.costLabel.Color);
        player.Tap("Start");
        player.WaitUntil(() => UIOutOfEnergy.instance.root.IsActiveSelf);
        Assert.False(UIIntermediateLoadingScreen.instance.IsCovering);
        Assert.Equal(4, player.Holds(Items.Energy));
    }

    /// <summary>
    /// Hard can be looked at while locked, but Choose is refused and the selection stays at 0. Once
    /// the unlocked difficulty is 1, the same button selects it.
    /// </summary>
    [Fact]
    public void ADifficultyCanBeChosenOnlyOnceTheOneBelowIsWon()
    {
        using var player = Player.In(Situations.AtTheDens);
        player.TapStructure(player.EntranceOf(MossyHollow));
        player.Tap("Difficulty");
        player.Tap("Hard");
        Assert.True(player.Sees("+50% enemy HP") && player.Sees("difficulty to unlock."));
        player.Tap("Choose");
        player.WaitFor("You must complete the lower difficulties first.");
        Assert.Equal(0, Account.instance.SelectedDifficulty(MossyHollow));

        // The unlock is written straight into the account in place of a won run; the menu stays
        // open, so the next tap shows that it reads the account afresh.
        Account.instance.highestDifficultiesUnlockedByDungeonName[MossyHollow] = 1;
        player.Tap("Choose");
        Assert.Equal(1, Account.instance.SelectedDifficulty(MossyHollow));
    }

    [Fact]
    public void KeysAndDragsSteerTheHeroUntilAWallStopsIt()
    {
        using var player = Arena.Enter();
        player.WaitFor("Drag to move");
        player.Hold(Key.D, 3);
        // Three seconds are more than the way to the wall takes, so the hero ends against it, with
        // its centre 0.3 to 0.6 short of the floor's edge.
        Assert.InRange(Hero.Position.X, RoomPlan.HalfWidth - 0.6f, RoomPlan.HalfWidth - 0.3f);
        Assert.Equal(Hero.Position.X, Camera.Main.Host.Position.X, 0.2f);
        Assert.False(player.Sees("Drag to move"));

        var start = Hero.Position;
        player.PressAt(player.ScreenCenter);
        // A drag has a dead zone around the point of the press: 3 upward leaves the hero exactly
        // where it was, while 80 from the same point sends it off.
        player.Glide(player.ScreenCenter + new Vector2(0, 3));
        Assert.Equal(start, Hero.Position);
        player.Glide(player.ScreenCenter + new Vector2(0, 80));
        player.Wait(0.5f);
        Assert.True(Hero.Position.Z > start.Z + 2);
    }

    /// <summary>
    /// Holding the press charges the breath, which already hurts what it reaches; letting go sets
    /// off the circle. The near dummy lies inside it and dies, the far one outside it and lives,
    /// which then gives the edge arrow something to point to.
    /// </summary>
    [Fact]
    public void BreathingChargesACircleThatKillsWhatIsInsideWhenReleased()
    {
        using var player = Arena.Enter();
        var (near, far) = (Arena.Dummy(0, -5.2f), Arena.Dummy(8, 9.5f));
        player.PressAt(player.ScreenCenter);
        player.WaitFor("-45");
        Assert.True(Hero.Host.Get<WeaponBreath>().isActive);

        player.WaitFor("Let go to blast the circle!");
        player.Release();
        player.Wait(0.2f);
        Assert.True(near.IsDead() && CameraController.instance.IsShaking);
        Assert.False(far.IsDead());

        // The arrow at the edge points to the survivor, and goes when there is nobody left to point to.
        var pointer = player.World.FindAll<UIBattleOffscreenIndicator>().Single().root;
        Assert.True(player.Sees(pointer));
        // Health is set to zero directly, so the arrow's going depends on the death alone and not
        // on another blast.
        far.health!.health = 0;
        player.Step(2);
        Assert.False(player.Sees(pointer));
    }

    /// <summary>
    /// Whole runs, won by a strong hero and lost by a weak one, with knock-backs, crowds pushing apart and bosses: no one who fights
    /// ever stands past the floor's edges or inside a pillar.
    /// </summary>
    [Theory]
    [InlineData(MossyHollow, 1, 5)]
    [InlineData(MossyHollow, 2, 1)]
    [InlineData(SnakeTemple, 3, 5)]
    [InlineData(CinderForge, 4, 1)]
    public void NoFighterEverStandsInsideAWall(string dungeon, int seed, int level)
    {
        // Tolerance in ground units: a fighter may overstep an edge or a pillar's rim by this much
        // before the test fails.
        const float Slack = 0.1f;
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(dungeon, level: level);
        var frames = 0;
        new Fighter(player, seed).FightUntil(() =>
        {
            // The check runs on every third frame and is skipped while there is no room. Either
            // way the answer to the fighter is whether the run is completed, so a skipped frame
            // never ends the fight early.
            if (++frames % 3 != 0 || Run.currentEnvironmentBase is not { } room) return Run.isCompleted;
            // Obstacles of other types may be walked over, so only walls count, and those without
            // a capsule collider are left out because the check below needs a radius.
            var pillars = room.FindAllBelow<BattleObstacle>().Where(obstacle => obstacle.type == BattleObstacle.Type.Wall)
                .Select(obstacle => obstacle.Host.Find<CapsuleCollider>()).OfType<CapsuleCollider>().ToList();
            foreach (var actor in player.World.FindAll<Actor>().Where(actor => actor is { hasHealthComponent: true, Host.IsActiveInHierarchy: true }
                && !actor.IsDead()))
            {
                var at = actor.Host.Position;
                // Across, the floor is symmetric about zero and one half width serves both sides;
                // along it, the near and far edges are separate limits.
                Assert.True(MathF.Abs(at.X) <= RoomPlan.HalfWidth + Slack && at.Z >= RoomPlan.Near - Slack && at.Z <= RoomPlan.Far + Slack,
                    $"{actor.Host.Name} at {at} in room {Run.currentRoom}, past the floor's edge.");
                // Distance is measured on the ground plane, leaving out height. For a pillar of
                // radius 1, a fighter closer than 0.9 to its middle fails.
                foreach (var pillar in pillars)
                    Assert.True(Vector2.Distance(at.XZ(), pillar.Host.Position.XZ()) >= pillar.Radius - Slack,
                        $"{actor.Host.Name} at {at} in room {Run.currentRoom}, inside the pillar at {pillar.Host.Position}.");
            }
            return Run.isCompleted;
        });
    }

    /// <summary>
    /// Through two rooms of a fight, the view never reaches more than the walls' room past the floor: not ahead of it nor behind it in
    /// any window, and not beside it in a window narrower than the arena, where the camera follows the hero sideways. Only the hero
    /// and its bar, kept off the view's edge, take it farther.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TheArenaFillsTheViewAsTheHeroMoves(int width, int height)
    {
        // Units of the ground, and canvas units on screen for the number that overhangs the bar.
        const float Slack = 0.1f, HeldSlack = 16;
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.DropIntoDungeon(MossyHollow);
        var (camera, margin, frames) = (CameraController.instance.controlledCamera, CameraController.instance.arenaMargin, 0);
        var (nearest, farthest) = (float.MaxValue, float.MinValue);
        new Fighter(player, seed: width).FightUntil(() =>
        {
            // One frame in five is looked at. Frames where the camera turns to the chest or shakes
            // are left out, as the view then does not simply follow the hero.
            if (++frames % 5 == 0 && !CameraController.instance.pointAtVictoryChest && !CameraController.instance.IsShaking)
            {
                var bounds = Run.dungeonBounds;
                // The pixels in the middle of the lower and upper edges are cast onto the ground,
                // which gives the nearest and farthest ground in view.
                var (bottom, top) = (Ground(camera, new(width / 2f, 0)), Ground(camera, new(width / 2f, height)));
                (nearest, farthest) = (MathF.Min(nearest, Hero.Position.Z), MathF.Max(farthest, Hero.Position.Z));
                // Past the walls' room only as far as keeps the hero and its bar off the view's edge: then they lie against it.
                var (feet, bar) = (camera.WorldToScreen(Hero.Position).XY(), Hero.health!.bar!.root.ScreenArea);
                // Canvas units become pixels by the window's short side: at half of
                // Canvas.ShortSide, one unit is half a pixel.
                var held = (CameraController.instance.heroMargin + HeldSlack) * Math.Min(width, height) / Canvas.ShortSide;
                // Each side has its own excuse. The view may reach too far towards the near end
                // only if the feet are held against the lower edge, and too far ahead only if the
                // bar is held against the upper one.
                Assert.True((bottom.Z >= bounds.zMin - margin - Slack || feet.Y <= held) && (top.Z <= bounds.zMax + margin + Slack || bar.Max.Y >= height - held),
                    $"From {bottom.Z:0.0} to {top.Z:0.0} in view, with the hero at {Hero.Position} in {width} × {height}.");
                var (left, right) = (Ground(camera, new(0, height / 2f)), Ground(camera, new(width, height / 2f)));
                // A view wider than the arena and both margins cannot avoid showing more than
                // them, so the sideways check applies only to narrower ones.
                if (right.X - left.X < bounds.xMax - bounds.xMin + 2 * margin)
                    Assert.True((left.X >= bounds.xMin - margin - Slack || bar.X <= held) && (right.X <= bounds.xMax + margin + Slack || bar.Max.X >= width - held),
                        $"From {left.X:0.0} to {right.X:0.0} across, with the hero at {Hero.Position} in {width} × {height}.");
            }
            return Run.currentRoom == 2 && Run.areAllEnemiesDefeated;
        });
        // The hero went from the near end to the far door, so both ends were tried.
        Assert.True(nearest < -5 && farthest > 7, $"The hero kept between {nearest:0.0} and {farthest:0.0}.");
    }

    static Vector3 Ground(Camera camera, Vector2 pixel)
    {
        // A ray that misses the ground fails the test here, since the point it gives back would
        // not be one to compare.
        Assert.True(camera.RayThrough(pixel).HitsGround(out var point));
        return point;
    }

    /// <summary>
    /// The hero's feet and its health bar, number and all, stay inside the view and off its edges, as the first room is fought, as the
    /// hero walks to each of its walls and up to the door, and after the boss while the view glides to the chest and the hero walks off
    /// from it and back.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TheViewKeepsTheHeroAndItsHealthBarInside(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.DropIntoDungeon(MossyHollow);
        var (fighter, camera, looks) = (new Fighter(player, seed: width), CameraController.instance, 0);
        var bar = Hero.health!.bar!;
        var margin = 8 * Math.Min(width, height) / Canvas.ShortSide;
        // Growing by a negative margin shrinks the window on each side: feet or a bar closer to an
        // edge than the margin count as outside.
        var view = new Area(0, 0, width, height).Grown(-margin);

        // Checks one frame and returns false on every path, so that it can be joined by || to the
        // condition that ends a fight: it runs on each evaluation and never stops the fight
        // itself.
        bool Looks(string when)
        {
            // Frames of a shaking camera or a completed run are not judged, nor counted as looks.
            if (camera.IsShaking || Run.isCompleted) return false;
            var feet = camera.controlledCamera.WorldToScreen(Hero.Position).XY();
            var shown = bar.root.ScreenArea;
            looks++;
            // The bar must also have no nudge. A bar pushed back inside by the layout would pass
            // the area checks although the camera had let it slip out.
            Assert.True(view.Contains(feet) && view.Contains(shown.Min) && view.Contains(shown.Max)
                && bar.root.Host.Get<Refereed>().Nudge == Vector2.Zero,
                $"{when}: the hero's feet at {feet} and its bar at {shown}, drawn in by {bar.root.Host.Get<Refereed>().Nudge}, in {width} × {height}.");
            return false;
        }

        // Holds a key for the given time and checks after every frame; 2.5 seconds are 150 frames.
        // The last step, after the key is let go, lets the game take in the release before the
        // next walk begins.
        void Walk(Key key, float seconds, string when)
        {
            player.World.Input.KeyDown(key);
            // At sixty frames a second.
            for (int frame = 0; frame < seconds * 60; frame++)
            {
                player.Step();
                Looks(when);
            }
            player.World.Input.KeyUp(key);
            player.Step();
        }

        fighter.FightUntil(() => Looks("In the first fight") || Run.isCurrentRoomFinished);
        // The far wall comes last, so the hero ends on the door's side of the room.
        foreach (var (key, wall) in new[] { (Key.A, "the left"), (Key.D, "the right"), (Key.S, "the near"), (Key.W, "the far") })
            Walk(key, 2.5f, $"At {wall} wall");
        fighter.FightUntil(() => Looks("In the fights") || camera.pointAtVictoryChest);
        Walk(Key.S, 1.5f, "Walking off from the chest");
        Walk(Key.W, 3, "Walking to the chest");
        // Guards against a test that passes because nearly every frame was skipped. The four walks
        // to the walls alone are 4 × 150 = 600 frames.
        Assert.True(looks > 500, $"Only {looks} looks.");
    }

    /// <summary>
    /// Clearing a room first offers a power-up, and the door stays shut until one is chosen. In the
    /// second room the door is shut again, and the pause menu lists the choice in place of "None
    /// yet."
    /// </summary>
    [Fact]
    public void AClearedRoomGivesAPowerUpAndThenOpensItsDoor()
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(MossyHollow);
        player.Tap(Icons.Pause);
        player.WaitFor("None yet.");
        player.Tap("Resume");
        var (fighter, door) = (new Fighter(player), Run.currentEnvironmentBase!.GetBelow<Door>());
        fighter.FightUntil(() => Run.areAllEnemiesDefeated);
        player.WaitFor("Power Level Up!");
        player.WaitFor("Power level 2 in this adventure!");
        Assert.False(door.isOpen);

        // A finger that wanders over the card while choosing it steers nobody.
        var (option, standing) = (player.World.FindAll<UIPowerUpOption>()[1], Hero.Position);
        player.Wait(0.5f);
        player.PressAt(player.PointOn(option.Host));
        player.Glide(player.Hand + new Vector2(0, 60), seconds: 1);
        player.Release();
        player.Step(2);
        // The press chooses the card despite the wandering finger, and chooses it once: one stack,
        // not two.
        Assert.Equal(1, RunPowerUps.Stacks(option.powerUp!.type));
        Assert.Equal(standing, Hero.Position);
        Assert.True(door.isOpen);

        fighter.FightUntil(() => Run.currentRoom == 2);
        player.Wait(0.2f);
        // The same door object is read in the second room, so this also shows that it has closed
        // again after letting the hero through.
        Assert.False(door.isOpen || Run.areAllEnemiesDefeated);
        player.Tap(Icons.Pause);
        player.WaitFor(option.powerUp.Host.Name);
        Assert.False(player.Sees("None yet."));
    }

    /// <summary>
    /// The guide calls and stays in Waiting while the hero stands still. A short walk forward is
    /// enough to bring its first line and then move it on to Battling.
    /// </summary>
    [Fact]
    public void TheGuideWaitsAndCallsUntilTheHeroCatchesUp()
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(MossyHollow);
        var guide = Globals.instance.pet!.dungeonGuide!;
        player.WaitFor("Over here, little dragon!");
        Assert.Equal(DungeonGuide.GuideState.Waiting, guide.state);

        player.Hold(Key.W, 0.7f);
        player.WaitFor(DungeonSheets.Named(MossyHollow).GuideLines[0], seconds: 1);
        player.WaitUntil(() => guide.state == DungeonGuide.GuideState.Battling, seconds: 2);
    }

    /// <summary>
    /// A foe just above the speaker leaves the bubble no room over it: the words hang under the speaker instead, the tail turned up at
    /// it and lying between the two, not over the speaker.
    /// </summary>
    [Fact]
    public void ABubbleWithNoRoomOverItsSpeakerHangsUnderItWithItsTailUp()
    {
        using var player = Arena.Enter(isArmed: false);
        var speaker = Arena.Dummy(0, 4);
        // The second dummy stands 1.5 farther up the room, just where the bubble would otherwise
        // go.
        Arena.Dummy(0, 5.5f);
        var bubble = UIBattleSpeechBubble.instance;
        bubble.Show(speaker.Host, "Lantern Wisp", "Hide in my bubble when the hexes fly!", seconds: 5);
        player.Wait(0.5f);

        var (body, tail, at) = (bubble.body!.ScreenArea, bubble.tail!.ScreenArea, bubble.SpeakerArea);
        Assert.False(bubble.IsDocked);
        // Screen Y grows upwards here, so the top of the bubble has to be at or below the bottom
        // of the speaker.
        Assert.True(body.Max.Y <= at.Y, $"The bubble at {body} is not under its speaker at {at}.");
        // The tail may overlap the bubble by its own height at most, must stick out above it, and
        // may enter the speaker's area by no more than one pixel.
        Assert.True(tail.Y >= body.Max.Y - tail.Height && tail.Max.Y <= at.Y + 1 && tail.Max.Y > body.Max.Y,
            $"The tail at {tail} does not point up from the bubble at {body} at the speaker at {at}.");
        Assert.InRange(tail.Center.X, at.X, at.Max.X);
        player.FailOnOverlaps();
    }

    /// <summary>
    /// The two cases mirror each other, so both side edges are tried. The body is kept inside the
    /// window by shifting it, while the tail has to stay with the speaker.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(-4f)]
    public void ABubbleOverASpeakerAtTheEdgeOfATallWindowStaysInsideAndPointsAtIt(float x)
    {
        using var player = Arena.Enter(isArmed: false);
        player.Resize(720, 1280);
        var speaker = Arena.Dummy(x, 3);
        var bubble = UIBattleSpeechBubble.instance;
        bubble.Show(speaker.Host, "Lantern Wisp", "Hide in my bubble when the hexes fly!", seconds: 5);
        player.Wait(0.5f);

        var body = bubble.body!.ScreenArea;
        // Cutting the bubble to the screen changes nothing only if the whole of it is inside.
        Assert.Equal(body, body.Intersection(Screen.Area));
        Assert.Equal(Camera.Main.WorldToScreen(speaker.Position).X, bubble.tail!.ScreenArea.Center.X, tolerance: 24);
    }

    /// <summary>
    /// The numbers of hits that land while a boss's banner is up keep off its band, as off the HUD, wherever in the room the one
    /// struck stands, and the bars under the band fade: a number of the hero's used to lie under the boss's name, and the hero's bar
    /// showed through the band.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void NumbersKeepOffABossBanner(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.DropIntoDungeon(SnakeTemple, level: 2);
        // The fight stops on arrival in the boss room, where the banner comes up.
        new Fighter(player) { UsesUltimate = false }.FightUntil(Run.IsInBossRoom);
        var banner = player.World.FindAll<UIRoomTransitionCurtain>().Single().bossBanner;
        player.WaitUntil(() => banner.IsActiveInHierarchy);
        var band = banner.FindDescendant("Band")!.Rect;
        var struck = Arena.Dummy(0, 0);
        int seen = 0;
        // The loop ends with the banner, or after 200 frames at the latest. By then the dummy has
        // gone from 8 to 8 - 199 × 0.1 = -11.9 along the room.
        for (int frame = 0; banner.IsActiveInHierarchy && frame < 200; frame++)
        {
            // It is carried down the room through the band's height, so that its numbers pop over the band and under it in turn.
            struck.Host.Position = new Vector3(0, 0, 8 - frame * 0.1f);
            if (frame % 4 == 0) struck.health!.Damage(38, Color.Red, 1);
            player.Step();
            foreach (var number in player.World.FindAll<UIFloatingText>())
            {
                var letters = number.text.Host.Rect.ToScreen(number.text.TextArea);
                // A number under a canvas group of alpha 0 is invisible and may lie anywhere; one
                // without such a group above it counts as shown.
                var isShown = number.text.Host.FindAbove<CanvasGroup>() is not { Alpha: 0 };
                // Both sides of the overlap must exceed 2 before it counts, so edges that merely
                // touch pass.
                if (isShown && band.ScreenArea.Intersection(letters) is { Width: > 2, Height: > 2 })
                    Assert.Fail($"The number {number.text.Text} at {letters} lies on the band at {band.ScreenArea} at {width} × {height}.");
                seen++;
            }
            // Nor does a bar show through the band.
            foreach (var bar in player.World.FindAll<UIHealthBar>())
                if (bar is { isVisible: true, health: not null } && bar.root.Host.Get<Refereed>() is { IsFaded: false } && bar.root.Host.IsActiveInHierarchy
                    && band.ScreenArea.Intersection(bar.root.ScreenArea) is { Width: > 2, Height: > 2 } && bar.health.Host != Run.boss?.Host)
                    Assert.Fail($"The bar of {bar.health.Host.Name} at {bar.root.ScreenArea} lies under the band at {width} × {height}.");
        }
        Assert.True(seen > 0, "No number showed while the banner was up.");
    }

    /// <summary>
    /// The boss room opens without music and the hero cannot act until the introduction is over.
    /// Then the boss music plays, and walking into the far door starts no change of room.
    /// </summary>
    [Fact]
    public void ABossIsAnnouncedInSilenceAndItsDoorLeadsNowhere()
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(SnakeTemple, level: 2);
        var (fighter, music) = (new Fighter(player) { UsesUltimate = false }, player.World.FindAll<MinigameMusicController>().Single());
        fighter.FightUntil(Run.IsInBossRoom);
        const float Tick = 0.05f;
        var titleAlone = 0f;
        // Adds up the time in which "BOSS" stands without the name, in ticks of 0.05 seconds. The
        // limit of 0.4 allows about 8 such ticks.
        for (; !player.Sees("Serpent Queen"); player.Wait(Tick))
            titleAlone += player.Sees("BOSS") ? Tick : 0;
        Assert.InRange(titleAlone, 0, 0.4f);
        Assert.Null(music.currentMusic);
        player.WaitUntil(() => UIBossHealthView.instance.phase == UIBossHealthView.Phase.Active);
        Assert.False(Run.canPlayerAct);

        // A boss below nine tenths of its health proves that the fight is truly on before the
        // music is compared.
        fighter.FightUntil(() => Run.boss!.health!.Fraction < 0.9f);
        Assert.Same(music.bossMusic, music.currentMusic);
        // The hero is set down 1.5 before the far edge, so the short walk brings it right up to
        // the door without crossing the boss's room.
        Hero.Host.Position = Vectors.Forward * (RoomPlan.Far - 1.5f);
        player.Hold(Key.W, 0.6f);
        Assert.True(Hero.Position.Z > RoomPlan.Far - 0.6f);
        Assert.Equal(UIRoomTransitionCurtain.Phase.CurtainUp, UIRoomTransitionCurtain.instance.phase);
    }

    /// <summary>
    /// Wins both dungeons without restarting between them, so anything left over from the first run
    /// would meet the second. The prize, the crumbling entrance and the freed land are checked each
    /// time, and the account once more after a restart.
    /// </summary>
    [Fact]
    public void TwoDungeonsAreWonInARowAndTheirEntrancesCrumble()
    {
        using var player = Player.In(Situations.AtTheDens);
        foreach (var dungeon in (string[])[MossyHollow, SnakeTemple])
        {
            var scrolls = player.Holds(Items.SkillScroll);
            player.EnterDungeon(dungeon, Breeds.Fire);
            Assert.True(player.Sees("Destruction") && player.World.FindAll<MinigameMusicController>().Single().defaultMusic.IsPlaying);
            // The pet comes along into the first dungeon only.
            Assert.Equal(dungeon == MossyHollow, Globals.instance.pet.IsAlive());

            new Fighter(player).FightUntil(() => !Run.IsUndecided);
            player.WaitFor("Victorious!");
            // Victory is announced and the chest stands open before the run counts as completed;
            // the result panel follows later.
            Assert.True(Chest.IsOpen && player.Sees(Chest) && !Run.isCompleted);
            player.WaitFor("100%");
            var loot = player.Shown<UIItemView>().Where(view => view.isInDungeonCompletedPanel).ToList();
            Assert.Contains(loot, view => view.item!.identifier == Items.SkillScroll);
            Assert.All(loot, view => Assert.True(view.quantity > 0 && player.Sees(view.quantityLabel)
                && view.quantityLabel.Text == $"{view.quantity}"));
            player.LeaveDungeon();
            // The scrolls were counted before entering, so the gain must be exactly the prize of
            // this dungeon's sheet.
            Assert.Equal(scrolls + DungeonSheets.Named(dungeon).Prize.Quantity, player.Holds(Items.SkillScroll));

            var entrance = player.EntranceOf(dungeon);
            // The entrance is looked up while it still stands, and its fall and the new state of
            // the land behind it are awaited, as neither need be there at the moment of return.
            player.WaitUntil(() => entrance.IsDestroyed, seconds: 4);
            player.WaitUntil(() => Island.LandAt(IslandPlan.LandOf(dungeon)).state > Land.LandState.LockedByDungeon);
        }

        player.Restart();
        Assert.Equal([MossyHollow, SnakeTemple], Account.instance.dungeonsDefeated);
        Assert.Equal(3, DungeonEntrance.dungeonEntrancesByDungeon.Count);
    }

    /// <summary>
    /// The coins are filled to capacity beforehand, so the run's coins have nowhere to go. For 3
    /// seconds no message about it may cover the result; it has to come after leaving.
    /// </summary>
    [Fact]
    public void LootThatFindsNoRoomIsToldOfOnceTheResultIsPutAway()
    {
        using var player = Player.In(Situations.AtTheDens.Then(() => Seed.Item(Items.Coin, Account.instance.inventory.Capacity(Items.Coin))));
        player.EnterDungeon(MossyHollow, Breeds.Fire);
        new Fighter(player).FightUntil(() => !Run.IsUndecided);
        player.WaitFor("100%");
        const float Tick = 0.1f;
        for (var shown = 0f; shown < 3; shown += Tick, player.Wait(Tick))
            Assert.False(player.Sees("No room for"), "A toast lies over the run's result.");
        player.LeaveDungeon();
        player.WaitFor("No room for");
    }

    /// <summary>
    /// Gives up a run at an awkward moment, with a second wave begun and a power-up announced, and
    /// then enters another dungeon to see that no drop, offer, actor or wave of the first has come
    /// along.
    /// </summary>
    [Fact]
    public void NothingOfARunThatWasGivenUpReachesTheNext()
    {
        using var player = Player.In(Situations.AtTheDens);
        player.EnterDungeon(MossyHollow, Breeds.Fire);
        new Fighter(player).FightUntil(() => Run.currentSpawnTriggerSequence!.triggerIndex == 1);
        Run.heroXP = DungeonManager.XPRequiredForLevel(2);
        player.WaitFor("Power Level Up!");
        player.Tap(Icons.Pause);
        // While paused, 30 frames pass without moving the game's clock.
        var frozenAt = Time.Now;
        player.Step(30);
        Assert.Equal(frozenAt, Time.Now);
        player.Tap("Give up");
        player.WaitFor("Defeat");
        Assert.True(player.Sees(DefeatHint.AfterGivingUp) && !player.Sees(DefeatHint.AfterFalling));

        // The hero fights on behind the panel, but for nothing.
        var hero = Hero;
        // Invincible, the hero cannot fall behind the panel, and the wait for some destruction can
        // be met.
        hero.health!.isInvincible = true;
        player.WaitUntil(() => Run.GetDungeonDestructionPercentage() > 0);
        // Foes beaten after giving up leave no drops and bring no offer.
        Assert.Empty(DungeonDrop.all);
        Assert.False(player.Sees("Choose a power!"));
        player.LeaveDungeon();

        player.EnterDungeon(SnakeTemple, Breeds.Fire);
        player.Wait(2);
        Assert.Null(Globals.instance.pet);
        Assert.False(player.Sees("Choose a power!"));
        Assert.DoesNotContain(Simulation.instance.Actors, actor => actor.actorName == Bestiary.GoblinScout.Name || actor == hero);
        // A second spawn sequence would mean that waves of the abandoned run were still in the
        // world.
        Assert.Single(player.World.FindAll<SpawnTriggerSequence>());
    }

    /// <summary>
    /// A lost run pays 20 coins and is recorded as attempted, not defeated. The entrance must still
    /// work after the state of a neighbour has been loaded and the player's own brought back.
    /// </summary>
    [Fact]
    public void AFallenHeroLeavesTheEntranceStandingAlsoAfterAVisit()
    {
        using var player = Player.In(Situations.AtTheDens);
        var coins = player.Holds(Items.Coin);
        player.EnterDungeon(SnakeTemple, Breeds.Fire);
        Hero.health!.health = 0;
        // The panel is not immediate: at 1.3 seconds after the fall the run is still open, and
        // "Defeat" has to show within the next half second.
        player.Wait(1.3f);
        Assert.False(Run.isCompleted);
        player.WaitFor("Defeat", seconds: 0.5f);
        Assert.True(player.Sees(DefeatHint.AfterFalling));
        player.LeaveDungeon();
        Assert.Equal(coins + 20, player.Holds(Items.Coin));
        Assert.Equal([SnakeTemple], Account.instance.dungeonsAttempted);
        Assert.Empty(Account.instance.dungeonsDefeated);

        var saves = SaveStateManager.instance;
        saves.StartRoutine(saves.LoadNeighborPlayerState());
        player.WaitUntil(() => saves.isLoaded);
        player.Reload();
        player.Wait(2);
        // Displays left over from before the visit would take the count past two.
        Assert.Equal(2, player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Count);
        player.EnterDungeon(SnakeTemple, Breeds.Fire);
    }

    /// <summary>
    /// A key that was down when the offer opened is ignored from then on, also after the choice.
    /// Only letting go and pressing again moves the hero, so nobody runs off blindly when the cards
    /// close.
    /// </summary>
    [Fact]
    public void AKeyHeldWhenThePowersAreOfferedStopsTheHeroUntilItIsPressedAgain()
    {
        using var player = Arena.Enter();
        Run.heroXP = DungeonManager.XPRequiredForLevel(2);
        player.WaitFor("Power Level Up!");
        player.Wait(1);
        var start = Hero.Position;
        // The key goes down before the cards appear and is not let go until after the choice.
        player.World.Input.KeyDown(Key.W);
        player.WaitFor("Choose a power!", seconds: 1);
        player.Wait(0.2f);
        var stopped = Hero.Position;
        // The hero did walk before the cards came, which shows that the key worked and that the
        // offer is what stopped it.
        Assert.True(stopped.Z > start.Z + 0.5f);
        player.Wait(0.5f);
        Assert.Equal(stopped, Hero.Position);

        player.Tap(player.World.FindAll<UIPowerUpOption>()[0]);
        player.Wait(0.5f);
        Assert.Equal(stopped, Hero.Position);

        player.World.Input.KeyUp(Key.W);
        player.Hold(Key.W, 0.3f);
        Assert.True(Hero.Position.Z > stopped.Z + 0.3f);
    }

    /// <summary>
    /// Ends a run at both stages of an offer: once by giving up while it is only announced, and
    /// once by the hero's death while the cards are open.
    /// </summary>
    [Fact]
    public void AnOfferOfPowerUpsEndsWithItsRunWhetherAnnouncedOrOpen()
    {
        using var player = Arena.Enter();
        Run.heroXP = DungeonManager.XPRequiredForLevel(2);
        player.WaitFor("Power Level Up!");
        player.GiveUp();
        // Longer than the announcement lasts before the cards open, so the offer's moment passes
        // while the first run is already given up.
        player.Wait(3);
        player.LeaveDungeon();

        player.DropIntoDungeon(SnakeTemple);
        Run.heroXP = DungeonManager.XPRequiredForLevel(2);
        player.WaitUntil(() => UILevelDisplay.instance.isPaused);
        // The cards open between 1.4 and 1.9 seconds after the pause begins.
        player.Wait(1.4f);
        Assert.False(player.Sees("Choose a power!"));
        player.WaitFor("Choose a power!", seconds: 0.5f);
        // The cards must go within half a second of the fall, sooner than the defeat panel comes.
        Hero.health!.health = 0;
        player.WaitUntil(() => !player.Sees("Choose a power!"), seconds: 0.5f);
    }
    /// <summary>
    /// Through the first two rooms of a run played by the joystick, in every frame: each foe that stands is drawn, and the meter
    /// goes back only when a wave is cleared and the next one is waiting to come in, and reads full once the room is cleared. The
    /// foes' numbers keep off the HUD.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void EveryStandingFoeIsDrawnAndTheMeterFallsOnlyBetweenWaves(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.DropIntoDungeon(MossyHollow);
        var meter = player.World.FindAll<UIRoomLabel>().Single().text;
        // What the last frame showed, kept so that each frame can be compared with it; -1 stands
        // for no wave.
        var (lastRoom, lastWave, lastPercent, falls) = (Run.currentRoom, -1, 0, 0);
        var drawn = new HashSet<Renderer>();
        // The checks hang on the player's step event, so they run on every frame the fighter plays
        // and not only when its condition is asked.
        player.Stepped += _ =>
        {
            drawn.Clear();
            foreach (var renderer in RenderScene.Current.Renderers) drawn.Add(renderer);
            // Only living foes with an ai are looked at.
            foreach (var foe in Simulation.instance.Actors.Where(actor => actor is { IsEnemy: true, health.health: > 0, ai: not null }))
            {
                // One visible renderer is enough, as a foe may have others that are hidden or
                // faded out.
                var looks = foe.Host.FindAllBelow<Renderer>();
                Assert.True(foe.Host.IsActiveInHierarchy && looks.Exists(look => drawn.Contains(look) && look.Tint.A > 0),
                    $"{foe.Host.Name} stands at {foe.Position} in room {Run.currentRoom} but is not drawn.");
            }

            var wave = Run.currentSpawnTriggerSequence?.triggerIndex ?? -1;
            // The label reads like "40%", which gives 40.
            var percent = int.Parse(meter.PlainText.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
            // The room changes behind the curtain, and the meter follows a step later.
            if (UIRoomTransitionCurtain.instance.phase != UIRoomTransitionCurtain.Phase.CurtainUp)
                lastRoom = -1;
            else if (Run.currentRoom == lastRoom && percent < lastPercent)
            {
                // A fall is allowed only when the wave number has changed and none of the new
                // wave's spawners has got past spawning. A drop within a wave, or one after its
                // foes have come in, fails.
                Assert.True(wave != lastWave && Run.currentSpawnTriggerSequence!.spawnTriggers[wave].spawners
                        .TrueForAll(spawner => spawner.phase is Spawner.Phase.NotSpawned or Spawner.Phase.Spawning),
                    $"The meter fell from {lastPercent}% to {percent}% in wave {wave} of room {Run.currentRoom}.");
                falls++;
            }

            // A cleared room is wholly destroyed, however its last foe fell.
            if (Run.areAllEnemiesDefeated && lastRoom == Run.currentRoom && Run.secondsElapsedInEmptyRoom > 0.1f)
                Assert.True(percent == 100, $"Room {Run.currentRoom} is cleared, yet the meter reads {percent}%.");

            // A number passes if it is nearly transparent, scaled to nothing or faded by the
            // layout; otherwise it may not touch any piece of the HUD.
            foreach (var number in player.World.FindAll<UIFloatingText>())
                Assert.False(number.text.Alpha > 0.05f && number.Host.LocalScale.X > 0 && number.Host.FindBelow<Refereed>() is not { IsFaded: true }
                        && HudPiece.AnyOverlaps(number.text.Host.Rect.ScreenArea),
                    $"\"{number.text.PlainText}\" lies under the HUD at {number.text.Host.Rect.ScreenArea}.");
            (lastRoom, lastWave, lastPercent) = (Run.currentRoom, wave, percent);
        };

        // Reaching room 3 means that the first two rooms were played to their end.
        new Fighter(player).FightUntil(() => Run.currentRoom == 3);
        // Each of the two rooms has two waves, and the meter starts again at the second.
        Assert.Equal(2, falls);
    }
}
