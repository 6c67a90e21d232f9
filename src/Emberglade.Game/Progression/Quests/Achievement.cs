/*
 * Moves a goal from Locked through Active and ReadyToComplete to Completed. OnCreate registers it
 * by identifier, and OnFrame polls prerequisites and steps while tracking is on, making at most
 * one of its two moves per frame. The state setter may claim the rewards at once and tells
 * listeners of the change. Subclasses can replace the unlocking rule and extend the reset.
 */
namespace Emberglade.Game.Progression.Quests;

/// <summary>A goal of several steps that unlocks after others and pays rewards. Nothing is saved: each run works it out afresh.</summary>
public class Achievement : Component, Completable
{
    static readonly PerWorld<OrderedDictionary<string, Achievement>> Registry = new(() => []);

    [Authored] public string identifier = "";
    [Authored] public Achievement[] prerequisites = [];
    [Authored] public AchievementStep[] achievementSteps = [];
    [Authored] public RewardContainer[] rewards = [];
    [Authored] public bool shouldAutoclaimRewards;
    [Authored] public string title = "";
    [Authored] public string description = "";

    /// <summary>Raised with the previous state.</summary>
    public event Action<Achievement, AchievementState>? onStateChange;

    public static OrderedDictionary<string, Achievement> achievementsByIdentifier => Registry.Value;

    /// <summary>Goals rest until the game has loaded, and while the village on show is the neighbour's.</summary>
    public static bool IsTracking => ISavedGame.instance.isLoaded && Account.instance.accountType == Account.AccountType.Player;

    public AchievementState state
    {
        get;
        // Claiming sets the state again from inside this setter. An auto-claimed goal going from
        // Active to ReadyToComplete therefore raises the event twice, first with ReadyToComplete
        // as previous state, then with Active, and both times listeners already read Completed.
        set
        {
            var previous = field;
            field = value;
            // A goal without rewards has nothing to wait for, so it completes itself whatever its
            // previous state.
            var claimsItself = rewards.Length == 0 || (previous == AchievementState.Active && shouldAutoclaimRewards);
            if (value == AchievementState.ReadyToComplete && claimsItself)
                ClaimRewards();
            if (field != previous)
                onStateChange?.Invoke(this, previous);
        }
    }

    public bool isCompleted => state == AchievementState.Completed;
    /// <summary>
    /// True for an empty list, so a goal without prerequisites unlocks on its first tracked frame.
    /// </summary>
    public bool arePrerequisitesSatisfied => Array.TrueForAll(prerequisites, static prerequisite => prerequisite.isCompleted);
    public virtual bool canUnlockQuest => arePrerequisitesSatisfied;
    /// <summary>A share from 0 to 1, not a percentage: the mean of its steps'.</summary>
    public double progressPercentage => achievementSteps.Sum(step => step.condition.progressPercentage / achievementSteps.Length);

    /// <summary>
    /// A repeated identifier replaces the earlier entry.
    /// </summary>
    protected override void OnCreate() => achievementsByIdentifier[identifier] = this;

    protected override void OnFrame()
    {
        if (!IsTracking)
            return;
        if (state == AchievementState.Active
            && Array.TrueForAll(achievementSteps, static step => step.state == AchievementStepState.Completed))
            state = AchievementState.ReadyToComplete;
        else if (state == AchievementState.Locked && canUnlockQuest)
        {
            // Listeners hear of Active before the steps start watching their conditions.
            state = AchievementState.Active;
            foreach (var step in achievementSteps)
                step.ActivateStep();
        }
    }

    public void ClaimRewards()
    {
        // Stops a second claim from paying twice, since the first one ends in Completed.
        if (state != AchievementState.ReadyToComplete)
        {
            Log.Info("Trying to claim achievement rewards when the achievement has not been marked ready to complete");
            return;
        }
        foreach (var reward in rewards)
            reward.ApplyReward();
        state = AchievementState.Completed;
    }

    /// <summary>
    /// Steps go back to Inactive so that ActivateStep will accept them again. If its prerequisites
    /// still hold, a plain achievement unlocks again on its next tracked frame.
    /// </summary>
    public virtual void ResetPersistentState()
    {
        state = AchievementState.Locked;
        foreach (var step in achievementSteps)
            step.ResetPersistentState();
    }

    /// <summary>
    /// Sets and dictionaries match achievements by identifier, so it must not change while one is
    /// stored there.
    /// </summary>
    public override bool Equals(object? obj) => obj is Achievement other && other.identifier == identifier;

    public override int GetHashCode() => identifier.GetHashCode(StringComparison.Ordinal);
}
