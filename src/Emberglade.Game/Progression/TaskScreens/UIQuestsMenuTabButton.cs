namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>A tab of the quest menu. The menu shows only the tasks, so tabs hide themselves.</summary>
public sealed class UIQuestsMenuTabButton : Component
{
    static readonly Color LockedNoticeColor = new(0.984f, 0.255f, 0.235f);

    [Authored] public Button button = null!, disabledOverlay = null!;
    [Authored] public Image disabledCollision = null!;
    [Authored] public UIBadgeElement? badgeElement;
    [Authored] public SceneObject lockIcon = null!;
    [Authored] public UIQuestMenu.QuestMenuDisplayState displayState;
    [Authored] public Color lockedColor;

    bool IsDailyQuestsTab => displayState == UIQuestMenu.QuestMenuDisplayState.Quests;

    public void UpdateWithDisplayState(UIQuestMenu.QuestMenuDisplayState shown, Color selectedTabColor)
    {
        var isUnlocked = !IsDailyQuestsTab || QuestsManager.instance.areDailyQuestsUnlocked;
        var isSelected = shown == displayState;
        var tint = isSelected ? Color.White.WithAlpha(0) : selectedTabColor;
        disabledOverlay.Colors = new ButtonColors(tint, tint, tint, isUnlocked ? tint : lockedColor);
        button.Interactable = isUnlocked;
        disabledOverlay.Interactable = disabledCollision.CatchesInput = !isUnlocked;
        lockIcon.SetActive(!isUnlocked);

        var badging = UIBadgingManager.instance;
        badgeElement?.badge.SetActive(!isSelected && (IsDailyQuestsTab ? badging.shouldBadgeQuests : badging.shouldBadgeAchievements));
    }

    public void OnTap() => UIQuestMenu.instance.Display(displayState);

    public void OnTapDisabled()
    {
        if (IsDailyQuestsTab)
            UIAnnouncement.instance.Announce("Complete Chapter 1 Mission 3 first.", LockedNoticeColor);
    }

    protected override void OnCreate() => Host.SetActive(false);
}
