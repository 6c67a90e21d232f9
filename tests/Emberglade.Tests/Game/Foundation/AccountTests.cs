/*
 * Checks the account's bookkeeping: storage limits, pending items, rented building slots, breeding
 * counts and the way items, recipes and rewards are read. The tests work on the village and the
 * `player` that come from the base class. Amounts are seeded or changed through the inventory and
 * read back through the player or the account.
 */
namespace Emberglade.Tests.Game.Foundation;

public sealed class AccountTests : NewVillageTest
{
    /// <summary>
    /// Read at each use, so a test that restarts the game goes on with the account that is current
    /// then.
    /// </summary>
    static Account Account => Account.instance;

    /// <summary>
    /// Wood and rope share 500 places. With 200 and 290 held, 10 are free, so adding 30 succeeds
    /// and gives 210. An overfull store takes nothing in but keeps what it has, and removing 5 from
    /// 600 wood brings it down to 500. Removing more than is held fails and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 0, -10, true, 0)]
    [InlineData(10, 0, -11, false, 10)]
    [InlineData(10, 0, 9000, true, 500)]
    [InlineData(600, 0, -5, true, 500)]
    [InlineData(600, 0, 5, true, 600)]
    [InlineData(200, 290, 30, true, 210)]
    [InlineData(200, 400, 1, true, 200)]
    [InlineData(200, 400, -5, true, 195)]
    public void AStorageNeverOverflowsNorCreatesItems(int held, int heldOfAnother, int change, bool succeeds, int result)
    {
        Item.itemsByIdentifier[Items.Rope].storageType = Account.inventory.StorageType(Items.Wood)!;
        Assert.Equal(500, Account.inventory.Capacity(Items.Wood));
        Seed.Item(Items.Wood, held);
        Seed.Item(Items.Rope, heldOfAnother);
        Assert.Equal((succeeds, result), (Account.inventory.TryModifyItemQuantity(Items.Wood, change), player.Holds(Items.Wood)));
    }

    [Fact]
    public void UnlimitedItemsStopAtTheLargestNumberAndUnknownOnesVanish()
    {
        // Gems have no capacity, so the sum must stop at the largest integer and not wrap round to
        // a negative number.
        Account.inventory.TryModifyItemQuantity(Items.Gem, int.MaxValue);
        Account.inventory.TryModifyItemQuantity("moonbeam", 3);
        Assert.Equal((int.MaxValue, 0), (player.Holds(Items.Gem), player.Holds("moonbeam")));
        // Without permission to fill up partly, an addition that does not fit is refused.
        Assert.False(Account.inventory.TryModifyItemQuantity(Items.Energy, 1, fillUpToCapacity: false));
    }

    [Fact]
    public void PendingItemsAreHiddenUntilTheyLandOrTheGameIsLoaded()
    {
        Account.inventory.ModifyPendingItemQuantity(Items.Wood, 40);
        // 150 wood is held and 40 of it is still on its way, so 110 shows. The restart drops the
        // pending part.
        Assert.Equal(110, Account.inventory.VisibleQuantity(Items.Wood));
        player.Restart();
        Assert.Equal(150, Account.inventory.VisibleQuantity(Items.Wood));
        Assert.Contains("has gone negative (-1)",
            Assert.ThrowsAny<Exception>(() => Account.inventory.ModifyPendingItemQuantity(Items.Wood, -1)).Message);
    }

    [Fact]
    public void ARentedSlotLastsExactlyTwoDays()
    {
        var rented = new BuildingSlot(TimeKeeper.instance.Now);
        // Occupies the first slot, so that the rented one is the only slot that can be offered.
        Account.buildingSlots[0].structureGuid = Guid.NewGuid();
        Account.buildingSlots.Add(rented);
        TimeKeeper.instance.AdvanceTime(TimeSpan.FromDays(2) - TimeSpan.FromSeconds(1));
        Assert.Same(rented, Account.GetAvailableBuildingSlot());
        TimeKeeper.instance.AdvanceTime(TimeSpan.FromSeconds(1));
        Assert.Null(Account.GetAvailableBuildingSlot());
    }

    [Fact]
    public void BreedingCountsForThePairInEitherOrder()
    {
        Account.IncrementNumBreedAttempts("B", "a");
        // The pair is ordered without regard to case: by character code "B" would come before "a".
        Assert.Equal(("a-B", 1), (Account.DragonPairHashKey("B", "a"), Account.NumBreedAttempts("a", "B")));
        Assert.Equal(1, Account.statistics.GetUnscopedStatisticCount(AccountStatistics.DragonBreedEvents));
        Assert.Throws<ArgumentException>(() => Account.statistics.GetUnscopedStatisticCount("Naps"));
    }

    [Fact]
    public void ItemsRecipesAndRewardsReadAsAuthored()
    {
        var items = Item.itemsByIdentifier;
        Assert.Equal(("Skill Scroll", "XP"), (items[Items.SkillScroll].itemName, items[Items.Xp].itemName));
        Assert.Equal(("Wood (x3)", "+2 Power"), (items[Items.Wood].PickUpText(3), items[Items.Power].PickUpText(2)));

        var recipe =
            new Recipe { inputIdentifier1 = "a", inputQuantity1 = 1, inputIdentifier2 = "b", inputIdentifier3 = "a", inputQuantity3 = 4 };
        // A repeated input replaces the earlier quantity, so "a" is 4 and not 5, and "b" drops out
        // for want of a quantity.
        Assert.Equal([KeyValuePair.Create("a", 4)], recipe.inputs);

        ItemRewardContainer[] rewards =
            [new() { itemIdentifier = Items.Coin, amount = 5 }, new() { itemIdentifier = Items.Coin, amount = 10 }];
        // Repeated rewards are added up, unlike the recipe's inputs: 5 and 10 make 15.
        Assert.Equal([KeyValuePair.Create(Items.Coin, 15)], RewardContainer.RewardDictionaryForContainers(rewards));
    }
}
