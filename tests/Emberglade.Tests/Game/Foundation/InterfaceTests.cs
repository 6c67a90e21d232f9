namespace Emberglade.Tests.Game.Foundation;

/// <summary>The pieces that screens share, in the village where they live.</summary>
public sealed class InterfaceTests : NewVillageTest
{
    SceneObject Screens => UIAlert.supergameInstance.Host.Parent!;

    [Fact]
    public void AGrantIsSplitWithoutLoss()
    {
        Assert.Equal([20, 16, 12, 10, 42], UIDooberManager.Shares(100, 5));
        Assert.Equal([1, 1, 1], UIDooberManager.Shares(3, 5));
        Assert.Empty(UIDooberManager.Shares(0, 5));
    }

    [Fact]
    public void ToastsTakeTurnsAndARepeatIsDroppedOnlyWhileItWaitsOrShows()
    {
        foreach (var text in new[] { "A", "B", "A" })
            UIAnnouncement.Refuse(text);
        Assert.Equal(("A", "B", null), (After(1), After(2), After(2.5f)));
        UIAnnouncement.Refuse("A");
        Assert.Equal("A", After(0.1f));

        string? After(float seconds)
        {
            player.Wait(seconds);
            return UIAnnouncement.instance.currentAnnouncement?.message;
        }
    }

    /// <summary>A banner or reveal that comes up over a toast puts it away, so a notice raised just before it is read afterwards.</summary>
    [Fact]
    public void AToastOnShowWaitsOutABannerAndKeepsItsTime()
    {
        const string notice = "No room for 20 Food.";
        UIAnnouncement.Refuse(notice);
        player.Wait(1);
        Assert.True(player.Sees(notice));
        var banner = new SceneObject("Banner").AddToScene().Add<Spotlight>();
        player.Wait(UIAnnouncement.SecondsOnShow(notice) + 1);
        Assert.False(player.Sees(notice));
        banner.Host.SetActive(false);
        player.Wait(1);
        Assert.True(player.Sees(notice));
    }

    /// <summary>A notice raised in the village waits under a menu opened after it, but one raised over the menu answers it there.</summary>
    [Fact]
    public void AToastWaitsUnderAMenuOpenedAfterItAndShowsOnceItCloses()
    {
        const string notice = "No room for 20 Food.", answer = "Pick a colour first.";
        UIAnnouncement.Notify(notice);
        player.Tap(Icons.Settings);
        UIAnnouncement.Refuse(answer);
        player.Wait(1);
        Assert.True(player.Sees(answer));
        player.Wait(UIAnnouncement.SecondsOnShow(notice) + 1);
        Assert.False(player.Sees(notice));
        player.CloseMenu();
        player.Wait(1);
        Assert.True(player.Sees(notice));
    }

    /// <summary>
    /// A notice that a close-up or a talk puts away comes back only for the time that it had left, and not at all once it has been up
    /// for half its time, by when it has been read: shown again in full after a story, it read as a second cut.
    /// </summary>
    [Fact]
    public void ANoticePutAwayComesBackOnlyForTheTimeItHadLeftAndNotOnceRead()
    {
        const string notice = "No room for 5 Energy. Energy stops at 20.";
        var shown = UIAnnouncement.SecondsOnShow(notice);
        Func<SceneObject>[] interrupters = [
            () => new SceneObject("Close-up").AddToScene().Add<CloseUp>().Host,
            () => new SceneObject("Talk").AddToScene().Add<Dialogue>().Host,
        ];
        foreach (var interrupt in interrupters)
            foreach (var (before, after) in new[] { (1f, shown - 1), (shown * 0.6f, 0f) })
            {
                UIAnnouncement.Notify(notice);
                player.WaitFor(notice, seconds: 1);
                player.Wait(before);
                var interrupter = interrupt();
                player.Wait(1);
                Assert.False(player.Sees(notice));
                interrupter.Destroy();
                player.Wait(1);
                var seconds = 0f;
                for (; player.Sees(notice); seconds += 0.1f) player.Wait(0.1f);
                // Counted from a second after the close-up or the talk, which is followed by the half second's pause kept after a talk.
                var what = $"{interrupter.Name} after {before:0.0} s";
                if (after == 0) Assert.True(seconds == 0, $"Read, it came back after the {what}.");
                else Assert.True(seconds > after - 1.3f && seconds < after - 0.3f, $"Shown {seconds:0.0} s after the {what}.");
                player.Wait(1);
            }
    }

    /// <summary>
    /// A notice cut short comes back once: cut short again, as by the talk of the next story, it has been said, and a third showing
    /// would read as a second word of the same thing.
    /// </summary>
    [Fact]
    public void ANoticeCutShortComesBackOnlyOnce()
    {
        const string notice = "No room for 5 Energy. Energy stops at 20.";
        var talk = new SceneObject("Talk").AddToScene();
        talk.Add<Dialogue>();
        talk.SetActive(false);
        UIAnnouncement.Notify(notice);
        player.WaitFor(notice, seconds: 1);
        for (var story = 1; story <= 2; story++)
        {
            // Well short of half its time, by when it counts as read.
            player.Wait(0.3f);
            talk.SetActive(true);
            player.Wait(1);
            Assert.False(player.Sees(notice), $"The notice lay over the talk of story {story}.");
            talk.SetActive(false);
            if (story == 1) player.WaitFor(notice, seconds: 1.5f);
        }
        for (float waited = 0; waited < UIAnnouncement.SecondsOnShow(notice); waited += 0.1f)
        {
            player.Wait(0.1f);
            Assert.False(player.Sees(notice), $"Cut short twice, the notice came back a third time after {waited:0.0} s.");
        }
    }

    /// <summary>
    /// Every cut is said once: two that wait together as one word with their amounts added, rather than the second dropped as a repeat,
    /// and one that comes while a cut of its kind is up is added to it there. A cut that follows a word of its kind soon after is said
    /// as more of it, never in the same words again.
    /// </summary>
    [Fact]
    public void EachCutIsSaidOnceAndCutsThatWaitTogetherAreAdded()
    {
        static string Cut(int amount, bool isMore = false) => $"No room for {amount} {(isMore ? "more " : "")}Stone.";
        void Lose(int amount) => UIAnnouncement.Notify("stone", amount, Cut);
        var closeUp = new SceneObject("Close-up").AddToScene().Add<CloseUp>();
        Lose(5);
        Lose(5);
        player.Wait(1);
        closeUp.Host.Destroy();
        player.WaitFor(Cut(10), seconds: 1);
        // Half a second past a toast's time, which both words take.
        var shown = UIAnnouncement.SecondsOnShow(Cut(5)) + 0.5f;
        player.Wait(shown);
        Assert.False(player.Sees(Cut(10)));
        Lose(5);
        player.WaitFor(Cut(5, isMore: true), seconds: 1);
        Lose(5);
        player.Step();
        Assert.True(player.Sees(Cut(10, isMore: true)), "A cut that came while one of its kind was up was not added to it.");
        player.Wait(shown);
        Assert.Null(UIAnnouncement.instance.currentAnnouncement);
    }

    /// <summary>
    /// A toast that finds no room off what outranks it, as a dragon's meter does, waits unseen and keeps its time, rather than lie over
    /// it or run out unread; it shows in full once there is room.
    /// </summary>
    [Fact]
    public void AToastWithNoRoomWaitsUnseenAndKeepsItsTime()
    {
        const string notice = "No room for 5 Energy. Energy stops at 20.";
        // Ranked above the toast and over the whole window, as a meter is where it leaves no room.
        var meter = Screens.Rect.AddBox(4000, 4000, "Meter").At(Alignment.Center).With(new Refereed { Rank = 33, Stays = true });
        meter.AddLabel("Meter").At(Alignment.Center);
        UIAnnouncement.Notify(notice);
        var shown = UIAnnouncement.SecondsOnShow(notice);
        for (float waited = 0; waited < shown + 1; waited += 0.1f)
        {
            player.Wait(0.1f);
            Assert.False(player.Sees(notice), $"The toast lay over what outranks it after {waited:0.0} s.");
        }
        meter.Host.Destroy();
        player.WaitFor(notice, seconds: 0.5f);
        var seconds = 0f;
        for (; player.Sees(notice); seconds += 0.1f) player.Wait(0.1f);
        // Its fade's last tenths are too faint to be seen.
        Assert.InRange(seconds, shown - 0.5f, shown + 0.2f);
    }

    /// <summary>
    /// The answer to a press shows at once: ahead of a notice on show, which comes back after it, and again at a press made again while
    /// it is up. Put away by a menu, it leaves rather than show later over other work.
    /// </summary>
    [Fact]
    public void AnAnswerShowsAtOnceAndNeverLate()
    {
        const string notice = "No room for 20 Food.", answer = "Your Food stores are full.";
        UIAnnouncement.Notify(notice);
        player.WaitFor(notice, seconds: 1);
        UIAnnouncement.Refuse(answer);
        player.WaitFor(answer, seconds: 0.1f);
        player.Wait(UIAnnouncement.SecondsOnShow(answer) - 1);
        UIAnnouncement.Refuse(answer);
        player.Wait(1.5f);
        Assert.True(player.Sees(answer), "A press made again went unanswered.");
        player.WaitFor(notice, seconds: UIAnnouncement.SecondsOnShow(answer));

        player.Wait(UIAnnouncement.SecondsOnShow(notice));
        UIAnnouncement.Refuse(answer);
        player.WaitFor(answer, seconds: 1);
        player.Tap(Icons.Settings);
        player.CloseMenu();
        player.Wait(UIAnnouncement.SecondsOnShow(answer));
        Assert.False(player.Sees(answer), "The answer came back after the menu.");
    }

    /// <summary>
    /// Once a talk is over, the answer to a press shows in the frame of the press, since no line can follow a press that has already
    /// been made; a notice still waits out the pause in which the talk's next line would come.
    /// </summary>
    [Fact]
    public void AfterATalkAnAnswerShowsAtOnceAndANoticeWaitsOutThePause()
    {
        const string notice = "No room for 20 Food.", answer = "Your Food stores are full.";
        var talk = new SceneObject("Talk").AddToScene();
        talk.Add<Dialogue>();
        player.Wait(1);
        talk.SetActive(false);
        UIAnnouncement.Refuse(answer);
        player.Step();
        Assert.True(player.Sees(answer), "The answer waited after the talk.");

        player.Wait(UIAnnouncement.SecondsOnShow(answer) + 0.5f);
        talk.SetActive(true);
        player.Wait(1);
        talk.SetActive(false);
        UIAnnouncement.Notify(notice);
        player.Wait(0.25f);
        Assert.False(player.Sees(notice), "The notice slipped in where the talk's next line would come.");
        player.WaitFor(notice, seconds: 0.5f);
    }

    [Fact]
    public void QueuedTextsComeOutOneAtATimeAndAllFadeAway()
    {
        foreach (var queue in new[] { "hits", "hits", "heals", null })
        {
            UIFloatingTextLayer.dragonActivityInstance.CreateFloatingText(
                "+1", Color.White, 1, IslandPlan.Plaza, Vector3.Zero, Vectors.Up, bounce: true, queueIdentifier: queue);
        }
        Assert.Equal([1, 3, 4, 0], [After(0), After(0.26f), After(0.26f), After(1.4f)]);

        int After(float seconds)
        {
            player.Wait(seconds);
            return player.World.FindAll<UIFloatingText>().Count;
        }
    }

    [Fact]
    public void AHighlightHidesOtherFloatersWithoutLosingTheirWish()
    {
        var (chosen, other) = (ShownFloater(), ShownFloater());
        FloaterManager.instance.BeginSuppressingFloaters(chosen.Host, "first");
        Assert.Throws<InvalidOperationException>(() => FloaterManager.instance.BeginSuppressingFloaters(other.Host, "second"));
        Assert.Equal((true, false), (IsShown(chosen), IsShown(other)));
        FloaterManager.instance.StopSuppressingFloaters();
        Assert.True(IsShown(other));

        static UIFloater ShownFloater()
        {
            var floater = VillageCanvas.AddFloater(FloaterViews.Floater<UIFloater>("Floater", 10, 10, out _));
            floater.Show();
            return floater;
        }

        static bool IsShown(UIFloater floater)
        {
            floater.UpdateVisibility();
            return floater.root.IsActiveSelf;
        }
    }

    /// <summary>
    /// What hangs over the world follows the village's camera in the very frame that it moves, however late in the frame, as a pan or
    /// the snap at a glide's end moves it, and as it is switched back on after the camera moved, as the village's canvas is after a
    /// dragon's game: a frame behind, a wish stood hundreds of pixels off its dragon.
    /// </summary>
    [Fact]
    public void WhatHangsOverTheWorldKeepsUpWithACameraMovedLateInTheFrame()
    {
        var bubble = player.EggOf(Breeds.Fire).floaterInstance!;
        var (camera, layer) = (IVillageCamera.instance.camera, IVillageCanvases.instance.floatingLayer);
        player.Step(2);
        Assert.True(bubble.root.IsActiveInHierarchy);
        // A routine runs after every floater has followed its subject for the frame.
        camera.StartRoutine(Pan());
        for (int frame = 0; frame < 8; frame++)
        {
            player.Step();
            if (!bubble.root.IsActiveInHierarchy) continue;
            var anchor = VillageCanvas.Active.OffsetFromCenter(bubble.GetCurrentScreenPointAnchor());
            Assert.True(Vector2.Distance(anchor, bubble.Host.Rect.AnchoredPosition) < 0.5f,
                $"In frame {frame} the bubble stands at {bubble.Host.Rect.AnchoredPosition}, its egg at {anchor}.");
        }

        IEnumerable<Wait> Pan()
        {
            for (int frame = 0; ; frame++)
            {
                camera.Host.Position += new Vector3(1.5f, 0, 0);
                if (frame == 3)
                {
                    layer.SetActive(false);
                    yield return Wait.NextFrame;
                    camera.Host.Position += new Vector3(0, 0, 6);
                    layer.SetActive(true);
                }
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void TheEdgeArrowStaysInsideAResizedWindowAndFacesItsSubject()
    {
        var indicator = VillageCanvas.AddFloater(FloaterViews.OffscreenIndicator());
        var subject = Screens.Rect.AddBox(10, 10).At(Alignment.Center, 9000);
        foreach (var (width, height) in new[] { (1600, 900), (700, 1100) })
        {
            player.Resize(width, height);
            indicator.OnPositionChanged(subject, subject.Host.Position);
            player.Step();
            Assert.Equal(indicator.offscreenIndicatorAllowedRect.ScreenArea.Max.X, indicator.root.Rect.ScreenArea.Max.X, 0.5f);
            Assert.Equal(-90, Maths.DeltaAngle(0, indicator.offscreenIndicatorArrow.EulerAngles.Z), 5f);
        }
    }

    [Fact]
    public void ATappedItemTellsAboutItselfAndMarksAShortage()
    {
        var cell = ItemViews.Cell().Clone(Screens);
        cell.ShowItem(Item.itemsByIdentifier[Items.Glass], 2, canBeTappedForInfo: true, showOwnedAndRequiredQuantities: true);
        player.Tap(cell);
        player.WaitFor("Rare", seconds: 1);
        Assert.Equal("<color=#FF0000>0 / 2</color>", cell.quantityLabel.Text);
        player.Tap(cell);
        Assert.False(player.Sees("Rare"));
    }

    [Fact]
    public void ADraggedElementStaysWithAReceiverAndComesBackFromAnywhereElse()
    {
        Screens.AddLayer("Drag Layer").Host.Add<UIDragAndDropLayer>();
        var tray = Screens.Rect.AddCard(200, 200).At(Alignment.Center, 300).Host.Add<Tray>();
        var element =
            Screens.Rect.AddCard(80, 80).Host.Add(new UIDragAndDropElement { isDraggingEnabled = true, raycaster = Screens.Get<Canvas>() });
        player.Step();
        var start = element.Host.Position;

        player.Drag(start.XY(), start.XY() - new Vector2(200, 0));
        Assert.Equal((start, Screens), (element.Host.Position, element.Host.Parent));
        player.Drag(start.XY(), tray.Host.Position.XY());
        Assert.Equal((tray, tray.Host), (element.attachedReceiver, element.Host.Parent));
    }

    [Fact]
    public void AGridReusesItsOldestCellsAndTakesItsSizeFromTheFirst()
    {
        var grid = Screens.Rect.AddGrid(3, 10, 10).Host;
        var table = Screens.AddLayer("Table").Host.Add(new UIGridTableView { container = grid, gridLayoutGroup = grid.Get<GridLayout>() });
        var rows = new Rows(table) { cellCount = 3 };
        table.dataSource = rows;
        table.ReloadView();
        var made = table.cells;
        Assert.Equal(new Vector2(80, 40), table.gridLayoutGroup.CellSize);

        rows.cellCount = 2;
        table.ReloadView();
        Assert.Equal(made[..2], table.cells);
        Assert.Equal([true, true, false], made.Select(cell => cell.rectTransform.Host.IsActiveSelf));
    }

    [Fact]
    public void GoingBackShowsThePreviousMenuButNeverClosesTheFirst()
    {
        var history = new UIMenuHistoryManager { backButton = new("Back"), closeButton = new("Close"), bottomNavigationBar = new("Bar") };
        var (first, second) = (new Page(), new Page());
        history.ShowMenu(first, keepInHistory: true);
        history.ShowMenu(second, keepInHistory: true);
        Assert.Equal((false, true, true), (first.IsShown, second.IsShown, history.backButton.IsActiveSelf));
        history.GoBack();
        history.GoBack();
        Assert.Equal((true, false, false), (first.IsShown, second.IsShown, history.backButton.IsActiveSelf));
    }

    [Fact]
    public void TheTermsNoticeOpensItsPageAndCloses()
    {
        SettingsScreen.AddTermsNotice(Screens, "https://example.org/terms");
        player.Tap("Privacy Policy");
        player.Tap("OK");
        Assert.Equal(["https://example.org/terms"], player.Platform.OpenedPages);
        Assert.False(player.Sees("Privacy Policy"));
    }

    sealed record Cell(LayoutRect rectTransform) : IUITableViewCell;

    sealed class Rows(UITableView table) : IUITableViewDataSource
    {
        public int cellCount { get; set; }

        public IUITableViewCell CellAtIndex(int index) => table.DequeueCell() ?? new Cell(table.AddBox(80, 40));
    }

    sealed class Page : IUIMenu
    {
        public bool IsShown { get; private set; }
        public bool shouldShowBottomHUD => false;

        public void Show() => IsShown = true;

        public void Hide() => IsShown = false;
    }

    sealed class Tray : Component, IUIDragAndDropReceiver
    {
        public bool CanClaimDropFromElement(UIDragAndDropElement element) => true;

        public void ClaimDropFromElement(UIDragAndDropElement element) => element.Host.SetParent(Host);

        public void UnclaimDropFromElement(UIDragAndDropElement element) { }

        public bool ShouldClaimRevertToStartingPosition(UIDragAndDropElement element) => false;
    }
}
