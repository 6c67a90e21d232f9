namespace Emberglade.Game.Progression.TaskScreens;

/// <summary>Celebrates a finished task, then hands over to the overlay's claim button. A copy is made for each showing.</summary>
public sealed class UIQuestPopupPanel : Component
{
    public enum State { NewObjective, CompleteObjective }

    public const string DismissTrigger = "DismissPanel";
    public const string DoneAppearing = "Done Appearing", DoneDismissing = "Done Dismissing", DoneFlashing = "Done Flashing";

    /// <summary>From the start of the dismissal to the overlay's flash.</summary>
    const float SecondsUntilFlash = 0.7f;

    [Authored] public SceneObject root = null!, checkMark = null!;
    [Authored] public Label missionTitleLabel = null!, objectiveTextLabel = null!;
    [Authored] public Animator panelAnimator = null!, checkmarkAnim = null!;

    Animator overlayAnimator = null!;
    bool _panelAppearAnimationDone, _checkmarkAnimationDone, _panelDismissAnimationDone, _recommendedQuestFlashAnimationDone;
    bool isPlaying;

    /// <summary>From the dismissal until the banner has flown into the task card, as a flying icon lands on its counter.</summary>
    public bool IsLeaving { get; private set; }

    public void Show(string objectiveText, Animator overlayAnimator, State state = State.CompleteObjective)
    {
        this.overlayAnimator = overlayAnimator;
        UIContextMenu.instance.Hide();
        missionTitleLabel.Text = UIObjective.Title(state == State.NewObjective);
        objectiveTextLabel.Text = objectiveText;
        checkMark.SetActive(false);
        StateMachineBehaviourEventPublisher.OnStateEntered += OnStateEntered;
        isPlaying = true;
        StartRoutine(Play(state));
    }

    protected override void OnDisable() => AnimationDone();

    protected override void OnDestroy() => StateMachineBehaviourEventPublisher.OnStateEntered -= OnStateEntered;

    /// <summary>
    /// Waits its turn while a reveal or another announcement is on show, and while a building is being placed, whose buttons it would
    /// cover, as a bred egg is as the game that bred it ends.
    /// </summary>
    IEnumerable<Wait> Play(State state)
    {
        yield return Wait.Until(() => !Spotlight.IsTaken(root) && !StructureManager.instance.isMovingStructure);
        root.SetActive(true);
        yield return Wait.Until(() => _panelAppearAnimationDone);
        if (state == State.CompleteObjective)
        {
            checkMark.SetActive(true);
            yield return Wait.Until(() => _checkmarkAnimationDone);
        }
        panelAnimator.SetTrigger(DismissTrigger);
        IsLeaving = true;
        yield return Wait.Seconds(SecondsUntilFlash);
        overlayAnimator.SetTrigger(UIRecommendedQuestOverlay.FlashTrigger);
        yield return Wait.Until(() => _panelDismissAnimationDone);
        root.SetActive(false);
        IsLeaving = false;
        yield return Wait.Until(() => _recommendedQuestFlashAnimationDone);
        AnimationDone();
    }

    void OnStateEntered(Animator animator, AnimatorStateInfo state, int layer)
    {
        _panelAppearAnimationDone |= animator == panelAnimator && state.Name == DoneAppearing;
        _panelDismissAnimationDone |= animator == panelAnimator && state.Name == DoneDismissing;
        _checkmarkAnimationDone |= animator == checkmarkAnim && state.Name == DoneAppearing;
        _recommendedQuestFlashAnimationDone |= animator == overlayAnimator && state.Name == DoneFlashing;
    }

    void AnimationDone()
    {
        if (!isPlaying)
            return;
        isPlaying = false;
        root.SetActive(false);
        UIRecommendedQuestOverlay.instance?.AnimationsDoneBeforeShowingClaimState();
        Host.Destroy();
    }
}
