namespace Emberglade.Playtest.Playthrough;

/// <summary>
/// Plays the campaign with only what a person has: it answers whatever is on the screen, and otherwise presses the task's Go button
/// and follows where that leads. It knows no task by name, never edits the account, and skips time only while waiting for a timer.
/// </summary>
public sealed partial class Newcomer(Player player)
{
    /// <summary>The moment a person takes to see what is on the screen.</summary>
    const float ReactionSeconds = 0.8f;

    const int MostTurnsForATask = 1500;

    /// <summary>Seconds of play between two looks for covered texts and controls.</summary>
    const double CoverCheckSeconds = 3;

    static readonly TimeSpan WaitingStride = TimeSpan.FromSeconds(1);

    readonly HashSet<string> relaunchedDuring = [];
    int turnsSinceClaim;
    int actionsSinceClaim;
    bool isBackingOut;
    double nextCoverCheck;
    int coverChecks;

    public Timesheet Timesheet { get; } = new(player.Platform.Clock);

    /// <summary>Quit and relaunch once in the middle of every task.</summary>
    public bool Relaunches { get; init; }

    /// <summary>Every few seconds of play, fights included, fail if a text or control covers another, or the HUD covers one.</summary>
    public bool WatchesForCover { get; init; }

    /// <summary>
    /// Other shapes of window for those looks: each look also lays the screen out again in the next of them, looks there, and goes
    /// back, so that the whole campaign is seen in every shape at a fraction of the cost of playing it in each.
    /// </summary>
    public IReadOnlyList<(int Width, int Height)> AlsoLooksIn { get; init; } = [];

    public bool IsStuck => turnsSinceClaim > MostTurnsForATask;

    public event Action<TaskRecord>? Claimed;

    static UIRecommendedQuestOverlay Overlay => UIRecommendedQuestOverlay.instance;

    public void PlayToTheEnd() => PlayThrough(Milestones.Ending);

    public void PlayThrough(string tutorial) => PlayUntil(() => Account.instance.completedTutorials.Contains(tutorial));

    public void PlayUntil(Func<bool> isEnough)
    {
        player.World.MakeCurrent();
        while (!isEnough())
        {
            turnsSinceClaim++;
            if (IsStuck)
                throw player.Failure($"Stuck after {Timesheet.Tasks.LastOrDefault()?.Title ?? "the start"}.");
            RelaunchIfDue();
            TakeTurn();
        }
    }

    /// <summary>After someone else has had the mouse: drops all plans, and backs out of whatever they left open.</summary>
    public void LoseTheThread() => (savingFor, isBackingOut) = (null, true);

    void TakeTurn()
    {
        LookForCover();
        if (savingFor is { } goal && player.Holds(goal.Item) >= goal.Quantity)
            savingFor = null;
        if (WorldPanCameraController.instance.IsBusy && GameMode.instance.supergame.IsActiveInHierarchy
            || !SaveStateManager.instance.isLoaded)
            player.Step(2);
        else if (AnswerTheScreen() || Claim() || (savingFor is var (item, _) ? Earn(item) : FollowTreeArrow() || PressGo()))
        {
            actionsSinceClaim++;
            Timesheet.NoteActivity();
            player.Wait(ReactionSeconds);
        }
        else
            Idle();
    }

    /// <summary>A relaunch starts a new clock, so a check that lies too far ahead is due as well.</summary>
    void LookForCover()
    {
        var now = player.World.Clock.UnscaledNow;
        if (!WatchesForCover || now < nextCoverCheck && nextCoverCheck - now <= CoverCheckSeconds) return;
        nextCoverCheck = now + CoverCheckSeconds;
        player.FailOnOverlaps();
        if (AlsoLooksIn.Count == 0) return;
        var (width, height) = AlsoLooksIn[coverChecks++ % AlsoLooksIn.Count];
        var size = player.World.ScreenSize;
        player.Resize(width, height);
        player.FailOnOverlaps();
        player.Resize((int)size.X, (int)size.Y);
    }

    /// <summary>After a number of moves that varies from task to task, and at the latest before the claim.</summary>
    void RelaunchIfDue()
    {
        if (!Relaunches || Overlay.ShownTask is not { } task || !SaveStateManager.instance.isLoaded)
            return;
        var isMidway = actionsSinceClaim > Timesheet.Tasks.Count % 5 + 1 || task.state == Tutorial.State.ReadyToComplete;
        if (isMidway && relaunchedDuring.Add(task.tutorialName))
            player.Restart();
    }

    bool Claim()
    {
        if (Overlay.ShownTask is not { } task || !TryTap(Overlay.claimButton))
            return false;
        if (!task.isCompleted)
            return true;
        Timesheet.NoteClaim(task.GetCurrentTitle());
        (turnsSinceClaim, actionsSinceClaim, savingFor) = (0, 0, null);
        Claimed?.Invoke(Timesheet.Tasks[^1]);
        return true;
    }

    bool PressGo()
    {
        if (WatchesGo && !WorldPanCameraController.instance.IsProgrammaticallyPanning)
            return PressGoAndWatch();
        var isPressed = !WorldPanCameraController.instance.IsProgrammaticallyPanning && TryTap(Overlay.goButton);
        hasReadContextMenu &= !isPressed;
        return isPressed;
    }

    bool TryTap(Button button)
    {
        if (!button.Interactable || !player.CanTap(button.Host))
            return false;
        player.TapAt(player.PointOn(button.Host));
        return true;
    }

    /// <summary>
    /// Watches while something is happening, and lets the clock run ahead when only a timer is. A builder still on the way to an
    /// ordered building counts as happening although the card already says in progress: a skip of the clock moves no one, since a
    /// frame lasts at most a tenth of a second.
    /// </summary>
    void Idle()
    {
        var isSomeoneAtWork = TreeManager.instance.interactableTrees.Count > 0
            || player.World.FindAll<HabitatStructure>().Exists(rising => rising.buildFinishedAnimationCoroutine is not null)
            || Structure.structuresByGuid.Values.Any(ordered =>
                ordered is { isPreview: false, constructionState: Structure.ConstructionState.PendingWorker });
        if (isSomeoneAtWork || savingFor is null && !Overlay.inProgressLabel.IsActiveInHierarchy)
            player.Wait(ReactionSeconds / 2);
        else
            Timesheet.NoteWait(() => player.SkipTime(WaitingStride));
    }
}
