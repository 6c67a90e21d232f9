/*
 * Scripts the village's menus, cards, arrows, tree chopping and fog as scenarios, each played from
 * its own starting situation. A script drives the player, or sets game state directly through the
 * static instances, and calls take at each moment worth a picture. Every take first lets the
 * scenario's pause run, so the world moves on between the call and the picture. The moment's text
 * ends the file name, and an empty one leaves the entry's name alone, so a script can use it for
 * one picture only. Steps within a script build on one another and depend on their order.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>The HUD's menus, chopping, and the lifting of fog.</summary>
sealed class VillageMenusGallery : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries() =>
    [
        Scenario.In(Situations.MidGame, "village-menus", ShowMenus),
        Scenario.In(Situations.NewVillage, "village-chop", Chop, pauseSeconds: .4f),
        Scenario.In(Situations.NewVillage, "village-build-locked", (player, take) =>
        {
            // The longest requirement, a dungeon's whole sentence, in the card's footer.
            player.Tap("Build");
            // The length is summed over all labels below the requirement container, so labels of
            // 12 and 30 characters count as 42. MaxBy gives null when no option is locked, so the
            // situation must leave at least one locked.
            var locked = player.World.FindAll<UIBuildOption>().Where(option => option.lockedView.IsActiveSelf)
                .MaxBy(option => option.buildRequirementContainer.FindAllBelow<Label>().Sum(label => label.Text.Length))!;
            UIBuildMenu.instance.SnapToItem(locked.structure.structureName);
            take("");
        }),
        Scenario.In(Situations.WithDragon(), "village-arrow", ArrowUnderAMenu),
        Scenario.In(Situations.MidGame, "village-tree-arrow", PointAtATreeUnderABubble),
        Scenario.In(Situations.NewVillage, "village-card-arrow", ArrowInACardWithItsInfo),
        Scenario.In(Situations.NewVillage.Then(() => Seed.Item(Items.Coin, 60)), "village-fog", LiftFog, pauseSeconds: .4f),
        Scenario.In(Situations.NewVillage, "village-fog-poor", (player, take) =>
        {
            // No coins are seeded here, unlike in the scenario above, and the button is tapped all
            // the same to show the refusal.
            player.TapFogFloater(RegionNames.WhisperingWoods);
            player.Tap(UIRegionRevealMenu.instance.revealButton);
            player.Wait(0.5f);
            take("refused");
        }),
        Scenario.In(Situations.NewVillage.Adjusted(scene => CloudBank.AddTemplate(scene)), "village-spare", ShowSpareScreens),
        Scenario.In(Situations.LateGame, "village-cards", ShowCards),
        Scenario.In(Situations.WoodsInRuins, "village-cards-ruins", ShowCards),
        Scenario.In(Situations.LateGame, "village-late", (player, take) =>
        {
            player.BringIntoView(new(30, 0, -44));
            take("");
        }),
        Scenario.In(Situations.CrowdedLateGame, "village-crowd", (player, take) =>
        {
            player.BringIntoView(IslandPlan.Plaza);
            take("");
        }),
        Scenario.In(Situations.WithDragon().Then(() =>
        {
            Seed.Building(StructureNames.BerryPatch, cell: (18, -48));
            // The amount seeded is the inventory's whole capacity for food, asked of the account
            // rather than written as a number, so it follows any change to that capacity.
            Seed.Item(Items.Food, Account.instance.inventory.Capacity(Items.Food));
        }), "village-wish-by-patch", WishByAFullPatch),
        Scenario.In(Situations.BusyLateGame, "village-wishes", (player, take) =>
        {
            player.WaitUntil(() => SupergameDragonManager.instance.DragonsWithThoughtBubble.Count == 2, seconds: 60);
            // The first dragon in the list is looked up only after this wait, so at least one
            // bubble must outlast it.
            player.Wait(20);
            player.BringIntoView(SupergameDragonManager.instance.DragonsWithThoughtBubble[0].GetDragonViewPosition());
            player.Wait(5);
            take("");
        }),
    ];

    /// <summary>
    /// A dragon's wish where it meets a full patch's bubble, the dragon standing behind the patch, beside it and before it: one of the
    /// two steps aside, its tail still over its own, or fades.
    /// </summary>
    static void WishByAFullPatch(Player player, Action<string> take)
    {
        // The time is skipped before the wish is shown, so that the patch can fill without using
        // up the bubble's own time.
        player.SkipTime(TimeSpan.FromMinutes(3));
        var patch = player.Owned<Producer>(StructureNames.BerryPatch);
        var pip = player.DragonOf(Breeds.Fire);
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        player.BringIntoView(patch.Host.Position);
        player.Wait(1);
        foreach (var (name, x, z) in new[] { ("behind", -3f, -3f), ("beside", -1f, 1f), ("before", 1f, -1f) })
        {
            // Only the dragon's view root is moved, and always from the patch's position, so the
            // three places do not add up. The steps and then the pause let the bubbles settle
            // around the new place.
            pip.viewRoot.Position = patch.Host.Position + new Vector3(x, 0, z);
            player.Step(3);
            take(name);
        }
    }

    /// <summary>
    /// The card of each building, and of each ruin, selected low in the window where the card comes up: the card stands beside or
    /// above its building, never over it.
    /// </summary>
    static void ShowCards(Player player, Action<string> take)
    {
        foreach (var structure in player.OneOfEachCard())
        {
            player.BringLow(structure);
            // The selection is static and set without a tap, so nothing lying over the building
            // can catch the input.
            Structure.selection = structure;
            player.Wait(0.4f);
            take(structure.ContextMenuDisplayName());
            // Clearing the selection and stepping twice lets this card go before the next building
            // is brought into place.
            Structure.selection = null;
            player.Step(2);
        }
    }

    static void ShowMenus(Player player, Action<string> take)
    {
        player.Select(player.Owned(StructureNames.BerryPatch));
        take("context");
        player.OpenUpgrade(player.Owned(StructureNames.TownHall));
        take("upgrade");
        player.CloseMenu();
        player.OpenUpgrade(player.Owned(StructureNames.Workshop));
        take("unlocks");
        player.CloseMenu();
        player.Tap("Build");
        take("build");
        var middle = player.World.FindAll<UIBuildOption>()[1];
        // The condition for being done is never true, so the arrow does not end by itself and has
        // to be hidden by hand before the script goes on.
        UITutorialArrow.instance.ShowOutsideTutorial(middle.Host.Get<TutorialTarget>(), isDone: static () => false);
        take("build-arrow");
        UITutorialArrow.instance.Hide();
        var last = player.World.FindAll<UIBuildOption>()[^1];
        // The list is snapped to the last option first, so that its card is in view when its info
        // opens.
        UIBuildMenu.instance.SnapToItem(last.structure.structureName);
        last.OnTapInfoButton();
        take("build-end");
        player.CloseMenu();
        player.Tap("Name me!");
        // Single throws unless exactly one text field is shown, so the naming dialog must be the
        // only thing with one.
        player.Fill(player.Shown<TextField>().Single(), "Emberglade");
        take("name");
        player.World.Input.TypeUnreadable();
        // The notice has to appear within a second, and the further wait and the usual pause give
        // it about 1.1 seconds before the picture.
        player.WaitFor(UIUnreadableTypingNotice.Text, seconds: 1);
        player.Wait(0.6f);
        take("name-unreadable");
    }

    /// <summary>The arrow inside a card of the build menu, giving way to the card's info while it is open, and back once it closes.</summary>
    static void ArrowInACardWithItsInfo(Player player, Action<string> take)
    {
        player.Tap("Build");
        var card = player.World.FindAll<UIBuildOption>().First(option => option.structure.structureName == StructureNames.LumberMill);
        UITutorialArrow.instance.ShowOutsideTutorial(card.Host.Get<TutorialTarget>(), isDone: static () => false);
        player.Wait(0.5f);
        take("arrow");
        // The info button is found by its host's name, which is the icon's name followed by "
        // Button". Single fails if the card has none or more than one.
        player.Tap(card.Host.FindAllBelow<Button>().Single(button => button.Host.Name == $"{Icons.Info.Name} Button"));
        player.Wait(0.5f);
        take("info");
        player.Tap(card.infoOverlay);
        player.Wait(0.5f);
        take("back");
        UITutorialArrow.instance.Hide();
    }

    /// <summary>The arrow at a wish, and the same arrow unseen while a menu lies over the wish.</summary>
    static void ArrowUnderAMenu(Player player, Action<string> take)
    {
        var bubble = player.ShowWishInView(player.DragonOf(Breeds.Fire), MinigameNames.LookAtMe);
        UITutorialArrow.instance.ShowOutsideTutorial(bubble.thoughtBubbleNode.Get<TutorialTarget>(), isDone: static () => false);
        player.Wait(0.5f);
        take("wish");
        // The arrow is left on while the menu opens, since the second picture is there to show
        // that the menu keeps it out of sight.
        player.Tap("Build");
        player.Wait(0.5f);
        take("menu");
    }

    static void Chop(Player player, Action<string> take)
    {
        // The decider is replaced before any tree falls, so that it already governs the first
        // chop.
        TreeManager.instance.overrideChestDropDecider = new PeriodicChestDropDecider(1, 10);
        player.Wheel(5);
        var tree = player.NearestTree();
        player.TapGround(tree);
        player.Tap(tree + Vectors.Up);
        take("marked");
        // The count must be exactly 1, which relies on a new village starting with no chopped
        // trees. The picture follows 0.4 seconds later, while the tree falls.
        player.WaitUntil(() => TreeManager.instance.numberTreesChopped == 1);
        take("falling");
        player.WaitForChopping();
        player.Wait(1);
        player.Owned(StructureNames.WoodChest).OnTap();
        take("chest");
    }

    /// <summary>From afar, a tree's arrow over the first tree whose arrow falls where a producer's bubble would be.</summary>
    static void PointAtATreeUnderABubble(Player player, Action<string> take)
    {
        var trees = TreeManager.instance;
        player.SkipTime(TimeSpan.FromMinutes(3));
        player.Wheel(-30);
        player.Wait(1);
        // The list is made once, before the search, and holds world positions, which both the
        // distance test and the arrow need.
        var choppable = trees.terrain.Trees.Where(trees.IsTreeContainedInChoppableLand).Select(trees.TreePositionInWorldCoordinate).ToList();
        // The producers are copied to a list because the world is stepped inside the loop, and a
        // change to the dictionary would break a live enumeration.
        foreach (var producer in Structure.structuresByGuid.Values.OfType<Producer>().Where(producer => producer.IsCollectible()).ToList())
        {
            player.BringIntoView(producer.Host.Position);
            foreach (var tree in choppable.Where(tree => Vector3.Distance(tree, producer.Host.Position) < 16))
            {
                Guide.PointAtTree(tree);
                player.Step();
                var treeArrow = UITerrainTreeTutorialArrow.instance;
                // The arrow's area is read while it is shown. The arrow is then removed and the
                // world stepped, so that the bubbles are compared in the places they take without
                // it.
                var arrow = (treeArrow.shownArrow ?? treeArrow.downArrow).GetBelow<Button>().Host.Rect.ScreenArea;
                Guide.PointAtTree(null);
                player.Step();
                // The overlap must exceed 12 both ways, so 40 by 10 is passed over. With no match
                // for any tree, the method ends without a picture.
                if (!player.Shown<Button>().Exists(control => control.Host.FindAbove<UIFloater>() is not null
                    && arrow.Intersection(control.Host.Rect.ScreenArea) is { Width: > 12, Height: > 12 })) continue;
                // The arrow was taken away for the test, so it is put back before the picture.
                Guide.PointAtTree(tree);
                player.Wait(0.5f);
                take("");
                return;
            }
        }
    }

    static void LiftFog(Player player, Action<string> take)
    {
        const string Woods = RegionNames.WhisperingWoods;
        player.TapGround(IslandPlan.CenterOf((4, 7)));
        take("locked");
        player.CloseMenu();
        player.TapFogFloater(Woods);
        take("offer");
        player.Tap(UIRegionRevealMenu.instance.revealButton);
        player.Wait(2);
        take("waiting");
        player.Wait(3);
        player.BringIntoView(new(30, 0, -60));
        take("arrow");
        // This second tap on the same floater comes after the waiting is over, and it starts the
        // melting.
        player.TapFogFloater(Woods);
        player.WaitForCamera();
        take("melting");
        // The pause of 0.4 seconds adds to this wait, so the last picture comes 0.7 seconds after
        // the one before.
        player.Wait(.3f);
        take("melted");
    }

    static void ShowSpareScreens(Player player, Action<string> take)
    {
        // The cloud can be built by name because the situation added its template to the scene
        // beforehand.
        Seed.Building(CloudBank.Name, cell: (10, -47)).region = Region.regionsByName[RegionNames.WhisperingWoods];
        take("cloud");
        // The land's cost and duration are overwritten before the menu is shown, so that it has
        // set figures to display.
        var land = Island.LandAt(IslandPlan.FirstGrove);
        (land.costToUnlock, land.landUnlockDurationInMinutes) = (30, 2);
        UILandUnlockMenu.instance.Show(land);
        take("unlock");
        UISanctuaryLoadingScreen.instance.Show("Loading your sanctuary");
        take("loading");
    }
}
