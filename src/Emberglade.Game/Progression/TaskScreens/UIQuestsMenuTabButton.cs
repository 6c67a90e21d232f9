namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>A tab of the quest menu, which selects the page it stands for. The menu shows only the tasks, so tabs hide themselves.</summary>
public sealed class UIQuestsMenuTabButton : UISelectableOption<UIQuestMenu.QuestMenuDisplayState>
{
    static readonly Color LockedNoticeColor = new(0.984f, 0.255f, 0.235f);

    [Authored] public Button button = null!, disabledOverlay = null!;
    [Authored] public Image disabledCollision = null!;
    [Authored] public UIBadgeElement? badgeElement;
    [Authored] public SceneObject lockIcon = null!;
    [Authored] public UIQuestMenu.QuestMenuDisplayState displayState;
    [Authored] public Color lockedColor;

    bool IsDailyQuestsTab => displayState == UIQuestMenu.QuestMenuDisplayState.Quests;

    protected override UIQuestMenu.QuestMenuDisplayState Choice => displayState;

    protected override UIQuestMenu.QuestMenuDisplayState Selection
    {
        get => UIQuestMenu.instance.DisplayState;
        set => UIQuestMenu.instance.Display(value);
    }

    public void OnTapDisabled()
    {
        if (IsDailyQuestsTab)
            UIAnnouncement.instance.Announce("Complete Chapter 1 Mission 3 first.", LockedNoticeColor);
    }

    protected override void OnCreate() => Host.SetActive(false);

    /// <summary>Also shows whether the tab is locked and whether its page has news, which change as the player plays.</summary>
    protected override void ShowSelected(bool isSelected)
    {
        var isUnlocked = !IsDailyQuestsTab || QuestsManager.instance.areDailyQuestsUnlocked;
        var tint = isSelected ? Color.White.WithAlpha(0) : UIQuestMenu.instance.selectedTabColor;
        disabledOverlay.Colors = new ButtonColors(tint, tint, tint, isUnlocked ? tint : lockedColor);
        button.Interactable = isUnlocked;
        disabledOverlay.Interactable = disabledCollision.CatchesInput = !isUnlocked;
        lockIcon.SetActive(!isUnlocked);

        var badging = UIBadgingManager.instance;
        badgeElement?.badge.SetActive(!isSelected && (IsDailyQuestsTab ? badging.shouldBadgeQuests : badging.shouldBadgeAchievements));
    }
}
