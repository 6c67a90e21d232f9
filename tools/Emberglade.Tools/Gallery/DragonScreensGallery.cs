/*
 * Plays the dragon screens in real games and photographs them on the way. Played wraps a script
 * into a scenario: it starts a player in the situation, fits it to the camera and hands the script
 * a Shoot function that waits, takes the picture and numbers it. EggOf does without that wrapper,
 * because its situation depends on the breed. The scripts share no game with one another, but
 * within one the waits add up, so a changed delay also moves the pictures after it.
 */
using Emberglade.Content.Campaign.Writing;

namespace Emberglade.Tools.Gallery;

/// <summary>Hatching, raising, collecting and breeding dragons, as the player sees them.</summary>
sealed class DragonScreensGallery : IGalleryArea
{
    /// <summary>
    /// The names of the egg scenarios are made from the breeds, in lower case and with hyphens for
    /// spaces.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        Played("hatching", Situations.NewVillage, Hatching),
        Played("name-in-use", Situations.NewVillage.Then(() => Seed.Dragon(Breeds.Leaf, nickname: "Cinder")), NameInUse),
        .. Breeds.All.Select(breed => new Scenario($"raising-egg-{breed.ToLowerInvariant().Replace(' ', '-')}", camera => EggOf(camera, breed))),
        Played("incubation", Situations.BreedingAge.Then(() => Seed.Building(StructureNames.Egg(Breeds.Lava))), Incubation),
        Played("wish", Situations.WithDragon(level: 2), Wish),
        Played("level-up", Situations.WithDragon(happiness: 20), LevelUp),
        Played("dragondex", Situations.BreedingAge, Dragondex),
        Played("pets", WithATask, Pets),
        Played("crossbreed", Situations.BreedingAge.Then(() => Seed.Item(Items.BreedingToken, 1)), Crossbreed),
        Played("breeding-reel", Situations.BreedingAge.Then(() => Seed.Item(Items.BreedingToken, 1)), Reel),
        Played("dance-score", Situations.WithDragon(), DanceScore),
        Played("neighbor", Situations.WithDragon(), Visit),
    ];

    /// <summary>A new village whose task card is on show, as it mostly is while the campaign runs.</summary>
    static Situation WithATask => Situations.WithTutorials(story =>
        story.Task("Pet Hatching", "Hatch a pet in the incubator", Icons.Pets, (Items.Coin, 50), Goals.Heard("Pet Hatched")));

    /// <summary>Waits some seconds and takes a picture.</summary>
    delegate void Shoot(string moment, float afterSeconds = 0.6f);

    /// <summary>
    /// The counter starts afresh for each scenario, and its two digits keep the files in order when
    /// sorted by name: the first picture of the hatching is "01-village".
    /// </summary>
    static Scenario Played(string name, Situation situation, Action<Player, Shoot> play) => new($"raising-{name}", camera =>
    {
        using var player = camera.Fit(Player.In(situation));
        var shots = 0;
        play(player, (moment, seconds) => camera.TakeAfter(seconds, player, $"{++shots:00}-{moment}"));
    });

    /// <summary>
    /// Taps through the whole hatching by hand, where other scripts use CrackEgg and FeedHatchling,
    /// because the pictures are needed between the taps.
    /// </summary>
    static void Hatching(Player player, Shoot shoot)
    {
        shoot("village");
        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        shoot("opening", 0.05f);
        shoot("approach", 0.7f);
        shoot("egg", 2.5f);
        // Four taps crack the egg. The first two are followed by a second's wait, the third by the
        // picture of the cracked shell 0.3 seconds later, and the fourth by nothing, so that the
        // burst is timed from that tap.
        for (var knock = 1; knock <= 4; knock++)
        {
            player.TapAt(player.ScreenCenter);
            player.Wait(knock < 3 ? 1 : 0);
            if (knock == 3) shoot("cracked", 0.3f);
        }
        shoot("burst", 1.3f);
        shoot("born", 0.5f);
        shoot("hungry", 3);
        player.TapAt(player.ScreenCenter);
        shoot("apple", 0.65f);
        shoot("name", 2.6f);
        player.Tap("OK");
        shoot("welcome");
        player.Tap("WELCOME");
        shoot("home");
    }

    /// <summary>The breed's own name for a hatchling is taken by a dragon of another breed.</summary>
    static void NameInUse(Player player, Shoot shoot)
    {
        // The situation gave a Leaf dragon the nickname "Cinder", which has to be the name offered
        // to the Fire hatchling, or nothing would be refused.
        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        player.CrackEgg();
        player.FeedHatchling();
        shoot("refused", 1);
    }

    /// <summary>
    /// Where the egg of a breed is found. For a breed with no entry, EggOf places an egg in a late
    /// village.
    /// </summary>
    static readonly Dictionary<string, (string Region, string Dungeon)> Dens = new()
    {
        [Breeds.Leaf] = (RegionNames.WhisperingWoods, DungeonNames.MossyHollow),
        [Breeds.Water] = (RegionNames.LagoonShore, DungeonNames.SnakeTemple),
        [Breeds.Storm] = (RegionNames.BlossomVale, DungeonNames.ThunderRuins),
    };

    /// <summary>A breed's egg in its den, or where a bred one is placed, as its incubation begins and as it hatches.</summary>
    static void EggOf(Photographer camera, string breed)
    {
        // A breed with a den gets its region conquered, which brings the nest. The others need a
        // village far enough along and an egg set down in it.
        var situation = Dens.TryGetValue(breed, out var den)
            ? Situations.WithDragon().Then(() => Seed.Conquest(den.Region, den.Dungeon, StructureNames.Nest(breed)))
            : Situations.LateGame.Then(() => Seed.Building(StructureNames.Egg(breed)));
        using var player = camera.Fit(Player.In(situation));
        player.Wait(10);
        var egg = player.EggOf(breed);
        // An egg that needs no incubation hatches at the first tap.
        if (BreedSheets.All.Single(sheet => sheet.Id == breed).Incubation > TimeSpan.Zero)
        {
            player.TapFloater(egg.floaterInstance!);
            camera.TakeAfter(2, player, "1-incubation");
            player.TapAt(player.ScreenCenter);
            // The tap only asks for the incubation to begin. Its start must be recorded before
            // time is skipped, or the skipped hour would not count towards it.
            player.WaitUntil(() => egg.incubationStartTime is not null);
            player.WaitForCamera();
        }
        // Has to outlast the incubation, so a breed that takes more than an hour would need a
        // longer skip.
        player.SkipTime(TimeSpan.FromHours(1));
        player.TapFloater(egg.floaterInstance!);
        camera.TakeAfter(0.05f, player, "2-opening");
        // Follows the picture before it, so it shows the egg 2.5 seconds after the tap.
        camera.TakeAfter(2.45f, player, "3-hatching");
    }

    /// <summary>
    /// Takes one Lava egg from the gathering around it to the end of its incubation. The hour is
    /// skipped only after the countdown is pictured, and the egg's menu is then opened directly,
    /// without a tap.
    /// </summary>
    static void Incubation(Player player, Shoot shoot)
    {
        var egg = player.EggOf(Breeds.Lava);
        player.TapFloater(egg.floaterInstance!);
        shoot("gathered", 2);
        player.TapAt(player.ScreenCenter);
        shoot("tricks", 1);
        shoot("begun", 2);
        shoot("countdown", 5);
        player.SkipTime(TimeSpan.FromHours(1));
        shoot("no-nest");
        UIDragonEggMenu.instance.Show(egg);
        shoot("egg-menu");
    }

    static void Wish(Player player, Shoot shoot)
    {
        // Gives the dragon two chosen wishes in place of waiting for its own: one that can be
        // granted at once and one that lacks its building. The panels are hidden in between, so
        // that the second wish opens on a clear screen.
        var pip = player.DragonOf(Breeds.Fire);
        player.BringIntoView(pip.GetDragonViewPosition());
        pip.ShowThoughtBubble(MinigameNames.Pet);
        shoot("bubble");
        player.OpenWish();
        shoot("panel");
        UIPanelStackManager.instance.HideAllPanels();
        pip.ShowThoughtBubble(MinigameNames.Sleep);
        player.OpenWish();
        shoot("needs-building");
    }

    static void LevelUp(Player player, Shoot shoot)
    {
        // Moves the dragon to the plaza at once, so that the pictures have the same setting
        // wherever it had wandered.
        player.DragonOf(Breeds.Fire).navMeshAgent.Warp(IslandPlan.Plaza);
        UIDragonHappinessMeter.instance.Show(player.DragonOf(Breeds.Fire), 25);
        shoot("filling", 1.2f);
        player.WaitFor("Level up!");
        shoot("prompt");
        player.TapAt(player.ScreenCenter);
        shoot("sparkle", 1.1f);
        shoot("panel", 2.6f);
    }

    static void Dragondex(Player player, Shoot shoot)
    {
        player.Tap("Dragons");
        shoot("grid");
        player.Tap("FIRE");
        shoot("page");
        // The same label is tapped twice: the first tap claims, and the second, once the label is
        // back, shows that a building is needed.
        player.Tap(MinigameNames.Sleep);
        shoot("claimed", 0.3f);
        player.WaitFor(MinigameNames.Sleep, seconds: 2);
        player.Tap(MinigameNames.Sleep);
        shoot("needs-building", 2);
    }

    static void Pets(Player player, Shoot shoot)
    {
        shoot("village");
        player.Tap("Pets");
        shoot("empty");
        player.Tap("Choose");
        shoot("empty-choose", 0.5f);
        player.CloseMenu();
        player.Tap(player.Owned<Incubator>(StructureNames.Incubator).floaterInstance!.canHatchView);
        shoot("zoom", 0.9f);
        shoot("reveal", 3);
        player.Tap("Welcome!");
        player.WaitForCamera();
        shoot("back");
        // Marks all pets as owned after the one real hatching, so that the menu opened next shows
        // the full collection.
        Account.instance.petNames.UnionWith(Pet.petsByName.Keys);
        player.Tap("Pets");
        shoot("menu");
    }

    static void Crossbreed(Player player, Shoot shoot)
    {
        var grounds = player.Owned(StructureNames.BreedingGrounds);
        player.BringIntoView(grounds.Host.Position);
        shoot("grounds");
        player.Choose<UIBreedContextMenuButton>(grounds);
        player.ChooseParent(1, player.DragonOf(Breeds.Fire));
        player.TapNamed("Slot 2");
        shoot("picker");
        // Picks the last dragon in the list to show the refusal of one that is too young. The slot
        // stays open for the Leaf dragon chosen afterwards.
        player.Tap(player.Shown<UIDragonSelectCell>()[^1]);
        shoot("too-young");
        player.ChooseParent(2, player.DragonOf(Breeds.Leaf));
        player.Tap(UIHatcheryMenu.instance.breedButton);
        shoot("placing", 2);
    }

    static void Reel(Player player, Shoot shoot)
    {
        player.DragonOf(Breeds.Fire).ShowThoughtBubble(MinigameNames.Breed);
        player.AnswerWish();
        player.WaitFor("LEAF");
        shoot("partners");
        player.Tap("LEAF");
        shoot("reel", 1.5f);
        var panel = UIBreedingMinigameSpinPanel.instance;
        player.Tap(panel.spinButton);
        // The rays appear with the prize, so waiting for them works however long the reel spins.
        player.WaitUntil(() => panel.godrays.IsActiveSelf);
        shoot("prize", 1.4f);
    }

    /// <summary>The controls of a scored dance, which an ordinary one keeps hidden.</summary>
    static void DanceScore(Player player, Shoot shoot)
    {
        // Plays an ordinary dance until the bar has passed 20, so that it is visibly filled, and
        // only then switches on the bar and the Done button.
        player.StartMinigame(MinigameNames.Dance, player.DragonOf(Breeds.Fire));
        var dance = BreedingGameManager.instance;
        player.PlayMinigameUntil(() => dance.prograssBarComponent.Value > 20);
        dance.progressBarContainer.SetActive(true);
        dance.doneButotn.SetActive(true);
        shoot("progress");
        player.Tap("Done");
        shoot("result");
    }

    static void Visit(Player player, Shoot shoot)
    {
        VisitingNeighborManager.instance.VisitNeighborSanctuary();
        shoot("greeting", 2.5f);
        player.Tap("Tap to continue");
        shoot("sanctuary");
        player.Wheel(-12);
        shoot("overview", 1.5f);
        // Takes whichever dragon comes first and gives it a wish, so that the visit's game can be
        // played without waiting for an invitation.
        var host = Dragon.dragonsByGuid.Values.First();
        host.ShowThoughtBubble(MinigameNames.Pet);
        player.AnswerWish(host);
        player.PlayMinigame();
        player.WaitFor("Nice! Let's go back to our sanctuary!");
        shoot("home-time", 1.5f);
    }
}
