namespace Emberglade.Tools.Bench;

/// <summary>What a crowded fight costs, and whether runs leave anything behind.</summary>
sealed class DungeonBench : IBenchmark
{
    const int Enemies = 60, Shots = 200, Runs = 20, StepsPerFrame = 5, Rounds = 26;

    public IEnumerable<BenchRow> Measure()
    {
        // The first half of the rounds runs on code that is not optimised yet. Each round times both crowds back to back, so that
        // whatever else the machine is doing weighs on both alike.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Crowded: StepMilliseconds(Enemies, Shots), Quarter: StepMilliseconds(Enemies / 4, Shots / 4)))
            .ToList()[(Rounds / 2)..];
        var crowded = Median(rounds.Select(round => round.Crowded));
        var growth = Median(rounds.Select(round => round.Crowded / round.Quarter));
        yield return new($"dungeon: a fixed step with {Enemies} enemies and {Shots} shots", crowded, 1, "ms");
        yield return new("dungeon: that step over one with a quarter as many", growth, 6, "times");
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
        var dice = new Dice(1);
        EnemySheet[] kinds = [Bestiary.Slime, Bestiary.GoblinScout, Bestiary.Bat, Bestiary.GoblinArcher];
        for (var i = 0; i < enemies; i++)
            Arena.Spawn(kinds[i % kinds.Length].Build(), dice.Range(-8, 8f), dice.Range(-2, 9f)).health!.Refill(1_000_000);

        // Slow enough that none reaches a wall while it is timed; half are the hero's and pass through the crowd.
        for (var i = 0; i < shots; i++)
        {
            var shot = Content.Dungeons.Arsenal.Shots.Missile(i % 2 == 0 ? Faction.Ally : Faction.Enemy, 0.3f, speed: 0.5f,
                distance: 50).Piercing();
            Arena.Spawn(shot, dice.Range(-7, 7f), dice.Range(-8, 8f)).Host.Rotate(Vectors.Up, dice.Range(0, 360f));
        }

        return BenchRow.Milliseconds(() => player.Step(), runs: 30) / StepsPerFrame;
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
