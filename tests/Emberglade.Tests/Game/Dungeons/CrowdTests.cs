namespace Emberglade.Tests.Game.Dungeons;

public sealed class CrowdTests
{
    /// <summary>
    /// The order in which touches are found decides who is pushed where and which shot strikes first, so a faster search for them
    /// must keep these figures. A change of the rules that alters them has to take them anew.
    /// </summary>
    [Fact]
    public void ACrowdedFightPlaysOutAsItAlwaysHas()
    {
        using var player = Arena.Enter();
        Actor.Player!.health!.isInvincible = true;
        Arena.Crowd(enemies: 120, shots: 400, health: 150, damage: 7);
        player.Wait(3);

        var actors = Simulation.instance.Actors;
        var health = actors.Sum(actor => actor.health?.health ?? 0);
        Assert.Equal((534, 9994, -3191373555279324468L), (actors.Count, health, Fingerprint(actors.Select(actor => actor.Position))));
    }

    /// <summary>
    /// Touches that last, such as foes leaning on the hero, are told in every step. A quicker way to find or tell them must land the
    /// same hits in the same frames: the figure folds in every actor's health after each frame.
    /// </summary>
    [Fact]
    public void TheHitsOfAFightLandInTheFramesTheyAlwaysHave()
    {
        using var player = Arena.Enter();
        var hero = Actor.Player!.health!;
        hero.Refill(1_000_000);
        Arena.Crowd(enemies: 60, shots: 200, health: 150, damage: 7);
        var at = Actor.Player.Position;
        foreach (var offset in (float[])[-0.5f, 0, 0.5f])
            Arena.Spawn(Bestiary.Slime.Build(), at.X + offset, at.Z).health!.Refill(1_000_000);

        var (actors, log) = (Simulation.instance.Actors, 17L);
        for (var frame = 0; frame < 180; frame++)
        {
            player.Step();
            log = actors.Aggregate(log, (sum, actor) => sum * 31 + (actor.health?.health ?? -1));
        }

        Assert.Equal((126, -4653722790395673253L), (1_000_000 - hero.health, log));
    }

    // Every bit of every position, in the order of the actors.
    static long Fingerprint(IEnumerable<Vector3> positions) => positions.Aggregate(17L, (sum, position) =>
        ((sum * 31 + BitConverter.SingleToInt32Bits(position.X)) * 31 + BitConverter.SingleToInt32Bits(position.Y)) * 31
        + BitConverter.SingleToInt32Bits(position.Z));
}
