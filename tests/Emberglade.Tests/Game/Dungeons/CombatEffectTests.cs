/*
 * Applies combat effects to the hero or to a dummy in an arena, lets the simulation run, and then
 * checks health, position or status. Effects are built by the statically imported helpers and may
 * be linked with `Then`, which starts the next one when the former ends. Waits are chosen so that
 * a check falls between two changes and not on one.
 */
using static Emberglade.Content.Dungeons.Arsenal.Afflictions;

namespace Emberglade.Tests.Game.Dungeons;

public sealed class CombatEffectTests
{
    /// <summary>
    /// A blow of 40 costs the healthy hero 36 and the hero at 30 health half of that, 18, which
    /// leaves 12. A blow of 500 leaves the healthy hero with 3 to 12 health but kills the one at
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(100, 40, 64, 64)]
    [InlineData(30, 40, 12, 12)]
    [InlineData(100, 500, 3, 12)]
    [InlineData(30, 500, 0, 0)]
    public void TheHeroTakesHalfWhenLowAndSurvivesOneBlowWhenNot(int health, int damage, int least, int most)
    {
        using var player = Arena.Enter();
        var hero = Actor.Player!;
        DungeonManager.instance.dungeon.Contents.playerBaseDamageTakenModifier = 1.001f;
        (hero.health!.maxHealth, hero.health.health) = (100, health);
        FixedDamage(damage).ApplyTo(hero);
        player.Step(2);

        // A second hit falls within the moment of grace.
        FixedDamage(damage).ApplyTo(hero);
        // Had the second hit counted, the first case would end well below 64.
        player.Step(2);
        Assert.InRange(hero.health.health, least, most);
    }

    [Fact]
    public void LastingDamageHitsOnArrivalAndAtEachWholeSecondAndDoesNotStackUnderOneName()
    {
        using var player = Arena.Enter(isArmed: false);
        var dummy = Arena.Dummy(0, 0, health: 100);
        // Each hit takes 8 after scaling, and 2.5 seconds hold three of them, at 0, 1 and 2. The
        // second burn shares the name and adds nothing; stacked, it would leave 52 and not 76.
        var burn = Make(new DamageCombatEffect { damage = 10, durationInSeconds = 2.5f, scaleDamageWithRoom = true }).Once("burn");
        burn.ApplyTo(dummy);
        burn.ApplyTo(dummy);
        player.Wait(4);
        Assert.Equal(100 - 3 * 8, dummy.health!.health);
        Assert.Empty(dummy.Host.FindAllBelow<CombatEffect>());
    }

    [Fact]
    public void AChainRunsInOrderAndEachStatusIsUndone()
    {
        using var player = Arena.Enter();
        var hero = Actor.Player!;
        var (legs, speed) = (hero.movement!, hero.movement!.speed);
        For<SlowEffect>(1.5f).ApplyTo(hero);
        For<SlowEffect>(1).Then(For<FastEffect>(1).Then(For<StunEffect>(1))).ApplyTo(hero);

        // The samples fall at 0.5, 1.25, 1.75, 2.5 and 3.5 seconds. The chain slows until 1,
        // hastens until 2 and stuns until 3, while the separate slow lasts until 1.5. At 1.25 that
        // slow and the haste cancel out, and at 3.5 everything is undone.
        List<(float, bool)> seen = [];
        foreach (var wait in (float[])[0.5f, 0.75f, 0.5f, 0.75f, 1])
        {
            player.Wait(wait);
            seen.Add((legs.actualSpeed, hero.IsControlled));
        }

        Assert.Equal([(speed * 0.2f, false), (speed, false), (speed * 1.5f, false), (speed, true), (speed, false)], seen);
    }

    [Fact]
    public void JumpsLandLevelAndStartTheirFollowUpOnce()
    {
        using var player = Arena.Enter();
        var hero = Actor.Player!;
        var jump = Make(new JumpAheadEffect { distance = 3, speed = 6, height = 1 })
            .Then(Make(new ModifyMaxHealthEffect { amount = -100 }));
        jump.ApplyTo(hero);
        player.WaitUntil(() => hero.Position.Y > 0.6f, seconds: 1);
        player.Wait(1);
        // A follow-up that ran twice would take 200 from the maximum and leave 120.
        Assert.Equal((0, 220), (hero.Position.Y, hero.health!.health));
        Assert.Equal(RoomPlan.HeroPost.Y + 3, hero.Position.Z, 0.4f);
    }

    [Fact]
    public void APullStopsAtItsDistanceFromTheWeapon()
    {
        using var player = Arena.Enter(isArmed: false);
        var (hero, dummy) = (Actor.Player!, Arena.Dummy(0, 2));
        Make(new PullEffect { speed = 20, distanceToStop = 3, durationInSeconds = 5, weapon = hero.attack!.primaryWeapon }).ApplyTo(dummy);
        player.Wait(1);
        Assert.Equal(3, Vector3.Distance(hero.Position, dummy.Position), 0.01f);
        // The pull was given 5 seconds, so release after one shows that reaching the distance ends
        // it.
        Assert.False(dummy.IsControlled);
    }

    [Fact]
    public void AnInvisibleEnemyIsNotAimedAt()
    {
        using var player = Arena.Enter();
        var (hidden, other) = (Arena.Dummy(0, -4), Arena.Dummy(0, -1));
        For<InvisibleEffect>(2).ApplyTo(hidden);
        player.Wait(1.5f);
        Assert.Equal((true, false), (hidden.health!.Fraction == 1, other.health!.Fraction == 1));
        // Once the two seconds of invisibility are over the same dummy is hit, so it was within
        // reach all along.
        player.WaitUntil(() => hidden.health.Fraction < 1, seconds: 2);
    }

    [Fact]
    public void TheGuidesWardThrowsBackWhatItCaught()
    {
        using var player = Arena.Enter(isArmed: false);
        var ward = Arena.Spawn(Companions.Guide().Get<Loadout>().weapons[1].spawnTrigger!.spawners[0].spawnedTemplate!, 0, 0);
        var dummy = Arena.Dummy(2.5f, 0, health: 1000);
        FixedDamage(70).ApplyTo(ward);
        player.WaitUntil(() => ward.IsDestroyed, seconds: 5);
        player.Step(2);
        // The ward deals 30 of its own and returns the 70 it caught.
        Assert.Equal(1000 - 30 - 70, dummy.health!.health);
    }
}
