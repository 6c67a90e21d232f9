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

    /// <summary>
    /// What keeps every task's buttons grey though the task would take the press, and what to tap to free them; null when nothing
    /// does. A tap catcher, such as the happiness meter's after a game, would swallow the press, and the village's buttons are deaf
    /// while the camera is led.
    /// </summary>
    /// <param name="isInPanel">The buttons of a row in the Tasks panel, which the open panel itself does not hold.</param>
    public static (string reason, TutorialTarget? where)? WhatHolds(bool isInPanel = false)
    {
        // The camera's glide puts up a tap catcher of its own.
        if (WorldPanCameraController.instance.IsProgrammaticallyPanning)
            return ("Wait until the camera stops.", null);
        if (TopLayerTapCatchCanvas.IsCatchingTaps)
            return HappinessHold();
        if (StructureManager.instance.isMovingStructure)
            return ("Place the building, or put it back, first.", null);
        if (!isInPanel && UIPanelStackManager.instance.HaveAnyPanelsOpen())
            return ("Close the open panel first.", null);
        return null;
    }

    /// <summary>Tells the player why a task's grey button cannot be pressed, and points at what holds it.</summary>
    public static void ExplainHold(this Tutorial? task, bool isInPanel = false)
    {
        var (reason, where) = WhatHolds(isInPanel) ?? (OwnHold(task), null);
        // The words leave once what they name no longer holds the button, rather than fade over what resolved it.
        bool Holds() => (WhatHolds(isInPanel)?.reason ?? OwnHold(task)) == reason;
        if (where is null)
            UIAnnouncement.Refuse(reason, Holds);
        else
            UIAnnouncement.Refuse(reason,
                () => UITutorialArrow.instance.ShowOutsideTutorial(where, () => WhatHolds(isInPanel)?.where != where), Holds);
    }

    static (string, TutorialTarget?) HappinessHold()
    {
        var meter = UIDragonHappinessMeter.instance;
        var name = meter.dragon?.dragonNickname is { Length: > 0 } nickname ? nickname : "your dragon";
        if (meter.IsPrompting)
            return ($"Tap \"Level up!\" over {name} first.", meter.levelUpOverlay.Find<TutorialTarget>());
        return meter.IsBusy ? ($"Wait until {name} has finished celebrating.", null) : ("Tap anywhere to go on.", null);
    }

    static string OwnHold(Tutorial? task) => task switch
    {
        { state: Tutorial.State.Active, IsFinishing: true } => "One moment: the building is still going up.",
        { state: Tutorial.State.Active, IsCurrentlyWaitingForTimer: true } => "This task is under way. Wait until its timer ends.",
        { state: Tutorial.State.Active } => "There is no shortcut for this task. Its title says what to do.",
        _ => "One moment: the task is still opening.",
    };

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
