/*
 * Plays the running game through a simulated player and checks how goods are gathered, shown,
 * stored, crafted and spent. A test starts a Player from a situation, taps and skips time, then
 * compares the screen with what Account.instance and other static instances hold. Several checks
 * rest on two amounts: the quantity held, which changes at once, and the visible quantity, which
 * follows the icons as they land. Restarts in the middle of a flight or an order show what is
 * carried over.
 */
using Emberglade.Content.Campaign.Writing;
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Journeys;

/// <summary>Collecting, crafting, researching, energy and the settings.</summary>
public sealed class EconomyJourneys
{
    [Fact]
    public void TheCounterRisesAsAHarvestLandsAndIsRightAfterQuittingMidFlight()
    {
        using var player = Player.In(Situations.WorkingVillage);
        var patch = player.Owned<Producer>(BerryPatch);
        Assert.False(player.Sees(patch.floatingDisplayInstance!));

        player.SkipTime(TimeSpan.FromMinutes(1));
        player.Collect(patch);
        Assert.Equal(5, player.World.FindAll<UIItemDoober>().Count);
        Assert.Equal(100, Account.instance.inventory.VisibleQuantity(Items.Food));
        var held = player.Holds(Items.Food);
        // The harvest of 5 or 6 is already held while the counter still reads 100, so goods are
        // credited before their icons land.
        Assert.InRange(held, 105, 106);

        // Stops at the first rise, with icons still in the air, so that the restart cuts the
        // flight short.
        player.WaitUntil(() => Account.instance.inventory.VisibleQuantity(Items.Food) > 100);
        Assert.NotEmpty(player.World.FindAll<UIItemDoober>());
        player.Restart();
        player.WaitFor($"{held}", seconds: 1);
    }

    /// <summary>A counter that rises with nothing flying to it looks like a fault, so every gift sends its icons.</summary>
    [Fact]
    public void TheUpdatesGiftADragonsPageAndAStorysRefillEachSendTheirIconsToTheCounter()
    {
        // The block ends this game before the second one starts, since both are reached through
        // the same static instances.
        using (var player = Player.In(Situations.WithDragon(level: 3)))
        {
            UIVersionUpgradeGiftMenu.instance.Show();
            player.Tap("Claim");
            AssertFlies(player, Items.Gem, UIVersionUpgradeGiftMenu.GiftGems + 200);

            player.Tap("Dragons");
            player.Tap("FIRE");
            var coins = player.Holds(Items.Coin);
            player.Tap(MinigameNames.Sleep);
            // Under the dragon's page they would land unseen, so they wait for it to close.
            player.Wait(1);
            Assert.False(player.World.FindAll<UIItemDoober>().Exists(player.Sees), "The page's coins flew under it.");
            Assert.Equal(coins, Account.instance.inventory.VisibleQuantity(Items.Coin));
            // Closes panel after panel until none is left, however many are stacked, so that
            // nothing covers the waiting coins.
            while (PanelWindow.All.Count > 0)
            {
                player.CloseMenu();
                player.Wait(0.3f);
            }
            AssertFlies(player, Items.Coin, coins + 5);
        }

        // The scene needs its speaker before a game runs, so a Cast is made here on a scene object
        // of its own.
        var veska = new Cast(new SceneObject("Cast")).Veska;
        using (var player = Player.In(Situations.WithTutorials(story => story.Scene("Refill", veska.Says("Rest a while."), Steps.RefillEnergy()))
            .Then(() => Seed.Item(Items.Energy, 5))))
        {
            player.WaitUntil(() => Dialogue.IsOn);
            while (Dialogue.IsOn) player.TapAt(player.PointOn(UISpeech.instance.speechText.Host));
            AssertFlies(player, Items.Energy, 20);
        }

        static void AssertFlies(Player player, string item, int held)
        {
            // The order matters: waiting first for an empty sky would pass before an icon had been
            // sent. So one icon of this item must be seen within a second, then all must land, and
            // only then is the counter compared.
            player.WaitUntil(() => player.World.FindAll<UIItemDoober>().Exists(icon => icon.itemIdentifier == item && player.Sees(icon)),
                seconds: 1);
            player.WaitUntil(() => player.World.FindAll<UIItemDoober>().Count == 0, seconds: 5);
            Assert.Equal(held, Account.instance.inventory.VisibleQuantity(item));
        }
    }

    [Fact]
    public void WhatDoesNotFitIsKeptAndFullStorageSaysSoOnce()
    {
        using var player = Player.In(Situations.WorkingVillage);
        var patch = player.Owned<Producer>(BerryPatch);
        player.SkipTime(TimeSpan.FromHours(4));
        var gathered = patch.Quantity();
        player.Collect(patch);
        const string full = "Your Food stores are full. Build or upgrade a Granary to hold more.";
        player.WaitFor(full, seconds: 5);
        Assert.True(player.World.FindAll<UIItemDoober>().Count == 0, "The notice came up while the berries flew through it.");
        var capacity = Account.instance.inventory.Capacity(Items.Food);
        Assert.Equal(capacity, player.Holds(Items.Food));
        // What stays on the patch is the harvest less the room there was above the 100 held at the
        // start. With a capacity of 500 and 700 gathered, 400 would fit and 300 stay. Up to 2 more
        // may have grown meanwhile.
        Assert.InRange(patch.Quantity() - (gathered - (capacity - 100)), 0, 2);
        Assert.Equal(Color.Red, patch.floatingDisplayInstance!.bubbleBackground.Color);
        Assert.True(player.Sees("Full"));

        for (var tap = 0; tap < 3; tap++)
            player.TapAt(player.PointOn(patch.floatingDisplayInstance.Host));
        player.WaitFor(full, seconds: 0.1f);
        // Three taps must not queue three notices: once the time for a single showing has passed,
        // the words must be gone.
        player.Wait(UIAnnouncement.SecondsOnShow(full) + 0.1f);
        Assert.False(player.Sees("Your Food stores are full"), "The notice came again.");
    }

    [Fact]
    public void OrdersRunWhileTheGameIsClosedAndTheirGoodsFlyToTheWarehouse()
    {
        using var player = Player.In(Situations.WorkingVillage);
        var workshop = player.Owned<Crafter>(Workshop);
        player.TapBubble(workshop, workshop.floaterInstance!);
        player.TapNamed("Craft Order Button");
        player.WaitFor("You must select an item to craft.", seconds: 0.1f);
        // The sequences are compared in order, so this fixes the order of the recipes as well as
        // which are offered.
        Assert.Equal([Items.Plank, Items.Rope, Items.BreedingToken],
            player.Shown<UIRecipeOptionView>().Select(option => option.recipe.output));

        player.PickRecipe(Items.Plank);
        for (var order = 0; order < 4; order++)
            player.TapNamed("Craft Order Button");
        // Read straight after the taps, before time is skipped, so these totals fix what is
        // charged on ordering.
        Assert.Equal((425, 385), (player.Holds(Items.Wood), player.Holds(Items.Coin)));

        player.Restart(away: TimeSpan.FromMinutes(5));
        Assert.Equal(3, UIItemDrop.itemDrops.Count);
        // A second restart with the drops still lying there shows that they are kept until picked
        // up.
        player.Restart();
        player.PickUpDrops();
        var warehouse = player.Owned(Warehouse);
        // The warehouse swelling past 1.05 of its size is the sign that goods have reached it.
        player.WaitUntil(() => warehouse.viewRoot.LocalScale.X > 1.05f);
        player.Choose<UIItemsContextMenuButton>(warehouse);
        player.Wait(0.3f);
        var cell = Assert.Single(player.Shown<UIItemView>());
        Assert.Equal((Items.Plank, "3"), (cell.item!.identifier, cell.quantityLabel.Text));
    }

    [Fact]
    public void ResearchImprovesOneSkillWhetherWaitedForOrHurried()
    {
        using var player = Player.In(Situations.WorkingVillage);
        var library = player.Owned<Library>(StructureNames.Library);
        player.TapBubble(library, library.floaterInstance!);
        player.WaitFor("8 / 21 Skills Unlocked");
        player.StartResearch();
        player.CloseMenu();
        player.WaitFor("1m 28s");

        // Two minutes outlast the 1m 28s just read, so the research is over when the bubble is
        // tapped.
        player.SkipTime(TimeSpan.FromMinutes(2));
        player.TapBubble(library, library.floaterInstance!);
        Assert.Equal(9, Account.instance.levelsByPowerUpType.Values.Sum());
        player.Tap("Splendid!");
        // Counts kinds of skill, not the sum of their levels, since a skill improved twice still
        // has one entry.
        Assert.Equal(Account.instance.levelsByPowerUpType.Count, UIResearchMenu.instance.unlockedPowerUpContainer.Children.Count);

        player.StartResearch();
        player.Tap("Finish now");
        player.Tap("Splendid!");
        Assert.Equal((10, 190), (Account.instance.levelsByPowerUpType.Values.Sum(), player.Holds(Items.Gem)));

        player.StartResearch();
        player.WaitFor("You need more skill scrolls.", seconds: 0.1f);
        player.CloseMenu();
        // One scroll is enough for one more research, which takes the sum of levels from 10 to 11.
        Seed.Item(Items.SkillScroll, 1);
        player.Research(library);
        Assert.Equal(11, Account.instance.levelsByPowerUpType.Values.Sum());
    }

    [Fact]
    public void CraftedGoodsPayForTheNextLevel()
    {
        using var player = Player.In(Situations.WorkingVillage.Then(() => Seed.Victory(DungeonNames.SnakeTemple)));
        player.Craft(player.Owned<Crafter>(Workshop), Items.Plank, count: 4);
        player.Upgrade(player.Owned(TownHall));
        Assert.Equal((3, 0), (player.Owned(TownHall).level, player.Holds(Items.Plank)));
    }

    [Fact]
    public void RunningOutOfEnergyShowsACountdownAndEnergyComesBack()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.Energy, 0)));
        player.TapGround(player.NearestTree());
        player.WaitFor("Gain 1 energy in", seconds: 0.2f);

        // Hidden half way through its pop, it must still answer the next time.
        GameMode.instance.supergame.SetActive(false);
        GameMode.instance.supergame.SetActive(true);
        // Five seconds outlast the first notice, so the one awaited below must be a new one.
        player.Wait(5);
        Assert.False(player.Sees("Gain 1 energy in"));
        player.TapGround(player.NearestTree());
        player.WaitFor("Gain 1 energy in", seconds: 0.2f);

        // Read from the manager so that the test still holds if the refill rate changes: one
        // period gives 1, two more while closed make 3, and a hundred stop at the full 20 with no
        // countdown left.
        var period = TimeSpan.FromMinutes(EnergyRefillManager.instance.numMinutesPerRefill);
        player.SkipTime(period);
        Assert.Equal(1, player.Holds(Items.Energy));
        player.Restart(away: period * 2);
        Assert.Equal(3, player.Holds(Items.Energy));
        player.SkipTime(period * 100);
        Assert.Equal((20, TimeSpan.Zero), (player.Holds(Items.Energy), EnergyRefillManager.instance.TimeUntilEnergyRefill()));
    }

    [Fact]
    public void TheMusicSettingIsKeptAndTheLicenceOpens()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Tap(Icons.Settings);
        player.Tap("Music On");
        Assert.False(player.Sees("Terms of Service"));

        player.Restart();
        Assert.False(AudioManager.instance.globalBGMusic.IsActiveSelf);
        player.Tap(Icons.Settings);
        player.WaitFor("Music Off", seconds: 1);
        player.Tap("Licences");
        player.WaitFor("Open Font License", seconds: 1);
        // The licences lie over the settings, so it takes two closings to leave no panel open.
        player.CloseMenu();
        player.CloseMenu();
        Assert.False(UIPanelStackManager.instance.HaveAnyPanelsOpen());
    }
}
