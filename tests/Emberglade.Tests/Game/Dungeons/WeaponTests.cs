/*
 * Fires the hero's weapon in an arena and checks the shape of the volley, damage, rate, clip,
 * piercing, bouncing and the effects of power-ups. Stacks are given before the shots they should
 * change, and targets are dummies at fixed points. Tests that must rule out other shots enter
 * unarmed and cause the one event themselves.
 */
using static Emberglade.Game.Dungeons.Definitions.PowerUp.Type;

namespace Emberglade.Tests.Game.Dungeons;

public sealed class WeaponTests
{
    static Weapon Breath => Actor.Player!.attack!.primaryWeapon!;

    /// <summary>
    /// Each entry is a shot's yaw in degrees and its sideways shift in units, sorted by yaw and
    /// then shift. Three front stacks give four arrows 0.6 apart, while a fourth stack gives a
    /// single arrow again. Each diagonal stack adds a pair 30 degrees further out.
    /// </summary>
    [Theory]
    [InlineData(FrontArrow, 3, "0/-0.9 0/-0.3 0/0.3 0/0.9")]
    [InlineData(FrontArrow, 4, "0/0")]
    [InlineData(DiagonalArrows, 2, "-60/0 -30/0 0/0 30/0 60/0")]
    [InlineData(SideArrows, 2, "-90/-0.3 -90/0.3 0/0 90/-0.3 90/0.3")]
    [InlineData(BackArrow, 5, "0/0 180/0")]
    public void ArrowPowerUpsShapeTheVolley(PowerUp.Type type, int stacks, string yawsAndShifts)
    {
        using var player = Arena.Enter();
        Arena.Give(type, stacks);
        Arena.Dummy(0, 0);
        player.WaitUntil(() => Arena.HeroShots().Count > 0);
        player.Step(2);
        // The small step back keeps a shot fired straight behind at 180, where a rounding error
        // could turn it into -180. The shift is measured along the shot's own right, so the
        // distance flown does not enter into it.
        var shots = Arena.HeroShots().Select(shot => (
            Yaw: Maths.RoundToInt(Maths.DeltaAngle(0, shot.Host.EulerAngles.Y - 0.01f)),
            Shift: Maths.RoundToInt(Vector3.Dot(shot.Position - Actor.Player!.Position, shot.Host.Right) * 10) / 10f));
        Assert.Equal(yawsAndShifts, string.Join(' ', shots.Order().Select(shot => $"{shot.Yaw}/{shot.Shift}")));
    }

    /// <summary>
    /// Plain damage is 45, as the attack speed rows show. Two front stacks halve it to 22, with the
    /// fraction dropped, and one Multishot brings it to 36.
    /// </summary>
    [Theory]
    [InlineData(PowerUp.Type.Damage, 2, 95, 1)]
    [InlineData(DamageDrop, 1, 57, 1)]
    [InlineData(FrontArrow, 2, 22, 1)]
    [InlineData(Multishot, 1, 36, 0.9f)]
    [InlineData(AttackSpeed, 2, 45, 1.4f)]
    [InlineData(AttackSpeedDrop, 1, 45, 1.1f)]
    public void PowerUpsChangeDamageAndRate(PowerUp.Type type, int stacks, int damage, float rateFactor)
    {
        using var player = Arena.Enter();
        Arena.Give(type, stacks);
        Assert.Equal(Breath.attacksPerSecond * rateFactor, Breath.ActualAttacksPerSecond(), 0.001f);
        // Damage is drawn at random, so many draws are reduced to their distinct values: the plain
        // hit and the doubled one must both turn up, and nothing else.
        var hits = Enumerable.Range(0, 200).Select(_ => Breath.ActualDamage()).Distinct().OrderBy(hit => hit.amount);
        Assert.Equal([new(damage, 1), new(damage * 2, 2)], hits);
    }

    [Fact]
    public void ABurstFiredOnTheRunIsAimedAndUsesOneShotOfTheClip()
    {
        using var player = Arena.Enter(Breeds.Storm);
        Arena.Give(Multishot, 2);
        Arena.Dummy(0, 1);
        // The key stays down, so the hero is running along X when the burst leaves. Shots that
        // followed the run would have a forward Z near 0.
        player.World.Input.KeyDown(Key.D);
        player.WaitUntil(() => Arena.HeroShots().Count == 3);
        Assert.All(Arena.HeroShots(), shot => Assert.True(shot.Host.Forward.Z > 0.9f));
        // Three shots flew, but the clip is charged for one.
        Assert.Equal(Breath.shotsPerClip - 1, Breath.shotsRemaining);
    }

    [Fact]
    public void AnEmptyClipIsRefilledOnlyWhileStandingStill()
    {
        using var player = Arena.Enter(Breeds.Storm);
        Arena.Dummy(0, 0);
        player.WaitUntil(() => Breath.shotsRemaining == 0);
        // A whole second on the move must bring no refill. It begins after the key is released.
        player.Hold(Key.S, 1);
        Assert.Equal(0, Breath.shotsRemaining);
        player.WaitFor("Deep breath");
        player.WaitUntil(() => Breath.shotsRemaining > 0, seconds: 1);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 2)]
    public void AShotStopsAtTheFirstEnemyItCannotPierce(bool pierces, int hurt)
    {
        using var player = Arena.Enter(Breeds.Leaf);
        if (pierces)
            Arena.Give(Pierce);
        Actor[] row = [Arena.Dummy(0, -4), Arena.Dummy(0, -2), Arena.Dummy(0, 0)];
        player.Wait(2);
        // Two seconds allow repeated shots at the same row, so the dummies behind the last one
        // reached stay unhurt throughout. One Pierce stack lets a shot pass through one enemy.
        Assert.Equal(hurt, row.Count(dummy => dummy.health!.Fraction < 1));
    }

    [Fact]
    public void AShotBouncesOffAWallButFliesOverWater()
    {
        using var player = Arena.Enter(isArmed: false);
        Arena.Give(Bounce);
        var (hero, pool) = (Actor.Player!, RoomPlan.Ponds.Pools[1]);
        hero.Host.Position = new Vector3(pool.X - 2.5f, 0, pool.Y);
        // A yaw of 90 sends the shot along positive X, over the pool to the wall behind it.
        Breath.Spawn(hero, Breath.spawnTrigger!, enablePowerups: true, rotationInDegreesAroundY: 90);
        var shot = Arena.HeroShots().Single();
        player.WaitUntil(() => shot.Host.Forward.X < -0.99f, seconds: 1);
        // The shot has turned back while still beyond the pool's far edge, so it was the wall and
        // not the water that turned it.
        Assert.True(shot.Position.X > pool.X + RoomPlan.PoolRadius);
    }

    [Fact]
    public void ElementalPowerUpsWorkAtTheirResearchedValues()
    {
        using var player = Arena.Enter(Breeds.Leaf);
        (Account.instance.levelsByPowerUpType[Spark], Account.instance.levelsByPowerUpType[Chill]) = (3, 2);
        Arena.Give(Spark);
        Arena.Give(Chill);
        var (struck, neighbour) = (Arena.Dummy(0, -3), Arena.Dummy(2, -2));
        player.WaitUntil(() => neighbour.health!.Fraction < 1);
        // The neighbour stands out of the line of fire and loses 60 to the spark, while the chill
        // stays on the dummy that was struck.
        Assert.Equal(60, neighbour.health!.maxHealth - neighbour.health.health);
        Assert.Equal(4, struck.effects!.effects.OfType<SlowEffect>().Single().durationInSeconds);
    }

    [Fact]
    public void AFallenEnemyLeavesADeathBomb()
    {
        using var player = Arena.Enter(isArmed: false);
        Arena.Give(DeathBomb);
        var (fallen, neighbour) = (Arena.Dummy(0, 0), Arena.Dummy(2, 0));
        fallen.health!.health = 0;
        player.WaitUntil(() => neighbour.health!.Fraction < 1, seconds: 2);
        Assert.Equal(150, neighbour.health!.maxHealth - neighbour.health.health);
    }

    [Fact]
    public void ACircleHeldTooLongWarnsAndThenGoesOffByItself()
    {
        using var player = Arena.Enter();
        var (circle, dummy) = (Actor.Player!.Host.Get<WeaponUltimateCircle>(), Arena.Dummy(0, -3));
        player.WaitUntil(() => circle.isWarning, seconds: 60);
        // Stops 0.1 seconds short of the limit, when the circle is at its largest and the dummy
        // still lives. The next 0.2 seconds cross the limit with no input.
        player.Wait(circle.warningTime - 0.1f);
        Assert.Equal((circle.maxSizeMultiplier, false), (circle.sizeMultiplier, dummy.IsDead()));
        player.Wait(0.2f);
        Assert.Equal((false, true), (circle.isReadyToFire, dummy.IsDead()));
    }
}
