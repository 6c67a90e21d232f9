/*
 * Photographs building, crafting, research, gems and notices by playing short scripts against
 * prepared situations. An entry pairs a situation and a name with a method, which is handed a
 * ready Player and a callback that takes a picture under a given name. The scripts mix taps a
 * player could make with shortcuts through Seed, SkipTime and Account, which set stocks, buildings
 * and elapsed time. Menus, announcements and placements left open carry over into the next
 * picture, so the order of steps within a script matters.
 */
using static Emberglade.Content.Catalog.StructureNames;

namespace Emberglade.Tools.Gallery;

/// <summary>Placing and building, and the menus of the village's economy.</summary>
sealed class EconomyGallery : IGalleryArea
{
    /// <summary>
    /// Overflow sets its pause to zero because it times its own waits down to a tenth of a second.
    /// The other scripts keep the default, and so can often take a picture straight after an
    /// action.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        Scenario.In(Situations.WorkingVillage, "economy-building", Building),
        Scenario.In(Situations.BusyLateGame, "economy-crowded", CrowdedSite),
        Scenario.In(Situations.WorkingVillage, "economy-edge", DraggedToTheEdge),
        Scenario.In(Situations.WorkingVillage, "economy-wild", OnWildGround),
        Scenario.In(Situations.WorkingVillage, "economy-behind", BehindAHouse),
        Scenario.In(Situations.WorkingVillage, "economy-ruin", Ruin),
        Scenario.In(Situations.WorkingVillage, "economy-crafting", Crafting),
        Scenario.In(Situations.WorkingVillage, "economy-research", Research),
        Scenario.In(Situations.WorkingVillage, "economy-gems", Gems),
        Scenario.In(Situations.WorkingVillage, "economy-notices", Notices),
        Scenario.In(Situations.WorkingVillage, "economy-answers", Answers),
        Scenario.In(Situations.WorkingVillage, "economy-overflow", Overflow, pauseSeconds: 0),
    ];

    static void Building(Player player, Action<string> take)
    {
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.Select(player.Owned(Warehouse));
        take("selected");
        var quarry = player.StartPlacing(Quarry);
        // Kept because it is the spot StartPlacing found; the quarry must return to it after the
        // blocked picture, or the placement could not be confirmed.
        var freeSpot = quarry.Host.Position;
        take("placing");
        // What a press of a grey Go says meanwhile, which keeps off the building and its buttons.
        ((Tutorial?)null).ExplainHold();
        player.Wait(1);
        take("placing-refused");
        // Waits as long as this text stays on show, so that the refusal does not linger into the
        // blocked picture.
        player.Wait(UIAnnouncement.SecondsOnShow(UIAnnouncement.instance.text.Text));
        // So small an offset from the warehouse makes the two buildings overlap, which is what
        // blocks the placement.
        quarry.TeleportToPosition(player.Owned(Warehouse).Host.Position + new Vector3(-1, 0, 2));
        player.Wait(0.6f);
        take("blocked");
        quarry.TeleportToPosition(freeSpot);
        player.ConfirmPlacement();
        // Confirming does not put the work at 40% at once, so the site is pictured when progress
        // passes that share, with up to 60 seconds allowed.
        player.WaitUntil(() => quarry.buildProgress > 0.4f, seconds: 60);
        take("site");
        player.BringIntoView(new Vector3(60, 0, -40));
        player.SkipTime(TimeSpan.FromMinutes(1));
        take("afar");
        player.FinishConstruction(quarry);
        take("finished");
        player.OpenUpgrade(player.Owned(TownHall));
        take("requirements");
        player.CloseMenu();
        player.Choose<UIMoveContextMenuButton>(player.Owned(BerryPatch));
        take("moving-low");
    }

    /// <summary>
    /// A quarry going up among the dragons, which stand in a row behind it, then before it: its timer and then its check stay over
    /// the site, lying over the dragons there rather than fading, and the names and wishes give way to them.
    /// </summary>
    static void CrowdedSite(Player player, Action<string> take)
    {
        var site = Seed.Site(Quarry);
        player.BringIntoView(site.Host.Position);
        player.Wait(1);
        // Copied to a list because the dragons are placed by index, and so that both phases use
        // the same order.
        var dragons = Dragon.dragonsByGuid.Values.ToList();
        foreach (var phase in new[] { "timer", "check" })
        {
            if (phase == "check")
            {
                // One second more than the time remaining, so the timer has surely run out and the
                // site shows its check.
                player.SkipTime(site.constructionTimeRemaining + TimeSpan.FromSeconds(1));
                player.Wait(1);
            }
            foreach (var (row, z) in new[] { ("behind", 2f), ("before", -1.5f) })
            {
                // The row is centred on the site with 1.4 between neighbours: five dragons stand
                // at X offsets -2.8, -1.4, 0, 1.4 and 2.8. Odd ones stand one unit further along
                // Z, which makes 2 and 3 behind the site, and -1.5 and -0.5 before it.
                for (int i = 0; i < dragons.Count; i++)
                    dragons[i].viewRoot.Position = site.Host.Position + new Vector3(1.4f * (i - (dragons.Count - 1) / 2f), 0, z + i % 2);
                // Only three steps, so that the dragons are pictured before they can wander far
                // from where they were put.
                player.Step(3);
                take($"{phase}-{row}");
            }
        }
    }

    /// <summary>A new building held over the Build button in the corner, and let go there.</summary>
    static void DraggedToTheEdge(Player player, Action<string> take)
    {
        var bed = player.StartPlacing(FlowerBed);
        // Pressed on the building's own grip, so that the glide carries the building along instead
        // of moving the view.
        player.PressAt(player.GripOn(bed));
        player.Glide(player.PointOn(player.FindNamed("Build Button")));
        player.Wait(0.4f);
        take("held");
        player.Release();
        player.MoveTo(player.ScreenCenter);
        player.WaitForCamera();
        take("let-go");
    }

    /// <summary>A new building moved onto the grass past the village's edge, which is shaded while placing, and refused there.</summary>
    static void OnWildGround(Player player, Action<string> take)
    {
        var bed = player.StartPlacing(FlowerBed);
        // A fixed spot, which counts as wild ground only as long as this situation's village does
        // not reach it.
        bed.TeleportToPosition(new Vector3(4, 0, -38));
        player.BringIntoView(bed.Host.Position);
        player.Wait(0.6f);
        take("refused");
    }

    /// <summary>A new building placed behind a house, and another behind trees, which are seen through until placing ends.</summary>
    static void BehindAHouse(Player player, Action<string> take)
    {
        var house = player.Owned(VeskasHouse);
        var bed = player.StartPlacing(FlowerBed);
        player.PlaceBehind(bed, house);
        take("placing");
        player.ConfirmPlacement();
        // Placing has just ended, so the house should be whole again within these two steps.
        player.Step(2);
        take("placed");

        // Trees are terrain entries rather than buildings, and are seen through the same way.
        var terrain = TreeManager.instance.terrain;
        var bed2 = player.StartPlacing(FlowerBed);
        // Run for the placing that TryPlaceBehind does as it tests; the tree it yields is not
        // needed. First throws if no tree passes, so the scenario fails rather than picture a bed
        // that nothing hides.
        _ = terrain.Trees.OrderBy(tree => Vector3.Distance(terrain.PositionOf(tree), bed2.Host.Position))
            .First(tree => player.TryPlaceBehind(bed2, terrain.PositionOf(tree), 1.5f, 5));
        take("placing-behind-trees");
        // Placing ends by cancelling here, where the house's part ended it by confirming, so both
        // ways out are pictured.
        player.TapNamed("Cancel Placement");
        player.Step(2);
        take("trees-whole");
    }

    static void Ruin(Player player, Action<string> take)
    {
        Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow);
        var playground = player.Owned(StructureNames.Playground);
        player.BringIntoView(playground.Host.Position);
        player.Wait(10);
        take("rubble");
        player.Select(playground);
        take("selected");
        player.OpenUpgrade(playground);
        take("panel");
        player.CloseMenu();
        player.Upgrade(playground);
        take("rising");
        player.Wait(3);
        player.Select(playground);
        take("rebuilt");
        // A cell made only to be tapped. It is cloned beside the alert rather than inside a menu,
        // so the item's information can be shown with no menu open.
        var cell = ItemViews.Cell().Clone(UIAlert.supergameInstance.Host.Parent);
        cell.ShowItem(Item.itemsByIdentifier[Items.Lamp], 2, canBeTappedForInfo: true, showOwnedAndRequiredQuantities: true);
        player.Tap(cell);
        take("item");
    }

    static void Crafting(Player player, Action<string> take)
    {
        var smithy = (Crafter)Seed.Building(Smithy, level: 3);
        Seed.Item(Items.Stone, 90);
        // Index counts from 0, so the amounts run from 1 plank and 2 ropes up to 6 saddles, and a
        // different number shows on each.
        foreach (var (index, goods) in new[] { Items.Plank, Items.Rope, Items.Brick, Items.Glass, Items.Lamp, Items.Saddle }.Index())
            Seed.Item(goods, index + 1);
        player.Choose<UICraftContextMenuButton>(smithy);
        take("empty");
        player.PickRecipe(Items.Nails);
        player.TapNamed("Craft Order Button");
        player.TapNamed("Craft Order Button");
        // Picked but not ordered, so the picture shows the two orders for nails while another
        // recipe is open.
        player.PickRecipe(Items.Saddle);
        player.SkipTime(TimeSpan.FromSeconds(5));
        take("orders");
        player.CloseMenu();
        // With the five seconds before, 17 have been skipped since the nails were ordered, by when
        // there is a drop to show.
        player.SkipTime(TimeSpan.FromSeconds(12));
        take("drop");
        player.Choose<UIItemsContextMenuButton>(player.Owned(Warehouse));
        take("warehouse");
        player.CloseMenu();
        // Rope is brought up to its capacity so that the next order meets a full store.
        Seed.Item(Items.Rope, Account.instance.inventory.Capacity(Items.Rope));
        player.Choose<UICraftContextMenuButton>(smithy);
        player.PickRecipe(Items.Nails);
        player.TapNamed("Craft Order Button");
        take("full");
    }

    static void Research(Player player, Action<string> take)
    {
        player.Choose<UIResearchContextMenuButton>(player.Owned(StructureNames.Library));
        take("idle");
        player.StartResearch();
        take("running");
        // With no levels on record, whichever power the research brings counts as new. This has to
        // come before the research is finished.
        Account.instance.levelsByPowerUpType.Clear();
        player.Tap("Finish now");
        take("new");
        // Set before the reveal is shown, so that it presents a power already held as improved
        // rather than new.
        Account.instance.levelsByPowerUpType[PowerUp.Type.Multishot] = 3;
        UIPowerUpReveal.instance.Show(PowerUp.powerUpsByType[PowerUp.Type.Multishot]);
        take("improved");
    }

    static void Gems(Player player, Action<string> take)
    {
        var patch = player.Owned(BerryPatch);
        player.StartUpgrade(patch);
        // The upgrade counts as started only once it has a start time, and until then there is
        // nothing to speed up.
        player.WaitUntil(() => patch.buildStartTime is not null, seconds: 60);
        player.Choose<UIExpediteContextMenuButton>(patch);
        take("speed-up");
        player.CloseMenu();
        Account.instance.buildingSlots.Add(new BuildingSlot(TimeKeeper.instance.Now));
        UIBuilderMenu.instance.Show(UIBuilderMenu.Mode.Upgrade);
        take("builders");
        player.CloseMenu();
        // The callback is empty, so paying here would bring no wood; only the menu's look matters.
        UIPayWithGemsMenu.instance.Show(Items.Wood, 540, () => { });
        take("pay");
    }

    /// <summary>A crop too big for the stores: the berries that fit fly home, and then the notice says what did not.</summary>
    static void Overflow(Player player, Action<string> take)
    {
        var patch = player.Owned<Producer>(BerryPatch);
        // Four hours grow more berries than the stores can hold, which the notice depends on.
        player.SkipTime(TimeSpan.FromHours(4));
        player.Collect(patch);
        player.Wait(0.2f);
        take("flying");
        // The notice comes after the berries have flown, so it is awaited by its words and then
        // caught twice: 0.1 seconds in, still fading, and 0.6 seconds in.
        player.WaitFor("Your Food stores are full", seconds: 5);
        player.Wait(0.1f);
        take("notice-fading-in");
        player.Wait(0.5f);
        take("notice");
    }

    /// <summary>Answers over menus that leave the toast no room beside them, and the placing after one, which the answer leaves.</summary>
    static void Answers(Player player, Action<string> take)
    {
        player.Tap("Tasks");
        player.Wait(0.5f);
        UIAnnouncement.Refuse("There is no shortcut for this task. Its title says what to do.");
        player.Wait(1);
        take("over-tasks");
        player.CloseMenu();
        // The first answer has to clear, or it could be taken for the one the Build menu gives
        // next.
        player.WaitUntil(() => UIAnnouncement.instance.currentAnnouncement is null);

        player.Tap("Build");
        player.Wait(0.3f);
        var options = player.World.FindAll<UIBuildOption>();
        var full = options.First(option => option.structure.HasReachedBuildLimit());
        // The option may be scrolled out of sight, and the tap needs it on screen.
        UIBuildMenu.instance.SnapToItem(full.structure.structureName);
        player.Tap(full);
        player.Wait(1);
        take("over-build");
        // Picks an option whose tap starts a placing instead of another refusal: under its limit,
        // affordable and shown as enabled. First throws if there is none.
        var next = options.First(option => !option.structure.HasReachedBuildLimit() && option.structure.CanAffordBuildMaterials()
            && option.enabledBackground.IsActiveSelf);
        UIBuildMenu.instance.SnapToItem(next.structure.structureName);
        player.Tap(next);
        // Two steps only, to show that the answer leaves as soon as placing begins.
        player.Step(2);
        take("placing-after");
    }

    static void Notices(Player player, Action<string> take)
    {
        // Energy at zero and food at capacity set up both refusals pictured below.
        Seed.Item(Items.Energy, 0);
        Seed.Item(Items.Food, Account.instance.inventory.Capacity(Items.Food));
        player.SkipTime(TimeSpan.FromSeconds(70));
        take("storage-full");
        // Collecting meets full stores, and the energy popup follows with no wait between, so one
        // picture covers both answers.
        player.Collect(player.Owned<Producer>(BerryPatch));
        UIOutOfEnergy.instance.TriggerPopup();
        take("refusals");
        player.Wait(5);
        DragonLevelCondition.ShowExplanation();
        take("alert");
        player.Tap("OK");
        player.Tap(Icons.Settings);
        take("settings");
        player.Tap("Licences");
        take("licence");
        // Closed twice, because the licence lies over the settings.
        player.CloseMenu();
        player.CloseMenu();
        SettingsScreen.AddTermsNotice(UIAlert.supergameInstance.Host.Parent!, "https://example.org/terms");
        take("terms");
    }
}
