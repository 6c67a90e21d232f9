namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>The small panel that always shows the player's next task, with its go button and then its claim button.</summary>
public sealed class UIRecommendedQuestOverlay : Component
{
    public const string ShouldPulseGoButton = "ShouldPulseGoButton",
        ShouldPulseClaimButton = "ShouldPulseClaimButton", FlashTrigger = "Flash";

    const float OpenSeconds = 0.3f, SettleSeconds = 0.1f, CloseSeconds = 0.3f;
    const float OvershootWidth = 1.03f;

    [Authored] public UIQuestPopupPanel questPopupPanelPrefab = null!;
    [Authored] public SceneObject root = null!;

    /// <summary>Scaled open and closed.</summary>
    [Authored] public SceneObject panel = null!;

    [Authored] public Animator panelAnimator = null!;
    [Authored] public Label title = null!, rewardAmountLabel = null!;
    [Authored] public Button goButton = null!, claimButton = null!;
    [Authored] public Image questIcon = null!, rewardCurrencyImage = null!;
    [Authored] public SceneObject inProgressLabel = null!, buttonPulse = null!, rewardBox = null!, claimCtaBg = null!, claimedBg = null!;
    [Authored] public AudioClipPool claimAudio = null!;

    bool _isPanelOpen;

    Tutorial? _tutorial, _nextTutorial;
    bool _tutorialDirty;
    Routine? openAnimationCoroutine, closeAnimationCoroutine;

    public static UIRecommendedQuestOverlay instance => PerWorld.Get<UIRecommendedQuestOverlay>();

    public Tutorial? ShownTask => _tutorial.IfAlive();

    bool IsAnimating => openAnimationCoroutine is not null || closeAnimationCoroutine is not null;

    /// <summary>From the moment the task is done: the banner that celebrates it flies in over a card that already offers Claim.</summary>
    bool IsInClaimState => ShownTask?.state == Tutorial.State.ReadyToComplete;

    /// <summary>Claim comes with the tick, grey while the world still shows the finished work off, and says so when pressed.</summary>
    bool OffersClaim => IsInClaimState || ShownTask is { state: Tutorial.State.Active, IsFinishing: true };

    public void TappedGoButton()
    {
        if (ShownTask is not { } task)
        {
            Log.Exception(new InvalidOperationException("Tapped go button on UIRecommendedQuestOverlay but tutorial is null"));
            return;
        }
        EventQueue.instance.Queue(new TutorialEvent(TutorialEvents.PressedGoButton));
        task.Go();
    }

    public void OnTapToComplete() => ShownTask?.Claim(rewardCurrencyImage, claimAudio);

    /// <summary>A tap on a grey Go or Claim.</summary>
    public void ExplainGreyButton() => ShownTask.ExplainHold();

    public void OnTapBody() => UIQuestMenu.instance.Show();

    /// <summary>An animation event.</summary>
    public void ResetPulseAnimationState()
    {
        buttonPulse.SetActive(false);
        goButton.Host.LocalScale = claimButton.Host.LocalScale = Vector3.One;
    }

    public void AnimationsDoneBeforeShowingClaimState()
    {
        RefreshViewAfterTutorialChangedState();
        RefreshInteractable();
    }

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnEnable() => PerWorld.Set(this);

    protected override void OnStart()
    {
        TutorialManager.instance.onAchievementUpdate += OnAchievementUpdate;
        SetWidth(0);
        root.SetActive(true);
    }

    protected override void OnDisable() => FinishAnimation(isOpen: false);

    protected override void OnFrame()
    {
        // The view waits for the slide to end, but a button must not look pressable under a tap catcher meanwhile.
        if (IsAnimating)
        {
            RefreshInteractable();
            return;
        }
        OpenOrClose();
        if (_tutorialDirty)
            ShowChangedState();
        RefreshButtons();
    }

    void OnAchievementUpdate()
    {
        var recommended = TutorialManager.instance.recommendedTutorial;
        if (_tutorial is not null && _tutorial == recommended)
            _tutorialDirty = true;
        else if (_isPanelOpen || IsAnimating)
            (_tutorial, _nextTutorial) = (null, recommended);
        else
            (_tutorial, _nextTutorial) = (recommended, null);

        // The buttons are not refreshed while the panel slides, and Go must not outlive its task.
        if (_tutorial is null)
            goButton.Interactable = false;
    }

    void OpenOrClose()
    {
        if (ShownTask is null && !_isPanelOpen)
            (_tutorial, _nextTutorial) = (_nextTutorial, null);
        if (ShownTask is { } task)
            Account.instance.seenTutorials.Add(task.tutorialName);
        if (ShownTask is not null == _isPanelOpen)
            return;

        // A card closing keeps the words of the task it showed: emptied first, it would shrink as a blank white box.
        if (_isPanelOpen)
        {
            closeAnimationCoroutine = StartRoutine(Close());
            return;
        }
        RefreshViewAfterTutorialChangedState();
        openAnimationCoroutine = StartRoutine(Open());
    }

    void ShowChangedState()
    {
        if (IsInClaimState && !UIPanelStackManager.instance.HaveAnyPanelsOpen())
            questPopupPanelPrefab.Clone(Host.Parent).Show(_tutorial!.GetCurrentTitle(), panelAnimator);
        RefreshViewAfterTutorialChangedState();
        // Claim shows live from its first frame, not grey until the next.
        RefreshInteractable();
        _tutorialDirty = false;
    }

    void RefreshButtons()
    {
        if (ShownTask is { } task)
        {
            var isInProgress = task is { state: Tutorial.State.Active, IsCurrentlyWaitingForTimer: true };
            inProgressLabel.SetActive(isInProgress);
            // Finished work shows as done, with the tick in place of the icon, while the world still shows it off.
            questIcon.Host.SetActive(task is { state: Tutorial.State.Active, IsFinishing: false });
            // Go only while there is work to go to: not while the finished task's banner flies in, before Claim shows.
            goButton.Host.SetActive(task is { state: Tutorial.State.Active, HasWorkToGoTo: true });
            claimButton.Host.SetActive(OffersClaim);
            title.Text = task.GetCurrentTitle();
        }
        RefreshInteractable();
        Pulse(ShouldPulseGoButton, goButton);
        Pulse(ShouldPulseClaimButton, claimButton);
    }

    void RefreshInteractable()
    {
        var isUncovered = TaskButtons.WhatHolds() is null;
        goButton.Interactable = isUncovered && ShownTask is { state: Tutorial.State.Active, IsGoButtonAvailable: true };
        claimButton.Interactable = isUncovered && IsInClaimState && !IsAnimating;
    }

    void Pulse(string parameter, Button button)
    {
        var isInviting = button.Host.IsActiveSelf && button.Interactable;
        if (panelAnimator.GetBool(parameter) != isInviting)
            panelAnimator.SetBool(parameter, isInviting);
    }

    void RefreshViewAfterTutorialChangedState()
    {
        var task = ShownTask;
        if (task is not null)
        {
            title.Text = task.GetCurrentTitle();
            task.ShowReward(rewardCurrencyImage, rewardAmountLabel);
            questIcon.Sprite = task.questMenuIcon;
        }
        var isActive = task?.state == Tutorial.State.Active;
        title.Host.SetActive(task is not null);
        rewardBox.SetActive(IsInClaimState);
        claimButton.Host.SetActive(OffersClaim);
        claimCtaBg.SetActive(IsInClaimState);
        questIcon.Host.SetActive(isActive);
        goButton.Host.SetActive(isActive);
        claimedBg.SetActive(task?.state == Tutorial.State.Completed);
    }

    IEnumerable<Wait> Open()
    {
        yield return Wait.For(Stretch(0, OvershootWidth, OpenSeconds));
        yield return Wait.For(Stretch(OvershootWidth, 1, SettleSeconds));
        FinishAnimation(isOpen: true);
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.For(Stretch(1, 0, CloseSeconds));
        FinishAnimation(isOpen: false);
    }

    IEnumerable<Wait> Stretch(float from, float to, float seconds)
    {
        for (var start = Time.Now; Time.Now - start <= seconds;)
        {
            SetWidth(Maths.Lerp(from, to, (Time.Now - start) / seconds));
            yield return Wait.NextFrame;
        }
    }

    void FinishAnimation(bool isOpen)
    {
        SetWidth(isOpen ? 1 : 0);
        _isPanelOpen = isOpen;
        openAnimationCoroutine = closeAnimationCoroutine = null;
    }

    void SetWidth(float scale) => panel.LocalScale = new Vector3(scale, 1, 1);
}
