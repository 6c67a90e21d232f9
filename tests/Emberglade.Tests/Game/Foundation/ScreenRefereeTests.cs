namespace Emberglade.Tests.Game.Foundation;

public sealed class ScreenRefereeTests : ScreenTest
{
    [Fact]
    public void TheInspectorFindsCoverBetweenOwnersButNotWithinOne()
    {
        var card = Canvas.AddBox(300, 120, "Card").At(Alignment.Center);
        card.AddLabel("Wood").At(Alignment.Center);
        card.AddLabel("Stone").At(Alignment.Center, 10, 4);
        var floater = Canvas.AddBox(200, 80, "Floater").At(Alignment.Center, 400, 0);
        floater.AddLabel("Full").At(Alignment.Center);
        player.Step();
        Assert.Empty(OverlapInspector.Inspect(player.World));

        floater.At(Alignment.Center, 20, 0);
        player.Step();
        var overlaps = OverlapInspector.Inspect(player.World);
        Assert.Equal(2, overlaps.Count);
        Assert.All(overlaps, found =>
        {
            Assert.Contains("\"Full\" (Floater)", found.Covering);
            Assert.Contains("(Card)", found.Covered);
        });
    }

    /// <summary>
    /// A picture counts as a text does, by its owner; one laid behind what follows it, as a glow behind its badge, covers only what it is
    /// drawn over.
    /// </summary>
    [Fact]
    public void TheInspectorSeesPicturesAndLetsAGlowLieUnderWhatIsDrawnOverIt()
    {
        // Over the world, where nothing may hide another as a panel's surface hides what lies under it; never moved.
        var card = Canvas.AddBox(300, 120, "Card").At(Alignment.Center).With(new Refereed { Stays = true });
        card.AddIcon(Icons.Wood, 100).At(Alignment.Center);
        var badge = Canvas.AddBox(100, 100, "Badge").At(Alignment.Center, 600, 0).With(new Refereed { Stays = true });
        badge.AddImage(Surfaces.Glow, 400, 400).At(Alignment.Center);
        badge.AddIcon(Icons.Coin, 100).At(Alignment.Center);
        var marker = Canvas.AddBox(100, 100, "Marker").At(Alignment.Center, 0, 400).With(new Refereed { Stays = true });
        marker.AddIcon(Icons.Gem, 80).At(Alignment.Center);
        player.Step();
        Assert.Empty(OverlapInspector.Inspect(player.World));

        badge.At(Alignment.Center, 200, 0);
        player.Step();
        var found = Assert.Single(OverlapInspector.Inspect(player.World));
        Assert.Equal(("the picture wood in Icon (Card)", "the picture kit-glow in Image (Badge)"), (found.Covered, found.Covering));

        card.Host.SiblingIndex = Canvas.Host.Children.Count - 1;
        player.Step();
        Assert.Empty(OverlapInspector.Inspect(player.World));

        marker.At(Alignment.Center);
        player.Step();
        found = Assert.Single(OverlapInspector.Inspect(player.World));
        Assert.Equal(("the picture gem in Icon (Marker)", "the picture wood in Icon (Card)"), (found.Covered, found.Covering));
    }

    /// <summary>A piece of the HUD is kept clear as far as it shows, as the glow around a button that calls for a tap reaches.</summary>
    [Fact]
    public void WhatHangsOverTheWorldKeepsOffWhatTheHudShowsPastItsEdge()
    {
        var dock = Canvas.AddBox(144, 144, "Dock").At(Alignment.BottomRight, -20, 20).With(new HudPiece());
        var glow = dock.AddImage(Surfaces.Glow, 300, 300).At(Alignment.Center);
        dock.AddIcon(Icons.Coin, 120).At(Alignment.Center);
        var wish = AddFloater("Wish", rank: 20, Alignment.BottomRight, -200, 60);
        player.Step(3);

        Assert.False(Face(wish).Overlaps(glow.Host.Rect.ScreenArea), $"The wish at {Face(wish)} lies under the glow.");
        Assert.Empty(OverlapInspector.Inspect(player.World));
    }

    [Fact]
    public void WhatHangsOverTheWorldKeepsOutOfTheHudAndTheLesserGivesWay()
    {
        var counter = Canvas.AddBox(400, 100, "Counter").At(Alignment.TopRight, -20, -20).With(new HudPiece());
        counter.AddLabel("600").At(Alignment.Center);
        var timer = AddFloater("Timer", rank: 30, Alignment.TopRight, -60, -40);
        var name = AddFloater("Name", rank: 10, Alignment.TopRight, -60, -40);
        player.Step(3);

        Assert.Empty(OverlapInspector.Inspect(player.World));
        Assert.False(timer.Host.Rect.ScreenArea.Overlaps(counter.Host.Rect.ScreenArea));
        Assert.False(name.Host.Rect.ScreenArea.Overlaps(timer.Host.Rect.ScreenArea));
    }

    /// <summary>A foe's bar stays over the foe, so under the HUD it fades rather than show through the meter, and comes back clear of it.</summary>
    [Fact]
    public void WhatStaysButFadesFadesUnderTheHudAndShowsClearOfIt()
    {
        var meter = Canvas.AddBox(400, 100, "Meter").At(Alignment.TopRight, -20, -20).With(new HudPiece());
        var bar = AddFloater("Bar", rank: 30, Alignment.TopRight, -60, -40, stays: true, fades: true);
        player.Step(3);
        Assert.Equal(0, Alpha(bar));

        meter.At(Alignment.BottomLeft, 20, 20);
        player.Step(2);
        Assert.Equal(1, Alpha(bar));
        Assert.Empty(OverlapInspector.Inspect(player.World));
    }

    /// <summary>
    /// A build's timer, which points down at its site and keeps in sight, is never hidden for want of room: under the counters' edge it
    /// is drawn down just clear of them, though it never sinks otherwise, and boxed in by what outranks it, it is drawn where it stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatKeepsInSightIsDrawnUnderTheHudsEdgeAndWhereNoRoomIsFound(bool isBoxedIn)
    {
        AddVillageEye();
        var counter = Canvas.AddBox(600, 100, "Counter").At(Alignment.TopRight, -20, -20).With(new HudPiece());
        var timer = AddFloater("Timer", rank: 30, Alignment.TopRight, -120, -100, fades: true);
        var refereed = timer.Host.Parent!.Get<Refereed>();
        (refereed.PointsDown, refereed.KeepsInSight) = (true, true);
        if (isBoxedIn) Canvas.AddBox(900, 500, "Speech").At(Alignment.TopRight, -20, -130).With(new Refereed { Rank = 40, Stays = true });
        player.Step(3);

        Assert.Equal(1, Alpha(timer));
        if (!isBoxedIn) Assert.False(Face(timer).Overlaps(counter.Host.Rect.ScreenArea), $"The timer at {Face(timer)} lies under the HUD.");
    }

    /// <summary>
    /// What fades stays near what it marks: pushed out from deep under a piece of the HUD it would land far from it, so it fades there,
    /// while one under the piece's edge steps just clear of it.
    /// </summary>
    [Fact]
    public void WhatFadesStaysNearItsHomeOrFadesWhereNoRoomIsNear()
    {
        Canvas.AddBox(700, 240, "Task Card").At(Alignment.TopLeft, 20, -20).With(new HudPiece())
            .AddLabel("Hatch the egg").At(Alignment.Center);
        var deep = AddFloater("Deep", rank: 30, Alignment.TopLeft, 200, -60, fades: true);
        var edge = AddFloater("Edge", rank: 30, Alignment.TopLeft, 500, -220, fades: true);
        player.Step(3);

        Assert.Equal([0, 1], new[] { deep, edge }.Select(Alpha));
        var moved = Vector2.Distance(Face(edge).Center, edge.Host.Parent!.Parent!.Rect.ScreenArea.Center);
        Assert.InRange(moved, 1, 96);
        Assert.Empty(OverlapInspector.Inspect(player.World));
    }

    /// <summary>
    /// Over the village, what fades slides a short way clear of what outranks it, and fades where only a long slide would clear it: slid
    /// far, a timer reads as the next building's.
    /// </summary>
    [Theory]
    [InlineData(100, 80)]
    [InlineData(300, -1)]
    public void WhatFadesOverTheVillageSlidesAShortWayOrFades(float blockerHeight, float rise)
    {
        AddVillageEye();
        Canvas.AddBox(400, blockerHeight, "Banner").At(Alignment.Center).With(new Refereed { Rank = 50, Stays = true });
        var timer = AddFloater("Timer", rank: 30, Alignment.Center, 0, 0, fades: true);
        player.Step(3);

        if (rise < 0) Assert.Equal(0, Alpha(timer));
        else Assert.Equal((1, new Vector2(960, 540 + rise)), (Alpha(timer), Face(timer).Center));
    }

    /// <summary>
    /// What fades over the village glides aside for what others glide for, as for the toast, which comes at a time of its own, and back
    /// home once that goes: it leapt a bubble's height in one frame. What another blocker pushes it off still moves at once.
    /// </summary>
    [Fact]
    public void WhatFadesOverTheVillageGlidesAsideForTheToastAndBack()
    {
        AddVillageEye();
        var timer = AddFloater("Timer", rank: 30, Alignment.Center, 0, 0, fades: true);
        player.Step(3);
        var toast = Canvas.AddBox(400, 100, "Toast").At(Alignment.Center).With(new Refereed { Rank = 50, Stays = true, OthersGlide = true });
        AssertGlides(new Vector2(960, 620));
        toast.Host.Destroy();
        AssertGlides(new Vector2(960, 540));

        Canvas.AddBox(400, 100, "Banner").At(Alignment.Center).With(new Refereed { Rank = 50, Stays = true });
        player.Step(2);
        Assert.Equal(new Vector2(960, 620), Face(timer).Center);

        void AssertGlides(Vector2 to)
        {
            var steps = new List<float>();
            for (var frame = 0; frame < 30; frame++)
            {
                var was = Face(timer).Center;
                player.Step();
                steps.Add(Vector2.Distance(was, Face(timer).Center));
                Assert.Equal(1, Alpha(timer));
            }
            Assert.Equal(to, Face(timer).Center);
            // The 80 pixels in a tenth of a second or more, never more than a fifth of them in a frame.
            Assert.True(steps.Max() <= 16 && steps.Count(step => step > 0) >= 5, $"It moved by {string.Join(", ", steps)}.");
        }
    }

    /// <summary>
    /// Where every move along the screen's axes is blocked far out, as beside a hero between foes' bars, what gives way steps slantwise
    /// into the nearest corner that is clear, rather than stay covered or slide far.
    /// </summary>
    [Fact]
    public void WhatGivesWayStepsSlantwiseWhereTheAxesAreBlocked()
    {
        var across = Canvas.AddBox(1000, 70, "Across").At(Alignment.Center).With(new Refereed { Rank = 50, Stays = true });
        var down = Canvas.AddBox(170, 1000, "Down").At(Alignment.Center).With(new Refereed { Rank = 50, Stays = true });
        var floater = Canvas.AddBox(160, 60, "Bubble Floater").At(Alignment.Center);
        var bubble = floater.AddLayer("Face").With(new Refereed { Rank = 40, Reach = 3 });
        bubble.AddLabel("Hide in my bubble").At(Alignment.Center);
        player.Step(3);

        var (shown, home) = (bubble.Host.Rect.ScreenArea, floater.Host.Rect.ScreenArea);
        Assert.False(shown.Overlaps(across.Host.Rect.ScreenArea) || shown.Overlaps(down.Host.Rect.ScreenArea), $"The bubble at {shown} is covered.");
        Assert.True(Vector2.Distance(shown.Center, home.Center) < across.Host.Rect.ScreenArea.Width / 2, $"The bubble slid to {shown}.");
    }

    /// <summary>What is never moved, such as a toast, is given way to by what shares its rank, whichever came first.</summary>
    [Fact]
    public void WhatSharesARankGivesWayToWhatStays()
    {
        var sign = AddFloater("Level up!", rank: 40, Alignment.Center, 0, 0);
        var toast = AddFloater("Tap the sign first", rank: 40, Alignment.Center, 20, 10, stays: true);
        player.Step(3);

        Assert.Empty(OverlapInspector.Inspect(player.World));
        var face = toast.Host.Parent!;
        Assert.Equal(face.Parent!.Rect.ScreenArea.Center, face.Rect.ScreenArea.Center);
        Assert.False(sign.Host.Rect.ScreenArea.Overlaps(toast.Host.Rect.ScreenArea));
    }

    /// <summary>What is never moved for another is still drawn in from the window's edge, and is otherwise left where it was put.</summary>
    [Fact]
    public void TheWindowsEdgeDrawsInWhatItWouldCutAndLeavesTheRestWhereTheyArePut()
    {
        var timer = AddFloater("Timer", rank: 30, Alignment.BottomLeft, -40, 200);
        var bar = AddFloater("Bar", rank: 50, Alignment.BottomRight, 50, 300, stays: true);
        var banner = AddFloater("Banner", rank: 50, Alignment.Center, 0, 0, stays: true);
        var gone = AddFloater("Gone", rank: 30, Alignment.BottomRight, 400, 0);
        player.Step();
        var moved = new Vector2(30, -20);
        banner.Host.Parent!.Rect.AnchoredPosition = moved;
        player.Step(2);

        var window = new Area(0, 0, 1920, 1080);
        Assert.All([timer, bar], label => Assert.Equal(Face(label), Face(label).Intersection(window)));
        Assert.Equal(moved, banner.Host.Parent!.Rect.AnchoredPosition);
        Assert.False(Face(gone).Overlaps(window), "What is out of view stays there.");
    }

    /// <summary>
    /// A body in the village never moves: what ranks below it slides off, or fades where no room is near, while what outranks it or
    /// lies over bodies stays, and what never fades, finding no room off a crowd, keeps off its faces. Seen through another camera, as in a dragon's game, it is given way to no more.
    /// </summary>
    [Fact]
    public void WhatRanksBelowABodyInTheVillageSlidesOrFadesOffIt()
    {
        var eye = AddVillageEye();
        var dragon = new SceneObject("Dragon") { Position = new(2, 0, 0) }.AddToScene()
            .Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(2, 2, 2)) });
        // A band of faces across the crowd's middle, 200 pixels high.
        var crowd = new SceneObject("Crowd") { Position = new(-6, 0, 0) }.AddToScene()
            .Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(4, 10, 1)), Face = new(Vector3.Zero, new(4, 2, 1)) });
        var timer = AddFloater("Timer", rank: 30, Alignment.Center, 200, 0, fades: true);
        var speech = AddFloater("Speech", rank: 40, Alignment.Center, 200, 80);
        var name = AddFloater("Name", rank: 10, Alignment.Center, 330, 0, overBodies: true);
        var hidden = AddFloater("Behind", rank: 30, Alignment.Center, -600, 0, fades: true);
        var meter = AddFloater("Meter", rank: 33, Alignment.Center, -600, 0);
        player.Step(2);

        var body = new Area(860 + 200, 440, 200, 200);
        Assert.Equal(body, eye.camera.ScreenAreaOf(dragon.Box, dragon.Host.WorldMatrix));
        Assert.False(Face(timer).Overlaps(body), $"The timer at {Face(timer)} lies over the dragon.");
        Assert.Equal([1, 0], new[] { timer, hidden }.Select(Alpha));
        Assert.Equal([new(1160, 620), new(1290, 540)], new[] { speech, name }.Select(label => Face(label).Center));
        Assert.Equal(new Vector3(2, 0, 0), dragon.Host.Position);
        var (crowded, faces) = (eye.camera.ScreenAreaOf(crowd.Box, crowd.Host.WorldMatrix), eye.camera.ScreenAreaOf(crowd.Face, crowd.Host.WorldMatrix));
        Assert.True(!Face(meter).Overlaps(faces) && Face(meter).Overlaps(crowded),
            $"The meter at {Face(meter)} lies over the faces at {faces} rather than the crowd's other part.");

        new SceneObject("Close Camera").AddToScene().Add(new Camera { IsMain = true });
        player.Step(2);
        Assert.Equal(new Vector2(1160, 540), Face(timer).Center);
        Assert.Equal([1, 1], new[] { timer, hidden }.Select(Alpha));
    }

    /// <summary>
    /// A name lies over the bodies only where it stands: pushed aside by speech, it keeps off the face of whoever stands there, a
    /// villager's as well as a dragon's, or fades.
    /// </summary>
    [Fact]
    public void ANamePushedAsideKeepsOffTheFacesItWouldLandOn()
    {
        var eye = AddVillageEye();
        var speech = Canvas.AddBox(400, 100, "Speech").At(Alignment.Center).With(new Refereed { Rank = 40, Stays = true });
        // A villager's head, which nothing gives way to, just above the speech, where the name would otherwise step to.
        var villager = new SceneObject("Villager") { Position = new(0, 0.8f, 0) }.AddToScene()
            .Add(new RefereedBody { Box = new(Vector3.Zero, new(1, 1, 1)) });
        var name = AddFloater("Blaze", rank: 10, Alignment.Center, 0, 0, fades: true, overBodies: true);
        player.Step(2);

        var face = eye.camera.ScreenAreaOf(villager.Box, villager.Host.WorldMatrix);
        Assert.False(Face(name).Overlaps(speech.Host.Rect.ScreenArea));
        Assert.True(Alpha(name) == 0 || !Face(name).Overlaps(face), $"The name at {Face(name)} lies over the face at {face}.");
    }

    /// <summary>
    /// A wish slid aside must still read as its dragon's: its tail over the dragon with nothing placed between them, no farther than its
    /// own height, and off everybody else, a villager's body as well as the head; where it cannot, it fades.
    /// </summary>
    [Theory]
    // A timer beside it: a short step the other way, the tail still over the dragon.
    [InlineData(980, 600, 100, 400, false, -40)]
    // A step as short that lands it on a villager standing there, whose wish it would seem to be.
    [InlineData(980, 600, 100, 400, true, float.NaN)]
    // Only a step that would leave its tail well beside the dragon, pointing at nothing.
    [InlineData(860, 600, 300, 400, false, float.NaN)]
    // A timer between the wish and the dragon: risen over it, the tail would point at the timer.
    [InlineData(760, 660, 400, 40, false, float.NaN)]
    public void AWishSlidAsideStillSpeaksForItsDragonOrFades(float x, float y, float width, float height, bool isVillagerBeside, float slide)
    {
        // The dragon takes x 860 to 1060, y 440 to 640.
        AddVillageEye();
        var dragon = new SceneObject("Dragon").AddToScene().Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(2, 2, 2)) });
        // Taller than the wish, with the head above it: x 800 to 880, y 620 to 920.
        if (isVillagerBeside)
            new SceneObject("Villager") { Position = new(-1.2f, 0, 0) }.AddToScene()
                .Add(new RefereedBody { Box = new(new(0, 2.3f, 0), new(0.8f, 3, 0.8f)), Face = new(new(0, 3.6f, 0), new(0.8f, 0.4f, 0.8f)) });
        Canvas.AddBox(width, height, "Timer").At(Alignment.BottomLeft, x, y).With(new Refereed { Rank = 30, Stays = true });
        var wish = AddWishOver(dragon);
        player.Step(3);
        AssertTheWishSlid(wish, slide);
    }

    /// <summary>
    /// Two wishes that meet, carried across the window as by the camera: the one that gives way keeps giving way, on the side that it
    /// stepped to, while that stays clear; hidden and shown again, as while a story is told, it still gives way. A tap aimed where either
    /// was in the frame before finds it there.
    /// </summary>
    [Fact]
    public void OfTwoThatMeetTheSameGivesWayTheSameWayAsTheCameraPans()
    {
        var card = Canvas.AddBox(200, 340, "Card").At(Alignment.Center, 0, 230).With(new HudPiece());
        var older = AddFloater("Berries", rank: 20, Alignment.Center, -700, 0, fades: true);
        var younger = AddFloater("Sleep", rank: 20, Alignment.Center, -660, 30, fades: true);
        static Vector2 Nudge(Label label) => Face(label).Center - label.Host.Parent!.Parent!.Rect.ScreenArea.Center;
        var nudges = new List<(Vector2 Older, Vector2 Younger)>();
        for (int frame = 0; frame < 70; frame++)
        {
            foreach (var label in new[] { older, younger }) label.Host.Parent!.Parent!.Rect.AnchoredPosition += new Vector2(20, 0);
            if (frame == 35)
            {
                older.Host.Parent!.SetActive(false);
                older.Host.Parent!.SetActive(true);
            }
            player.Step();
            Assert.False(Face(older).Overlaps(Face(younger)) && Alpha(younger) > 0, $"They overlap in frame {frame}.");
            Assert.False(Face(younger).Overlaps(card.Host.Rect.ScreenArea) && Alpha(younger) > 0, $"The card covers it in frame {frame}.");
            nudges.Add((Nudge(older), Nudge(younger)));
        }

        Assert.All(nudges, nudge => Assert.Equal(Vector2.Zero, nudge.Older));
        var steps = nudges.Select(nudge => nudge.Younger).Distinct().ToList();
        Assert.True(steps.Count == 2 && steps.All(step => step != Vector2.Zero), $"The younger stood at {string.Join(", ", steps)}.");
    }

    /// <summary>
    /// A wish slid aside keeps its tail by its dragon's head, as a finish check over the dragon pushed a sleep wish up to the builder
    /// who stood behind: drawn well off the head, or ending nearer another's head than its dragon's, it fades.
    /// </summary>
    [Theory]
    // A check that leaves room only well left of its dragon: the tail would end at the body's edge, 166 pixels from the head.
    [InlineData(890, 1000, false, float.NaN)]
    // A check that leaves room a short step left: the tail still ends by the head.
    [InlineData(1010, 1000, false, -16)]
    // The same step with a villager standing there, whose hat the tail would end by.
    [InlineData(1010, 1000, true, float.NaN)]
    public void AWishSlidAsideKeepsItsTailByItsDragonsHead(float checkLeft, float checkTop, bool isVillagerBeside, float slide)
    {
        // The dragon takes x 860 to 1060, y 440 to 640, its head x 990 to 1050, y 590 to 650.
        AddVillageEye();
        var dragon = new SceneObject("Dragon").AddToScene()
            .Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(2, 2, 2)), Face = new(new(0.6f, 0.8f, 0), new(0.6f, 0.6f, 0.6f)) });
        // Short, left of the line down from the slid tail: x 870 to 930, y 540 to 655.
        if (isVillagerBeside)
            new SceneObject("Villager") { Position = new(-0.6f, 0, 0) }.AddToScene()
                .Add(new RefereedBody { Box = new(new(0, 0.575f, 0), new(0.6f, 1.15f, 0.6f)) });
        Canvas.AddBox(1920 - checkLeft, checkTop - 600, "Check").At(Alignment.BottomLeft, checkLeft, 600).With(new Refereed { Rank = 30, Stays = true });
        var wish = AddWishOver(dragon);
        player.Step(3);
        AssertTheWishSlid(wish, slide);
    }

    /// <summary>
    /// The screen's check asks where a wish's tail points, as the referee places it, not where its middle stands: a wish's tail hangs
    /// left of its middle, and one drawn out from under the task card beside its small dragon, its tail still by it, was taken for one
    /// standing off it.
    /// </summary>
    [Theory]
    // The tail 20 pixels right of the dragon, the middle 44.
    [InlineData(120, false)]
    // The tail 50 pixels right of the dragon, past a third of the wish's width.
    [InlineData(150, true)]
    public void TheCheckFindsAWishOffItsDragonByWhereItsTailPoints(float tailX, bool isOff)
    {
        // The dragon takes x 860 to 1060; the wish is 120 pixels wide, its tail 36 pixels left of its middle.
        AddVillageEye();
        var dragon = new SceneObject("Dragon").AddToScene().Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(2, 2, 2)) });
        var anchor = Canvas.AddBox(0, 0, "Wish Floater").At(Alignment.Center, tailX, 120);
        var wish = anchor.AddBox(120, 200, "Wish").With(new Refereed { Rank = 20, Fades = true, OverBodies = true, Reach = 2, Owner = dragon });
        wish.Pivot = new(0.3f, -0.1f);
        wish.AddLabel("Sleep").At(Alignment.Center);
        player.Step(3);

        Assert.Equal(960 + tailX, wish.Host.Rect.ToScreen(default).Min.X, 0.5f);
        Assert.Equal(isOff, OverlapInspector.Inspect(player.World).Count > 0);
    }

    /// <summary>
    /// What gives way to an arrow keeps off what the arrow points at too, as a chest's bubble that met the guide's arrow over a tree
    /// slid down under the tip onto the tree's crown, where the tap is aimed; where the arrow is gone, it stands at home again.
    /// </summary>
    [Fact]
    public void WhatGivesWayToAnArrowKeepsOffWhatItPointsAt()
    {
        // The arrow takes y 490 to 590, what it points at the square under it, y 390 to 490.
        var arrow = Canvas.AddBox(100, 100, "Arrow").At(Alignment.Center);
        var aim = arrow.AddBox(100, 100, "Aim").Pinned(Alignment.Bottom, Alignment.Top).With(new TakesNoRoom());
        arrow.With(new Refereed { Rank = 28, OverBodies = true, Aims = aim });
        arrow.AddIcon(Icons.Arrow, 100).At(Alignment.Center);
        var chest = AddFloater("Chest", rank: 20, Alignment.Center, 0, -60, fades: true);
        player.Step(3);

        var (face, pointed) = (Face(chest), aim.ScreenArea);
        Assert.Equal(new Area(910, 390, 100, 100), pointed);
        Assert.Equal(1, Alpha(chest));
        Assert.False(face.Overlaps(pointed) || face.Overlaps(arrow.ScreenArea), $"The chest's bubble at {face} lies under the arrow's tip.");
        Assert.Empty(OverlapInspector.Inspect(player.World));

        arrow.Host.SetActive(false);
        player.Step();
        Assert.Equal(new Vector2(960, 480), Face(chest).Center);
    }

    /// <summary>
    /// What the guide's arrow points at never fades for want of room, as an egg's bubble did among dragons, which left the arrow
    /// pointing at nothing: it lies over them at home, while the same bubble not pointed at fades there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatTheArrowPointsAtOutranksTheBodiesThatWouldPushIt(bool isPointedAt)
    {
        AddVillageEye();
        // Dragons crowding the whole window's middle, x 460 to 1460, y 40 to 1040.
        new SceneObject("Crowd").AddToScene().Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(10, 10, 2)) });
        var egg = AddFloater("Egg", rank: 20, Alignment.Center, 0, 0, fades: true);
        egg.Host.Parent!.Get<Refereed>().IsPointedAt = isPointedAt;
        player.Step(3);

        Assert.Equal(isPointedAt ? 1 : 0, Alpha(egg));
        if (isPointedAt) Assert.Equal(new Vector2(960, 540), Face(egg).Center);
    }

    /// <summary>Over the bodies that it outranks, what the arrow points at still keeps off their faces where it finds room near home.</summary>
    [Fact]
    public void WhatTheArrowPointsAtKeepsOffTheFacesItLiesAmong()
    {
        var eye = AddVillageEye();
        // A dragon whose face lies over the bubble's home, its body all around it.
        var dragon = new SceneObject("Dragon").AddToScene()
            .Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(6, 6, 2)), Face = new(Vector3.Zero, new(2.4f, 2.4f, 1)) });
        var egg = AddFloater("Egg", rank: 20, Alignment.Center, 0, 0, fades: true);
        egg.Host.Parent!.Get<Refereed>().IsPointedAt = true;
        player.Step(3);

        Assert.Equal(1, Alpha(egg));
        Assert.False(Face(egg).Overlaps(eye.camera.ScreenAreaOf(dragon.Face, dragon.Host.WorldMatrix)), "The bubble lies over the dragon's face.");
    }

    /// <summary>It places again only when something that it places by has changed, so each such change must still move what it placed.</summary>
    [Fact]
    public void WhatHasSettledGivesWayAgainToTheHudABodyOrItsOwnShift()
    {
        var eye = AddVillageEye();
        var dragon = new SceneObject("Dragon") { Position = new(-6, 0, 0) }.AddToScene()
            .Add(new RefereedBody { Rank = 35, Box = new(Vector3.Zero, new(2, 2, 2)) });
        var counter = Canvas.AddBox(400, 100, "Counter").At(Alignment.BottomLeft, 20, 20).With(new HudPiece());
        var timer = AddFloater("Timer", rank: 30, Alignment.Center, 200, 0);
        player.Step(3);
        var settled = Face(timer);
        Assert.Equal(new Vector2(1160, 540), settled.Center);

        counter.At(Alignment.Center, 200, 0);
        player.Step();
        Assert.False(Face(timer).Overlaps(counter.Host.Rect.ScreenArea), "The timer stays under the HUD that came over it.");

        counter.At(Alignment.BottomLeft, 20, 20);
        player.Step();
        dragon.Host.Position = new(2, 0, 0);
        player.Step();
        Assert.False(Face(timer).Overlaps(eye.camera.ScreenAreaOf(dragon.Box, dragon.Host.WorldMatrix)), "The timer stays on the dragon.");

        dragon.Host.Position = new(-6, 0, 0);
        player.Step();
        timer.Host.Parent!.Get<Refereed>().Offset = new(0, -200);
        player.Step();
        Assert.Equal(settled.Center - new Vector2(0, 200), Face(timer).Center);
    }

    /// <summary>
    /// A bubble that bobs far off screen and a glow that throbs far from all that is in play move nothing, so nothing is placed again,
    /// which a hand's move of the bubble shows by lasting; a glow that grows out towards what is in play has everything placed anew.
    /// </summary>
    [Fact]
    public void WhatCouldMoveNothingHasNothingPlacedAgain()
    {
        var dock = Canvas.AddBox(144, 144, "Dock").At(Alignment.BottomRight, -20, 20).With(new HudPiece());
        var glow = dock.AddImage(Surfaces.Glow, 200, 200).At(Alignment.Center);
        var wish = AddFloater("Wish", rank: 20, Alignment.TopLeft, 300, -300);
        var faraway = AddFloater("Faraway", rank: 10, Alignment.TopLeft, -2000, 0).Host.Parent!.Rect;
        player.Step(3);
        var (settled, bobbed) = (faraway.AnchoredPosition, faraway.AnchoredPosition + new Vector2(0, 5));

        faraway.AnchoredPosition = bobbed;
        glow.Host.LocalScale = new(1.1f, 1.1f, 1);
        player.Step();
        Assert.Equal(bobbed, faraway.AnchoredPosition);

        glow.Host.LocalScale = new(6, 6, 1);
        player.Step();
        Assert.Equal(settled, faraway.AnchoredPosition);
        Assert.False(Face(wish).Overlaps(glow.Host.Rect.ScreenArea), $"The wish at {Face(wish)} lies under the glow.");
    }

    /// <summary>
    /// What a press holds down keeps its place until it is let go, and what it outranked meanwhile still gives way to it, though its
    /// rank falls under the press, as a wish's does once the guide's arrow that lifted it goes: moved, it would leave the release no
    /// tap. Let go, it gives way as its rank says.
    /// </summary>
    [Fact]
    public void WhatAPressHoldsKeepsItsPlaceTillItIsLetGo()
    {
        var wish = AddFloater("Wish", rank: 40, Alignment.Center, 0, 0);
        var neighbour = AddFloater("Neighbour", rank: 30, Alignment.Center, 30, 20);
        int taps = 0;
        wish.Host.Parent!.Add<Button>().Clicked += () => taps++;
        player.Step(3);
        var home = Face(wish);

        player.PressAt(home.Center);
        wish.Host.Parent!.Get<Refereed>().Rank = 20;
        player.Step(3);
        Assert.Equal(home, Face(wish));
        Assert.False(Face(neighbour).Overlaps(home), $"The neighbour at {Face(neighbour)} lies over the held wish.");
        player.Release();
        Assert.Equal(1, taps);

        player.Step();
        Assert.NotEqual(home, Face(wish));
        Assert.Empty(OverlapInspector.Inspect(player.World));
    }

    /// <summary>
    /// Looking only at what lies near each place, the referee places a large crowd exactly as it does looking at everything: hundreds
    /// of elements of mixed ranks and kinds, some huge or out of the window, among HUD pieces, past whose edges some reach, and bodies
    /// with faces, some speaking for them, while the camera pans.
    /// </summary>
    [Fact]
    public void WhatLiesNearEachPlaceIsAllThatCanStandInItsWay()
    {
        var eye = AddVillageEye();
        var (near, everywhere) = (Placements(eye, looksEverywhere: false), Placements(eye, looksEverywhere: true));
        Assert.True(near.Count(placed => placed.Nudge != Vector2.Zero) > near.Count / 4, "Too few gave way to show anything.");
        Assert.True(near.Count(placed => placed.IsFaded) > 20, "Too few faded to show anything.");
        var differs = Enumerable.Range(0, near.Count).FirstOrDefault(index => near[index] != everywhere[index], -1);
        Assert.True(differs < 0, differs < 0 ? "" : $"Placement {differs} is {near[differs]}, looking everywhere {everywhere[differs]}.");
    }

    /// <summary>Every element's nudge and whether it faded, frame by frame, in a crowd built afresh from the same seed.</summary>
    List<(Vector2 Nudge, bool IsFaded)> Placements(VillageEye eye, bool looksEverywhere)
    {
        player.World.System<ScreenReferee>().LooksEverywhere = looksEverywhere;
        var random = new Random(16);
        float Between(float low, float high) => low + (float)random.NextDouble() * (high - low);
        // Whole multiples of 16 pixels, so that edges often meet where the grid's cells do.
        float Snapped(float low, float high) => 16 * MathF.Round(Between(low, high) / 16);
        eye.Host.Position = new(0, 0, -10);
        var world = new SceneObject("Crowd").AddToScene();
        var bodies = Enumerable.Range(0, 40).Select(index => world.AddChild($"Body {index}").Add(new RefereedBody
        {
            Rank = random.Next(2, 6) * 10,
            LeastRank = random.Next(3) == 0 ? 40 : int.MinValue,
            Box = new(Vector3.Zero, new(Between(0.5f, 3), Between(0.5f, 4), 1)),
            Face = new(new(0, Between(0, 1), 0), new(Between(0.3f, 1.5f), Between(0.3f, 1), 1)),
        })).ToList();
        foreach (var body in bodies) body.Host.Position = new(Between(-12, 12), Between(-6, 6), 0);
        var scene = Canvas.AddBox(1920, 1080, "Scene").At(Alignment.Center);
        for (int index = 0; index < 5; index++)
            scene.AddBox(Snapped(100, 700), Snapped(60, 300), $"Piece {index}").At(Alignment.Center, Snapped(-1100, 1100), Snapped(-650, 650))
                .With(new HudPiece()).AddLabel("HUD").At(Alignment.Center);
        var elements = new List<Refereed>();
        for (int index = 0; index < 300; index++)
        {
            var (width, height) = index % 50 == 0 ? (Snapped(500, 900), Snapped(300, 600)) : (Snapped(32, 220), Snapped(16, 96));
            var floater = scene.AddBox(width, height, $"Floater {index}").At(Alignment.Center, Snapped(-1300, 1300), Snapped(-800, 800));
            var owner = random.Next(6) == 0 ? bodies[random.Next(bodies.Count)] : null;
            var element = new Refereed
            {
                Rank = random.Next(1, 6) * 10,
                Stays = random.Next(4) == 0,
                Fades = random.Next(2) == 0,
                OverBodies = random.Next(5) == 0,
                StaysNear = random.Next(6) == 0,
                Names = owner is not null && random.Next(3) == 0,
                Owner = owner,
                Reach = Between(0.5f, 3),
                Margin = random.Next(4) == 0 ? 8 : 0,
            };
            floater.AddLayer("Face").With(element).AddLabel($"{index}").At(Alignment.Center);
            elements.Add(element);
        }
        var placements = new List<(Vector2, bool)>();
        for (int frame = 0; frame < 6; frame++)
        {
            eye.Host.Position += new Vector3(0.4f, 0.15f, 0);
            player.Step();
            placements.AddRange(elements.Select(element => (element.Nudge, element.IsFaded)));
        }
        world.DestroyNow();
        scene.Host.DestroyNow();
        player.Step();
        return placements;
    }

    /// <summary>100 pixels a unit, with the world's origin in the window's middle.</summary>
    static VillageEye AddVillageEye()
    {
        var eye = new SceneObject("Village Camera") { Position = new(0, 0, -10) }.AddToScene()
            .Add(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = 5.4f }).Host.Add<VillageEye>();
        PerWorld.Set<IVillageCamera>(eye);
        return eye;
    }

    /// <summary>It hangs 20 pixels over its tail, which points 20 pixels over a dragon at the origin: x 900 to 1020, y 680 to 880.</summary>
    LayoutRect AddWishOver(RefereedBody dragon)
    {
        var anchor = Canvas.AddBox(0, 0, "Wish Floater").At(Alignment.Center, 0, 120);
        var wish = anchor.AddBox(120, 200, "Wish").With(new Refereed { Rank = 20, Fades = true, OverBodies = true, Reach = 2, Owner = dragon });
        wish.Pivot = new(0.5f, -0.1f);
        wish.AddLabel("Sleep").At(Alignment.Center);
        return wish;
    }

    /// <param name="slide">Pixels along x that it slid, shown; NaN where it must have faded.</param>
    static void AssertTheWishSlid(LayoutRect wish, float slide)
    {
        var shown = wish.Host.Rect.ScreenArea;
        if (float.IsNaN(slide)) Assert.True(wish.Host.Get<CanvasGroup>().Alpha == 0, $"The wish shows at {shown}.");
        else Assert.Equal((1f, new Vector2(960 + slide, 780)), (wish.Host.Get<CanvasGroup>().Alpha, shown.Center));
    }

    static float Alpha(Label label) => label.Host.Parent!.Get<CanvasGroup>().Alpha;

    static Area Face(Label label) => label.Host.Parent!.Rect.ScreenArea;

    Label AddFloater(string text, int rank, Alignment corner, float x, float y,
        bool stays = false, bool fades = false, bool overBodies = false)
    {
        var floater = Canvas.AddBox(160, 60, $"{text} Floater").At(corner, x, y);
        var face = floater.AddLayer("Face").With(new Refereed { Rank = rank, Stays = stays, Fades = fades, OverBodies = overBodies });
        return face.AddLabel(text).At(Alignment.Center);
    }

    sealed class VillageEye : Component, IVillageCamera
    {
        public Camera camera => Host.Get<Camera>();

        public float currentOrthographicSize => camera.OrthographicSize;

        public bool isShowing => Camera.FindMain() == camera;
    }
}
