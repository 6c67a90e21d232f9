/*
 * Works out from current game state whether a button or cell deserves a badge, and stores no
 * answer. Tasks, daily quests and dragons are each scanned until the first hit. For dragons, the
 * dex asks about each dragon, which in turn asks the account's reward tracker about minigames,
 * skills and relationship levels. The static checks answer for a single unlock.
 */
namespace Emberglade.Game.Progression.Quests;

/// <summary>Answers which buttons and cells should call for the player's attention. The HUD asks every frame.</summary>
public sealed class UIBadgingManager : Component
{
    public static UIBadgingManager instance => PerWorld.Get<UIBadgingManager>();

    /// <summary>A task is unseen, or can be claimed without being the one that the overlay already shows.</summary>
    public bool shouldBadgeAchievements
    {
        get
        {
            foreach (var tutorial in TutorialManager.instance.tutorialsForQuestMenu)
            {
                var isDone = tutorial.state is Tutorial.State.ReadyToComplete or Tutorial.State.Completed;
                // The recommended task badges only while unseen; another one badges when done,
                // even if seen.
                if ((isDone && tutorial != TutorialManager.instance.recommendedTutorial) ||
                    !Account.instance.seenTutorials.Contains(tutorial.tutorialName))
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// A finished quest badges whether seen or not, an active one only until seen. A slot without a
    /// quest yields a null state, which matches neither.
    /// </summary>
    public bool shouldBadgeQuests => QuestsManager.instance.areDailyQuestsUnlocked
        && QuestsManager.instance.questSlots.Exists(static slot => slot.isUnlocked
            && (slot.activeQuest?.state, slot.hasSeenQuest) is (AchievementState.ReadyToComplete, _) or (AchievementState.Active, false));

    static DragonUnlockRewardsTracker Rewards => Account.instance.dragonUnlockRewardsTracker;

    protected override void OnCreate() => PerWorld.Set(this);

    public bool ShouldBadgeDragondex()
    {
        foreach (var (_, dragon) in Dragon.dragonsByGuid)
        {
            if (ShouldBadgeDragonOption(dragon))
                return true;
        }
        return false;
    }

    public bool ShouldBadgeDragonOption(Dragon? dragon)
    {
        if (dragon is null)
            Log.Warning("ShouldBadgeDragonOption called with null dragon param");
        // Null fails this pattern, so it is logged and then answered with false. A dragon at level
        // 1 gets no badge, whatever the tracker would say.
        return dragon is { level: > 1, DragonClass: var breed } &&
            (HasAny(dragon, breed.AllMinigames, ShouldBadgeMinigame) || HasAny(dragon, breed.DragonSkills, ShouldBadgeDragonSkill) ||
             HasAny(dragon, breed.levels, ShouldBadgeDragonRelationship));
    }

    public static bool ShouldBadgeMinigame(Dragon dragon, DragonMinigame minigame) =>
        Rewards.CanClaimUnlockMinigameReward(dragon, minigame);

    public static bool ShouldBadgeDragonSkill(Dragon dragon, DragonSkill skill) => Rewards.CanClaimUnlockSkillReward(dragon, skill);

    public static bool ShouldBadgeDragonRelationship(Dragon dragon, DragonLevel level) =>
        Rewards.CanClaimUnlockRelationshipReward(dragon, level);

    /// <summary>
    /// An empty list gives false. Indexing spares the enumerator that a foreach over the interface
    /// would allocate, which adds up when asked every frame for several lists per dragon.
    /// </summary>
    static bool HasAny<T>(Dragon dragon, IReadOnlyList<T> unlocks, Func<Dragon, T, bool> isClaimable)
    {
        for (var index = 0; index < unlocks.Count; index++)
        {
            if (isClaimable(dragon, unlocks[index]))
                return true;
        }
        return false;
    }
}
