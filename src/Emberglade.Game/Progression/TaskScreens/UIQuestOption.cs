/*
 * Sets the pip only when the cell is handed its achievement, but works out the countdown each
 * frame from the time left for the quest's slot.
 */
namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>The task cell's variant for a daily quest, which also counts down to the next one.</summary>
public sealed class UIQuestOption : UIAchievementOption
{
    [Authored] public Label timeRemainingLabel = null!;
    [Authored] public SceneObject newPip = null!;

    Achievement? _achievement;

    public Achievement? achievement
    {
        get => _achievement;
        set
        {
            _achievement = value;
            // Matches only a Quest whose slot has not been seen; null, another kind of achievement
            // or a Quest without a slot hides the pip.
            newPip.SetActive(value is Quest { currentQuestSlot.hasSeenQuest: false });
            if (tutorial is not null)
                RefreshView();
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_achievement is not Quest { currentQuestSlot: { } slot })
            return;
        var remaining = QuestsManager.instance.TimeUntilNextQuestForSlot(slot);
        timeRemainingLabel.Text = $"New quest in {TimeStringUtility.DurationString(remaining, representsRemainingTime: true)}";
    }
}
