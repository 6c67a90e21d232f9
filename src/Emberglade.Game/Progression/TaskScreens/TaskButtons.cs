namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>What a task's buttons do and show, the same way on the overlay and in the quest menu.</summary>
public static class TaskButtons
{
    const int MaxFlyingIcons = 5;

    /// <summary>The audio layer clamps this to its loudest.</summary>
    const float ClaimVolume = 11;

    public static void ShowReward(this Tutorial task, Image icon, Label amount)
    {
        icon.Sprite = Item.itemsByIdentifier[task.questRewardItemIdentifier].sprite;
        amount.Text = $"{task.questRewardAmount:n0}";
    }

    /// <summary>A go button is enabled a frame behind its task, which may have been fulfilled since.</summary>
    public static void Go(this Tutorial task)
    {
        if (task is { state: Tutorial.State.Active, IsGoButtonAvailable: true })
            task.GoButtonAction();
    }

    /// <summary>Icons fly only when this very tap completed the task.</summary>
    public static void Claim(this Tutorial task, Image rewardIcon, AudioClipPool sound)
    {
        var wasClaimable = task.state == Tutorial.State.ReadyToComplete;
        var held = Account.instance.inventory.Quantity(task.questRewardItemIdentifier);
        task.TapToComplete();
        if (wasClaimable)
        {
            // What the stores kept, which a full store makes less than the reward.
            var kept = Account.instance.inventory.Quantity(task.questRewardItemIdentifier) - held;
            UIDooberManager.instance.Deliver(task.questRewardItemIdentifier, kept, rewardIcon.Host.Rect, MaxFlyingIcons);
            sound.PlayRandomClip(ClaimVolume);
        }
        UIQuestMenu.instance.RefreshTableViews();
    }
}
