namespace Emberglade.Game.Progression.Quests;

/// <summary>Fills the quest menu's table with one cell for each task.</summary>
public sealed class UIAchievementTableViewController : Component, IUITableViewDataSource
{
    [Authored] public UITableView tableView = null!;
    [Authored] public UIAchievementOption cellPrefab = null!;

    /// <summary>The kind of goal that the menu's current tab stands for. The rows are the same for all.</summary>
    public Type? achievementType;

    public int cellCount => TutorialManager.instance.tutorialsForQuestMenu.Count;

    public void RefreshView()
    {
        tableView.dataSource = this;
        tableView.ReloadView();
    }

    public IUITableViewCell CellAtIndex(int index)
    {
        var cell = tableView.DequeueCell() as UIAchievementOption ?? cellPrefab.Clone(tableView.Host);
        cell.tutorial = TutorialManager.instance.tutorialsForQuestMenu[index];
        return cell;
    }
}
