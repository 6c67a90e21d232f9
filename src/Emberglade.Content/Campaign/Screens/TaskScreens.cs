namespace Emberglade.Content.Campaign.Screens;

/// <summary>The overlay with the next task, its popup, and the quest menu with its button.</summary>
public static class TaskScreens
{
    public const string GoButtonTag = "Task Go Button";

    const string InProgress = "In progress";

    /// <summary>The task card's width at rest, in canvas units.</summary>
    const float CardWidth = 580;

    public static void Install(MainScene scene)
    {
        var claimSound = scene.Services.AddChild("Claim Sound").AddSounds(Sfx.Claim);
        var menu = AddMenu(scene.Menus.Rect, claimSound);
        var corner = scene.Hud.AddLayer("Tasks");
        AddOverlay(corner, claimSound);

        var button = corner.AddTileButton(Icons.Quests, "Tasks", menu.Show).At(Alignment.BottomLeft, Theme.Margin, Theme.Margin)
            .With(new HudPiece());
        button.Host.Find<UIButton>()?.RemoveNow();
        button.Host.Add(new UIQuestButton
        {
            buttonName = "quests",
            badge = button.AddBadge().Frame().Host,
            arrow = button.AddIcon(Icons.Arrow, 76).Pinned(Alignment.Top, Alignment.Top).Turned(180).Hidden().Host,
        });
    }

    /// <summary>The cell of a daily quest, which no menu lists at present.</summary>
    public static UIQuestOption DailyQuestCell(AudioClipPool claimSound)
    {
        var cell = Cell(new UIQuestOption(), claimSound);
        cell.timeRemainingLabel = cell.AddLabel("", TextStyle.Small).At(Alignment.Bottom, 20, 22);
        cell.newPip = cell.AddBadge("New").Frame().On(Alignment.TopRight, -70, -6).Host;
        return cell;
    }

    static void AddOverlay(Component parent, AudioClipPool claimSound)
    {
        var host = parent.AddLayer("Recommended Task");
        var overlay = host.Host.Add(new UIRecommendedQuestOverlay { claimAudio = claimSound, questPopupPanelPrefab = Popup() });
        var root = host.AddLayer("Root").Hidden();
        overlay.root = root.Host;
        // On the overlay's own object, which the animation's event is sent to.
        overlay.panelAnimator = host.Host.Add(new Animator { Controller = TaskAnimations.Overlay });

        // The rules open and close the card by its width alone: its face keeps its shape, and slides in and out by the window's edge.
        var card = root.AddBox(CardWidth, 136, "Task Panel").At(Alignment.TopLeft, Theme.Margin, -184).With(new HudPiece());
        var panel = card.AddSurface(Surfaces.Plaque, CardWidth, 136).Named("Face").At(Alignment.TopLeft)
            .With(new Sliding { By = card.Host, Reach = Theme.Margin + CardWidth });
        overlay.panel = card.Host;
        overlay.claimCtaBg = panel.AddImage(Surfaces.Selection).Filling(-6).Hidden().Host;
        overlay.claimedBg = panel.AddImage(Surfaces.Rounded).Filling(10).Tinted(Theme.Good.WithAlpha(0.2f)).Hidden().Host;
        panel.Host.Add(new Button()).Bind(overlay.OnTapBody);
        panel.Host.Add<UIButton>();
        overlay.questIcon = panel.AddIcon(null, 100).On(Alignment.Left, 74, 4);
        overlay.title = panel.AddLabel("", TextStyle.Strong).Font(28).Filling(new Insets(132, 14, 172, 22)).Aligned(Alignment.Left);

        var reward = panel.AddBox(100, 100, "Reward").On(Alignment.Left, 74, 4);
        overlay.rewardBox = reward.Host;
        var tick = panel.AddIcon(Icons.Tick, 100).On(Alignment.Left, 74, 4).Hidden();
        panel.With(new StandIn { Picture = tick.Host, For = [overlay.questIcon.Host, reward.Host] });
        overlay.rewardCurrencyImage = reward.AddIcon(null, 78).At(Alignment.Top);
        overlay.rewardAmountLabel = reward.AddLabel("", TextStyle.Light).Hugging(maxWidth: 100).Shrinking().At(Alignment.Bottom, 0, -4);

        var slot = panel.AddBox().On(Alignment.Right, -92, 2);
        overlay.buttonPulse = slot.AddImage(Surfaces.Glow, 240, 200).Tinted(Theme.Gold).Hidden().Host;
        overlay.goButton = slot.AddButton("Go", overlay.TappedGoButton, Hue.Blue, width: 148).High(92).Named(TaskAnimations.GoButton)
            .With(new TutorialTarget { tags = [GoButtonTag], arrowDirection = TutorialTarget.ArrowDirection.Up });
        overlay.claimButton = slot.AddButton("Claim", overlay.OnTapToComplete, width: 148)
            .High(92).Named(TaskAnimations.ClaimButton).Hidden();
        overlay.inProgressLabel = AddInProgress(slot);
        overlay.goButton.BindRefusal(overlay.ExplainGreyButton);
        overlay.claimButton.BindRefusal(overlay.ExplainGreyButton);
        panel.AddImage(Surfaces.Rounded).Filling(4).Tinted(Theme.Paper.WithAlpha(0)).Named(TaskAnimations.Flash);
    }

    static SceneObject AddInProgress(Component slot)
    {
        var column = slot.AddColumn(spacing: 0).Named(InProgress).Hidden();
        column.AddIcon(Icons.Clock, 64).Rocking();
        column.AddLabel(InProgress, TextStyle.Small);
        return column.Host;
    }

    static UIQuestPopupPanel Popup()
    {
        var host = Containers.Template("Task Popup").Filling();
        var popup = host.Host.Add<UIQuestPopupPanel>();
        var root = host.AddLayer("Root").With(new Spotlight()).Hidden().Playing(Sfx.Fanfare, volume: 0.6f);
        popup.root = root.Host;
        popup.panelAnimator = root.Host.Add(new Animator { Controller = TaskAnimations.Popup });
        Sparks.ScreenConfetti.AttachTo(root.AddBox().At(Alignment.Bottom, 0, 300).Host, playsOnEnable: true);
        (var plaque, popup.missionTitleLabel, popup.objectiveTextLabel, var tick) = GuideScreens.AddBanner(root, isMoved: true);
        // Low in the middle square, clear of the happiness meter that follows a game, and in a tall window of the HUD's buttons even
        // at the height of its pop, which swells it by a tenth.
        plaque.Named(TaskAnimations.Banner).At(Alignment.Center, 0, -300);
        // Controls that do nothing, on the plaque and on the ribbon and tick that stand out of it, so that a tap on the banner, or the
        // second click of a double-click on it once it has flown off, is not the world's.
        plaque.AddTapArea();
        popup.missionTitleLabel.Frame().AddTapArea();
        tick.AddTapArea();
        popup.checkMark = tick.Hidden().Host;
        popup.checkmarkAnim = tick.Host.Add(new Animator { Controller = TaskAnimations.Checkmark });
        return popup;
    }

    static UIQuestMenu AddMenu(Component parent, AudioClipPool claimSound)
    {
        var host = parent.AddLayer("Quest Menu");
        var menu = host.Host.Add(new UIQuestMenu { selectedTabColor = Theme.Faded });
        var panel = host.AddPanel("Tasks", 1000, 880, menu.Hide);
        menu.root = panel.Root;
        menu.achievementsTabButton = AddTab(panel.Body);
        var list = panel.Body.AddList(spacing: 22);
        // The first task's card hides it.
        list.Viewport.AddLabel("Nothing to do but play with your dragons!").At(Alignment.Top, 0, -90).Host.SiblingIndex = 0;
        menu.achievementsTableViewController = host.Host.Add(new UIAchievementTableViewController
        {
            tableView = list.Host.Add(new UITableView { container = list.Content.Host }),
            cellPrefab = Cell(new UIAchievementOption(), claimSound),
        });
        return menu;
    }

    static UIQuestsMenuTabButton AddTab(Component parent)
    {
        var tab = new UIQuestsMenuTabButton { displayState = UIQuestMenu.QuestMenuDisplayState.Achievements, lockedColor = Theme.Dim };
        tab.button = parent.AddButton("Tasks", tab.OnTap, Hue.Cream).With(tab);
        tab.disabledCollision = tab.AddImage(Surfaces.Rounded).Filling();
        tab.disabledOverlay = tab.disabledCollision.Tappable(tab.OnTapDisabled);
        tab.lockIcon = tab.AddIcon(Icons.Lock, 60).On(Alignment.Left, 30).Host;
        tab.badgeElement = tab.Host.Add(new UIBadgeElement { badge = tab.AddBadge().Frame().Host });
        return tab;
    }

    static T Cell<T>(T cell, AudioClipPool claimSound) where T : UIAchievementOption
    {
        var card = Containers.Template("Task", 860, 190).Backed(Surfaces.Card).With(cell);
        cell.claimAudio = claimSound;
        cell.claimCtaBg = card.AddImage(Surfaces.Selection).Filling(-6).Host;
        cell.claimedBg = card.AddImage(Surfaces.Rounded).Filling(6).Tinted(Theme.Good.WithAlpha(0.2f)).Host;
        cell.questIcon = card.AddIcon(null, 130).On(Alignment.Left, 92, 2);
        cell.checkMark = card.AddIcon(Icons.Tick, 96).On(Alignment.Left, 112, -18).Host;
        cell.title = card.AddLabel("", TextStyle.Strong).Font(34).Filling(new Insets(180, 22, 220, 86)).Aligned(Alignment.Left);
        cell.recommendedBanner = card.AddTag("Up next", Hue.Orange).Frame().Pinned(Alignment.TopLeft, Alignment.Left, 20, -6).Host;

        (var reward, cell.rewardCurrencyImage, cell.rewardAmountLabel) = card.AddCost();
        cell.rewardBox = reward.At(Alignment.BottomLeft, 178, 26).Host;
        var progress = card.AddBar(240);
        (cell.progressContainer, cell.progressLabel) = (progress.Root.At(Alignment.Bottom, 80, 30).Hidden().Host, progress.Label);

        var slot = card.AddBox().On(Alignment.Right, -116, 2);
        cell.goButton = slot.AddButton("Go", cell.TappedGoButton, Hue.Blue, width: 180);
        cell.claimButton = slot.AddButton("Claim", cell.OnTapToComplete, width: 180);
        cell.inProgressLabel = AddInProgress(slot);
        cell.goButton.BindRefusal(cell.ExplainGreyButton);
        cell.claimButton.BindRefusal(cell.ExplainGreyButton);
        return cell;
    }

    /// <summary>
    /// Undoes the width that the object above is scaled by, and slides the face out past the window's left edge as the card shuts, and
    /// in as it opens, so that its words stay whole rather than be cut off where they stand.
    /// </summary>
    sealed class Sliding : Component
    {
        /// <summary>Below this the card is shut, and its face is not worth unsquashing.</summary>
        const float Narrowest = 0.01f;

        [Authored] public SceneObject By = null!;

        /// <summary>From the window's left edge to the card's right edge at rest, in canvas units: how far the face slides.</summary>
        [Authored] public float Reach;

        protected override void OnLateFrame()
        {
            var width = By.LocalScale.X;
            var isOpen = width > Narrowest;
            Host.LocalScale = new Vector3(isOpen ? 1 / width : 1, 1, 1);
            // In the card's own units, which its width scales.
            var along = isOpen ? -(1 - width) * Reach / width : -Reach;
            Host.Rect.AnchoredPosition = new(along, Host.Rect.AnchoredPosition.Y);
        }
    }
}
