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
        var strays = WatchWalkers(player);
        var repeats = WatchNotices(player);
        var unseen = WatchRewards(player);
        newcomer.PlayToTheEnd();
        Assert.True(strays.Count == 0, string.Join("\n", strays));
        Assert.True(repeats.Count == 0, string.Join("\n", repeats));
        Assert.True(unseen.Count == 0, string.Join("\n", unseen));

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

    /// <summary>
    /// Every frame, notes each notice of what befell the village as it shows: one shown again in the same words within a minute once it
    /// had been up for half its time, or shown a third time, reads as a second word of the same thing.
    /// </summary>
    static List<string> WatchNotices(Player player)
    {
        const double Minute = 60;
        // Seconds past half its time that frames and fixed steps may part by.
        const double Slack = 0.25;
        List<string> repeats = [];
        Dictionary<string, (int Spans, double Seconds, double LastSeen)> said = [];
        string? shown = null;
        player.Stepped += _ =>
        {
            if (PerWorld.Find<UIAnnouncement>() is not { } toast) return;
            var now = player.World.Clock.UnscaledNow;
            var notice = UIAnnouncement.IsNoticeOnShow ? toast.currentAnnouncement?.message : null;
            if (notice is not null)
            {
                var seen = said.TryGetValue(notice, out var before) && now - before.LastSeen < Minute ? before : (0, 0, now);
                if (notice != shown)
                {
                    if ((seen.Spans >= 2 || seen.Seconds >= UIAnnouncement.SecondsOnShow(notice) / 2 + Slack) && repeats.Count < 10)
                        repeats.Add($"\"{notice}\" shown again after {seen.Spans} showings and {seen.Seconds:0.0} s, "
                            + $"after {Account.instance.completedTutorials.LastOrDefault()}");
                    seen.Spans++;
                }
                else seen.Seconds += now - seen.LastSeen;
                said[notice] = seen with { LastSeen = now };
            }
            shown = notice;
        };
        return repeats;
    }

    /// <summary>Every tenth of a second, notes an icon of a reward that flies under an open window, where it lands unseen.</summary>
    static List<string> WatchRewards(Player player)
    {
        List<string> unseen = [];
        var frame = 0;
        player.Stepped += _ =>
        {
            if (++frame % 6 != 0 || PerWorld.Find<UIDooberManager>() is null || PanelWindow.All.Count == 0) return;
            foreach (var icon in player.World.FindAll<UIItemDoober>())
            {
                var at = icon.Host.Position.XY();
                if (!icon.IsHeld && icon.icon.Host.IsActiveInHierarchy && unseen.Count < 10
                    && PanelWindow.All.FirstOrDefault(window => window.ScreenArea.Contains(at)) is { } window)
                    unseen.Add($"{icon.itemIdentifier} under {window.Host.Path}, after {Account.instance.completedTutorials.LastOrDefault()}");
            }
        };
        return unseen;
    }

    /// <summary>
    /// Every tenth of a second outside the games played with a dragon, which clear their stage and stand the dragon in its own
    /// building, notes each walker, a villager or a dragon, whose feet lie on the footprint of a building that is walked around,
    /// finished or still a construction frame, at two looks in a row: a walker on ground that a building took in the very frame of
    /// a look has stepped off by the next.
    /// </summary>
    static List<string> WatchWalkers(Player player)
    {
        // Units inside a footprint's edge that feet may reach, for rounding.
        const float Edge = 0.05f;
        List<string> strays = [];
        HashSet<(NavAgent, Structure)> lastSeen = [], seen = [];
        var frame = 0;
        player.Stepped += _ =>
        {
            if (++frame % 6 != 0 || !SaveStateManager.instance.isLoaded) return;
            (lastSeen, seen) = (seen, lastSeen);
            seen.Clear();
            if (DragonMinigameManager.instance.activeDragonMinigame is not null) return;
            var buildings = Structure.structuresByGuid.Values.Where(building => !building.isPreview && building.Host.IsActiveInHierarchy
                && building.Host.Find<NavObstacle>() is { IsLive: true, IsSolid: true }).ToList();
            foreach (var walker in player.World.FindAll<NavAgent>().Where(walker => walker.Host.IsActiveInHierarchy))
                foreach (var building in buildings)
                {
                    var box = building.Host.Get<BoxCollider>().Bounds;
                    var feet = walker.Host.Position with { Y = box.Center.Y };
                    if (!new Bounds(box.Center, box.Size - new Vector3(2 * Edge, 0, 2 * Edge)).Contains(feet)) continue;
                    seen.Add((walker, building));
                    if (lastSeen.Contains((walker, building)) && strays.Count < 10)
                        strays.Add($"{walker.Host.Name} at {walker.Host.Position} on {building.structureName} ({building.constructionState}) "
                            + $"at {player.Platform.Clock.GetUtcNow():HH:mm:ss}, after {Account.instance.completedTutorials.LastOrDefault()}");
                }
        };
        return strays;
    }
}
