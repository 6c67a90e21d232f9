/*
 * Indexes achievements by state and passes their changes on. OnStart files those registered by
 * then and subscribes to each; from then on the handler moves an achievement between sets before
 * raising its own event.
 */
namespace Emberglade.Game.Progression.Quests;

/// <summary>Keeps the scene's achievements sorted by state.</summary>
public sealed class AchievementsManager : Component
{
    public readonly Dictionary<AchievementState, OrderedSet<Achievement>> achievementsByState = [];

    /// <summary>Raised with the previous state, after the index has been updated.</summary>
    public event Action<Achievement, AchievementState>? onAchievementStateChange;

    public static AchievementsManager instance => PerWorld.Get<AchievementsManager>();

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart()
    {
        // Each state needs its set up front, because the handler looks sets up without checking.
        foreach (var state in Enum.GetValues<AchievementState>())
            achievementsByState[state] = [];
        foreach (var achievement in Achievement.achievementsByIdentifier.Values)
        {
            achievementsByState[achievement.state].Add(achievement);
            achievement.onStateChange += HandleAchievementStateChange;
        }
    }

    public void HandleAchievementStateChange(Achievement achievement, AchievementState previousState)
    {
        // An auto-claim reports twice with the achievement already Completed; the first removal
        // finds nothing, the second clears Active.
        achievementsByState[previousState].Remove(achievement);
        achievementsByState[achievement.state].Add(achievement);
        onAchievementStateChange?.Invoke(achievement, previousState);
    }
}
