namespace Emberglade.Game.Progression.Quests;

/// <summary>A daily quest: an achievement that never unlocks itself, but is started by a slot.</summary>
public sealed class Quest : Achievement
{
    public QuestSlot? currentQuestSlot { get; private set; }

    public override bool canUnlockQuest => false;

    public void RestartQuestInSlot(QuestSlot slot)
    {
        currentQuestSlot = slot;
        foreach (var step in achievementSteps)
        {
            step.ResetPersistentState();
            step.ActivateStep();
        }
        state = AchievementState.Active;
    }

    public override void ResetPersistentState()
    {
        base.ResetPersistentState();
        currentQuestSlot = null;
    }
}
