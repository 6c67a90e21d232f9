namespace Emberglade.Game.Progression.Quests;

/// <summary>One step of an achievement. It watches a condition, and stays completed once that has held.</summary>
public sealed class AchievementStep : Component
{
    [Authored] public string identifier = "";
    [Authored] public Condition condition = null!;

    public AchievementStepState state { get; private set; }

    protected override void OnFrame()
    {
        if (state == AchievementStepState.Active && Achievement.IsTracking && condition.IsSatisfied())
            state = AchievementStepState.Completed;
    }

    public void ActivateStep()
    {
        if (state != AchievementStepState.Inactive)
            return;
        state = AchievementStepState.Active;
        condition.Initialize();
    }

    public void ResetPersistentState() => state = AchievementStepState.Inactive;
}
