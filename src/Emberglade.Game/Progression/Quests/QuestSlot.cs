namespace Emberglade.Game.Progression.Quests;

/// <summary>A place for one daily quest, drawn from its candidates once in each window of time.</summary>
public sealed class QuestSlot : Component
{
    [Authored] public string identifier = "";
    [Authored] public Tutorial? unlockingTutorial;
    [Authored] public int windowSeconds;
    [Authored] public Quest[] candidateQuests = [];

    /// <summary>Windows are numbered from the start of the calendar.</summary>
    public long lastCreatedQuestWindow;

    public string? activeQuestIdentifier;
    public bool hasSeenQuest;

    public Quest? activeQuest =>
        activeQuestIdentifier is null ? null : Achievement.achievementsByIdentifier.GetValueOrDefault(activeQuestIdentifier) as Quest;

    public bool isUnlocked => QuestsManager.IsAbsentOrCompleted(unlockingTutorial);

    public IEnumerable<Quest> unlockedCandidateQuests => candidateQuests.Where(quest => quest.arePrerequisitesSatisfied);
}
