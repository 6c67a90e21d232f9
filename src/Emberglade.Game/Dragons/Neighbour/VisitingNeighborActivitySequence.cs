/*
 * Walks a visit through its states in the order of the enum. Begin starts from None and shows the
 * greeting, a tap on it offers the minigame, and a check each frame notices a rise in the
 * account's minigame count and shows the way back. Calls made in the wrong state are logged, not
 * thrown, and leave the state as it was. For another visit currentState must be set back to None,
 * as VisitingNeighborManager does on arriving home.
 */
namespace Emberglade.Game.Dragons.Neighbour;

/// <summary>The script of a visit: a greeting, one minigame with a dragon of the neighbour's, then the way home.</summary>
public sealed class VisitingNeighborActivitySequence : Component
{
    /// <summary>
    /// The order is the script: TransitionToNextState moves on by adding one to the value.
    /// </summary>
    public enum ActivityState { None, IntroDialog, DragonMinigame, BackToPlayerSanctuary }

    [Authored] public string dragonMinigameIdentifier = "";
    [Authored] public SceneObject neighborActivityPopupDialog = null!;
    [Authored] public SceneObject backToPlayerSanctuaryButton = null!;
    [Authored] public SceneObject neighborQuestMenu = null!;
    [Authored] public Label neighborQuestMenuLabel = null!;

    public ActivityState currentState;
    int startingDragonMinigameCount;

    static int MinigamesPlayed => Account.instance.statistics.GetUnscopedStatisticCount(AccountStatistics.DragonMinigameEvents);

    public void Begin()
    {
        if (currentState != ActivityState.None)
            Log.Error("Calling VisitingNeighborActivitySequence but current state is not none");
        else if (!DragonMinigameManager.instance.dragonMinigameById.ContainsKey(dragonMinigameIdentifier))
            Log.Error("Dragon minigame identifier in VisitingNeighborActivitySequence does not refer to a valid minigame");
        else
            TransitionToNextState();
    }

    public void TransitionToNextState()
    {
        switch (currentState)
        {
            case ActivityState.None:
                neighborActivityPopupDialog.SetActive(true);
                break;
            case ActivityState.IntroDialog:
                OfferMinigame();
                break;
            case ActivityState.DragonMinigame:
                backToPlayerSanctuaryButton.SetActive(true);
                neighborQuestMenuLabel.Text = "Nice! Let's go back to our sanctuary!";
                break;
            default:
                Log.Error("Calling TransitionToNextState but VisitingNeighborActivitySequence is already in last state");
                // Leaves before the increment, so the state does not run past the last value.
                return;
        }
        currentState++;
    }

    public void CheckStateTransitions()
    {
        // With a count of 7 at the offer, the first reading of 8 moves on, whichever dragon
        // minigame raised it.
        if (currentState == ActivityState.DragonMinigame && MinigamesPlayed > startingDragonMinigameCount) TransitionToNextState();
    }

    public void DidTapOnIntroDialog()
    {
        if (currentState == ActivityState.IntroDialog) TransitionToNextState();
        else Log.Error("Tapped on intro dialog but is not in IntroDialog state");
    }

    /// <summary>The quest card only informs; the bubble and its arrow lead the way.</summary>
    public void DidTapGoButtonOnNeighborQuestMenu() { }

    protected override void OnFrame() => CheckStateTransitions();

    void OfferMinigame()
    {
        // Taken before the bubble appears, so a minigame started from it counts as new.
        startingDragonMinigameCount = MinigamesPlayed;
        neighborActivityPopupDialog.SetActive(false);
        neighborQuestMenu.SetActive(true);
        foreach (var dragon in SupergameDragonManager.instance.DragonsWithThoughtBubble) dragon.CancelDragonThoughtBubble();
        // Asks the dragon directly instead of going through the manager, so the authored minigame
        // is offered rather than a random one; with no dragons no bubble is shown.
        Dragon.dragonsByGuid.Values.FirstOrDefault()?.ShowThoughtBubble(dragonMinigameIdentifier);
    }
}
