using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Journeys;

/// <summary>Nothing on screen covers anything, in every shape of window.</summary>
public sealed class CoverJourneys
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 1920, 1080 }, { 1024, 768 }, { 720, 1280 } };

    /// <summary>Each shipped village whose screens the gallery shows, in each shape of window.</summary>
    public static TheoryData<string, int, int> Villages
    {
        get
        {
            var villages = new TheoryData<string, int, int>();
            foreach (var name in InputJourneys.Screens)
                foreach (var size in Sizes)
                    villages.Add(name, (int)size[0], (int)size[1]);
            return villages;
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void BubblesOverAVillageKeepOutOfTheHudAndOfEachOther(int width, int height)
    {
        using var player = Player.In(Situations.WorkingVillage).Resize(width, height);
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.Select(player.Owned(Warehouse));
        player.Wait(0.5f);
        player.FailOnOverlaps();
    }

    /// <summary>
    /// A building's card never hides the building it names, and takes a tap as soon as it is up: selected low in the window, where the
    /// card stands, the building keeps its place and the card stands beside or above it, at every frame of its pop, and its first
    /// button does its work. The card used to stand over the Leaf Nest's ruin; a glide that lifted the ruin clear left the buttons dead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ABuildingsCardStandsClearOfItAndTakesATapAtOnce(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        var camera = WorldPanCameraController.instance.controlledCamera;
        foreach (var name in new[] { TownHall, Nest(Breeds.Fire) })
        {
            var structure = player.Owned(name);
            player.SelectLow(structure);
            for (int frame = 0; frame < 20; frame++, player.Step())
                Assert.False(UIContextMenu.instance.root.Rect.ScreenArea.Overlaps(structure.ScreenBox(camera)),
                    $"{width} x {height}: the card hides the {name} at frame {frame}.");
            player.Tap(player.Shown<UIContextMenuButton>().First());
            player.Step(2);
            Assert.True(UIPanelStackManager.instance.HaveAnyPanelsOpen(), $"{width} x {height}: the {name}'s card took no tap.");
            player.CloseMenu();
            player.WaitUntil(() => !UIPanelStackManager.instance.HaveAnyPanelsOpen(), seconds: 1);
            Structure.selection = null;
            player.Step(2);
        }
    }

    /// <summary>The same for every building and ruin of a late village and of the woods won back, each selected low in the window.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryBuildingsCardStandsClearOfIt(int width, int height)
    {
        foreach (var (situation, isRuinsOnly) in new[] { (Situations.LateGame, false), (Situations.WoodsInRuins, true) })
        {
            using var player = Player.In(situation).Resize(width, height);
            var camera = WorldPanCameraController.instance.controlledCamera;
            var swept = player.OneOfEachCard().Where(structure => !isRuinsOnly || structure is HabitatStructure { isUnclaimed: true }).ToList();
            Assert.True(swept.Count >= (isRuinsOnly ? 2 : 20), string.Join(", ", swept.Select(structure => structure.ContextMenuDisplayName())));
            foreach (var structure in swept)
            {
                // Selected as a tap on its bubble would, which may rather hatch or collect.
                player.BringLow(structure);
                Structure.selection = structure;
                player.Wait(0.4f);
                Assert.False(UIContextMenu.instance.root.Rect.ScreenArea.Overlaps(structure.ScreenBox(camera)),
                    $"{width} x {height}: the card hides the {structure.ContextMenuDisplayName()}.");
                Structure.selection = null;
                player.Step(2);
            }
        }
    }

    static List<SceneObject> HudButtons(Player player) =>
        [.. player.Shown<Button>().Where(button => button.Host.FindAbove<HudPiece>() is not null).Select(button => button.Host)];

    /// <summary>
    /// Each panel that a button of the HUD opens, and a building's upgrade, lies over no part of the HUD that is still drawn: in a short
    /// window the pieces that a tall panel reaches, such as the counters and the name plate, are hidden whole while it is open, and shown
    /// again once it closes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void NoPanelLiesOverAPieceOfTheHudThatIsStillDrawn(int width, int height)
    {
        using var player = Player.In(Situations.MidGame).Resize(width, height);
        player.Step(2);
        var hudButtons = HudButtons(player);
        Assert.True(hudButtons.Count >= 5, $"{hudButtons.Count} buttons on the HUD");
        var opened = 0;
        foreach (var open in hudButtons.Select(button => (Action)(() => player.Tap(button)))
            .Append(() => player.OpenUpgrade(player.Owned(TownHall))))
        {
            open();
            player.Wait(0.6f);
            var windows = player.World.FindAll<ClearOfHud>().Where(panel => player.Sees(panel.Host)).Select(panel => panel.Host).ToList();
            opened += windows.Count;
            var hud = player.Shown<Graphic>().Where(graphic => graphic.Host.FindAbove<HudPiece>() is not null).ToList();
            foreach (var window in windows)
            {
                var drawn = window.Children.Where(player.Sees).Aggregate(window.Rect.ScreenArea,
                    (area, part) => Area.Between(Vector2.Min(area.Min, part.Rect.ScreenArea.Min), Vector2.Max(area.Max, part.Rect.ScreenArea.Max)));
                foreach (var graphic in hud.Where(graphic => graphic.Host.Rect.ScreenArea.Intersection(drawn) is { Width: > 2, Height: > 2 }))
                    Assert.Fail($"{window.Parent!.Parent!.Name} lies over {graphic.Host.Path} in {width} × {height}.");
            }
            foreach (var _ in windows)
            {
                player.CloseMenu();
                player.Wait(0.6f);
            }
        }
        Assert.True(opened >= 4, $"{opened} panels opened");
        Assert.All(HudPiece.All, piece => Assert.False(piece.IsCovered, $"{piece.Host.Name} stays hidden after the panels closed."));
    }

    /// <summary>
    /// Each panel that a button of the HUD opens, with the camera on each dragon in turn: no bubble, name, wish or marker that hangs over
    /// the village shows past the panel's window or its ribbon, which it would poke out of, dimmed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void NothingOverTheVillageShowsPastAnOpenPanel(int width, int height)
    {
        using var player = Player.In(Situations.MidGame).Resize(width, height);
        player.Step(2);
        var hudButtons = HudButtons(player);
        int met = 0;
        foreach (var dragon in Dragon.dragonsByGuid.Values)
        {
            player.BringIntoView(dragon.viewRoot.Position);
            foreach (var button in hudButtons)
            {
                if (!player.CanTap(button)) continue;
                player.Tap(button);
                player.Wait(0.6f);
                var windows = PanelWindow.All.Select(window => window.ScreenArea).ToList();
                foreach (var marker in player.World.FindAll<Refereed>())
                {
                    if (!marker.Fades || !marker.Host.IsActiveInHierarchy
                        || marker.Host.FindAbove<UIFloater>() is null && marker.Host.FindAbove<UIOffscreenIndicator>() is null) continue;
                    var area = marker.Host.Rect.ScreenArea;
                    // Wholly inside a window, it is hidden behind it in any case.
                    if (!windows.Exists(window => window.Intersection(area) is { Width: > 2, Height: > 2 } cut && cut != area)) continue;
                    met++;
                    Assert.True(marker.IsFaded, $"{marker.Host.Path} at {area} shows past a panel's window at {string.Join(", ", windows)}.");
                }
                while (PanelWindow.All.Count > 0)
                {
                    player.CloseMenu();
                    player.Wait(0.6f);
                }
            }
        }
        Assert.True(met > 0, "Nothing over the village met a panel.");
    }

    /// <summary>
    /// Coins granted while a panel is open, whether or not it hides their counter, wait unseen until it closes and then fly in sight to
    /// the counter, which meanwhile shows what it showed before and then climbs, never back: under the panel they landed unseen.
    /// </summary>
    [Fact]
    public void ARewardGrantedUnderAPanelFliesOnceItCloses()
    {
        using var player = Player.In(Situations.MidGame).Resize(1280, 720);
        player.Step(2);
        var counter = player.World.FindAll<UICurrencyDisplay>().Single(display => display.itemIdentifier == Items.Coin);
        var hudButtons = player.Shown<Button>().Where(button => button.Host.FindAbove<HudPiece>() is not null)
            .Select(button => button.Host).ToList();
        var panels = 0;
        foreach (var button in hudButtons)
        {
            player.Tap(button);
            player.Wait(0.6f);
            if (player.World.FindAll<ClearOfHud>().FirstOrDefault(panel => player.Sees(panel.Host)) is not { } window)
                continue;
            panels++;
            var before = player.Holds(Items.Coin);
            // From the middle of the window, as a panel's reward is.
            UIDooberManager.instance.Grant(Items.Coin, 37, Vector2.Zero, 5);
            player.Wait(1);
            Assert.False(player.World.FindAll<UIItemDoober>().Exists(player.Sees), $"Coins flew under {window.Host.Path}.");
            Assert.True(before == Account.instance.inventory.VisibleQuantity(Items.Coin), $"Coins landed under {window.Host.Path}.");
            while (PanelWindow.All.Count > 0)
            {
                player.CloseMenu();
                player.Wait(0.3f);
            }
            player.WaitUntil(() => player.World.FindAll<UIItemDoober>().Exists(player.Sees), seconds: 0.5f,
                $"the coins granted under {window.Host.Path}");
            var shown = new List<int>();
            player.WaitUntil(() =>
            {
                Assert.True(int.TryParse(counter.quantityLabel.Text, out var amount), $"The counter shows \"{counter.quantityLabel.Text}\".");
                shown.Add(amount);
                return shown[^1] == before + 37 && !UIDooberManager.IsAnyOnScreen;
            }, seconds: 3);
            Assert.Equal(shown.Order(), shown);
            Assert.True(shown[0] >= before, $"After {window.Host.Path} the counter started at {shown[0]}, below {before}.");
        }
        Assert.True(panels >= 3, $"Only {panels} panels opened.");
    }

    /// <summary>
    /// Every kind of reward, flying from a story box or from an open panel to its counter, passes under them: a chopped tree's log flew
    /// over the story's words, and coins over a dragon's page's buttons.
    /// </summary>
    [Fact]
    public void AFlyingRewardPassesUnderEveryPanelAndStory()
    {
        const string line = "Did you see the chest?";
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story => story.Scene("Talk", veska.Says(line)))).Resize(1280, 720);
        player.WaitFor(line);
        player.Wait(0.5f);
        var flights = FlyEachReward(player, player.Find(line).FindAbove<Refereed>()!.Host.Rect);

        player.Tap(line);
        var panels = 0;
        foreach (var button in new[] { "Tasks", "Build", "Dragons", "Pets" })
        {
            if (!player.Sees(button)) continue;
            player.Tap(button);
            player.Wait(0.6f);
            if (player.World.FindAll<ClearOfHud>().FirstOrDefault(panel => player.Sees(panel.Host)) is not { } window) continue;
            panels++;
            flights += FlyEachReward(player, window.Host.Rect);
            while (player.World.FindAll<ClearOfHud>().Any(panel => player.Sees(panel.Host)))
            {
                player.CloseMenu();
                player.Wait(0.6f);
            }
        }
        Assert.True(panels >= 2, $"Only {panels} panels opened.");
        Assert.True(flights > 0, "No reward flew.");
    }

    /// <returns>How many rewards flew, each of which failed the test if it was drawn over what opened over play.</returns>
    static int FlyEachReward(Player player, LayoutRect from)
    {
        var flown = 0;
        foreach (var item in new[] { Items.Wood, Items.Coin, Items.Gem, Items.Food, Items.Energy, Items.Xp })
        {
            // Room in the stores, so that something is kept and flies.
            if (player.Holds(item) >= 5) Account.instance.inventory.TryModifyItemQuantity(item, -5);
            if (UIDooberManager.instance.Grant(item, 5, from, 5) == 0) continue;
            flown++;
            for (int frame = 0; frame < 90 && UIDooberManager.IsAnyOnScreen; frame++)
            {
                player.Step();
                if (frame % 3 != 0) continue;
                var over = OverlapInspector.Inspect(player.World).FindAll(found => found.Covering.StartsWith("the flying", StringComparison.Ordinal));
                Assert.True(over.Count == 0, string.Join("; ", over));
            }
        }
        return flown;
    }

    /// <summary>
    /// Wood gained while the open task list hides its counter, whether by a claim in the list, by icons that fly, or by a credit that
    /// sends none, such as a dungeon's loot: once the list closes the icons fly to it, or with none the counter shows the gain beside the
    /// amount that it showed before, never in its place; either way it counts up to what is held, never back.
    /// </summary>
    [Theory]
    [InlineData("claim")]
    [InlineData("icons")]
    [InlineData("no icons")]
    public void ACounterShowsWhatItGainedWhileAPanelHidItOnceItComesBack(string credit)
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.SideTask("Task", "Do it", Icons.Quests, (Items.Wood, 40), Always(), Always()))).Resize(1920, 1080);
        player.WaitUntil(() => UIRecommendedQuestOverlay.instance.ShownTask?.state == Tutorial.State.ReadyToComplete);
        var counter = player.World.FindAll<UICurrencyDisplay>().Single(display => display.itemIdentifier == Items.Wood);
        var before = player.Holds(Items.Wood);
        player.Tap("Tasks");
        player.Wait(0.6f);
        Assert.False(player.Sees(counter.quantityLabel), "The task list leaves the wood counter in view.");
        if (credit == "claim") player.Tap("Claim");
        else if (credit == "icons") UIDooberManager.instance.Grant(Items.Wood, 40, Vector2.Zero, 5);
        else Account.instance.inventory.TryModifyItemQuantity(Items.Wood, 40);
        player.Wait(2);
        Assert.Equal(before + 40, player.Holds(Items.Wood));

        player.CloseMenu();
        player.WaitUntil(() => player.Sees(counter.quantityLabel), seconds: 1);
        player.Step(2);
        if (credit == "no icons")
        {
            Assert.True(player.Sees(counter.gainLabel), "The gain is not shown beside the counter.");
            Assert.Equal("+40", counter.gainLabel.Text);
        }
        else
            Assert.True(player.World.FindAll<UIItemDoober>().Exists(player.Sees), "The wood did not fly once the list closed.");
        var shown = new List<int>();
        player.WaitUntil(() =>
        {
            Assert.True(int.TryParse(counter.quantityLabel.Text, out var amount), $"The counter shows \"{counter.quantityLabel.Text}\".");
            shown.Add(amount);
            return shown.LastOrDefault() == before + 40 && !counter.IsShowingGain && !UIDooberManager.IsAnyOnScreen;
        }, seconds: 3);
        Assert.False(player.Sees(counter.gainLabel), "The gain stays once the count is done.");
        Assert.True(shown.Count(amount => amount < before + 40) > 2, $"No count up: {string.Join(", ", shown)}");
        Assert.Equal(shown.Order(), shown);
        Assert.True(shown[0] >= before, $"The count started at {shown[0]}, below {before}.");
    }

    /// <summary>
    /// A ruin's bubble that two dragons standing just behind the ruin push off stays over the ruin, its tail down at it, or fades: it
    /// used to hang below the ruin, its tail pointing at the trees in front.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ARuinsBubbleNeverSinksBelowTheRuin(int width, int height)
    {
        using var player = Player.In(Situations.WoodsInRuins.Then(() => Seed.Dragon(Breeds.Leaf, 1, "Fern"))).Resize(width, height);
        var ruin = player.Owned(StructureNames.Playground);
        var bubble = player.World.FindAll<UIHabitatStructureFloatingDisplay>().Single(shown => shown.habitatStructure == ruin);
        var (dragon, other) = (player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        player.BringIntoView(ruin.Host.Position);
        player.Wait(1);
        var face = bubble.root.Get<Refereed>();
        int pushed = 0;
        for (float x = 1; x <= 3; x += 0.5f)
            for (float z = 1; z <= 4; z += 0.5f)
            {
                dragon.viewRoot.Position = ruin.Host.Position + new Vector3(-x, 0, z);
                other.viewRoot.Position = ruin.Host.Position + new Vector3(x, 0, z);
                player.Step(3);
                if (face.IsFaded || !bubble.root.IsActiveInHierarchy) continue;
                pushed += face.Nudge == Vector2.Zero ? 0 : 1;
                Assert.True(face.Nudge.Y >= -0.5f, $"{width} x {height}: pushed down by {face.Nudge} with the dragons at (±{x}, {z}).");
            }
        Assert.True(pushed > 0, "No spot of the dragons' pushed the bubble.");
    }

    /// <summary>
    /// A build's bar, and then its check, that two dragons standing about the site push off stay over the site, rising or stepping aside
    /// no farther than their own size, or fade: the bar stood up-left of the scaffold, and the check by the next building.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ABuildsBarAndCheckHangByTheSite(int width, int height)
    {
        using var player = Player.In(Situations.MidGame.Then(() => Seed.Item(Items.Wood, 1000))).Resize(width, height);
        var site = player.StartPlacing(Quarry);
        player.ConfirmPlacement();
        player.WaitUntil(() => site.constructionState == Structure.ConstructionState.Building, seconds: 60);
        var (dragon, other) = (player.DragonOf(Breeds.Fire), player.DragonOf(Breeds.Leaf));
        player.BringIntoView(site.Host.Position);
        player.Wait(1);
        foreach (var phase in new[] { "bar", "check" })
        {
            if (phase == "check") player.RunOutBuildTimer(site);
            var face = site.buildProgressBar!.root.Get<Refereed>();
            int pushed = 0;
            for (float x = 0; x <= 3; x += 0.5f)
                for (float z = 0; z <= 4; z += 0.5f)
                {
                    dragon.viewRoot.Position = site.Host.Position + new Vector3(-x, 0, z);
                    other.viewRoot.Position = site.Host.Position + new Vector3(x, 0, z + 1);
                    player.Step(3);
                    if (face.IsFaded || !face.Host.IsActiveInHierarchy) continue;
                    var (nudge, size) = (face.Nudge, face.Home.Size);
                    pushed += nudge == Vector2.Zero ? 0 : 1;
                    Assert.True(nudge.Y >= -0.5f && nudge.Y <= size.Y + 0.5f && Math.Abs(nudge.X) <= size.X + 0.5f,
                        $"{width} x {height}: the {phase} of size {size} moved {nudge} with the dragons at ({-x}, {z}) and ({x}, {z + 1}).");
                }
            Assert.True(pushed > 0, $"No spot of the dragons' pushed the {phase}.");
        }
    }

    /// <summary>
    /// A full store's badge keeps off a goblin at a den's door who stands under it, or fades: it stood over the goblin's head.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AFullStoresBadgeKeepsOffTheGoblinsAtTheDen(int width, int height)
    {
        using var player = Player.In(Situations.AtTheDens.Then(() => Seed.Item(Items.Food, 100_000))).Resize(width, height);
        player.Wait(1);
        var full = Storage.all.First(storage => storage.floatingFullDisplay is { IsActiveSelf: true });
        var clear = full.floatingFullDisplay!.FindBelow<Refereed>()!;
        var camera = WorldPanCameraController.instance.controlledCamera;
        var goblin = player.World.FindAll<BuildingGoblin>().First(guard => guard.Host.IsActiveInHierarchy);
        player.BringIntoView(full.Host.Position);
        player.Wait(1);
        var body = goblin.Host.Get<RefereedBody>();
        goblin.Host.Position = GroundUnder(clear.Home.Center, body.Box.Size.Y * 0.8f * goblin.Host.WorldScale.Y);
        player.Step(3);
        var (shown, under) = (clear.Measured!.ScreenArea, camera.ScreenAreaOf(body.Box, goblin.Host.WorldMatrix));
        Assert.True(clear.Home.Overlaps(under), $"{width} x {height}: the goblin at {under} stands clear of the badge's home.");
        Assert.True(clear.IsFaded || !shown.Overlaps(under), $"{width} x {height}: the badge at {shown} lies over the goblin at {under}.");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnEggsTimerKeepsOffTheDragonsNames(int width, int height)
    {
        using var player = Player.In(Situations.BreedingAge.Then(() => Seed.Building(Egg(Breeds.Lava)))).Resize(width, height);
        player.TapFloater(player.EggOf(Breeds.Lava).floaterInstance!);
        player.Wait(2);
        player.TapAt(player.ScreenCenter);
        player.Wait(8);
        player.FailOnOverlaps();
    }

    /// <summary>
    /// A building goes up in each village that has room for one more, and each dragon and egg is brought into view in turn while the
    /// dragons stroll: no timer, tick, marker or bubble hides a dragon's face or an egg.
    /// </summary>
    [Theory]
    [MemberData(nameof(Villages))]
    public void NothingOverAVillageHidesADragonsFaceOrAnEgg(string situationName, int width, int height)
    {
        var situation = (Situation)typeof(Situations).GetProperty(situationName)!.GetValue(null)!;
        using var player = Player.In(situation.Then(() => Seed.Item(Items.Wood, 1000))).Resize(width, height);
        if (((string[])[LumberMill, Quarry, WoodShed, Granary]).FirstOrDefault(CanBuildMore) is { } building)
        {
            player.StartPlacing(building);
            player.ConfirmPlacement();
        }
        List<SceneObject> subjects = [.. Dragon.dragonsByGuid.Values.Select(dragon => dragon.viewRoot),
            .. player.World.FindAll<DragonEgg>().Where(egg => egg.viewRoot.IsActiveInHierarchy).Select(egg => egg.Host)];
        foreach (var subject in subjects)
        {
            player.BringIntoView(subject.Position);
            for (int look = 0; look < 4; look++)
            {
                player.Wait(0.5f);
                player.FailOnOverlaps();
            }
        }
    }

    /// <summary>
    /// Pip walks under a building's timer, its tick, the edge marker that stands in for it, and an egg's countdown: each slides off
    /// the dragon's face rather than hiding it, and stays to be read. The timer and the tick, which keep their middle over the site
    /// lest they stand by the next building, used to fade instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void WhatHangsOverTheVillageSlidesOffADragonThatWalksUnderIt(int width, int height)
    {
        using var player = Player.In(Situations.BreedingAge.Then(() =>
        {
            Seed.Item(Items.Wood, 500);
            Seed.Building(Egg(Breeds.Lava));
        }));
        player.Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        var egg = player.EggOf(Breeds.Lava);
        player.TapFloater(egg.floaterInstance!);
        player.Wait(2);
        player.TapAt(player.ScreenCenter);
        player.WaitUntil(() => player.Sees(egg.floaterInstance!.timeRemainingLabel), seconds: 15);
        WalkUnder(egg.floaterInstance!.timeRemainingLabel, "the egg's countdown");

        var mill = player.StartPlacing(LumberMill);
        player.ConfirmPlacement();
        player.WaitUntil(() => mill.constructionState == Structure.ConstructionState.Building);
        player.Wait(1);
        WalkUnder(mill.buildProgressBar!.timeRemainingLabel, "the timer");

        player.BringIntoView(mill.Host.Position + new Vector3(60, 0, 0));
        player.WaitUntil(() => mill.buildProgressBar!.OffscreenIndicator is not null, seconds: 10);
        WalkUnder(mill.buildProgressBar!.OffscreenIndicator!.centerImage, "the marker");

        player.BringIntoView(mill.Host.Position);
        player.WaitUntil(() => mill.constructionState == Structure.ConstructionState.PendingUserConfirm, seconds: 60);
        player.Wait(1);
        WalkUnder(mill.buildProgressBar!.readyToConfirmIndicator, "the tick");

        void WalkUnder(Component shown, string what)
        {
            Assert.True(player.Sees(shown), $"{what} is not shown.");
            pip.navMeshAgent.Warp(GroundUnder(shown.Host.Rect.ScreenArea.Center, pip.viewRoot.FindDescendant(Sockets.Head)!.Position.Y));
            player.Step(3);
            Assert.True(player.Sees(shown), $"{what} went out of sight rather than sliding off Pip.");
            player.FailOnOverlaps();
        }
    }

    /// <summary>
    /// A note about what was typed into the naming panel, as of a key that typed nothing readable, stands clear of the panel where the
    /// window has room beside it, so that the question and the field stay to be read.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ANoteAboutTheNameKeepsOffTheNamingPanel(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.Tap("Name me!");
        player.Fill(player.Shown<TextField>().Single(), "Ash");
        player.World.Input.TypeUnreadable();
        player.WaitFor(UIUnreadableTypingNotice.Text, seconds: 1);
        player.Wait(0.6f);

        var (note, panel) = (player.Find(UIUnreadableTypingNotice.Text).FindAbove<Refereed>()!.Host.Rect.ScreenArea,
            player.World.FindAll<PanelWindow>().Single(window => window.Host.IsActiveInHierarchy).ScreenArea);
        Assert.False(note.Overlaps(panel), $"The note at {note} lies over the panel at {panel} in {width} × {height}.");
        player.FailOnOverlaps();
    }

    /// <summary>A notice that tells of what holds a task, raised while a dragon calls to level up: the call moves off the notice.</summary>
    /// <summary>
    /// The call to level up stands over the meter, which then has no room above its dragon under the HUD: it keeps off the dragon's
    /// face rather than slide away from the dragon, and the call is tapped where the dragon is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void ADragonsMeterStaysOverItsDragonWhileItCallsToLevelUp(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon(happiness: 20));
        player.Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        pip.navMeshAgent.Warp(IslandPlan.Plaza);
        var meter = UIDragonHappinessMeter.instance;
        meter.Show(pip, 25);
        player.WaitFor("Level up!");
        player.Wait(0.6f);

        var (bar, over) = (meter.root.Rect.ScreenArea, VillageCanvas.ScreenPointOf(pip.GetUIAnchor()).XY());
        Assert.True(Math.Abs(bar.Center.X - over.X) <= bar.Height,
            $"The meter at {bar.Center} has slid from its dragon at {over} in a window of {width} × {height}.");
        player.FailOnOverlaps();
    }

    /// <summary>
    /// A story's dim comes over all that hangs over the world, a dragon's wish and meter among them, as it does over the world itself;
    /// only the story's own speech and arrows lie over it.
    /// </summary>
    [Fact]
    public void AStorysDimComesOverAllThatHangsOverTheWorld()
    {
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story =>
            story.Scene("Talk", Steps.Until(Goals.Heard("talk")), veska.Says("Look how happy Pip is!"))).Then(() => Seed.Dragon(Breeds.Fire)));
        var pip = player.DragonOf(Breeds.Fire);
        pip.navMeshAgent.Warp(IslandPlan.Plaza);
        player.BringIntoView(IslandPlan.Plaza);
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        UIDragonHappinessMeter.instance.Show(pip, 5);
        EventQueue.instance.Queue(new TutorialEvent("talk"));
        player.WaitFor("Look how happy Pip is!");
        player.Wait(1);

        var shown = ScreenSystem.Current.Survey().Where(each => each.Tint.A > 0.05f).ToList();
        int dim = shown.FindIndex(each => each.Component.Host.Find<UIScreenDim>() is not null);
        Assert.True(dim >= 0, "The dim is not shown.");
        var overWorld = shown.FindAll(each => each.Component.Host.FindAbove<UIFloater>() is not null);
        Assert.Contains(overWorld, each => each.Component.Host.IsWithin(UIDragonHappinessMeter.instance.Host));
        Assert.All(overWorld, each => Assert.True(shown.IndexOf(each) < dim, $"{each.Component.Host.Name} is drawn over the dim."));
    }

    /// <summary>Brings Pip to the plaza, in view, with the "Level up!" call over it.</summary>
    static Dragon CallToLevelUpOnThePlaza(Player player)
    {
        var pip = player.DragonOf(Breeds.Fire);
        pip.navMeshAgent.Warp(IslandPlan.Plaza);
        player.BringIntoView(IslandPlan.Plaza);
        UIDragonHappinessMeter.instance.Show(pip, 25);
        player.WaitFor("Level up!");
        return pip;
    }

    /// <summary>A grey task button's words, which tell the player to tap the call over a dragon, keep off that dragon and its call.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AGreyClaimsWordsKeepOffTheDragonTheyNameAndItsCall(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon(happiness: 20)).Resize(width, height);
        var pip = CallToLevelUpOnThePlaza(player);
        var meter = UIDragonHappinessMeter.instance;
        ((Tutorial?)null).ExplainHold();
        player.WaitFor("over Pip first");
        player.Wait(0.5f);

        var words = player.Find("over Pip first").FindAbove<Refereed>()!.Host.Rect.ScreenArea;
        var shape = pip.Host.FindBelow<RefereedBody>()!;
        var body = IVillageCamera.instance.camera.ScreenAreaOf(shape.Box, shape.Host.WorldMatrix);
        Assert.False(words.Overlaps(body), $"The words at {words} lie over Pip at {body} in a window of {width} × {height}.");
        Assert.False(words.Overlaps(meter.root.Rect.ScreenArea), $"The words lie over the call in a window of {width} × {height}.");
        player.FailOnOverlaps();
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ALevelUpCallGivesWayToANotice(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon(happiness: 20)).Resize(width, height);
        CallToLevelUpOnThePlaza(player);
        UIAnnouncement.Refuse("Tap the Level up! sign over your dragon to claim this.");
        player.Wait(1);
        Assert.True(player.Sees("Level up!") && player.Sees("Tap the Level up!"), "The call or the notice is not shown.");
        player.FailOnOverlaps();
    }

    /// <summary>Every power is offered in turn, three at a time: each card holds its name and its description, research included.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void EveryPowersCardHoldsItsWords(int width, int height)
    {
        using var player = Arena.Enter().Resize(width, height);
        Arena.OfferEveryPower(_ =>
        {
            player.Wait(0.5f);
            player.FailOnOverlaps();
        });
    }

    /// <summary>
    /// The guide speaks as the hero comes up behind it and as they fight: its bubble covers no text, leaves a gap to every health bar,
    /// and hides no part of the hero, whose body is measured as it stands in the world; before the fight it hides the middle of no
    /// foe either, such as the slime that waits at the top of the first room.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheGuidesBubbleKeepsOffTheHeroItsHealthBarAndTheDamage(int width, int height)
    {
        using var player = InTheFirstDungeon(width, height, out var sheet, out var hero);
        var bubble = UIBattleSpeechBubble.instance;
        int looks = 0;
        player.WaitFor("Over here, little dragon!");
        player.Wait(0.3f);
        Look();
        player.Hold(Key.W, 0.7f);
        player.WaitFor(sheet.GuideLines[0], seconds: 1);
        player.Wait(0.3f);
        Look();
        new Fighter(player) { UsesUltimate = false }.FightUntil(() =>
        {
            if (bubble.root.IsActiveSelf) Look();
            return DungeonManager.instance.GetDungeonDestructionPercentage() > 0.3f;
        });

        void Look()
        {
            looks++;
            player.FailOnOverlaps();
            var (body, tail) = (bubble.body!.ScreenArea, bubble.tail!.ScreenArea);
            // Or where they stand in their own place, where there was no room by the guide.
            var said = bubble.IsDocked ? bubble.dock!.Rect.ScreenArea : Area.Between(Vector2.Min(body.Min, tail.Min), Vector2.Max(body.Max, tail.Max));
            var pixel = Math.Min(width, height) / Canvas.ShortSide;
            var standing = Camera.Main.ScreenAreaOf(new Bounds(hero.Position + Vectors.Up * 1.2f, new Vector3(1, 2.4f, 1)));
            Assert.False(said.Overlaps(standing), $"The guide's bubble hides the hero at {width} × {height}.");
            // Those that come at the hero, while they wait; an urn only waits to be broken. In the thick of the fight the bubble
            // may find no room off all of them.
            if (looks > 2) return;
            foreach (var foe in player.World.FindAll<AI>().Where(mind => mind.Host.IsActiveInHierarchy
                && mind.Host.Get<Allegiance>().faction == Faction.Enemy))
            {
                var middle = Camera.Main.ScreenAreaOf(new Bounds(foe.Host.Position + Vectors.Up * 0.6f, new Vector3(0.8f, 1.2f, 0.8f)));
                Assert.False(said.Overlaps(middle), $"The guide's bubble at {said} hides {foe.Host.Name} at {middle} in look {looks} at {width} × {height}.");
            }
            foreach (var bar in player.Shown<UIHealthBar>())
                Assert.False(said.Grown(6 * pixel).Overlaps(bar.Host.Rect.ScreenArea), $"The guide's bubble touches a health bar at {width} × {height}.");
        }
    }

    /// <summary>
    /// A finger held beside the guide's bubble draws the joystick's ring there: the bubble steps aside from the ring, and no farther
    /// than the ring is wide, so that it still hangs over its speaker, or where that leaves no room by the speaker, the words show in
    /// their own place, off the ring too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheGuidesBubbleStepsAsideFromTheJoysticksRing(int width, int height)
    {
        using var player = InTheFirstDungeon(width, height, out _, out _);
        var body = UIBattleSpeechBubble.instance.body!;
        player.WaitFor("Over here, little dragon!");
        player.Wait(0.3f);
        var (alone, tail) = (body.ScreenArea, UIBattleSpeechBubble.instance.tail!);
        var pointing = tail.ScreenArea.Center.X;
        var ring = player.World.FindAll<SteeringCues>().Single().joystick;
        player.PressAt(new Vector2(alone.Max.X, alone.Center.Y));
        player.Step(2);

        Assert.True(ring.Host.IsActiveInHierarchy);
        // Where stepping aside would take the words off the guide, they show in their own place.
        var words = UIBattleSpeechBubble.instance.IsDocked ? UIBattleSpeechBubble.instance.dock!.Rect.ScreenArea : body.ScreenArea;
        Assert.False(words.Overlaps(ring.ScreenArea), $"The words lie over the ring at {width} × {height}.");
        if (!UIBattleSpeechBubble.instance.IsDocked)
        {
            var (moved, across) = (Vector2.Distance(body.ScreenArea.Center, alone.Center), ring.ScreenArea.Width);
            Assert.True(moved <= across, $"The bubble moved {moved} px for a ring {across} px across at {width} × {height}.");
            // The tail leans back towards the speaker.
            var (aside, leaned) = (Math.Abs(body.ScreenArea.Center.X - alone.Center.X), Math.Abs(tail.ScreenArea.Center.X - pointing));
            Assert.True(leaned <= Math.Max(2, aside / 2), $"The tail moved {leaned} px with a bubble {aside} px aside at {width} × {height}.");
        }
        player.FailOnOverlaps();
        player.Release();
    }

    /// <summary>A fight's numbers, such as a heart's healing, keep off the thin bars over the hero, as they do off its health bar.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AFightsNumbersKeepOffTheBarsOverTheHero(int width, int height)
    {
        using var player = InTheFirstDungeon(width, height, out _, out _);
        var run = DungeonManager.instance;
        int looks = 0;
        new Fighter(player) { UsesUltimate = false }.FightUntil(() =>
        {
            var bars = player.Shown<UIBar>().Where(bar => bar is not UIHealthBar).Select(bar => bar.root.ScreenArea).ToList();
            foreach (var number in player.Shown<UIFloatingText>())
            {
                var letters = number.text.Host.Rect.ToScreen(number.text.TextArea);
                looks += bars.Count;
                Assert.DoesNotContain(bars, bar => bar.Intersection(letters) is { Width: > 2, Height: > 2 });
            }
            return run.isCurrentRoomFinished && Actor.Player!.Position.Z > 4;
        });
        Assert.True(looks > 0, "No number ever showed beside a bar.");
    }

    /// <summary>
    /// Through the first room's fight, a foe's health bar never lies over the hero's, whose number must stay to be read: where the two
    /// meet, the foe's fades.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AFoesBarGivesWayToTheHeros(int width, int height)
    {
        using var player = InTheFirstDungeon(width, height, out _, out var hero);
        var run = DungeonManager.instance;
        int met = 0;
        new Fighter(player) { UsesUltimate = false }.FightUntil(() =>
        {
            var bars = player.World.FindAll<UIHealthBar>().Where(bar => bar.isVisible && bar.health.IsAlive()).ToList();
            if (bars.Find(bar => bar.health!.Host == hero.Host) is { } mine)
                foreach (var foe in bars.Where(bar => bar != mine))
                {
                    // Brought up beside the hero, as a goblin that runs in close is.
                    if (met == 0) foe.health!.Host.Position = hero.Host.Position + new Vector3(0.4f, 0, 0.2f);
                    var (ours, theirs) = (mine.root.ScreenArea, foe.root.ScreenArea);
                    if (ours.Intersection(theirs) is not { Width: > 2, Height: > 2 }) continue;
                    met++;
                    Assert.True(foe.root.Host.Get<Refereed>().IsFaded, $"A foe's bar at {theirs} lies over the hero's at {ours}.");
                }
            return run.isCurrentRoomFinished && Actor.Player!.Position.Z > 4;
        });
        Assert.True(met > 0, "No foe's bar ever met the hero's.");
    }

    /// <summary>Foes set about the hero as they crowd it, each by the hero's place in units across and up the room.</summary>
    public static TheoryData<string, int, int> Crowds
    {
        get
        {
            var crowds = new TheoryData<string, int, int>();
            foreach (var crowd in (string[])["just behind the hero", "two side by side"])
                foreach (var size in Sizes)
                    crowds.Add(crowd, (int)size[0], (int)size[1]);
            return crowds;
        }
    }

    /// <summary>
    /// A foe's bar never lies on or against another fighter's: one that stands just behind the hero, whose bar stood right over the
    /// hero's as one more of its own, and two foes side by side, whose bars lay on each other. The later rises to stack, or fades, and
    /// the numbers of the hits keep off every bar; a bar still shows for each foe wherever there is room to stack.
    /// </summary>
    [Theory]
    [MemberData(nameof(Crowds))]
    public void AFoesBarKeepsOffTheBarsOfOthersAndNumbersOffAll(string crowd, int width, int height)
    {
        using var player = Arena.Enter(isArmed: false).Resize(width, height);
        var hero = Actor.Player!;
        var at = hero.Position;
        var foes = crowd == "just behind the hero"
            ? [Arena.Dummy(at.X + 0.2f, at.Z + 1)]
            : new[] { Arena.Dummy(at.X + 2, at.Z + 4), Arena.Dummy(at.X + 2.4f, at.Z + 4.1f) };
        player.Step(2);
        hero.health!.Damage(12, Color.Red, 1);
        foreach (var foe in foes) foe.health!.Damage(22, Color.White, 1);
        for (int frame = 0; frame < 20; frame++)
        {
            player.Step();
            player.FailOnOverlaps();
        }
        var shown = player.World.FindAll<UIHealthBar>().Where(bar => bar.isVisible && bar.root.Host.Get<Refereed>() is { IsFaded: false })
            .Select(bar => bar.health!.Host).ToList();
        Assert.Contains(hero.Host, shown);
        if (foes.Length > 1) Assert.All(foes, foe => Assert.Contains(foe.Host, shown));
    }

    /// <summary>
    /// Through the first room, the guide's every line is read whole while it is up: its words hang just above or below the guide, off
    /// the bars, the numbers and the HUD, or, where no room is so near, show in their own place with the guide's name and face, never
    /// far off it and never faded away. The key line used to stand some 190 px above the guide, and faded once it was kept near.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheGuidesLinesHangByItOrStandInTheirOwnPlaceAndAreAlwaysRead(int width, int height)
    {
        using var player = InTheFirstDungeon(width, height, out var sheet, out _);
        var bubble = UIBattleSpeechBubble.instance;
        var (near, docked, frames) = (0, 0, 0);
        player.WaitFor("Over here, little dragon!");
        // Alone in the open, the call hangs over the guide.
        Assert.False(bubble.IsDocked);
        near++;
        player.Hold(Key.W, 0.7f);
        player.WaitUntil(() => bubble.speechTextLabel.Text == sheet.GuideLines[0], seconds: 1);
        new Fighter(player) { UsesUltimate = false }.FightUntil(() =>
        {
            if (bubble.root.IsActiveSelf && frames++ % 3 == 0)
            {
                var line = bubble.speechTextLabel.Text;
                Assert.True(player.Sees(line), $"\"{line}\" is up but not drawn at {width} × {height}.");
                Assert.True(player.Shown<Label>().Count(label => label.PlainText == line) == 1, $"\"{line}\" is drawn twice.");
                if (bubble.IsDocked) docked++;
                else near++;
                player.FailOnOverlaps();
            }
            return DungeonManager.instance.isCurrentRoomFinished;
        });
        Assert.True(near > 0 && near + docked > 10, $"The guide's words showed by it {near} times and in their own place {docked}.");
    }

    /// <summary>
    /// Every line of the guide, its calls and every dungeon's lines, said in the middle of a crowd of foes whose bars fill the room:
    /// by the speaker or in their own place at the top, the words lie over no bar. In their own place they used to stand over the
    /// bars of the foes at the top of the room, since they keep to that place and found no room so near it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheGuidesLinesKeepOffTheBarsOfACrowd(int width, int height)
    {
        using var player = Arena.Enter(isArmed: false).Resize(width, height);
        var speaker = Arena.Dummy(0, 3);
        // A bar's width or so apart, from behind the hero to the far wall.
        for (float x = -8; x <= 8; x += 2)
            for (float z = -2; z <= 12; z += 1.5f)
                Arena.Dummy(x, z).health!.Damage(1, Color.Red, 1);
        // The bars of those hit stay up; the numbers of the hits go.
        player.Wait(3);
        var guide = Companions.Guide().Get<DungeonGuideSpeech>();
        var lines = guide.phrases.Concat(DungeonSheets.All.SelectMany(sheet => sheet.GuideLines)).ToList();
        guide.Host.DestroyNow();
        var bubble = UIBattleSpeechBubble.instance;
        int docked = 0;
        foreach (var line in lines)
        {
            bubble.Show(speaker.Host, Companions.GuideName, line, seconds: 5);
            player.Wait(0.5f);
            Assert.True(player.Sees(line), $"\"{line}\" is up but not drawn at {width} × {height}.");
            if (bubble.IsDocked) docked++;
            player.FailOnOverlaps();
        }
        Assert.True(docked > 0, $"No line found the crowd so thick that it showed in its own place at {width} × {height}.");
    }

    /// <summary>A new village at this size of window, its hero, of the first breed, dropped into the first dungeon's first room.</summary>
    static Player InTheFirstDungeon(int width, int height, out DungeonSheet sheet, out Actor hero)
    {
        var player = Player.In(Situations.NewVillage).Resize(width, height);
        sheet = DungeonSheets.All[0];
        hero = player.DropIntoDungeon(sheet.Name, Breeds.All[0], sheet.HeroLevel);
        return player;
    }

    /// <summary>
    /// The camera carries a dragon's wish and a full store's badge under every piece of the HUD and against every edge of the window:
    /// each moves off at once, rather than when it next appears.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void WhatTheCameraCarriesUnderTheHudOrToTheEdgeMovesOffAtOnce(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon().Then(() => Seed.Item(Items.Food, Account.instance.inventory.Capacity(Items.Food))))
            .Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        var bubble = pip.thoughtBubbleFloater;
        player.Wait(1);
        var store = player.World.FindAll<Storage>().First(storage => storage.floatingFullDisplay is { IsActiveSelf: true });
        var full = store.floatingFullDisplay!.GetBelow<Label>();
        var window = new Area(0, 0, width, height);
        Vector2[] edges = [new(0, height / 2f), new(width, height / 2f), new(width / 2f, 0), new(width / 2f, height)];
        var spots = HudPiece.All.Select(piece => piece.Host.Rect.ScreenArea.Center).Concat(edges).ToList();
        int carried = 0;
        foreach (var spot in spots)
        {
            Carry(bubble.GetAnchorWorldPosition(), spot);
            player.Step(3);
            var home = bubble.ScreenAreaOver(pip.StandingPlace);
            if (HudPiece.AnyOverlaps(home) || !Inside(window, home)) carried++;
            // A wish that the edge would cut and that cannot come wholly in within its stray fades, and its marker at the edge
            // stands in for it; one that shows lies inside the window and off the HUD.
            var cloud = bubble.thoughtBubbleNode.Rect.ScreenArea;
            Assert.False(player.Sees(bubble.thoughtBubbleNode) && cloud.Overlaps(window) && (HudPiece.AnyOverlaps(cloud) || !Inside(window, cloud)),
                $"The wish at {cloud} carried to {spot}.");
            Assert.True(Inside(window, cloud) || !cloud.Overlaps(window) || player.Sees(bubble.OffscreenIndicator!.offscreenIndicator),
                $"The wish faded at {cloud}, carried to {spot}, with no marker at the edge.");
            player.FailOnOverlaps();

            Carry(store.Host.Position, spot);
            player.Step(3);
            player.FailOnOverlaps();
            var badge = full.Host.Rect.ScreenArea;
            Assert.True(!player.Sees(full) || Inside(window, badge) && !HudPiece.AnyOverlaps(badge), $"Full at {badge} carried to {spot}.");
        }
        Assert.True(carried >= spots.Count / 2, $"The camera carried the wish under the HUD or to the edge only {carried} times.");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ANewPetsBannerKeepsOffTheTaskCard(int width, int height)
    {
        using var player = Player.In(Situations.WithTutorials(story => story.Task("Bell", "Ring the bell", Icons.Music, (Items.Coin, 50),
            Heard("bell"))).Then(() => Seed.Item(Items.PetEgg, 1)));
        player.Resize(width, height);
        player.WaitFor("Ring the bell");
        var incubator = player.Owned<Incubator>(StructureNames.Incubator);
        player.BringIntoView(incubator.Host.Position);
        player.Tap(incubator.floaterInstance!.canHatchView);
        player.WaitFor("A new pet!");
        player.Wait(1);
        Assert.True(player.Sees("Ring the bell"), "The task card left the screen.");
        player.FailOnOverlaps();
    }

    /// <summary>
    /// What hangs over the village goes for the new pet's close-up and comes back after it: a full patch's bubble, a dragon's wish and
    /// its name stood round the pet.
    /// </summary>
    [Fact]
    public void ANewPetsRevealClearsWhatHangsOverTheVillage()
    {
        using var player = Player.In(WishingByAFullPatch.Then(() => Seed.Item(Items.PetEgg, 1)));
        var (patch, pip) = ShowAWishByTheFullPatch(player);
        Assert.True(player.Sees(patch.floatingDisplayInstance!.root) && player.Sees(pip.thoughtBubbleFloater.thoughtBubbleNode));
        var incubator = player.Owned<Incubator>(StructureNames.Incubator);
        player.BringIntoView(incubator.Host.Position);
        player.Tap(incubator.floaterInstance!.canHatchView);
        player.WaitFor("A new pet!");
        // The reveal's blocker covers them, so what counts is whether they are drawn at all.
        var floating = IVillageCanvases.instance.floatingLayer;
        Assert.Empty(floating.FindAllBelow<Image>(includeInactive: true).Where(image => image.Host.IsActiveInHierarchy)
            .Select(image => image.Host.Name));

        player.Tap("Welcome!");
        player.BringIntoView(patch.Host.Position);
        player.Wait(1);
        Assert.True(player.Sees(patch.floatingDisplayInstance!.root), "The patch's bubble did not come back.");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ASpeakersPortraitKeepsOffTheHud(int width, int height)
    {
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story => story.Task("Bell", "Ring the bell", Icons.Music, (Items.Coin, 50),
            veska.Says("Did you see the chest? Tap it to see what's inside."), Steps.Until(Heard("bell")))));
        player.Resize(width, height);
        player.WaitFor("Did you see the chest?");
        player.Wait(1);
        Assert.True(player.Sees("Ring the bell"), "The task card left the screen.");
        var portrait = UISpeech.instance.portrait.Host.Rect.ScreenArea;
        Assert.DoesNotContain(HudPiece.All, piece => piece.Host.Rect.ScreenArea.Overlaps(portrait));
        player.FailOnOverlaps();
    }

    static readonly Situation WishingByAFullPatch = Situations.WithDragon().Then(() =>
    {
        Seed.Building(BerryPatch, cell: (18, -48));
        Seed.Item(Items.Food, Account.instance.inventory.Capacity(Items.Food));
    });

    /// <summary>Lets the patch's crop grow full and the dragon wish for sleep, with the patch in view.</summary>
    static (Producer Patch, Dragon Pip) ShowAWishByTheFullPatch(Player player)
    {
        player.SkipTime(TimeSpan.FromMinutes(3));
        var patch = player.Owned<Producer>(BerryPatch);
        var pip = player.DragonOf(Breeds.Fire);
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        player.BringIntoView(patch.Host.Position);
        player.Wait(1);
        return (patch, pip);
    }

    /// <summary>
    /// A dragon that stands under a full berry patch's bubble: the bubble and the wish give way to each other, and neither covers the
    /// dragon's name.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AWishAndAStructuresBubbleKeepOffEachOtherAndTheName(int width, int height)
    {
        using var player = Player.In(WishingByAFullPatch).Resize(width, height);
        var (patch, pip) = ShowAWishByTheFullPatch(player);
        Assert.True(patch.floatingDisplayInstance is { root.IsActiveInHierarchy: true }, "The patch shows no bubble.");
        int met = 0, faded = 0;
        // Pip stands at each spot around the patch, in world units, and where his wish would meet the bubble the two must part.
        for (float x = -4; x <= 4; x += 1)
            for (float z = -4; z <= 4; z += 1)
            {
                pip.viewRoot.Position = patch.Host.Position + new Vector3(x, 0, z);
                player.Step();
                var wish = pip.thoughtBubbleFloater.ScreenAreaOver(pip.StandingPlace);
                if (!wish.Overlaps(patch.floatingDisplayInstance!.root.Rect.ScreenArea)) continue;
                met++;
                player.Step(2);
                var cloud = pip.thoughtBubbleFloater.thoughtBubbleNode.Rect.ScreenArea;
                var bubble = patch.floatingDisplayInstance.root.Rect.ScreenArea;
                var name = pip.dragonFloater.nameLabel.Host.Rect.ScreenArea;
                // Where no room is left by its dragon's head, the wish fades rather than drift off to read as another's.
                if (pip.thoughtBubbleFloater.thoughtBubbleNode.Get<Refereed>().IsFaded) faded++;
                else
                {
                    Assert.False(cloud.Intersection(bubble) is { Width: > 2, Height: > 2 } && player.Sees(patch.floatingDisplayInstance.quantityLabel),
                        $"The wish at {cloud} and the bubble at {bubble}.");
                    Assert.False(cloud.Intersection(name) is { Width: > 2, Height: > 2 } && player.Sees(pip.dragonFloater.nameLabel),
                        $"The wish at {cloud} over the name at {name}.");
                }
                player.FailOnOverlaps();
            }
        Assert.True(met > faded, $"The wish never met the patch's bubble and showed: it met it {met} times and faded {faded}.");
    }

    /// <summary>
    /// A dragon strolls past a full berry patch's bubble while the camera pans, and a story hides every floater for a moment on the way:
    /// frame by frame, the one of the two that gave way first keeps giving way while they meet, rather than the two trading places
    /// under the finger, and neither covers the other.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void OfAWishAndABubbleThatMeetTheSameGivesWayFrameByFrame(int width, int height)
    {
        using var player = Player.In(WishingByAFullPatch).Resize(width, height);
        var (patch, pip) = ShowAWishByTheFullPatch(player);
        var (wish, bubble) = (pip.thoughtBubbleFloater.thoughtBubbleNode.Get<Refereed>(), patch.floatingDisplayInstance!.root.Get<Refereed>());
        var (from, to) = (patch.Host.Position + new Vector3(-1.5f, 0, 1.5f), patch.Host.Position + new Vector3(1.5f, 0, -1.5f));
        string? giver = null;
        int met = 0;
        for (int frame = 0; frame <= 60; frame++)
        {
            pip.viewRoot.Position = Vector3.Lerp(from, to, frame / 60f);
            Carry(patch.Host.Position, new(width * (0.4f + frame / 300f), height * 0.5f));
            if (frame == 30)
            {
                FloaterManager.instance.BeginSuppressingFloaters(null, "a story");
                player.Step();
                FloaterManager.instance.StopSuppressingFloaters();
            }
            player.Step();
            var bubbleHome = patch.floatingDisplayInstance.root.Rect.ScreenArea;
            bubbleHome = bubbleHome with { X = bubbleHome.X - bubble.Nudge.X, Y = bubbleHome.Y - bubble.Nudge.Y };
            if (pip.thoughtBubbleFloater.ScreenAreaOver(pip.StandingPlace).Intersection(bubbleHome) is not { Width: > 2, Height: > 2 })
            {
                giver = null;
                continue;
            }
            met++;
            var gave = (Wish: GaveWay(wish), Bubble: GaveWay(bubble));
            Assert.False(gave is (false, false), $"Neither gave way in frame {frame}.");
            player.FailOnOverlaps();
            // Both may give way, each to something else as well, as the wish to the window's edge.
            if (gave is (true, true)) continue;
            var now = gave.Wish ? "the wish" : "the bubble";
            Assert.True(giver is null || giver == now, $"In frame {frame} {now} gave way, where {giver} did before.");
            giver = now;
        }
        Assert.True(met > 10, $"The wish met the bubble in only {met} frames.");
    }

    /// <summary>
    /// A dragon's wish that the arrow points at keeps its place under the arrow, so that a tap aimed at it before the arrow came still
    /// lands on it; were it to give way, it would flee the arrow that follows it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AWishThatTheArrowPointsAtKeepsItsPlace(int width, int height)
    {
        using var player = Player.In(Situations.WithDragon()).Resize(width, height);
        var pip = player.DragonOf(Breeds.Fire);
        var bubble = player.ShowWishInView(pip, MinigameNames.LookAtMe);
        var aimed = bubble.thoughtBubbleNode.Rect.ScreenArea;

        var target = bubble.thoughtBubbleNode.Find<TutorialTarget>()!;
        UITutorialArrow.instance.ShowOutsideTutorial(target, () => false);
        for (int frame = 0; frame < 20; frame++)
        {
            player.Step();
            var now = bubble.thoughtBubbleNode.Rect.ScreenArea;
            Assert.True(Vector2.Distance(now.Center, aimed.Center) < 2, $"The wish fled the arrow from {aimed} to {now}.");
        }
        Assert.True(UITutorialArrow.instance.IsVisible(), "The arrow never showed.");
        player.TapAt(aimed.Center);
        Assert.True(UIDragonWantsToDoMinigamePanel.instance.IsActive(), "The tap aimed at the wish missed it.");
    }

    /// <summary>
    /// The arrow at a dragon's wish, which hangs over the world, is not drawn over a menu opened above the wish, and comes back to it
    /// once the menu closes.
    /// </summary>
    [Fact]
    public void AnArrowAtAWishWaitsUnseenWhileAMenuIsOpen()
    {
        using var player = Player.In(Situations.WithDragon());
        var bubble = player.ShowWishInView(player.DragonOf(Breeds.Fire), MinigameNames.LookAtMe);
        var target = bubble.thoughtBubbleNode.Find<TutorialTarget>()!;
        var arrow = UITutorialArrow.instance;
        arrow.ShowOutsideTutorial(target, () => false);
        player.Step(2);
        Assert.True(arrow.IsVisible(), "The arrow never showed.");
        player.Tap("Build");
        player.Step(2);
        Assert.False(arrow.IsVisible(), "The arrow is drawn over the build menu.");
        player.CloseMenu();
        player.Step(2);
        Assert.True(arrow.IsVisible() && arrow.IsPointingAt(target), "The arrow did not come back to the wish.");
    }

    /// <summary>
    /// The arrow at each thing in the village that it can point at, and at each sign over one, in each shipped village and each shape of
    /// window, with the camera carrying the thing under every piece of the HUD and against every edge of the window: the arrow stays off
    /// the HUD, and in the window while the thing is, pointing up from below at what stands at the window's top, or waits unseen where
    /// it could only be drawn in beside the thing.
    /// </summary>
    [Theory]
    [MemberData(nameof(InputJourneys.Screens), MemberType = typeof(InputJourneys))]
    public void AnArrowAtAnythingInTheVillageKeepsOffTheHudAndInTheWindow(string situationName)
    {
        var situation = (Situation)typeof(Situations).GetProperty(situationName)!.GetValue(null)!;
        using var player = Player.In(situation);
        var arrow = UITutorialArrow.instance;
        var failures = new List<string>();
        int looks = 0;
        foreach (var size in Sizes)
        {
            var (width, height) = ((int)size[0], (int)size[1]);
            player.Resize(width, height);
            Vector2[] edges = [new(0, height / 2f), new(width, height / 2f), new(width / 2f, 0), new(width / 2f, height)];
            var spots = HudPiece.All.Select(piece => piece.Host.Rect.ScreenArea.Center).Concat(edges).ToList();
            foreach (var target in TutorialTarget.all.Where(IsOverTheVillage).ToList())
            {
                arrow.ShowOutsideTutorial(target, () => false);
                player.WaitForCamera();
                foreach (var spot in spots)
                {
                    Carry(PointOf(target), spot);
                    player.Step(3);
                    if (!arrow.IsVisible() || IsWaiting(arrow)) continue;
                    looks++;
                    var drawn = ArrowArea(arrow);
                    if (HudPiece.All.FirstOrDefault(piece => piece.Host.Rect.ScreenArea.Intersection(drawn) is { Width: > 2, Height: > 2 }) is { } hud)
                        failures.Add($"{width}×{height}: the arrow at {target.Host.Path} carried to {spot} lies at {drawn} over the HUD's {hud.Host.Name}.");
                    var window = new Area(0, 0, width, height);
                    if (window.Contains(VillageCanvas.ScreenPointOf(PointOf(target)).XY()) && !Inside(window, drawn))
                        failures.Add($"{width}×{height}: the arrow at {target.Host.Path} carried to {spot} lies at {drawn}, out of the window.");
                }
                arrow.Hide();
            }
        }
        Assert.True(looks > 0, "The arrow never showed.");
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(20)));

        static Vector3 PointOf(TutorialTarget target) => target.Host.FindAbove<UIWorldAnchoredFloater>() is { } floater
            ? floater.GetAnchorWorldPosition()
            : (target.anchor ?? target.Host).Position;
    }

    /// <summary>
    /// The arrow that Go shows at each thing in the working village, and at each sign over one, is drawn whole from the moment the
    /// camera's glide ends and all through the swell by which it answers, in each shape of window: a toast that lay along its shaft
    /// kept it unseen for as long as the toast was up, and at the window's top the swell grew it out of the window, where it waited.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnArrowThatGoShowsIsSeenAtOnceThoughAToastIsUp(int width, int height)
    {
        using var player = Player.In(Situations.WorkingVillage).Resize(width, height);
        var arrow = UITutorialArrow.instance;
        var failures = new List<string>();
        foreach (var target in TutorialTarget.all.Where(IsOverTheVillage).ToList())
        {
            UIAnnouncement.Refuse("Wait until the camera stops.");
            player.Step(2);
            arrow.ShowOutsideTutorial(target, () => false);
            player.WaitForCamera();
            var toast = UIAnnouncement.instance.placement!;
            for (int frame = 0; frame < 40 && arrow.IsVisible(); frame++, player.Step())
                if ((Newcomer.ArrowUnseen() ?? (!toast.IsFaded && toast.Host.Rect.ScreenArea.Overlaps(ArrowArea(arrow)) ? "the toast over it" : null))
                    is { } unseen)
                {
                    failures.Add($"frame {frame}: {unseen}");
                    break;
                }
            arrow.Hide();
        }
        Assert.True(failures.Count == 0, $"{width} x {height}:\n" + string.Join("\n", failures.Take(20)));
    }

    static bool IsOverTheVillage(TutorialTarget target) => target.isPointable && target.Host.IsActiveInHierarchy
        && (target.Host.Find<LayoutRect>() is null || target.Host.FindAbove<UIWorldAnchoredFloater>() is not null);

    /// <summary>A finished task's banner keeps off the HUD's buttons all through its pop, whose swell grows it past its size.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AFinishedTasksBannerKeepsOffTheHudAsItPops(int width, int height)
    {
        using var player = Player.In(Situations.WorkingVillage).Resize(width, height);
        var overlay = UIRecommendedQuestOverlay.instance;
        var popup = overlay.questPopupPanelPrefab.Clone(overlay.Host.Parent);
        popup.Show("Rebuild the Storm Nest", overlay.panelAnimator, UIQuestPopupPanel.State.CompleteObjective);
        for (int frame = 0; frame < 60; frame++)
        {
            player.Step();
            player.FailOnOverlaps();
        }
        Assert.True(player.Sees("OBJECTIVE COMPLETE"), "The banner never showed.");
    }

    /// <summary>
    /// An arrow that lies inside a card of the build menu gives way to the card's description while its info is open, and comes back
    /// once it closes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnArrowInACardGivesWayToItsInfo(int width, int height)
    {
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.Tap("Build");
        var card = player.World.FindAll<UIBuildOption>().First(option => option.structure.structureName == LumberMill);
        var arrow = UITutorialArrow.instance;
        arrow.ShowOutsideTutorial(card.Host.Get<TutorialTarget>(), isDone: static () => false);
        // Past the swell by which it answers the call.
        player.Wait(1);
        Assert.True(arrow.IsVisible(), "The arrow never came.");
        player.FailOnOverlaps();

        player.Tap(card.Host.FindAllBelow<Button>().Single(button => button.Host.Name == $"{Icons.Info.Name} Button"));
        player.Wait(0.5f);
        Assert.True(player.Sees(card.descriptionText), "The info did not open.");
        player.FailOnOverlaps();

        player.Tap(card.infoOverlay);
        player.Wait(0.5f);
        Assert.True(arrow.IsVisible() && arrow.IsPointingAt(card.Host.Get<TutorialTarget>()), "The arrow did not come back.");
    }

    /// <summary>
    /// An arrow at a piece of the HUD waits unseen while a menu's dim lies over its target, here the naming panel's and the Pets menu's
    /// over the name plate, and comes back once the menu closes.
    /// </summary>
    [Fact]
    public void AnArrowWaitsUnseenUnderAMenusDim()
    {
        using var player = Player.In(Situations.WorkingVillage);
        var arrow = UITutorialArrow.instance;
        arrow.ShowOutsideTutorial("Village Name", errorIfTagNotFound: true, isDone: static () => false);
        player.Wait(0.5f);
        Assert.True(arrow.IsVisible(), "The arrow never came.");
        var naming = player.World.FindAll<UIChooseNameMenu>().Single();
        var pets = player.World.FindAll<UIPetSelectMenu>().Single();
        foreach (var (open, close) in new (Action, Action)[] { (naming.Show, naming.Hide), (pets.Show, pets.Hide) })
        {
            open();
            player.Wait(0.5f);
            Assert.False(arrow.IsVisible(), "The arrow stays bright over the dim.");
            close();
            player.Wait(0.5f);
            Assert.True(arrow.IsVisible(), "The arrow did not come back once the menu closed.");
        }
    }

    /// <summary>
    /// An arrow hides neither what it points at nor what stands beside it: at the Dragons button it points from a side other than Pets', and at
    /// a dungeon's entrance it and the entrance's sword keep apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnArrowHidesNeitherItsTargetNorWhatIsBesideIt(int width, int height)
    {
        using var player = Player.In(Situations.AtTheDens).Resize(width, height);
        var arrow = UITutorialArrow.instance;
        arrow.ShowOutsideTutorial(DragonTags.DragondexButton, errorIfTagNotFound: true, isDone: static () => false);
        player.Wait(0.5f);
        Assert.True(arrow.IsVisible(), "The arrow never came.");
        // Pets stands right above Dragons, where an arrow pointing down would lie.
        Assert.False(arrow.downArrow.IsActiveSelf, "The arrow points down at Dragons, over Pets.");
        player.FailOnOverlaps();

        arrow.Hide();
        var entrance = player.EntranceOf(DungeonNames.MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        player.Wait(0.5f);
        Assert.True(player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Exists(sword => sword.root.IsActiveInHierarchy), "No sword.");
        arrow.ShowOutsideTutorial(entrance.Host.Get<TutorialTarget>(), isDone: static () => false);
        player.Wait(1);
        var sword = player.World.FindAll<UIDungeonEntranceFloatingDisplay>()[0].root.Rect.ScreenArea;
        Assert.False(ArrowArea(arrow).Overlaps(sword), $"The arrow at {ArrowArea(arrow)} lies over the sword at {sword}.");
        player.FailOnOverlaps();
    }

    /// <summary>
    /// An arrow among what hangs over its target stays in the window, where its tap lands, and hides none of it: here an egg's timer,
    /// and a dragon's name and wish, stand in a column over the egg high in the window, and a tap on the arrow is the way to the egg.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnArrowAmongMarkersStaysWithinReachAndHidesNone(int width, int height)
    {
        using var player = Player.In(Situations.BreedingAge.Then(() => Seed.Building(Egg(Breeds.Lava)))).Resize(width, height);
        var egg = player.EggOf(Breeds.Lava);
        var pip = player.DragonOf(Breeds.Fire);
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        var arrow = UITutorialArrow.instance;
        arrow.ShowOutsideTutorial(egg.Host.Get<TutorialTarget>(), isDone: static () => false);
        player.WaitForCamera();
        // The egg sits high in the window, where little room is left above it.
        player.BringIntoView(egg.Host.Position - new Vector3(0, 0, 6));
        int stacked = 0;
        // Pip stands ever farther behind the egg, in world units, so that his name and wish climb the column over it.
        for (float z = 0; z <= 3; z += 0.5f)
        {
            pip.viewRoot.Position = egg.Host.Position + new Vector3(0, 0, z);
            player.Step(3);
            var tip = arrow.root.FindAllBelow<Button>().Single(button => button.Host.IsActiveInHierarchy);
            // Where the wish hangs from before anything gives way.
            var (hangs, timer) = (pip.thoughtBubbleFloater.thoughtBubbleNode.Parent!.Rect.ScreenArea.Center, egg.floaterInstance!.root.Rect.ScreenArea);
            if (hangs.X > timer.X - timer.Width && hangs.X < timer.Max.X + timer.Width) stacked++;
            var drawn = ArrowArea(arrow);
            Assert.True(drawn.Min is { X: >= 0, Y: >= 0 } && drawn.Max.X <= width && drawn.Max.Y <= height && player.CanTap(tip.Host),
                $"With Pip {z} behind the egg the arrow at {drawn} is out of the window or takes no tap.");
            foreach (var (name, shown) in new[] { ("wish", pip.thoughtBubbleFloater.thoughtBubbleNode), ("name", pip.dragonFloater.nameLabel.Host) })
                Assert.False(drawn.Intersection(shown.Rect.ScreenArea) is { Width: > 2, Height: > 2 } && player.Sees(shown),
                    $"With Pip {z} behind the egg the arrow at {drawn} hides his {name} at {shown.Rect.ScreenArea}.");
        }
        Assert.True(stacked > 0, "The wish never hung over the egg.");
    }

    /// <summary>
    /// The arrow at each cell of a list in the build, task and dragon menus, at each shape of window, lies within the list's visible part
    /// and straight at the cell, its tip on the cell, and covers none of the other cells: a corner between cells is shared by up to four,
    /// and the list's frame holds tabs.
    /// </summary>
    [Fact]
    public void AnArrowAtACellOfAListLiesInsideTheListStraightAtTheCell()
    {
        using var player = Player.In(Situations.MidGame);
        var arrow = UITutorialArrow.instance;
        var failures = new List<string>();
        int looks = 0;
        foreach (var size in Sizes)
        {
            var (width, height) = ((int)size[0], (int)size[1]);
            player.Resize(width, height);
            foreach (var opener in new[] { "Build Button", "Tasks Button", "Dragons Button" })
            {
                player.TapNamed(opener);
                player.Wait(0.5f);
                var cells = TutorialTarget.all.Where(target => target.Host.IsActiveInHierarchy && target.Host.FindAbove<ScrollView>() is not null)
                    .ToList();
                foreach (var cell in cells)
                {
                    player.ScrollTo(cell.Host);
                    arrow.ShowOutsideTutorial(cell, () => false);
                    player.Step(3);
                    if (!arrow.IsVisible()) continue;
                    looks++;
                    var drawn = ArrowArea(arrow);
                    var list = cell.Host.FindAbove<ScrollView>()!.Viewport.ScreenArea;
                    var aimed = cell.Host.Rect.ScreenArea;
                    var where = $"{width}×{height}: the arrow at {cell.Host.Path} lies at {drawn}";
                    if (arrow.southWestArrow.IsActiveSelf || arrow.southEastArrow.IsActiveSelf)
                        failures.Add($"{where} at a corner of the cell {aimed}.");
                    if (drawn.Intersection(list.Grown(2)) != drawn)
                        failures.Add($"{where}, out of the list's visible part {list}.");
                    // The arrow bobs toward its cell and back, a quarter of its length.
                    if (!drawn.Grown(drawn.Width * 0.3f).Overlaps(aimed))
                        failures.Add($"{where}, away from the cell {aimed}.");
                    // Over another cell it reads as pointing at that one.
                    foreach (var other in cells.Where(other => other != cell && other.Host.IsActiveInHierarchy
                        && other.Host.Rect.ScreenArea.Intersection(list).Overlaps(drawn.Grown(-2))))
                        failures.Add($"{where}, over the cell {other.Host.Path} at {other.Host.Rect.ScreenArea}.");
                    // Once it has swollen to its size, as it does on showing.
                    player.Wait(UITutorialArrow.CallSeconds);
                    failures.AddRange(OverlapInspector.Inspect(player.World).Select(overlap => $"{where}: {overlap}"));
                    arrow.Hide();
                }
                player.CloseMenu();
            }
        }
        Assert.True(looks > 0, "The arrow never showed.");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>Whether the arrow's shown pointer waits unseen for room along its shaft.</summary>
    static bool IsWaiting(UITutorialArrow arrow) =>
        arrow.root.Children.Any(pointer => pointer.IsActiveSelf && pointer.Get<Refereed>().IsFaded);

    /// <summary>The arrow's picture as drawn, in screen pixels.</summary>
    static Area ArrowArea(UITutorialArrow arrow) =>
        arrow.root.FindAllBelow<Image>().Where(image => image.Host.IsActiveInHierarchy && image.Host.Name == "Arrow").Select(image => image.Host.Rect.ScreenArea)
            .Aggregate((one, other) => Area.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    /// <summary>
    /// A toast over an open panel that leaves no room beside it keeps off the panel's rows and headings: over the Tasks panel, and over
    /// the dungeon's menu, where a grey dragon's card says why it cannot go.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AToastKeepsOffAnOpenPanelsWords(int width, int height)
    {
        using var player = Player.In(Situations.AtTheDens);
        player.Resize(width, height);
        player.Tap("Tasks");
        player.Wait(0.5f);
        UIAnnouncement.Refuse("There is no shortcut for this task. Its title says what to do.");
        player.Wait(1);
        Assert.True(player.Sees(UIAnnouncement.instance.text), "The words over the Tasks panel never showed.");
        player.FailOnOverlaps();
        player.CloseMenu();

        var entrance = player.EntranceOf(DungeonNames.MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        player.Tap(player.World.FindAll<UIDungeonEntranceFloatingDisplay>().Single(floater => floater.dungeonEntrance == entrance)
            .bounceableNode.Host.Children[0]);
        player.WaitFor("DUNGEON I");
        player.ChooseDragon(Breeds.Leaf);
        player.WaitFor("Keep breeding to collect a Leaf Dragon", seconds: 1);
        player.Wait(0.5f);
        player.FailOnOverlaps();
    }

    /// <summary>A full store's notice waits while someone speaks, also between two lines, and then stays long enough to be read.</summary>
    [Fact]
    public void ANoticeWaitsForTheTalkToEndAndStaysToBeRead()
    {
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story => story.Scene("Talk",
            veska.Says("Welcome to the sanctuary!"), veska.Says("Let me show you around."))));
        player.WaitFor("Welcome to the sanctuary!");
        const string notice = "No room for 5 Energy. Build or upgrade a Warehouse to hold more.";
        UIAnnouncement.Refuse(notice);
        NeverSees(For(2), "over the first line");
        player.Tap("Welcome to the sanctuary!");
        NeverSees(() => player.Sees("Let me show you around."), "between the lines");
        NeverSees(For(2), "over the second line");
        player.Tap("Let me show you around.");
        player.WaitFor(notice, seconds: 1.5f);
        var shownAt = player.World.Clock.UnscaledNow;
        while (player.Sees(notice)) player.Step();
        Assert.InRange(player.World.Clock.UnscaledNow - shownAt, 4, 6);

        void NeverSees(Func<bool> isOver, string when)
        {
            for (int frame = 0; !isOver(); frame++)
            {
                Assert.True(frame < 600, $"Nothing came {when}.");
                player.Step();
                Assert.False(player.Sees(notice), $"The notice showed {when}.");
            }
        }

        Func<bool> For(double seconds)
        {
            var end = player.World.Clock.UnscaledNow + seconds;
            return () => player.World.Clock.UnscaledNow >= end;
        }
    }

    /// <summary>
    /// The words on a grey Go, raised while a building is being placed, keep off the building and its buttons wherever it is dragged:
    /// where the camera brought it, and then where the words stood.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AGreyGosWordsKeepOffTheBuildingBeingPlaced(int width, int height)
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.SideTask("Mill", "Build a mill", Icons.Quests, (Items.Coin, 50), Built(LumberMill), Always()))
            .Then(() => Seed.Item(Items.Wood, 500)));
        player.Resize(width, height);
        var go = UIRecommendedQuestOverlay.instance.goButton;
        player.WaitUntil(() => go.Interactable && player.CanTap(go.Host));
        var patch = player.StartPlacing(BerryPatch);
        var words = UIAnnouncement.instance.text.Host.Parent!;
        player.TapAt(go.Host.Rect.ScreenArea.Center);
        player.WaitFor("Place the building, or put it back, first.", seconds: 1);
        player.Wait(0.5f);
        KeepsOff("where the camera brought it");

        var grip = player.GripOn(patch);
        player.Drag(grip, grip + words.Rect.ScreenArea.Center - BuildingArea().Center);
        player.Wait(0.5f);
        KeepsOff("dragged under them");

        Area BuildingArea()
        {
            var box = patch.Host.Get<BoxCollider>();
            return WorldPanCameraController.instance.controlledCamera.ScreenAreaOf(new Bounds(box.Center, box.Size), patch.Host.WorldMatrix);
        }

        void KeepsOff(string where)
        {
            Assert.True(player.Sees(UIAnnouncement.instance.text), $"The words went with the building {where}.");
            var shown = words.Rect.ScreenArea;
            foreach (var (what, area) in new[] { ("building", BuildingArea()), ("cancel", player.FindNamed("Cancel Placement").Rect.ScreenArea) })
                Assert.False(shown.Intersection(area) is { Width: > 2, Height: > 2 }, $"The words at {shown} lie over the {what} at {area}, {where}.");
            player.FailOnOverlaps();
        }
    }

    /// <summary>
    /// A story's line whose turn comes while a menu is open, or a building is being placed, waits with its dim until the stage is
    /// free; one whose turn comes while a building is selected lets go of it, since the selection's menu stands where the line shows.
    /// </summary>
    [Fact]
    public void AStoryLineWaitsForAnOpenMenuAndLetsGoOfTheSelection()
    {
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using var player = Player.In(Situations.WithTutorials(story => story.Scene("Talk",
            Steps.Until(Heard("menu")), veska.Says("Is that the build menu?"),
            Steps.Until(Heard("placing")), veska.Says("Right there?"),
            Steps.Until(Heard("selected")), veska.Cheers("What a fine Town Hall!"))).Then(() => Seed.Item(Items.Wood, 500)));
        player.Tap("Build");
        WaitsWhile("menu", "Is that the build menu?", player.CloseMenu);
        player.StartPlacing(LumberMill);
        WaitsWhile("placing", "Right there?", () => player.TapNamed("Cancel Placement"));

        player.Select(player.Owned(TownHall));
        EventQueue.instance.Queue(new TutorialEvent("selected"));
        player.WaitFor("What a fine Town Hall!", seconds: 1);
        Assert.False(UIContextMenu.instance.IsActive() || Structure.selection is not null, "The selection stayed under the line.");

        void WaitsWhile(string cue, string line, Action freeTheStage)
        {
            EventQueue.instance.Queue(new TutorialEvent(cue));
            for (int frame = 0; frame < 60; frame++)
            {
                player.Step();
                Assert.False(player.Sees(line) || UIScreenDim.instance.isDimmed, $"\"{line}\" or its dim came while the stage was taken.");
            }
            freeTheStage();
            player.WaitFor(line, seconds: 1);
            Assert.True(UIScreenDim.instance.isDimmed, $"\"{line}\" came without its dim.");
            player.Tap(line);
            player.WaitUntil(() => !UISpeech.instance.IsVisible(), seconds: 1);
        }
    }

    [Fact]
    public void AnUnlockCheerStandsInForTheRestOfItsCell()
    {
        using var player = Player.In(Situations.BreedingAge);
        player.Tap("Dragons");
        player.Tap("FIRE");
        player.Tap(MinigameNames.Sleep);
        int frames = 0;
        while (player.Shown<Label>().FirstOrDefault(label => label.Host.FindAbove<UIFloatingText>() is not null) is { } cheer)
        {
            var area = cheer.Host.Rect.ToScreen(cheer.TextArea);
            var covered = player.Shown<Label>().Where(label => label != cheer && label.Host.Rect.ToScreen(label.TextArea).Overlaps(area));
            Assert.True(!covered.Any(), $"After {frames} frames the cheer covers \"{string.Join("\", \"", covered.Select(label => label.PlainText))}\".");
            player.Step();
            frames++;
        }
        Assert.True(frames > 30, $"The cheer showed for {frames} frames.");
        player.WaitUntil(() => player.Sees(MinigameNames.Sleep), seconds: 0.5f);
    }

    /// <summary>
    /// A toast about the village never lies over a scene that takes the screen: a notice that was up is put away until the village is
    /// back, and an answer to a press leaves for good, since shown later it would answer nothing.
    /// </summary>
    [Fact]
    public void AVillagesToastIsPutAwayByEverySceneThatTakesTheScreen()
    {
        const string notice = "No room for 40 Food.", answer = "Nothing to harvest yet.";
        var scenes = new (string Name, Situation Situation, Action<Player> Open, Action<Player>? Close)[]
        {
            // On the shell, since the egg's bubble fades where the toast stands over it.
            ("the hatching", Situations.NewVillage, player => player.TapAt(player.PointOn(player.EggOf(Breeds.Fire).tapIndicatorAnchor.Position)),
                player => player.PlayHatching("Pip")),
            ("a game with a dragon", Situations.WithDragon(),
                player => DragonMinigameManager.instance.StartDragonMinigame(MinigameNames.Pet, player.DragonOf(Breeds.Fire)),
                player => player.PlayMinigame()),
            ("a dungeon", Situations.NewVillage, player => player.DropIntoDungeon(DungeonNames.MossyHollow), null),
        };
        foreach (var (name, situation, open, close) in scenes)
        {
            using var player = Player.In(situation);
            player.Wait(1);
            UIAnnouncement.Notify(notice);
            UIAnnouncement.Refuse(answer);
            player.WaitFor(answer, seconds: 1);
            open(player);
            for (var glance = 0; glance < 12; glance++)
            {
                player.Wait(0.25f);
                Assert.False(player.Sees(notice) || player.Sees(answer), $"A toast lies over {name}.");
            }
            if (close is null) continue;
            close(player);
            player.WaitUntil(() => player.Sees(notice), seconds: 10, awaited: $"the notice after {name}");
            player.WaitUntil(() => !player.Sees(notice), seconds: 10);
            player.Wait(1);
            Assert.False(player.Sees(answer), $"The answer came back after {name}.");
        }
    }

    /// <summary>
    /// The Fire egg's bubble that asks for its hatching, as a newcomer first meets it beside the new Lumber Mill with the guide's arrow
    /// over it, and again once the mill has wood to collect: its tail stays at the top of the egg, not up by the next building's door
    /// or over the mill's roof beside the mill's own bubble.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AnEggsBubbleHangsByItsEgg(int width, int height)
    {
        using var player = PlayToTheFireEggsBubble(width, height, out var bubble);
        foreach (var when in (string[])["with the arrow over it", "beside the mill's wood"])
        {
            player.Wait(1);
            Assert.True(bubble.IsBeckoning && !bubble.root.Get<Refereed>().IsFaded, $"The egg's bubble is not shown {when}.");
            player.FailOnOverlaps();
            // Nobody stands in its way, so it hangs no higher than half its height over the shell.
            var (drawn, shell) = (bubble.root.Rect.ScreenArea, IVillageCamera.instance.camera.ScreenAreaOf(EggModels.Shell,
                bubble.dragonEgg.viewRoot.FindBelow<RefereedBody>()!.Host.WorldMatrix));
            Assert.InRange(drawn.Y - shell.Max.Y, -drawn.Height / 2, drawn.Height / 2);
            Assert.InRange(drawn.Center.X, shell.X, shell.Max.X);
            player.SkipTime(TimeSpan.FromMinutes(2));
        }
    }

    /// <summary>A newcomer's campaign played until the guide's arrow has come to rest over the Fire egg's bubble.</summary>
    static Player PlayToTheFireEggsBubble(int width, int height, out UIDragonEggFloatingDisplay bubble)
    {
        var player = Player.In(Situations.Campaign).Resize(width, height);
        var egg = (bubble = player.EggOf(Breeds.Fire).floaterInstance!).Host;
        new Newcomer(player).PlayUntil(() => UITutorialArrow.instance.target?.Host == egg && !WorldPanCameraController.instance.IsBusy);
        return player;
    }

    /// <summary>
    /// The guide's arrow at the Fire egg's bubble, as a newcomer's Go leads there, points at the bubble where it is drawn in every frame:
    /// in a window of 4:3 the counters leave no room above the bubble, and the referee drew the arrow out of them onto a villager.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void TheArrowAtTheEggsBubblePointsAtIt(int width, int height)
    {
        using var player = PlayToTheFireEggsBubble(width, height, out var bubble);
        for (int frame = 0; frame < 90; frame++, player.Step())
        {
            var miss = Newcomer.ArrowMiss();
            Assert.True(miss is null, $"{width} x {height}, frame {frame}: {miss}.");
        }
        Assert.True(UITutorialArrow.instance.IsVisible(), "The arrow never showed.");
    }

    /// <summary>The banner that celebrates a hatching keeps off the newborn, though the egg stood low in the view when it was tapped.</summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void AHatchingsBannerKeepsOffTheNewborn(int width, int height)
    {
        using var player = Player.In(Situations.WithTutorials(story =>
            story.Task("Hatch", "Hatch the Fire Dragon", Icons.Quests, (Items.Coin, 50), Raised(Breeds.Fire))));
        player.Resize(width, height);
        var egg = player.EggOf(Breeds.Fire);
        Carry(egg.Host.Position, new(width / 2f, height * 0.3f));
        player.Step(2);
        player.TapFloater(egg.floaterInstance!);
        var pip = player.PlayHatching("Pip");
        player.WaitFor("OBJECTIVE COMPLETE");
        player.Wait(0.5f);

        var banner = player.World.FindAll<UIQuestPopupPanel>().Single(popup => popup.IsLive).objectiveTextLabel.Host.Parent!.Rect.ScreenArea;
        var shape = pip.Host.FindBelow<RefereedBody>()!;
        var body = IVillageCamera.instance.camera.ScreenAreaOf(shape.Box, shape.Host.WorldMatrix);
        Assert.False(banner.Overlaps(body), $"The banner at {banner} lies over Pip at {body} in a window of {width} × {height}.");
    }

    /// <summary>The point of the ground above which a point at that height is drawn at a pixel of the village's camera.</summary>
    static Vector3 GroundUnder(Vector2 spot, float height)
    {
        var view = WorldPanCameraController.instance.controlledCamera;
        var (origin, up) = (view.ScreenToWorld(new(spot, 10)), new Vector3(0, height, 0));
        var ray = (view.ScreenToWorld(new(spot, 20)) - origin) / 10;
        var atHeight = origin + ray * ((height - origin.Y) / ray.Y);
        return atHeight - up;
    }

    static bool CanBuildMore(string building) => !Structure.structureTemplatesByName[building].HasReachedBuildLimit();

    static bool Inside(Area window, Area area) => area.X >= -1 && area.Y >= -1 && area.Max.X <= window.Max.X + 1 && area.Max.Y <= window.Max.Y + 1;

    static bool GaveWay(Refereed element) => element.IsFaded || element.Nudge != Vector2.Zero;

    /// <summary>Moves the village's camera so that a point of the world is drawn at a screen point, as far as the camera may go.</summary>
    static void Carry(Vector3 subject, Vector2 spot)
    {
        var camera = WorldPanCameraController.instance;
        var view = camera.controlledCamera;
        Vector2 At(Vector3 point) => view.WorldToScreen(point).XY();
        var (alongX, alongZ, wanted) = (At(subject + Vector3.UnitX) - At(subject), At(subject + Vector3.UnitZ) - At(subject), At(subject) - spot);
        var determinant = alongX.X * alongZ.Y - alongX.Y * alongZ.X;
        var x = (wanted.X * alongZ.Y - wanted.Y * alongZ.X) / determinant;
        var z = (alongX.X * wanted.Y - alongX.Y * wanted.X) / determinant;
        camera.SnapCameraToPosition(view.Host.Position + new Vector3(x, 0, z));
    }
}
