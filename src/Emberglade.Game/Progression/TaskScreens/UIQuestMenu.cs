/*
 * Opens on the task page, refreshes its table while the menu is shown, and records the listed
 * tasks as seen by the account. Page changes go through Display, which stores the state and calls
 * RefreshTableViews; OnFrame then shows or hides the table to match that state. Between Show and
 * Hide, task updates and newly begun quests lead to the same refresh.
 */
namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>Lists every open task. Its own object stays active while it is closed, since claims elsewhere refresh it.</summary>
public sealed class UIQuestMenu : UIPanel, IUIMenu
{
    public enum QuestMenuDisplayState { Quests, Achievements }

    [Authored] public UIAchievementTableViewController achievementsTableViewController = null!;
    [Authored] public UIQuestsMenuTabButton achievementsTabButton = null!;
    [Authored] public Color selectedTabColor;

    public static UIQuestMenu instance => PerWorld.Get<UIQuestMenu>();

    public bool shouldShowBottomHUD => true;

    public QuestMenuDisplayState DisplayState { get; private set; }

    UITableView Table => achievementsTableViewController.tableView;

    public override void Show()
    {
        base.Show();
        QuestsManager.instance.onBeginNewQuests += OnBeginNewQuests;
        TutorialManager.instance.onAchievementUpdate += RefreshTableViews;
        // Comes after base.Show(), since ShowAchievements does nothing while root is inactive.
        ShowAchievements();
    }

    public override void Hide()
    {
        base.Hide();
        // Undoes the two subscriptions made in Show, so these events no longer refresh the menu
        // once it is closed.
        QuestsManager.instance.onBeginNewQuests -= OnBeginNewQuests;
        TutorialManager.instance.onAchievementUpdate -= RefreshTableViews;
    }

    public void ShowAchievements()
    {
        if (!root.IsActiveInHierarchy)
            return;
        Display(QuestMenuDisplayState.Achievements);
        // Display has refreshed the table by now, so the names come from its current cells; OfType
        // drops cells without a task.
        Account.instance.seenTutorials.UnionWith(
            Table.cells.OfType<UIAchievementOption>().Select(cell => cell.tutorial).OfType<Tutorial>().Select(task => task.tutorialName));
    }

    public void ShowQuests()
    {
        if (root.IsActiveInHierarchy)
            Display(QuestMenuDisplayState.Quests);
    }

    public void Display(QuestMenuDisplayState state)
    {
        DisplayState = state;
        RefreshTableViews();
    }

    public void RefreshTableViews()
    {
        if (DisplayState == QuestMenuDisplayState.Achievements)
            achievementsTableViewController.RefreshView();
        Table.container.Rect.RebuildLayout();
        if (IsLive)
            StartRoutine(ScrollToTop());
    }

    protected override void OnCreate()
    {
        PerWorld.Set(this);
        achievementsTableViewController.achievementType = typeof(Achievement);
    }

    protected override void OnFrame()
    {
        Table.Host.SetActive(DisplayState == QuestMenuDisplayState.Achievements);
        // The tab hides itself, so it shows its state only when asked.
        achievementsTabButton.ShowSelection();
    }

    void OnBeginNewQuests(IEnumerable<QuestSlot> slots) => RefreshTableViews();

    IEnumerable<Wait> ScrollToTop()
    {
        // Waits for the end of the frame so that the rebuilt layout is in place before the scroll
        // jumps to y = 1, the top. Without a ScrollView nothing happens.
        yield return Wait.EndOfFrame;
        Host.FindBelow<ScrollView>()?.NormalizedPosition = Vector2.UnitY;
    }
}
