/*
 * Exercises buildings in a new village, from template checks through placing, moving and reloading
 * to crafting, storage, capacities and paying with gems. The tests share no state of their own but
 * work through the inherited player, Seed and the game's singletons. Many set a quantity right at
 * a limit, so that one unit more or less flips the answer. Where the frame loop must notice a
 * change, the test steps or waits first; where a call must cope before the loop has run, it
 * asserts at once.
 */
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tests.Game.Village;

public sealed class StructureTests : NewVillageTest
{
    /// <summary>
    /// Pairs a fragment of the expected error with an action that spoils one property of an
    /// otherwise good template. A new row should break a single rule, or another complaint may be
    /// the one that is raised.
    /// </summary>
    public static TheoryData<string, Action<Structure>> BrokenTemplates => new()
    {
        { "doesn't define any StructureLevels", template => template.Host.FindAllBelow<StructureLevel>()
            .ForEach(level => level.RemoveNow()) },
        { "BoxCollider should not be enabled", template => template.Host.Get<BoxCollider>().Enabled = true },
        { "has a width (2.5) which is not divisible", template => template.Host.Get<BoxCollider>().Size = new(2.5f, 1, 2) },
        { "has no constructionView set", template => template.constructionView = null },
        { "has a y position (1) which is nonzero", template => template.Host.Position = Vectors.Up },
        { "Need at least one view", template => template.views.Clear() },
    };

    /// <summary>
    /// The rows hold delegates, which the test runner cannot serialize, so they are enumerated when
    /// the test runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenTemplates), DisableDiscoveryEnumeration = true)]
    public void ABrokenTemplateIsRefusedByName(string complaint, Action<Structure> spoil)
    {
        // Spoiling a copy keeps the shared Quarry template intact for whatever else looks it up.
        var template = Structure.structureTemplatesByName[Quarry].Host.CopyAsTemplate().Get<Structure>();
        spoil(template);
        // The template must be spoilt before it joins the manager's host, since the error is
        // expected while it is added. It is destroyed at once so that it does not stay in the
        // village.
        player.ExpectError(complaint, () => StructureManager.instance.Host.AddChild(template.Host).DestroyNow());
    }

    [Fact]
    public void ATapInTheFrameThatEndsTheTimerStillFreesTheBuilder()
    {
        var mill = player.StartPlacing(LumberMill);
        player.ConfirmPlacement();
        player.WaitUntil(() => Account.instance.GetAvailableBuildingSlot() is null);
        // A start at the earliest possible date means the timer has run out, and no frame runs
        // before the tap. OnTap therefore meets a finished timer that the frame loop has not yet
        // handled, and must itself raise the level and free the slot.
        mill.buildStartTime = DateTime.MinValue;
        mill.OnTap();
        Assert.Equal(1, mill.level);
        Assert.NotNull(Account.instance.GetAvailableBuildingSlot());
    }

    [Fact]
    public void APreviewIsDiscardedIfItsMaterialsAreGoneByTheTimeItIsConfirmed()
    {
        var mill = player.StartPlacing(LumberMill);
        // The wood falls to 49 after placing has begun, so the check made at confirmation has to
        // catch it. The same 49 at the end shows that nothing was charged.
        Seed.Item(Items.Wood, 49);
        player.ConfirmPlacement();
        player.WaitFor("You no longer have the required materials.", seconds: 0.1f);
        Assert.False(mill.IsAlive());
        Assert.Equal(49, player.Holds(Items.Wood));
    }

    [Fact]
    public void ABuildingWithNoRoomOnItsHabitatSaysWhere()
    {
        StructureManager.instance.PlaceNewStructure(Structure.structureTemplatesByName[ShellArch]);
        player.WaitFor("Shell Arch needs to be built on Shore habitat.", seconds: 1);
        player.Tap("OK");
        // The preview stays selected on a spot it cannot occupy, so the message informs the player
        // without cancelling the placement.
        Assert.False(Structure.selection!.CanOccupyCurrentPosition());
    }

    [Fact]
    public void TheGridIsRelaidForAFootprintOfTheSameAreaButAnotherShape()
    {
        var (along, across) = (Seed.Building(Bench), Seed.Building(Bench));
        // Turning one bench's footprint keeps the number of tiles the same. A grid reused because
        // its tile count matched would pass for the first bench and fail for the second.
        across.Host.Get<BoxCollider>().Size = new(1, 1, 2);
        foreach (var bench in new[] { along, across })
        {
            StructureManager.instance.StartMoving(bench);
            player.Step();
            var tiles = PlacementGrid.instance.tileGrid;
            Assert.Equal((bench.tileWidth, bench.tileLength), (tiles.GetLength(0), tiles.GetLength(1)));
        }
    }

    [Fact]
    public void TheHighlightLiesOnTheTilesItNames()
    {
        GridAreaHighlighter.instance.HighlightGridArea(10, 11, -20, -19);
        // Both bounds are inclusive, so 10 to 11 by -20 to -19 makes four tiles. A tile's centre
        // lies half a unit above its cell number: 10 gives 10.5 and -20 gives -19.5. Enumerating a
        // two-dimensional array runs the last index fastest, hence z changes before x.
        Assert.Equal(
            [new(10.5f, 0, -19.5f), new(10.5f, 0, -18.5f), new(11.5f, 0, -19.5f), new Vector3(11.5f, 0, -18.5f)],
            GridAreaHighlighter.instance.tileGrid.Cast<PlacementTile>().Select(tile => tile.Host.Position));
    }

    [Fact]
    public void DecorationsAreCountedOnceAfterAReload()
    {
        player.Build(FlowerBed);
        player.Wait(2.5f);
        player.Reload();
        // A list that the reload added to, instead of rebuilding, would hold the flower bed twice.
        Assert.Single(Decoration.GetBuiltDecorations());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MoveModeEndsWhenTheVillageIsReloadedOrAGoButtonSelectsSomethingElse(bool reloads)
    {
        var preview = player.StartPlacing(LumberMill);
        if (reloads)
            SaveStateManager.instance.LoadPlayerGameState();
        else
            preview.Host.Add(Needs.TownHall(2)()).GoButtonAction();
        // Both ways out may set the camera moving, so the mode is judged once it has settled. The
        // preview was never confirmed and must be gone too.
        player.WaitForCamera();
        Assert.False(StructureManager.instance.isMovingStructure);
        Assert.False(preview.IsAlive());
    }

    [Fact]
    public void ADropThatWasNeverShownDoesNotOutliveAReload()
    {
        // With the canvas host inactive the drop is saved without having been shown. After the
        // reload a single entry must remain: the loaded drop, without the old one beside it.
        UISupergameCanvasManager.instance.Host.SetActive(false);
        ItemDropManager.instance.DropItem(Items.Plank, IslandPlan.Plaza);
        SaveStateManager.instance.Save();
        player.Reload();
        Assert.Single(UIItemDrop.itemDrops);
    }

    [Fact]
    public void ARecipeWithoutInputsStillCostsItsCoins()
    {
        var workshop = (Crafter)Seed.Building(Workshop);
        // With no inputs to check, the coin cost is all that can stop this order; a test of the
        // materials alone would let it through.
        workshop.QueueRecipe(workshop.Host.Add(new Recipe { output = Items.Plank, coinCost = 1 }));
        player.WaitFor("You do not have enough coins.", seconds: 0.1f);
        Assert.False(workshop.CanCraftSomething());
        Assert.Empty(UIItemDrop.itemDrops);
    }

    [Fact]
    public void NoOrderIsTakenForGoodsThatTheWarehouseCouldNotKeep()
    {
        var workshop = (Crafter)Seed.Building(Workshop);
        Seed.Building(Warehouse);
        player.Step();
        Seed.Item(Items.Wood, 100);
        Seed.Item(Items.Coin, 100);
        // This amount leaves so little room that single units decide. The drop lying on the plaza
        // and the order already queued both count as taking space, though neither is in the
        // inventory yet.
        Seed.Item(Items.Rope, 398);
        var plank = workshop.Recipes.Find(recipe => recipe.output == Items.Plank)!;
        ItemDropManager.instance.DropItem(Items.Nails, IslandPlan.Plaza);
        workshop.QueueRecipe(plank);
        Assert.False(workshop.CanCraftSomething());

        workshop.QueueRecipe(plank);
        player.WaitFor("There is no room to store that.", seconds: 0.1f);
        // One order costs 25 wood, so 75 shows that the refused second order was not charged. The
        // queue likewise keeps its other two slots empty.
        Assert.Equal(75, player.Holds(Items.Wood));
        Assert.Equal([plank, null, null], workshop.orderQueue);

        var breedingToken = workshop.Recipes.Find(recipe => recipe.output == Items.BreedingToken)!;
        // A null overflow means that the full warehouse does not stand in the way of this output.
        Assert.Null(CraftUtility.Overflow(breedingToken));
        // Taking away a single rope is enough to make room for another plank.
        Account.instance.inventory.TryModifyItemQuantity(Items.Rope, -1);
        Assert.True(workshop.CanCraftSomething());
    }

    /// <summary>The bubble asks again only when the answer may differ, so each thing that it hangs on must be seen to change it.</summary>
    [Fact]
    public void ACraftersPipFollowsTheStoresTheDropsAndTheOrders()
    {
        var workshop = (Crafter)Seed.Building(Workshop);
        var warehouse = Seed.Building(Warehouse);
        Seed.Item(Items.Wood, 100);
        Seed.Item(Items.Coin, 100);
        Seed.Item(Items.Rope, 398);
        var plank = workshop.Recipes.Find(recipe => recipe.output == Items.Plank)!;
        // Allows one frame before reading the pip, so a change must be noticed in the very next
        // frame.
        bool Pip()
        {
            player.Step();
            return workshop.floaterInstance!.pip.IsActiveSelf;
        }
        Assert.True(Pip());

        workshop.QueueRecipe(plank);
        Assert.True(Pip());
        ItemDropManager.instance.DropItem(Items.Nails, IslandPlan.Plaza);
        Assert.False(Pip());
        // Changing the level alters the capacity while stock, drops and orders stay the same, so
        // the pip must watch the level as well. Lowering it again checks the other direction.
        warehouse.level++;
        Assert.True(Pip());
        warehouse.level--;
        Assert.False(Pip());
        Account.instance.inventory.TryModifyItemQuantity(Items.Rope, -1);
        Assert.True(Pip());
        // There is room again at this point, so it is the missing coins that put the pip out.
        Seed.Item(Items.Coin, 0);
        Assert.False(Pip());
    }

    /// <summary>
    /// The town hall and the first shed together are full at 900, and one wood less leaves the shed
    /// short. At 1300 both sheds are full, and the first stays full after growing because it is
    /// filled ahead of the second.
    /// </summary>
    [Theory]
    [InlineData(899, false, false, false)]
    [InlineData(900, true, false, false)]
    [InlineData(1300, true, true, true)]
    public void StoragesFillInTurnAfterTheTownHall(int wood, bool isFirstFull, bool isSecondFull, bool isFirstFullOnceGrown)
    {
        Storage[] sheds = [(Storage)Seed.Building(WoodShed), (Storage)Seed.Building(WoodShed)];
        Seed.Item(Items.Wood, wood);
        player.Wait(0.1f);
        Assert.Equal([isFirstFull, isSecondFull], sheds.Select(shed => shed.floatingFullDisplay!.IsActiveSelf));

        // The same wood in a larger first shed, with nothing else changed.
        sheds[0].level++;
        player.Wait(0.1f);
        Assert.Equal(isFirstFullOnceGrown, sheds[0].floatingFullDisplay!.IsActiveSelf);
        // Going back a level must bring back the first answer, although the amount of wood never
        // changed.
        sheds[0].level--;
        player.Wait(0.1f);
        Assert.Equal(isFirstFull, sheds[0].floatingFullDisplay!.IsActiveSelf);
    }

    /// <summary>A building that has stood still for a while still shows only its level's look once something else switches its looks.</summary>
    [Fact]
    public void ABuildingAtRestSwitchesBackTheLooksThatSomethingElseSwitched()
    {
        var building = Structure.structuresByGuid.Values.First(structure => !structure.isPreview && structure.views.Count > 1);
        player.Wait(1);
        var (shown, other) = (building.views.Single(view => view.IsActiveSelf), building.views.First(view => !view.IsActiveSelf));

        // Hiding the right view and showing a wrong one behind the building's back must be put
        // right within one frame, even after a second at rest.
        shown.SetActive(false);
        other.SetActive(true);
        player.Step();
        Assert.Equal(shown, building.views.Single(view => view.IsActiveSelf));
    }

    [Fact]
    public void CapacitiesGrowWithTheLevel()
    {
        // Apart from level 1, which is the plain base, the figures fit 110 × 1.3^(level - 1) with
        // the fraction dropped: level 3 gives 185.9 and so 185, and level 0 gives 84.6 and so 84.
        Assert.Equal([84, 100, 143, 185, 241, 314, 408], Enumerable.Range(0, 7)
            .Select(new Storage { baseCapacity = 100 }.CapacityForLevel));
        // These fit rate × level × 60 × (level + 4): level 2 gives 2 × 60 × 6 = 720.
        Assert.Equal([300, 720, 1260], Enumerable.Range(1, 3).Select(new Producer { baseQuantityPerMinute = 1 }.CapacityForLevel));
    }

    [Fact]
    public void EveryStorageSaysWhatItAddsToTheCounters()
    {
        foreach (var template in Structure.structureTemplatesByName.Values.OfType<Storage>().Where(storage => storage.isBuildable))
            Seed.Building(template.structureName, level: 2);
        string[] kept = [Items.Coin, Items.Food, Items.Wood, Items.Key, Items.Plank];
        // Items missing here are expected in the description under their own identifier.
        var named = new Dictionary<string, string> { [Items.Coin] = "coins", [Items.Key] = "keys", [Items.Plank] = "materials" };
        foreach (var storage in Storage.all.Where(storage => !storage.isPreview).ToList())
        {
            var with = kept.Select(Account.instance.inventory.Capacity).ToList();
            // Marking the storage as a preview takes it out of the capacity sum, so the drop in
            // capacity is what it adds. The flag is put back before the description is read.
            storage.isPreview = true;
            var added = kept.Zip(with, (item, capacity) => (item, capacity - Account.instance.inventory.Capacity(item)))
                .Where(pair => pair.Item2 > 0).ToList();
            storage.isPreview = false;
            Assert.NotEmpty(added);
            foreach (var (item, amount) in added)
            {
                Assert.Contains($"{amount:n0}", storage.Description(), StringComparison.Ordinal);
                Assert.Contains(named.GetValueOrDefault(item, item), storage.Description(), StringComparison.Ordinal);
            }
        }
    }

    [Fact]
    public void AStarDooberComplainsOnceAndGoes()
    {
        player.ExpectError("Reached old broken star code", () =>
        {
            UIDooberManager.instance.CreateItemDoober(Items.Star, 1, Vector2.Zero);
            player.WaitUntil(() => player.World.FindAll<UIItemDoober>().Count == 0);
        });
        // The doober lives through several frames, so a complaint repeated per frame would show up
        // as more than one entry.
        Assert.Single(player.Logged, entry => entry.Message.Contains("broken star", StringComparison.Ordinal));
    }

    [Fact]
    public void MissingEnergyIsBoughtAtTenGemsAPoint()
    {
        var hasProceeded = false;
        Seed.Item(Items.Energy, 2);
        UIPayWithGemsMenu.instance.Show(Items.Energy, 5, () => hasProceeded = true);
        player.WaitFor("You need 3 energy.", seconds: 1);
        player.Tap("Buy");
        // Three energy are missing at ten gems each, so 30 gems go and 170 remain of 200. The
        // energy ends at the full 5 because the menu tops it up and leaves the spending to the
        // callback.
        Assert.Equal((170, 5, true), (player.Holds(Items.Gem), player.Holds(Items.Energy), hasProceeded));
    }
}
