/*
 * Pairs situations with small scripts that drive a game to a moment worth a picture. Entries joins
 * a name, a starting situation and a script. Most scripts get a player and a take function, while
 * Loading and CardOpening work with the photographer directly. A script runs from top to bottom in
 * one game, so each picture depends on the taps and waits before it. The stories written here
 * supply the tasks and lines that the scripts then look for by their text.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>The start-up screens, the opening, the task screens and the developer's panels.</summary>
sealed class CampaignGallery : IGalleryArea
{
    /// <summary>
    /// The scenarios with pauseSeconds set to 0 catch brief moments and time their pictures
    /// themselves, with Wait, Step or WaitUntil.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        new Scenario("loading-screen", Loading),
        Scenario.In(Situations.NewVillage.InDevelopment(), "start-up", StartUp),
        Scenario.In(Situations.Campaign, "opening", Opening),
        Scenario.In(Situations.WithTutorials(SampleTasks), "tasks", Tasks),
        Scenario.In(Situations.WithTutorials(SampleTasks), "tasks-claim", ClaimInTheList, pauseSeconds: 0),
        Scenario.In(Situations.WithTutorials(CuedLines), "story-waits", StoryWaits),
        Scenario.In(Situations.WithTutorials(story => story.Task("Mill", $"Build a {StructureNames.LumberMill}", Icons.Quests, (Items.Coin, 50),
            Goals.Built(StructureNames.LumberMill))).Then(() => Seed.Item(Items.Wood, 500)), "tasks-ordered", Ordered, pauseSeconds: 0),
        Scenario.In(Situations.WithTutorials(story => story.Task("Nest", "Rebuild the Fire Nest", Icons.Quests, (Items.Coin, 50),
            Goals.Built("Fire Nest"))).Then(() => Seed.Item(Items.Wood, 500)), "tasks-rebuilt", Rebuilt, pauseSeconds: 0),
        new Scenario("tasks-card-opening", CardOpening),
        Scenario.In(Situations.NewVillage.InDevelopment().Then(() => Seed.Dragon(Breeds.Fire)), "developer", Developer),
    ];

    static void Loading(Photographer camera)
    {
        // No player is needed: the screen is painted onto a canvas in an empty world, with its
        // value set by hand to 0.6, and the world is stepped once before the picture.
        using var world = camera.NewWorld();
        LoadingScreen.Paint(new SceneObject("Loader").AddToScene().Add<Canvas>().AddLayer("Screen")).Value = 0.6f;
        world.Step(0.1f);
        camera.Take(world);
    }

    static void StartUp(Player player, Action<string> take)
    {
        // Opened directly, so the picture does not depend on the conditions under which the game
        // would offer the gift.
        UIVersionUpgradeGiftMenu.instance.Show();
        take("gift");
        player.Tap("Claim");
        player.Wait(0.3f);
        take("gift-flying");
        // A lone brace is unfinished JSON, so the restart cannot read the save. It has to be
        // written before the restart, and both happen inside ExpectError because the failure is
        // what this picture is about.
        player.ExpectError("Json", () =>
        {
            player.Platform.Data.WriteText(SaveStateManager.PlayerFileName, "{");
            player.Restart(crashes: true);
        });
        take("error-prompt");
        player.Tap("[Dismiss]");
        take("unreadable-save");
    }

    /// <summary>
    /// Follows one newcomer through the start of the campaign. The moments must be listed in the
    /// order in which the game reaches them, because each search plays on from where the last one
    /// stopped and nothing is rewound.
    /// </summary>
    static void Opening(Player player, Action<string> take)
    {
        var newcomer = new Newcomer(player);
        At("bubble", () => UISpeechBubbleInWorld.instance.root.IsActiveSelf);
        At("speech", UISpeech.instance.IsVisible);
        At("name", () => player.Shown<TextField>().Count > 0);
        At("objective", UIObjective.instance.IsVisible);
        // Waits for the camera as well, so that the picture is not taken while it is still moving
        // to the trees.
        At("tree-arrow", () => UITerrainTreeTutorialArrow.instance.root.IsActiveSelf && !WorldPanCameraController.instance.IsBusy);
        At("popup", () => player.World.FindAll<UIQuestPopupPanel>().Count > 0);
        At("claim", () => UIRecommendedQuestOverlay.instance.claimButton.Interactable);
        At("go-arrow", UITutorialArrow.instance.IsVisible);
        At("menu-arrow", UIBuildMenu.instance.IsActive);
        // The card's info, which the arrow in the card gives way to until it closes.
        var mill = player.World.FindAll<UIBuildOption>().First(option => option.structure.structureName == StructureNames.LumberMill);
        // Single demands exactly one button of that name below the option. The detour opens the
        // info and closes it again by a tap on the overlay, so the newcomer finds the menu as it
        // was.
        player.Tap(mill.Host.FindAllBelow<Button>().Single(button => button.Host.Name == $"{Icons.Info.Name} Button"));
        take("menu-arrow-info");
        player.Tap(mill.infoOverlay);
        take("menu-arrow-back");
        // The label alone is not enough: a Lumber Mill must also exist, so the picture shows the
        // task under way with its building.
        At("in-progress", () => UIRecommendedQuestOverlay.instance.inProgressLabel.IsActiveSelf
            && Structure.Quantity(StructureNames.LumberMill) > 0);
        // At the egg, or at its bubble while that beckons.
        At("world-arrow", () => UITutorialArrow.instance.target?.Host is { } target
            && (target.Find<DragonEgg>() is not null || target.Find<UIDragonEggFloatingDisplay>() is not null));
        At("first-wish", () => player.World.FindAll<UIDragonThoughtBubbleInWorld>().Exists(wish => wish.root.IsActiveInHierarchy));
        At("first-game-done", () => player.World.FindAll<UIQuestPopupPanel>().Count > 0 && UIDragonHappinessMeter.instance.IsBusy);
        At("mist", () => Account.instance.completedTutorials.Contains(Milestones.Flowers)
            && UIRecommendedQuestOverlay.instance.goButton.Interactable);

        // Plays on until the condition holds, then takes the picture under the moment's name.
        void At(string moment, Func<bool> isThere)
        {
            newcomer.PlayUntil(isThere);
            take(moment);
        }
    }

    /// <summary>
    /// Three tasks in different states: the first has its goal met from the outset and can be
    /// claimed, the second needs a building, and the third counts up to three decorations. The
    /// scripts that tap Claim rely on the first.
    /// </summary>
    static void SampleTasks(Story story)
    {
        story.SideTask("a", "Chop the trees in the grove", Icons.Axe, (Items.Coin, 1250), Goals.Always());
        story.SideTask("b", "Build a Lumber Mill", Buildings.Portrait(StructureNames.LumberMill, 1), (Items.Wood, 40),
            Goals.Built(StructureNames.LumberMill));
        story.SideTask("c", "Decorate the village {ProgressRatio}", Buildings.Portrait(StructureNames.Bench, 1), (Items.Gem, 10),
            Goals.Decorations(3));
    }

    /// <summary>Two lines, each held back until its cue.</summary>
    static void CuedLines(Story story)
    {
        // The words "menu" and "selected" must match the events that StoryWaits queues, and the
        // start of the first line is the text that it taps.
        var veska = new Cast(new SceneObject("Cast")).Veska;
        story.Scene("Talk", Steps.Until(Goals.Heard("menu")), veska.Says("Building something? Tell me when you're done."),
            Steps.Until(Goals.Heard("selected")), veska.Cheers("What a fine Town Hall! It looks better every day."));
    }

    /// <summary>A line cued while a menu is open waits for it to close; one cued while a building is selected lets go of it.</summary>
    static void StoryWaits(Player player, Action<string> take)
    {
        // The cue is sent while the build menu is open. The picture a second later shows the menu
        // with the line held back, and the one after closing it shows the line.
        player.Tap("Build");
        EventQueue.instance.Queue(new TutorialEvent("menu"));
        player.Wait(1);
        take("menu");
        player.CloseMenu();
        player.Wait(1);
        take("after-menu");
        player.Tap("Building something?");
        // The first line has to be gone before the Town Hall is selected, or the picture of the
        // selection would still show it.
        player.WaitUntil(() => !UISpeech.instance.IsVisible(), seconds: 1);
        player.Select(player.Owned(StructureNames.TownHall));
        take("selected");
        EventQueue.instance.Queue(new TutorialEvent("selected"));
        player.Wait(1);
        take("line");
    }

    /// <summary>
    /// Takes its own numbered pictures in quick succession, to show the card's movement as a
    /// series.
    /// </summary>
    static void CardOpening(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.WithTutorials(SampleTasks)));
        var card = UIRecommendedQuestOverlay.instance;
        // A scale above 0 marks the first moment of the card's growth. The pictures then follow at
        // 0, 0.07, 0.14 and 0.21 seconds.
        player.WaitUntil(() => card.panel.LocalScale.X > 0);
        for (var shot = 1; shot <= 4; shot++, player.Wait(0.07f))
            camera.Take(player.World, $"{shot}");

        // And as the claimed task's card leaves.
        player.WaitUntil(() => card.claimButton.Interactable && player.CanTap(card.claimButton.Host), seconds: 8);
        // The tap needs a button that is both enabled and within reach, hence the double condition
        // before it. The scale falling below 1 then marks the start of the closing.
        player.Tap(card.claimButton);
        player.WaitUntil(() => card.panel.LocalScale.X < 1);
        for (var shot = 1; shot <= 4; shot++, player.Wait(0.07f))
            camera.Take(player.World, $"closing-{shot}");
    }

    /// <summary>
    /// The card the moment after the work is ordered, while the builder still walks to the site; the moment after the work is finished;
    /// at the height of its flash as it turns to Claim; and with Claim.
    /// </summary>
    static void Ordered(Player player, Action<string> take)
    {
        // Gives the card time to arrive before the order is placed, so that the pictures show only
        // what the order changes.
        player.Wait(3);
        var mill = player.StartPlacing(StructureNames.LumberMill);
        player.ConfirmPlacement();
        // Only two steps pass, so that the card is caught right after the order, before the
        // builder reaches the site.
        player.Step(2);
        take("placed");
        player.FinishConstruction(mill);
        player.Step(2);
        take("finished");
        var flash = UIRecommendedQuestOverlay.instance.panel.FindAllBelow<Image>().Single(image => image.Host.Name == "Flash");
        // The flash must have begun before the loop below, which would otherwise end at once on an
        // alpha of 0.
        player.WaitUntil(() => flash.Color.A > 0, seconds: 5);
        // Steps on while the alpha still grows. With 0.2, 0.6, 1 and 0.9 it stops at 0.9, one step
        // past the peak, which is how it knows that the peak was reached.
        for (var rising = 0f; flash.Color.A > rising; player.Step()) rising = flash.Color.A;
        take("flash");
        player.WaitUntil(() => player.Sees(UIRecommendedQuestOverlay.instance.claimButton), seconds: 5);
        take("claim");
    }

    /// <summary>The card the moment after a ruin is rebuilt, while it springs out of the ground and before it counts.</summary>
    static void Rebuilt(Player player, Action<string> take)
    {
        player.Wait(3);
        // Leaves out previews, which are structures too. The name must equal the one in the goal
        // of this scenario's task.
        var ruin = player.World.FindAll<Structure>().First(structure => structure.structureName == "Fire Nest" && !structure.isPreview);
        player.StartUpgrade(ruin);
        player.FinishConstruction(ruin);
        player.Step(2);
        take("finished");
    }

    static void Tasks(Player player, Action<string> take)
    {
        player.Wait(3);
        player.Tap("Tasks");
        take("menu");

        // Builds a daily quest's cell by hand and puts it at the top of the achievements list. It
        // borrows the last task of the quest menu and the quest in the first slot, so both must
        // exist, and the tab's button is switched on for the picture.
        var menu = UIQuestMenu.instance;
        var daily = TaskScreens.DailyQuestCell(UIRecommendedQuestOverlay.instance.claimAudio)
            .Clone(menu.achievementsTableViewController.tableView.container);
        daily.Host.SiblingIndex = 0;
        daily.tutorial = TutorialManager.instance.tutorialsForQuestMenu[^1];
        daily.achievement = QuestsManager.instance.questSlots[0].activeQuest;
        menu.achievementsTabButton.Host.SetActive(true);
        take("daily-quest");
    }

    /// <summary>A claim in the task list, whose panel may hide the counter: the gain waits for the list to close, then flies to it.</summary>
    static void ClaimInTheList(Player player, Action<string> take)
    {
        // The gain is held back while the list is open, so the pictures after "claimed" are timed
        // from its closing: at 0.4, 1.9 and 2.7 seconds.
        player.Wait(3);
        player.Tap("Tasks");
        player.Wait(0.6f);
        player.Tap("Claim");
        player.Wait(0.1f);
        take("claimed");
        player.Wait(2);
        player.CloseMenu();
        player.Wait(0.4f);
        take("flying");
        player.Wait(1.5f);
        take("gain");
        player.Wait(0.8f);
        take("counting");
    }

    /// <summary>
    /// Opens the developer's panel twice, in the village and again in the dungeon that the test
    /// battle leads to, since its contents differ. The situation must be one in development, as the
    /// script begins with the Dev button.
    /// </summary>
    static void Developer(Player player, Action<string> take)
    {
        player.Tap("Dev");
        take("village");
        player.Tap("Test battle");
        player.Wait(3);
        player.Tap("Dev");
        take("dungeon");
        player.Tap("Power-ups");
        player.Tap("Twin Flame");
        take("power-ups");
        player.CloseMenu();
        player.Tap("Settings");
        take("settings");
    }
}
