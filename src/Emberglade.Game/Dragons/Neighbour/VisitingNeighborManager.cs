namespace Emberglade.Game.Dragons.Neighbour;

/// <summary>Swaps the player's village for the neighbour's, and back.</summary>
public sealed class VisitingNeighborManager : Component
{
    [Authored] public VisitingNeighborActivitySequence activitySequence = null!;

    Action? loadFinishedAction;

    public static VisitingNeighborManager instance => PerWorld.Get<VisitingNeighborManager>();

    /// <summary>A reload would take the worker and the dragon from under a running minigame, which then could never end.</summary>
    bool CanTravel => loadFinishedAction is null && ISavedGame.instance.isLoaded && !DragonMinigameManager.instance.IsPlaying;

    public void VisitNeighborSanctuary()
    {
        if (!CanTravel) return;
        StartRoutine(ISavedGame.instance.LoadNeighborPlayerState());
        UISanctuaryLoadingScreen.instance.Show("Loading Oriel's Sanctuary");
        loadFinishedAction = BeginVisit;
    }

    public void GoBackToPlayerSanctuary()
    {
        if (!CanTravel) return;
        ISavedGame.instance.LoadPlayerGameState();
        UISanctuaryLoadingScreen.instance.Show("Loading your sanctuary");
        loadFinishedAction = ArriveHome;
    }

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        if (activitySequence is null) throw new BrokenParametersException("activitySequence in VisitingNeighborManager cannot be null");
    }

    protected override void OnFrame()
    {
        // When the neighbour's file cannot be read, the next village to load is the player's own, and no visit begins there.
        if (ISavedGame.instance.didAbandonLoad && loadFinishedAction == BeginVisit) loadFinishedAction = null;
        if (loadFinishedAction is not { } action || !ISavedGame.instance.isLoaded) return;
        loadFinishedAction = null;
        action();
    }

    void BeginVisit()
    {
        Enter();
        foreach (var (_, dragon) in Dragon.dragonsByGuid) dragon.PositionForThoughtBubbleUI();
        activitySequence.Begin();
    }

    void ArriveHome()
    {
        activitySequence.currentState = VisitingNeighborActivitySequence.ActivityState.None;
        Enter();
        Account.instance.statistics.IncrementUnscopedStatisticCount(AccountStatistics.VisitedNeighborEvents);
    }

    static void Enter()
    {
        // First, because the visitor's controller only exists once its canvas has been shown.
        SupergameCanvasSwitch.instance.SwitchToSupergameCanvas();
        SupergameInputController.activeController = Account.instance.accountType == Account.AccountType.Player
            ? SupergameInputController.instance
            : SupergameNeighborInputController.instance;
        // What the camera was looking at may lie under fog in this village.
        WorldPanCameraController.instance.ShowLatestRegion();
    }
}
