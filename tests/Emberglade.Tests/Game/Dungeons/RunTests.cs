/*
 * Follows a dungeon run through experience, loot, pickups, winning, swapping the hero and leaving.
 * The pure rules are called directly, while the other tests enter an arena or a dungeon from a
 * village and read its state through `Run`. Many set health or account values by hand, so the
 * simulation must be stepped before the outcome shows.
 */
namespace Emberglade.Tests.Game.Dungeons;

public sealed class RunTests
{
    /// <summary>
    /// Looked up at each use, so a test that leaves one dungeon for another reads the manager that
    /// is current then.
    /// </summary>
    static DungeonManager Run => DungeonManager.instance;

    /// <summary>
    /// The rows sit on the edges: 13 is still level 1 and 14 is level 2, 413 is level 9 and 414 is
    /// level 10. Negative experience gives 0, and nothing goes above 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 0), InlineData(13, 1), InlineData(14, 2), InlineData(36, 3), InlineData(413, 9), InlineData(414, 10),
        InlineData(9999, 10)]
    public void ExperienceGivesLevels(int xp, int level) => Assert.Equal(level, DungeonManager.LevelForXP(xp));

    [Fact]
    public void LootIsSplitIntoStacksAndLaidOutInRings()
    {
        Assert.Equal([1000, 100, 100, 10, 10, 10, 1, 1, 1, 1], LootSpill.Split(1234));
        // 3 raised by 50 percent is 4.5, which must come out as 4.
        Assert.Equal(4, Difficulty.WithBonus(3, 50));

        // Turns each spot into its distance and its angle from the Z axis, from 0 to 360. A ring
        // of n spots starts half a step round: five stand 72 degrees apart from 36 on, and the one
        // left over for the outer ring stands at 180.
        var spots = LootSpill.Rings(7)
            .Select(spot => (MathF.Round(spot.Length(), 2), MathF.Round(Maths.Repeat(Maths.ToDegrees(MathF.Atan2(spot.X, spot.Z)), 360))));
        Assert.Equal([(0.6f, 36), (0.6f, 108), (0.6f, 180), (0.6f, 252), (0.6f, 324), (1.2f, 180)], spots.Skip(1));
    }

    [Fact]
    public void CountedLootStopsAtItsLimitAndUnknownItemsAreLeftOut()
    {
        using var player = Arena.Enter();
        var enemy = new SceneObject("Enemy");
        enemy.Add(new Loot { identifier = "once", maxDropCount = 1, item1 = Items.Gem, quantity1 = 2, item2 = "moon", quantity2 = 1 });
        enemy.Add(new Loot { item1 = Items.Coin, quantity1 = 1, difficulty = DifficultyManager.instance.difficulties[1] });

        // Only the gems come through: "moon" is no known item, and the coins are bound to the
        // second difficulty. This call also uses up the single drop allowed under "once", so the
        // next finds nothing.
        LootUtility.GetItemDrops(enemy, isBossDrop: true, out var normal, out var boss, out _);
        Assert.Empty(normal);
        Assert.Equal([KeyValuePair.Create(Items.Gem, 2)], boss);
        LootUtility.GetItemDrops(enemy, isBossDrop: true, out _, out _, out var again);
        Assert.Empty(again);
    }

    [Fact]
    public void HeartsWaitToBeWalkedOverAndDoNotHoldTheRoomBack()
    {
        using var player = Arena.Enter(isArmed: false);
        var (hero, victim) = (Actor.Player!, Arena.Dummy(0, -3));
        victim.Host.Add(new Loot { item1 = Items.Heart, quantity1 = 1, item2 = Items.Coin, quantity2 = 10 });
        player.Step(2);
        (hero.health!.health, victim.health!.health) = (100, 0);
        player.Step(2);
        // With the waves skipped, the loot still under way is what keeps the room open.
        Run.currentSpawnTriggerSequence!.Skip();
        Assert.False(Run.isCurrentRoomFinished);

        player.WaitUntil(() => Run.isCurrentRoomFinished, seconds: 4);
        // The room has finished with the coins collected, yet health is still 100, so the heart
        // lies untouched. It is the one drop left for the hero to be moved onto.
        Assert.Equal((10, 100), (Run.collectedQuantitiesByItemIdentifier[Items.Coin], hero.health.health));
        hero.Host.Position = DungeonDrop.all.Single(drop => !drop.isPickedUp).Host.Position.Flat();
        player.WaitFor("+32 Health");
        Assert.Equal(132, hero.health.health);
    }

    [Fact]
    public void APowerUpDropGrantsItsStack()
    {
        using var player = Arena.Enter();
        var drop = Simulation.instance.powerUpDropPrefab!.Clone(Actor.Player!.Position + Vectors.Up * 2, Quaternion.Identity);
        drop.powerUpType = PowerUp.Type.MaxHealthDrop;
        player.WaitFor("Max Health Increased!");
        Assert.Equal((1, 344), (RunPowerUps.Stacks(PowerUp.Type.MaxHealthDrop), Actor.Player.health!.maxHealth));
    }

    [Fact]
    public void AnInstantWinPaysAllRoomsAndNeverLowersWhatIsUnlocked()
    {
        using var player = Player.In(Situations.NewVillage);
        player.DropIntoDungeon(DungeonNames.SnakeTemple);
        // Set above what this win would unlock, so that a win that simply wrote its own figure
        // would be caught.
        Account.instance.highestDifficultiesUnlockedByDungeonName[DungeonNames.SnakeTemple] = 2;
        Run.Win();
        Assert.Equal(3, Account.instance.GetFurthestRoomFinished(Run.dungeon, Account.instance.currentDifficulty));
        Assert.Equal(160, Run.GetBossDrops(3)![Items.Coin]);
        Assert.Equal(2, Run.dungeon.HighestDifficultyUnlocked);
    }

    [Fact]
    public void TheSwapButtonReplacesTheHeroWithoutEndingTheRun()
    {
        using var player = Player.In(Situations.NewVillage);
        var first = player.DropIntoDungeon(DungeonNames.SnakeTemple);
        player.Tap(PowerUpScreens.AddHeroSwitch(UICanvasManager.instance, Breeds.Lava).At(Alignment.Center));
        // The old hero must be gone before `Actor.Player` is read, or the check could meet the
        // wrong one.
        player.WaitUntil(() => first.IsDestroyed, seconds: 2);
        Assert.Equal(Breeds.Lava, Actor.Player!.actorName);
        Assert.True(Run.IsUndecided);
    }

    [Fact]
    public void RunsLeaveNoObjectsBehind()
    {
        using var player = Player.In(Situations.NewVillage);
        // `Select` is lazy, so the rounds are played when the assertion walks the counts. Each
        // counts bars and effects at the same moment of the second dungeon; anything left over
        // from an earlier round would raise a later count and give a second distinct value.
        var counts = Enumerable.Range(0, 3).Select(_ =>
        {
            player.DropIntoDungeon(DungeonNames.MossyHollow, Breeds.Storm);
            Arena.Give(PowerUp.Type.Blaze);
            new Fighter(player).FightUntil(() => Run.GetDungeonDestructionPercentage() > 0);
            player.GiveUp();
            player.LeaveDungeon();
            player.DropIntoDungeon(DungeonNames.SnakeTemple);
            player.Wait(2.5f);
            var count = player.World.FindAll<UIBar>().Count + player.World.FindAll<CombatEffect>(includeInactive: true).Count;
            player.GiveUp();
            player.LeaveDungeon();
            return count;
        });
        Assert.Single(counts.Distinct());
    }

    [Fact]
    public void ALayoutListsEachOfItsRoomsWavesOnce()
    {
        var room = new Emberglade.Game.Dungeons.Layouts.DungeonRoom { enemySpawnTriggerSequences = [new(), new()] };
        var layout = new Emberglade.Game.Dungeons.Layouts.DungeonLayout { bossRooms = [room, null] };
        layout.PopulateDungeonRoomContentsFromDungeonRooms();
        layout.PopulateDungeonRoomContentsFromDungeonRooms();
        // The boss room's two waves are listed once although the layout is filled twice, and the
        // null room is passed over. Appending would show 4.
        Assert.Equal([0, 0, 2, 0, 0, 0, 0], layout.dungeonRoomContents.OrderBy(entry => entry.Key).Select(entry => entry.Value.Count));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void TheUnusedBossViewShowsLootOnlyForABeatenBoss(bool isBeaten)
    {
        using var player = Arena.Enter();
        var view = BossScreens.AddSpoils(UICanvasManager.instance).At(Alignment.Center);
        view.Show(Icons.Crown, isBeaten, new() { [Items.Gem] = 7, ["no such thing"] = 1 });
        player.Step();
        Assert.Equal((!isBeaten, isBeaten, isBeaten), (view.bossImage.IsGrey, player.Sees("Bonus loot"), player.Sees(Icons.Gem)));
    }
}
