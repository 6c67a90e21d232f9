/*
 * Shows one task as a table row and passes its taps on. Assigning the task calls RefreshView,
 * which sets the whole row; OnFrame then keeps the buttons, timer label and tick in step with the
 * task, whose state can change while the row is on show. Rows are reused by the table, so what one
 * task switched on has to be switched off for the next.
 */
namespace Emberglade.Game.Progression.Quests;

/// <summary>One task in the quest menu, with its reward and its go or claim button.</summary>
public class UIAchievementOption : Component, IUITableViewCell
{
    const float DoneIconAlpha = 0.5f;

    [Authored] public Label title = null!;
    [Authored] public Button claimButton = null!;
    [Authored] public SceneObject claimCtaBg = null!;
    [Authored] public SceneObject claimedBg = null!;
    [Authored] public SceneObject inProgressLabel = null!;
    [Authored] public Button goButton = null!;
    [Authored] public SceneObject recommendedBanner = null!;
    [Authored] public AudioClipPool claimAudio = null!;
    [Authored] public SceneObject progressContainer = null!;
    [Authored] public Image questIcon = null!;
    [Authored] public Label progressLabel = null!;
    [Authored] public SceneObject checkMark = null!;
    [Authored] public SceneObject rewardBox = null!;
    [Authored] public Image rewardCurrencyImage = null!;
    [Authored] public Label rewardAmountLabel = null!;

    public LayoutRect rectTransform => Host.Rect;

    public virtual Tutorial? tutorial
    {
        get;
        // Refreshes even when the same task is assigned again, since its state may have moved on.
        // Null leaves the row looking as it did.
        set
        {
            field = value;
            RefreshView();
        }
    }

    protected override void OnFrame()
    {
        if (!tutorial.IsAlive())
            return;
        var isActive = tutorial.state == Tutorial.State.Active;
        var isWaiting = isActive && tutorial.IsCurrentlyWaitingForTimer;
        inProgressLabel.SetActive(isWaiting);
        var isFinishing = isActive && tutorial.IsFinishing;
        // For a task that is not active, the tick stays as it was last set.
        if (isActive) checkMark.SetActive(isFinishing);
        // An active task shows Go only if there is work to go to. One that is not yet active shows
        // it too, greyed by the next line.
        goButton.Host.SetActive(isActive ? tutorial.HasWorkToGoTo : !ShouldShowClaimState());
        goButton.Interactable = isActive && tutorial.IsGoButtonAvailable;
        // Claim comes with the tick, grey while the world still shows the finished work off, and live from the frame the task is done.
        var isClaimable = ShouldShowClaimState();
        claimButton.Host.SetActive(isClaimable || isFinishing);
        claimButton.Interactable = isClaimable;
        claimCtaBg.SetActive(isClaimable);
        progressContainer.SetActive(false);
    }

    public bool ShouldShowClaimState() => tutorial?.state == Tutorial.State.ReadyToComplete;

    public void RefreshView()
    {
        if (tutorial is not { } task)
            return;
        var isClaimable = ShouldShowClaimState();
        // Both claimable and claimed tasks count as done, which dims the icon to half and shows
        // the tick; only a claimed one gets the claimed background.
        var isDone = isClaimable || task.isCompleted;
        recommendedBanner.SetActive(task == TutorialManager.instance.recommendedTutorial);
        title.Text = task.GetCurrentTitle();

        rewardBox.SetActive(true);
        task.ShowReward(rewardCurrencyImage, rewardAmountLabel);

        questIcon.Host.SetActive(true);
        questIcon.Sprite = task.questMenuIcon;
        questIcon.Color = Color.White.WithAlpha(isDone ? DoneIconAlpha : 1);
        checkMark.SetActive(isDone);

        claimButton.Host.SetActive(isClaimable);
        claimButton.Interactable = isClaimable;
        claimCtaBg.SetActive(isClaimable);
        // A first setting only; the next frame narrows it to tasks with work to go to.
        goButton.Host.SetActive(task.state == Tutorial.State.Active);
        claimedBg.SetActive(task.isCompleted);
    }

    public void OnTapToComplete() => tutorial?.Claim(rewardCurrencyImage, claimAudio);

    /// <summary>A tap on a grey Go or Claim.</summary>
    public void ExplainGreyButton() => tutorial.ExplainHold(isInPanel: true);

    public void TappedGoButton()
    {
        if (tutorial is not { } task)
            return;
        // Two events go out, one for any Go button and one naming this task. Both are queued
        // before the task acts, and even if Go then finds it no longer available.
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.PressedGoButton));
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.PressedGoButtonFor(task.tutorialName)));
        task.Go();
    }
}
