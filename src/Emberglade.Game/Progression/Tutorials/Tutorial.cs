namespace Emberglade.Game.Progression.Tutorials;

/// <summary>
/// Steps that guide the player, begun once the conditions on its own object hold. With a reward it is also a task of the quest menu.
/// Only its completion is saved: an unfinished tutorial starts again after a load.
/// </summary>
public sealed class Tutorial : Component, Completable
{
    public enum State { Available, Active, ReadyToComplete, Completed }

    const string AmountPlaceholder = "{ProgressAmount}", RequiredPlaceholder = "{ProgressRequiredValue}",
        RatioPlaceholder = "{ProgressRatio}";

    static readonly PerWorld<OrderedDictionary<string, Tutorial>> Registry = new(() => []);

    /// <summary>A key of the saved game.</summary>
    [Authored] public string tutorialName = "";

    [Authored] public float beginningDelayInSeconds;

    /// <summary>Whether it may begin in a dungeon, and in the village.</summary>
    [Authored] public bool enableInMinigame, enableInSupergame;

    [Authored] public bool shouldAutoComplete;

    /// <summary>May hold progress placeholders, when there is one step with one counting condition.</summary>
    [Authored] public string title = "";

    /// <summary>Lower comes first in the quest menu.</summary>
    [Authored] public int displayPriority;

    [Authored] public Sprite? questMenuIcon;
    [Authored] public string questRewardItemIdentifier = "";
    [Authored] public int questRewardAmount;

    State _state;
    TutorialStep[] steps = [];
    Condition[] conditions = [];
    int currentStepIndex;
    float secondsUntilBegin;

    /// <summary>
    /// A line or a close-up whose turn comes while a notice is on show waits until it has been read out: over it, the story would put
    /// it away unread, to be said again after the story.
    /// </summary>
    bool isWaitingForNotice;
    (int Amount, int Required, string? Text) progressTitle;

    public static OrderedDictionary<string, Tutorial> tutorialsByName => Registry.Value;

    public State state
    {
        get => _state;
        set
        {
            var previous = _state;
            _state = value;
            if (value == State.Completed)
                Complete();
            else if (value == State.ReadyToComplete)
                BecomeReadyToComplete();
            if (_state != previous)
                TutorialManager.instance.isDirty = true;
        }
    }

    public TutorialStep? currentStep => currentStepIndex < steps.Length ? steps[currentStepIndex] : null;

    public bool isCompleted => state == State.Completed;

    /// <summary>A share from 0 to 1, not a percentage.</summary>
    public double progressPercentage => state >= State.ReadyToComplete ? 1 : 0;

    public bool ShouldAppearInQuestMenu => !shouldAutoComplete && HasReward;

    public bool IsGoButtonAvailable => currentStep is { IsGoButtonAvailable: true };

    public bool IsCurrentlyWaitingForTimer
    {
        get
        {
            if (state != State.Active)
                throw new InvalidOperationException($"Called IsCurrentlyWaitingForTimer when tutorial ({Host.Name}) is not active");
            currentStep?.EnsureConditionsInitialized();
            return currentStep is { IsCurrentlyWaitingForTimer: true };
        }
    }

    /// <summary>Whether Go has somewhere to lead, for an active task: not while work runs, nor once it is done.</summary>
    public bool HasWorkToGoTo => !IsCurrentlyWaitingForTimer && !IsFinishing;

    /// <summary>
    /// For an active task: the work is done, and the goal holds once the world has finished showing it; or every goal that Go leads to
    /// already holds, in the frame before the step sees it and ends.
    /// </summary>
    public bool IsFinishing
    {
        get
        {
            currentStep?.EnsureConditionsInitialized();
            return currentStep is { IsFinishing: true } or { HasGoButtonAction: true, IsGoButtonAvailable: false };
        }
    }

    bool HasReward => questRewardItemIdentifier.Length > 0 && questRewardAmount != 0;

    bool IsInEnabledMode =>
        enableInSupergame && GameMode.instance.supergame.IsActiveInHierarchy
            || enableInMinigame && GameMode.instance.minigame.IsActiveInHierarchy;

    /// <summary>Whether a running story holds the player between its lines. Asked in every frame, so it walks the list without LINQ.</summary>
    public static bool IsHoldingPlayer
    {
        get
        {
            foreach (var each in tutorialsByName.Values)
                if (each is { state: State.Active, currentStep.HoldsPlayer: true }) return true;
            return false;
        }
    }

    /// <summary>Ends the current step of every active tutorial.</summary>
    public static void EndAll()
    {
        foreach (var tutorial in tutorialsByName.Values.Where(tutorial => tutorial.state == State.Active))
            tutorial.currentStep?.End();
    }

    public void Begin()
    {
        currentStepIndex = 0;
        state = State.Active;
        Report("tutorial_active");
        if (beginningDelayInSeconds > 0)
            secondsUntilBegin = beginningDelayInSeconds;
        else
            BeginCurrentStep();
    }

    /// <summary>Late and repeated calls are ignored.</summary>
    public void FinishStep(TutorialStep step)
    {
        if (step != currentStep)
            return;
        currentStepIndex++;
        BeginCurrentStep();
    }

    /// <summary>Claims the reward.</summary>
    public void TapToComplete()
    {
        if (state == State.ReadyToComplete)
            state = State.Completed;
        else
            Log.Info("Trying to claim achievement rewards when the achievement has not been marked ready to complete");
    }

    public void GoButtonAction()
    {
        if (state != State.Active)
            Log.Exception(
                new InvalidOperationException($"Called GoButtonAction on tutorial ({Host.Name}) when tutorial is not active ({state})"));
        else if (IsGoButtonAvailable)
            currentStep!.GoButtonAction();
        else
        {
            Log.Exception(new InvalidOperationException($"Called GoButtonAction when its not available for this Tutorial ({Host.Name}) "
                + $"and TutorialStep (currentStepIndex {currentStepIndex} / {currentStep?.ToString() ?? "null"})"));
        }
    }

    public string GetCurrentTitle()
    {
        if (!title.Contains(AmountPlaceholder) && !title.Contains(RequiredPlaceholder) && !title.Contains(RatioPlaceholder))
            return title;
        var condition = GetProgressCondition();
        var (amount, required) = (condition.GetProgressAmount(), condition.GetProgressRequiredValue());
        if (progressTitle.Text is null || (amount, required) != (progressTitle.Amount, progressTitle.Required))
        {
            progressTitle = (amount, required, title
                .Replace(AmountPlaceholder, $"{amount}")
                .Replace(RequiredPlaceholder, $"{required}")
                .Replace(RatioPlaceholder, $"({amount}/{required})"));
        }
        return progressTitle.Text!;
    }

    public Condition GetProgressCondition()
    {
        if (steps is not [var step])
            throw new BrokenParametersException($"Tutorial ({Host.Name}) uses progress amounts but has more than one step");
        step.EnsureConditionsInitialized();
        if (step.Conditions is not [var condition])
        {
            throw new BrokenParametersException($"Tutorial ({Host.Name}) uses progress amount but there are the wrong number of "
                + $"conditions on the step ({step.Conditions.Count} != 1)");
        }
        return condition.HasProgressAmounts()
            ? condition
            : throw new BrokenParametersException(
                $"Tutorial ({Host.Name}) uses progress amount but condition ({condition.Host.Name}) doesn't support it");
    }

    protected override void OnCreate()
    {
        if (!tutorialsByName.TryAdd(tutorialName, this))
        {
            var first = tutorialsByName[tutorialName].Host.Name;
            Log.Error($"There are multiple tutorials (\"{first}\", \"{Host.Name}\") with the same name ({tutorialName})");
        }
        conditions = [.. Host.FindAll<Condition>()];
        steps = [.. Host.FindAllBelow<TutorialStep>()];
        foreach (var step in steps)
            step.tutorial = this;

        var account = Account.instance;
        if (account.readyToCompleteTutorials.Contains(tutorialName))
            (_state, currentStepIndex) = (State.ReadyToComplete, steps.Length);
        else if (account.accountType != Account.AccountType.Player || account.completedTutorials.Contains(tutorialName))
            Host.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (LevelLoader.isLoading || !ISavedGame.instance.isLoaded || UIVersionUpgradeGiftMenu.instance.root.IsActiveSelf)
            return;
        if (state == State.Available && IsInEnabledMode && conditions.AreAllSatisfied())
            Begin();
        // Counted in fixed steps but once a frame, like every delay of a tutorial.
        else if (state == State.Active && secondsUntilBegin > 0 && (secondsUntilBegin -= Time.FixedDelta) <= 0)
            BeginCurrentStep();
        else if (state == State.Active && isWaitingForNotice && !UIAnnouncement.IsNoticeOnShow)
            BeginCurrentStep();
    }

    void BeginCurrentStep()
    {
        isWaitingForNotice = currentStep is { HoldsPlayer: true } && UIAnnouncement.IsNoticeOnShow;
        if (isWaitingForNotice)
            return;
        if (currentStep is { } step)
            step.Begin();
        else
            state = State.ReadyToComplete;
    }

    void BecomeReadyToComplete()
    {
        Account.instance.readyToCompleteTutorials.Add(tutorialName);
        if (!ShouldAppearInQuestMenu)
            TapToComplete();
        Report("tutorial_ready_to_complete");
    }

    void Complete()
    {
        var account = Account.instance;
        if (HasReward && !account.inventory.TryModifyItemQuantity(questRewardItemIdentifier, questRewardAmount))
            Log.Info($"Failed to apply reward {questRewardItemIdentifier} ${questRewardAmount}!");
        if (account.completedTutorials.Add(tutorialName))
        {
            account.readyToCompleteTutorials.Remove(tutorialName);
            Report("tutorial_complete");
        }
        foreach (var step in steps)
            step.DisposePersistentState();
        Host.SetActive(false);
    }

    void Report(string eventType) => AnalyticsEventService.instance.LogCustomEvent(eventType, ("tutorial_name", tutorialName));
}
