namespace Emberglade.Tests.Journeys;

/// <summary>The whole game, from an empty folder to the last line. The tools' <c>timeline</c> command prints the same run.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void VeskaStandsStillWhileSheTalksAndStrollsAfterwards()
    {
        using var player = Player.NewGame();
        var newcomer = new Newcomer(player);
        newcomer.PlayUntil(() => SaveStateManager.instance.isLoaded && UISpeechBubbleInWorld.instance.root.IsActiveInHierarchy);
        var veska = CharacterBrain.charactersByName[People.Veska].Host;
        var spot = veska.Position;
        player.Wait(20);
        newcomer.PlayThrough("Village Name");
        player.Wait(20);
        Assert.InRange(Vector3.Distance(spot, veska.Position), 0, 0.2f);

        newcomer.PlayThrough(Milestones.Mill);
        player.WaitUntil(() => veska.Get<Worker>().currentTask is RandomMoveIdleWorkerTask);
    }

    [Fact]
    public void ANewcomerFinishesTheCampaignInASitting()
    {
        using var player = Player.NewGame();
        var newcomer = new Newcomer(player)
        {
            WatchesForCover = true,
            AlsoLooksIn = [(1920, 1080), (1024, 768), (720, 1280)],
            WatchesGo = true,
        };
        newcomer.PlayToTheEnd();

        var tasks = newcomer.Timesheet.Tasks;
        var listed = Tutorial.tutorialsByName.Values.Count(tutorial => tutorial.ShouldAppearInQuestMenu);
        Assert.True(tasks.Count == listed && listed >= 40, $"{tasks.Count} of {listed} tasks were claimed.");
        Assert.InRange(tasks.Single(task => task.Title == "Pet your dragon").ClaimedAt.TotalMinutes, 0, 5);
        Assert.DoesNotContain(tasks,
            task => (task.ClaimedAt - task.Played - task.Waited).TotalMinutes < 15 && task.LongestWait.TotalSeconds > 30);
        Assert.InRange(newcomer.Timesheet.Elapsed.TotalMinutes, 90, 140);
        Assert.True(tasks.Sum(task => task.Waited.TotalMinutes) < newcomer.Timesheet.Elapsed.TotalMinutes / 3,
            "Too much of it is waiting.");

        Assert.Equal(Breeds.All.Order(), Account.instance.dragons.Select(dragon => dragon.dragonClassId).Order());
        Assert.All(DragonMinigameManager.instance.dragonMinigameById.Keys.Except([MinigameNames.LevelUp]), game =>
            Assert.NotEqual(0, Account.instance.statistics.GetScopedStatisticCount(AccountStatistics.DragonMinigameEvents, game)));
    }
}
