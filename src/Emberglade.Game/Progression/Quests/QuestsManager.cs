namespace Emberglade.Game.Progression.Quests;

/// <summary>Draws a new daily quest for each slot whenever its window of time has turned.</summary>
public sealed class QuestsManager : Component
{
    [Authored] public List<QuestSlot> questSlots = [];
    [Authored] public Tutorial? dailyQuestsUnlockingTutorial;

    /// <summary>Raised with the slots that drew in this frame.</summary>
    public event Action<List<QuestSlot>>? onBeginNewQuests;

    public static QuestsManager instance => PerWorld.Get<QuestsManager>();

    public bool areDailyQuestsUnlocked => IsAbsentOrCompleted(dailyQuestsUnlockingTutorial) || CheatManager.instance.devMode;

    static TimeSpan SinceCalendarBegan => new(TimeKeeper.instance.Now.Ticks);

    /// <summary>Asks the account, because the scene refers to a tutorial's template, whose own state never changes.</summary>
    public static bool IsAbsentOrCompleted(Tutorial? tutorial) =>
        tutorial is null || Account.instance.completedTutorials.Contains(tutorial.tutorialName);

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnFrame()
    {
        if (!Achievement.IsTracking || !areDailyQuestsUnlocked)
            return;
        List<QuestSlot>? renewed = null;
        foreach (var slot in questSlots)
        {
            if (!slot.isUnlocked || !CanBeginNewQuestForSlot(slot))
                continue;
            DrawNewQuestForSlot(slot);
            (renewed ??= []).Add(slot);
        }
        if (renewed is not null)
            onBeginNewQuests?.Invoke(renewed);
    }

    public bool CanBeginNewQuestForSlot(QuestSlot slot) =>
        (slot.activeQuestIdentifier is null || TimeUntilNextQuestForSlot(slot) <= TimeSpan.Zero) && slot.unlockedCandidateQuests.Any();

    /// <summary>Negative once a window has turned without a draw.</summary>
    public TimeSpan TimeUntilNextQuestForSlot(QuestSlot? slot)
    {
        if (slot is not null)
            return TimeSpan.FromSeconds((slot.lastCreatedQuestWindow + 1) * slot.windowSeconds) - SinceCalendarBegan;
        Log.Info("slot is null");
        return TimeSpan.Zero;
    }

    /// <summary>Never draws the same quest twice running, unless it is the only candidate.</summary>
    public void DrawNewQuestForSlot(QuestSlot slot)
    {
        if (!CanBeginNewQuestForSlot(slot))
        {
            Log.Info("Cannot start new quest, returning null.");
            return;
        }
        slot.lastCreatedQuestWindow = SinceCalendarBegan.Ticks / TimeSpan.TicksPerSecond / slot.windowSeconds;
        var candidates = slot.unlockedCandidateQuests.ToList();
        if (candidates.Count > 1 && slot.activeQuest is { } previous)
        {
            candidates.Remove(previous);
            previous.ResetPersistentState();
        }

        var quest = Chance.Pick(candidates);
        quest.RestartQuestInSlot(slot);
        slot.hasSeenQuest = false;
        slot.activeQuestIdentifier = quest.identifier;
    }
}
