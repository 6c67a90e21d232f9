namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>Shows and claims a task's reward, the same way on the overlay and in the quest menu.</summary>
public static class TaskRewards
{
    const int MaxFlyingIcons = 5;

    /// <summary>The audio layer clamps this to its loudest.</summary>
    const float ClaimVolume = 11;

    public static void ShowReward(this Tutorial task, Image icon, Label amount)
    {
        icon.Sprite = Item.itemsByIdentifier[task.questRewardItemIdentifier].sprite;
        amount.Text = $"{task.questRewardAmount:n0}";
    }

    /// <summary>Icons fly only when this very tap completed the task.</summary>
    public static void Claim(this Tutorial task, Image rewardIcon, AudioClipPool sound)
    {
        var wasClaimable = task.state == Tutorial.State.ReadyToComplete;
        task.TapToComplete();
        if (wasClaimable)
        {
            UIDooberManager.instance.Deliver(task.questRewardItemIdentifier, task.questRewardAmount, rewardIcon.Host.Rect, MaxFlyingIcons);
            sound.PlayRandomClip(ClaimVolume);
        }
        UIQuestMenu.instance.RefreshTableViews();
    }
}
