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

    // Every bit of every position, in the order of the actors.
    static long Fingerprint(IEnumerable<Vector3> positions) => positions.Aggregate(17L, (sum, position) =>
        ((sum * 31 + BitConverter.SingleToInt32Bits(position.X)) * 31 + BitConverter.SingleToInt32Bits(position.Y)) * 31
        + BitConverter.SingleToInt32Bits(position.Z));
}
