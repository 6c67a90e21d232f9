/*
 * Covers achievements and the daily quest slot: how they progress, pay, unlock and pause while the
 * player is at the neighbour's. Villages are adjusted before they start where a test needs known
 * rewards or a locked slot. After that the tests change the village or the clock and step the
 * game, because states are brought up to date by frames passing, not by the seeding itself.
 */
namespace Emberglade.Tests.Game.Progression;

public sealed class QuestTests
{
    /// <summary>
    /// Looked up afresh on each use, so after a restart it finds the slot of the new session rather
    /// than one from the old scene.
    /// </summary>
    static QuestSlot Slot => QuestsManager.instance.questSlots[0];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAchievementPaysOnceAndUnlocksTheNext(bool claimsItself)
    {
        // The reward is swapped before the village starts, so a payment shows up as exactly five
        // gems whichever achievement comes first.
        using var player = Player.In(Situations.NewVillage.Adjusted(scene =>
        {
            var first = scene.Find<Achievement>();
            first.rewards = [first.Host.Add(new ItemRewardContainer { itemIdentifier = Items.Gem, amount = 5 })];
            first.shouldAutoclaimRewards = claimsItself;
        }));
        var (first, second) = (Achievement.achievementsByIdentifier.GetAt(0).Value, Achievement.achievementsByIdentifier.GetAt(1).Value);
        Seed.Building(StructureNames.LumberMill);
        // One of the two buildings asked for stands, hence a progress of 0.5, and the second
        // achievement stays locked until the first is completed.
        player.Step(3);
        Assert.Equal((AchievementState.Active, 0.5, AchievementState.Locked), (first.state, first.progressPercentage, second.state));

        Seed.Building(StructureNames.BerryPatch);
        player.Step(3);
        Assert.Equal(claimsItself ? AchievementState.Completed : AchievementState.ReadyToComplete, first.state);
        // Claiming twice must pay once, also when the achievement has already claimed for itself.
        // The 205 is the 200 gems held before plus a single reward of 5.
        first.ClaimRewards();
        first.ClaimRewards();
        player.Step();
        Assert.Equal((205, AchievementState.Active), (player.Holds(Items.Gem), second.state));
        Assert.Equal([first], AchievementsManager.instance.achievementsByState[AchievementState.Completed]);
    }

    [Fact]
    public void EachMidnightBringsAnotherQuestOfThoseUnlocked()
    {
        using var player = Player.In(Situations.NewVillage);
        for (var day = 0; day < 4; day++)
        {
            var quest = Slot.activeQuest!;
            Assert.Empty(quest.prerequisites);
            Assert.True(UIBadgingManager.instance.shouldBadgeQuests);
            // A fresh quest shows a badge until it has been seen, so the badge checked two seconds
            // before midnight must be off.
            Slot.hasSeenQuest = true;

            // Stops two seconds short of the change, and the three-second wait then crosses it.
            // The clock should read about one second past midnight, by which time the old quest is
            // locked again and another is active.
            player.SkipTime(QuestsManager.instance.TimeUntilNextQuestForSlot(Slot) - TimeSpan.FromSeconds(2));
            Assert.False(UIBadgingManager.instance.shouldBadgeQuests);
            player.Wait(3);
            Assert.InRange(TimeKeeper.instance.Now.TimeOfDay.TotalSeconds, 0, 2);
            Assert.Equal((AchievementState.Locked, AchievementState.Active), (quest.state, Slot.activeQuest!.state));
        }
    }

    [Fact]
    public void QuestsStayUnlockedByATutorialOfAnEarlierSession()
    {
        // The same tutorial gates both the daily quests and the slot, so a single completion has
        // to open the two of them.
        using var player = Player.In(Situations.NewVillage.Adjusted(scene =>
            scene.Find<QuestsManager>().dailyQuestsUnlockingTutorial = scene.Find<QuestSlot>().unlockingTutorial =
                new SceneObject("Gate").Add(new Tutorial { tutorialName = "gate" })));
        Assert.Null(Slot.activeQuest);
        Seed.Completed("gate");
        // The completion is only seeded, so the restart makes the managers learn of it from the
        // save instead of from a tutorial finishing before them.
        player.Restart();
        Assert.NotNull(Slot.activeQuest);
    }

    [Fact]
    public void TheNeighboursVillageEarnsNothing()
    {
        using var player = Player.In(Situations.NewVillage);
        // Only the account type changes, while the village stays loaded. Neither the victory nor a
        // full day may move achievements or quests in this state.
        Account.instance.accountType = Account.AccountType.Neighbor;
        Seed.Victory(DungeonNames.CrystalCaverns);
        var quest = Slot.activeQuest;
        player.SkipTime(TimeSpan.FromDays(1));
        player.Step(3);
        Assert.Same(quest, Slot.activeQuest);
        Assert.Empty(AchievementsManager.instance.achievementsByState[AchievementState.Completed]);
        // Back as the player, the same victory is counted after all, so what happened meanwhile
        // was postponed and not lost.
        Account.instance.accountType = Account.AccountType.Player;
        player.Step(3);
        Assert.Single(AchievementsManager.instance.achievementsByState[AchievementState.Completed]);
    }
}
