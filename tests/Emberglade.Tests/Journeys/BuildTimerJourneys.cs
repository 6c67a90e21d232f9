namespace Emberglade.Tests.Journeys;

/// <summary>What a player waits on over a building site, its timer and then its check, among whatever stands about the site.</summary>
public sealed class BuildTimerJourneys
{
    /// <summary>Pixels of rounding, and of the sway of the timer's rocking hammer, which the site's bounds are allowed.</summary>
    const float Slack = 4;

    /// <summary>Where the dragons stand round the middle of their crowd, in the village's units: two rows of three, and one behind.</summary>
    static readonly Vector2[] Crowd = [new(0, 0), new(1.6f, 0.4f), new(-1.6f, 0.4f), new(0.8f, 1.8f), new(-0.8f, 1.8f), new(0, 3.2f)];

    /// <summary>Where the two eggs stand, beside the dragons.</summary>
    static readonly Vector2[] Eggs = [new(2.4f, 1.5f), new(-2.4f, 1.5f)];

    /// <summary>Where the villagers stand: the first right at the site, as a builder does, the rest just before it.</summary>
    static readonly Vector2[] Folk = [new(0, 0), new(1, -1), new(-1, -1), new(0, -2)];

    /// <summary>
    /// Every kind of building that takes time to build goes up among all the dragons of a late village, two eggs and the villagers, whose crowd
    /// stands in turn at each spot of a grid round the site, before, behind and over it, while the dragons show their names and
    /// wishes, and the villagers stand right at the site and before it. The timer and then the check stay shown, lie under nothing, take a tap, and keep their middle over the site, neither
    /// below where they would stand nor higher above it than their own height. They used to fade among the dragons for as long as
    /// these stood there, and to slide off by a whole width, as far as the next building.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void ABuildsTimerAndCheckStayInSightOverTheSiteWhateverCrowdsIt(int width, int height)
    {
        using var player = Player.In(Situations.BusyLateGame.Then(() =>
        {
            Seed.Building(StructureNames.Egg(Breeds.Fire));
            Seed.Building(StructureNames.Egg(Breeds.Leaf));
        })).Resize(width, height);
        var dragons = Dragon.dragonsByGuid.Values.ToList();
        var eggs = player.World.FindAll<DragonEgg>().Where(egg => !egg.isPreview).ToList();
        var folk = Worker.workerByName.Values.Where(worker => worker.IsUnlocked()).Take(Folk.Length).ToList();
        Assert.NotEmpty(folk);
        Assert.Equal((6, 2), (dragons.Count, eggs.Count));
        var kinds = Structure.structureTemplatesByName.Values
            .Where(kind => kind.levels.Any(level => level.upgradeDurationInMinutes > 0)).Select(kind => kind.structureName).ToList();
        Assert.True(kinds.Count >= 20, string.Join(", ", kinds));
        List<string> faults = [];
        foreach (var kind in kinds)
        {
            var site = Seed.Site(kind);
            player.BringIntoView(site.Host.Position);
            player.Wait(1);
            foreach (var phase in new[] { "timer", "check" })
            {
                if (phase == "check") player.RunOutBuildTimer(site);
                for (float x = -3; x <= 3; x += 2)
                    for (float z = -2; z <= 4; z += 2)
                    {
                        var middle = site.Host.Position + new Vector3(x, 0, z);
                        for (int i = 0; i < dragons.Count; i++) dragons[i].navMeshAgent.Warp(middle + new Vector3(Crowd[i].X, 0, Crowd[i].Y));
                        for (int i = 0; i < eggs.Count; i++) eggs[i].TeleportToPosition(middle + new Vector3(Eggs[i].X, 0, Eggs[i].Y));
                        for (int i = 0; i < folk.Count; i++)
                            folk[i].navMeshAgent.Warp(site.Host.Position + new Vector3(Folk[i].X, 0, Folk[i].Y));
                        player.Step(3);
                        if (Fault(player, site, phase) is { } fault) faults.Add($"{kind}'s {phase} with the crowd at ({x}, {z}) {fault}");
                    }
            }
            site.CleanupAndDestroy();
            player.Step(2);
        }
        Assert.True(faults.Count == 0, $"{width} x {height}: {faults.Count} faults, such as {string.Join("; ", faults.Take(5))}.");
    }

    static string? Fault(Player player, Structure site, string phase)
    {
        var bar = site.buildProgressBar!;
        var face = bar.root.Get<Refereed>();
        Component shown = phase == "timer" ? bar.timeRemainingLabel : bar.readyToConfirmIndicator;
        if (!face.Host.IsActiveInHierarchy || face.IsFaded || !player.Sees(shown)) return "is not shown";
        if (phase == "check" && !player.CanTap(bar.finishButton)) return "takes no tap";
        var covers = OverlapInspector.Inspect(player.World)
            .Where(overlap => $"{overlap.Covered} {overlap.Covering}".Contains(bar.Host.Name, StringComparison.Ordinal) && !IsOverABody(overlap))
            .ToList();
        if (covers.Count > 0) return string.Join("; ", covers);
        var (home, nudge, under) = (face.Home, face.Nudge, site.ScreenBox(IVillageCamera.instance.camera));
        var drawnMiddle = home.Center.X + nudge.X;
        if (drawnMiddle < under.X - Slack || drawnMiddle > under.Max.X + Slack || nudge.Y < -Slack || nudge.Y > home.Height + Slack)
            return $"stands {nudge} off its place, its middle at {drawnMiddle} beside the site from {under.X} to {under.Max.X}";
        return null;
    }

    /// <summary>The timer over a dragon's face or an egg, as where a crowd leaves no room near: it lies over bodies rather than fade.</summary>
    static bool IsOverABody(Overlap overlap) =>
        overlap.Covered.StartsWith("the face of", StringComparison.Ordinal) || overlap.Covered.StartsWith("the egg", StringComparison.Ordinal);
}
