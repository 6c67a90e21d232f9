namespace Emberglade.Tools.Bench;

/// <summary>What a crowded fight costs, and whether runs leave anything behind.</summary>
sealed class DungeonBench : IBenchmark
{
    const int Enemies = 60, Shots = 200, Growth = 4, Runs = 20, StepsPerFrame = 5, Rounds = 26;

    public IEnumerable<BenchRow> Measure()
    {
        // The first half of the rounds runs on code that is not optimised yet. Each round times both crowds back to back, so that
        // whatever else the machine is doing weighs on both alike.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Crowded: StepMilliseconds(Enemies, Shots), Larger: StepMilliseconds(Enemies * Growth, Shots * Growth)))
            .ToList()[(Rounds / 2)..];
        var crowded = Median(rounds.Select(round => round.Crowded));
        var growth = Median(rounds.Select(round => round.Larger / round.Crowded));
        yield return new($"dungeon: a fixed step with {Enemies} enemies and {Shots} shots, in thread CPU time", crowded, 1, "ms");
        yield return new($"dungeon: a fixed step with {Enemies * Growth} enemies and {Shots * Growth} shots over one with {Enemies} and "
            + $"{Shots}, in thread CPU time", growth, 4.5, "times");
        yield return new($"dungeon: objects gained between the first run and run {Runs}", ObjectsGained(), 0, "objects");
    }

    /// <summary>
    /// Times whole frames of several fixed steps each, so the figure includes a share of the frame and errs on the high side.
    /// </summary>
    static double StepMilliseconds(int enemies, int shots)
    {
        using var player = Arena.Enter();
        player.FramesPerSecond = 1 / (StepsPerFrame * Time.FixedDelta);
        Actor.Player!.health!.isInvincible = true;
        Arena.Crowd(enemies, shots, health: 1_000_000);
        return BenchRow.CpuMilliseconds(() => player.Step(), runs: 30) / StepsPerFrame;
    }

    static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    static int ObjectsGained()
    {
        using var player = Player.In(Situations.NewVillage);
        var counts = Enumerable.Range(0, Runs).Select(_ =>
        {
            player.DropIntoDungeon(DungeonNames.SnakeTemple);
            Arena.Give(PowerUp.Type.Blaze);
            new Fighter(player).FightUntil(() => DungeonManager.instance.currentRoom == 2);

            // Without a hero the fight dies down, so that no shot or number is caught in mid-air.
            Actor.Player!.health!.health = 0;
            player.Wait(8);
            player.LeaveDungeon();
            player.Wait(10);
            return player.World.Roots.Sum(root => root.SelfAndDescendants(includeInactive: true).Count());
        }).ToList();
        return counts[^1] - counts[0];
    }
}
