/*
 * Plays scripted dungeon runs and photographs them for the gallery. A scenario opens its own
 * Player in a using, drives the game until a wanted state is reached, and asks the Photographer
 * for a picture under a moment name. Scenarios about a real run drop into a dungeon or start one
 * from the menus, while those about combat, cards or panels mostly enter the Arena. Run state is
 * read through the shared DungeonManager instance, so the conditions on it make sense only after
 * the player has entered a dungeon.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>Each dungeon as it is fought through, every enemy in mid-attack, and the screens around a run.</summary>
sealed class DungeonGallery : IGalleryArea
{
    /// <summary>
    /// Read afresh on every access, so a scenario does not hold on to the manager of an earlier
    /// player.
    /// </summary>
    static DungeonManager Run => DungeonManager.instance;

    /// <summary>
    /// Sheets and breeds are paired by position: the sheet at index 0 becomes dungeon-1 and is
    /// fought with Breeds.All[0]. Breeds.All needs at least as many entries as DungeonSheets.All,
    /// or the indexing fails when that scenario runs, and reordering either list changes which
    /// breed is pictured where.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. DungeonSheets.All.Select((sheet, index) =>
            new Scenario($"dungeon-{index + 1}", camera => Fight(camera, sheet, Breeds.All[index]))),
        new Scenario("dungeon-guards", Guards),
        new Scenario("dungeon-cage", Cage),
        new Scenario("dungeon-menus", Menus),
        new Scenario("dungeon-endings", Endings),
        new Scenario("dungeon-powers", Powers),
        new Scenario("dungeon-guide", Guide),
        new Scenario("dungeon-crowd", Crowded),
        new Scenario("dungeon-breaths", Breaths),
        new Scenario("dungeon-enemies", Enemies),
        new SpriteSheet("dungeon-tunnels", [.. DungeonSheets.All.Select(sheet => sheet.Theme.LoadingPicture)]),
    ];

    /// <summary>
    /// One run from the first room to the opened chest. Each wait starts from the state the last
    /// one left, so the steps cannot be reordered.
    /// </summary>
    static void Fight(Photographer camera, DungeonSheet sheet, string breed)
    {
        using var player = camera.Fit(Player.In(Situations.NewVillage));
        player.DropIntoDungeon(sheet.Name, breed, sheet.HeroLevel);
        var fighter = new Fighter(player) { UsesUltimate = false };
        // Whichever comes first: a blow about to land, or more than 30% destruction, so the
        // picture is still taken in a fight where no danger zone gets that close.
        TakeWhen("first-room", () => IsBlowComing() || Run.GetDungeonDestructionPercentage() > 0.3f);
        // A finished room alone does not trigger the picture; if the hero ended the fight further
        // back, it waits until Z passes 4.
        TakeWhen("door", () => Run.isCurrentRoomFinished && Actor.Player!.Position.Z > 4);
        // The pattern also fails quietly while there is no spawn trigger sequence, so the check
        // can run from the moment the first room is left.
        TakeWhen("second-room", () =>
            Run is { currentRoom: 2, currentSpawnTriggerSequence.triggerIndex: 1 } && Run.GetDungeonDestructionPercentage() > 0.2f);
        fighter.FightUntil(Run.IsInBossRoom);
        camera.TakeAfter(4, player, "banner");
        // canEnemiesAct is tested first, so the boss and its health are not read until enemies may
        // act.
        TakeWhen("boss", () => Run.canEnemiesAct && Run.boss!.health!.Fraction < 0.5f);
        fighter.FightUntil(() => Run.currentEnvironmentBase!.GetBelow<VictoryChest>().IsOpen);
        camera.TakeAfter(0.8f, player, "chest");

        // Taken in mid-fight, because the fighter lets go when it stops, and that sets off the ultimate.
        void TakeWhen(string moment, Func<bool> condition) => fighter.FightUntil(() =>
        {
            // False keeps the fight going. On the first check that holds, the picture is taken
            // inside the condition, and the true that follows ends the fight.
            if (!condition())
                return false;
            camera.Take(player.World, moment);
            return true;
        });
    }

    static void Guards(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.AtTheDens));
        var view = WorldPanCameraController.instance;
        player.BringIntoView(player.EntranceOf(DungeonNames.SnakeTemple).Host.Position);
        view.SnapCameraToOrthographicSize(view.softMinOrthographicSize);
        camera.TakeAfter(0.5f, player, "taunting");
        player.PlayDungeon(DungeonNames.SnakeTemple, Breeds.Fire);
        camera.TakeAfter(1.3f, player, "fleeing");
    }

    /// <summary>
    /// Fights only as far as the boss room; from there the hero is placed by hand, so the boss
    /// fight itself is not played.
    /// </summary>
    static void Cage(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.NewVillage));
        player.DropIntoDungeon(DungeonNames.CinderForge, Breeds.Water, level: 5);
        new Fighter(player).FightUntil(Run.IsInBossRoom);
        player.WaitUntil(() => Run.canEnemiesAct);
        Actor.Player!.Host.Position = new Vector3(5, 0, 5);
        camera.TakeAfter(0.5f, player, "captive");
    }

    /// <summary>
    /// Follows one visit from the den's entrance through its menus and loading to the first room's
    /// offer. Each picture relies on the taps before it, so dropping a step can leave a later tap
    /// without its button.
    /// </summary>
    static void Menus(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.AtTheDens));
        var entrance = player.EntranceOf(DungeonNames.MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        camera.TakeAfter(0.5f, player, "entrance");
        var arrow = UITutorialArrow.instance;
        // isDone does not come true, so the arrow stays until Hide is called, which has to happen
        // before the next arrow is shown.
        arrow.ShowOutsideTutorial(entrance.Host.Get<TutorialTarget>(), isDone: static () => false);
        camera.TakeAfter(0.5f, player, "entrance-arrow");
        arrow.Hide();
        // As Go on beating the den leads there: at the sword, which is what is tapped.
        DungeonDefeatedCondition.PointArrowToCompleteDungeon(entrance);
        player.WaitForCamera();
        camera.TakeAfter(0.5f, player, "entrance-go");
        arrow.Hide();
        arrow.ShowOutsideTutorial(DragonTags.DragondexButton, errorIfTagNotFound: true, isDone: static () => false);
        camera.TakeAfter(0.5f, player, "dragons-arrow");
        arrow.Hide();

        // Just beside the bouncing sword, where it was a moment before, rather than on the den itself.
        var sword = entrance.Floater!.bounceableNode.ScreenArea;
        // For a sword spanning X 100 to 140, the width is 40 and the tap lands at 140 + 6 = 146,
        // level with its centre.
        player.TapAt(new Vector2(sword.Max.X + sword.Width * 0.15f, sword.Center.Y));
        camera.TakeAfter(0.5f, player, "beside-sword");
        // A dragon not yet owned says so over the menu, off its words.
        player.ChooseDragon(Breeds.Leaf);
        camera.TakeAfter(0.5f, player, "not-owned");
        // The refusal has to be gone before Fire is chosen, or it would still lie over the start
        // picture.
        player.WaitUntil(() => UIAnnouncement.instance.currentAnnouncement is null);
        player.ChooseDragon(Breeds.Fire);
        camera.TakeAfter(0.5f, player, "start");
        player.Tap("Difficulty");
        player.Tap("Hard");
        camera.TakeAfter(0.5f, player, "difficulty");
        // Closes the difficulty choice only; the start menu beneath must stay open for the next
        // tap.
        player.CloseMenu();
        player.Tap("Start");
        camera.TakeAfter(1.5f, player, "loading");
        // Timed from the moment the loading screen stops covering, so the arrival picture does not
        // depend on how long loading takes.
        player.WaitUntil(() => !UIIntermediateLoadingScreen.instance.IsCovering);
        camera.TakeAfter(0.5f, player, "arrival");
        new Fighter(player).FightUntil(() => Run.areAllEnemiesDefeated);
        player.WaitFor("Choose a power!");
        camera.TakeAfter(0.5f, player, "offer");
        player.PlayDungeon();
        camera.TakeAfter(1.4f, player, "crumbling");

        var overgrown = player.EntranceOf(DungeonNames.CinderForge);
        // Opened by a direct call rather than a tap, so this entrance need not be in view.
        overgrown.ShowStartMenu();
        camera.TakeAfter(0.5f, player, "unmet");
    }

    /// <summary>The guide calling to a hero who lags behind, and speaking the first room's lines once the hero has come.</summary>
    static void Guide(Photographer camera)
    {
        using var player = camera.Fit(Player.In(Situations.NewVillage));
        player.DropIntoDungeon(DungeonNames.MossyHollow);
        player.WaitFor("Over here, little dragon!");
        camera.TakeAfter(0.3f, player, "calling");
        // The walk must bring the hero near enough for the guide to go on, as the next wait allows
        // only one second for the line.
        player.Hold(Key.W, 0.7f);
        player.WaitFor(DungeonSheets.Named(DungeonNames.MossyHollow).GuideLines[0], seconds: 1);
        camera.TakeAfter(0.3f, player, "speaking");
    }

    /// <summary>The guide's line among foes whose bars fill the room, where the words show in their own place.</summary>
    static void Crowded(Photographer camera)
    {
        using var player = camera.Fit(Arena.Enter(isArmed: false));
        var speaker = Arena.Dummy(0, 3);
        // Nine columns by ten rows make 90 dummies; the last row stands at Z 11.5, since 13 is
        // past the limit. Both steps are exact in floating point, so no row is lost to rounding.
        for (float x = -8; x <= 8; x += 2)
            for (float z = -2; z <= 12; z += 1.5f)
                Arena.Dummy(x, z).health!.Damage(1, Color.Red, 1);
        player.Wait(3);
        UIBattleSpeechBubble.instance.Show(speaker.Host, Companions.GuideName, DungeonSheets.Named(DungeonNames.ThunderRuins).GuideLines[0], seconds: 5);
        camera.TakeAfter(0.5f, player, "crowded");
    }

    /// <summary>Every power's card, three to an offer.</summary>
    static void Powers(Photographer camera)
    {
        using var player = camera.Fit(Arena.Enter());
        // The offer handed to the callback is the whole moment name, so it alone tells these
        // pictures apart.
        Arena.OfferEveryPower(offer => camera.TakeAfter(0.5f, player, $"{offer}"));
    }

    static void Endings(Photographer camera)
    {
        using var player = camera.Fit(Arena.Enter());
        foreach (var type in (PowerUp.Type[])[PowerUp.Type.Damage, PowerUp.Type.Pierce, PowerUp.Type.Blaze, PowerUp.Type.Chill,
            PowerUp.Type.Multishot])
            Arena.Give(type);
        player.Tap(Icons.Pause);
        camera.TakeAfter(0.5f, player, "pause");
        player.Press(Key.Escape);
        camera.TakeAfter(0.5f, player, "pause-escaped");
        // The second Escape brings the pause screen back, so that Give up is there to be tapped.
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Tap("Give up");
        camera.TakeAfter(1, player, "defeat");
        player.LeaveDungeon();

        player.DropIntoDungeon(DungeonNames.SnakeTemple);
        // The win is declared directly, so the victory panel comes up without a fight.
        Run.Win();
        camera.TakeAfter(1, player, "victory");
        // Hidden first, so that the panel does not lie together with the views added next.
        Run.dungeonCompletedPanel.Hide();
        BossScreens.AddSpoils(UICanvasManager.instance).At(Alignment.Center)
            .Show(Icons.Crown, success: true, Run.GetBossDrops(Run.currentRoom));
        PowerUpScreens.AddHeroSwitch(UICanvasManager.instance, Breeds.Lava).At(Alignment.Center, 450);
        camera.TakeAfter(0.5f, player, "unused-views");
    }

    static void Breaths(Photographer camera)
    {
        foreach (var breed in Breeds.All)
        {
            // Disposed at the end of each pass, so one breed's shots cannot show up in the next
            // breed's picture.
            using var player = camera.Fit(Arena.Enter(breed));
            Actor.Player!.Host.Position = new Vector3(-3, 0, 0);
            Arena.Dummy(4, 3);
            player.WaitUntil(() => Actor.Player.Host.Get<WeaponUltimateCircle>().isReadyToFire);
            // Catches a shot on its way from the hero at X -3 to the dummy at X 4: one at 0.5
            // counts, one at exactly 0 or 1 does not. The picture follows with no delay, as the
            // shot would fly on.
            player.WaitUntil(() => Arena.HeroShots().Exists(shot => shot.Position.X is > 0 and < 1));
            camera.TakeAfter(0, player, breed.Split(' ')[0]);
            // Only Fire goes on to show the ultimate.
            if (breed != Breeds.Fire)
                continue;

            player.WaitUntil(() => Actor.Player.Host.Get<WeaponUltimateCircle>().isWarning);
            player.TapAt(player.ScreenCenter);
            camera.TakeAfter(0.15f, player, "ultimate");
        }
    }

    static void Enemies(Photographer camera)
    {
        foreach (var sheet in Bestiary.All)
        {
            using var player = camera.Fit(Arena.Enter(isArmed: false));
            Actor.Player!.Host.Position = new Vector3(-1, 0, -2);
            // Unarmed and invincible, the hero neither kills the enemy nor falls before the strike
            // is pictured.
            Actor.Player.health!.isInvincible = true;
            var enemy = Arena.Spawn(sheet.Build(), 2, 4);
            player.Wait(sheet.IsBoss ? 5.5f : 0);
            player.WaitUntil(() => enemy.attack!.IsStriking);
            // A strike with a danger zone below the enemy is pictured after 0.55 seconds, one
            // without after 1.5.
            camera.TakeAfter(enemy.Host.FindBelow<DangerZone>() is null ? 1.5f : 0.55f, player, sheet.Name.Replace(' ', '-'));
        }
    }

    /// <summary>
    /// Holds if at least one danger zone is shown with less than 0.35 remaining: 0.3 counts, 0.35
    /// does not.
    /// </summary>
    static bool IsBlowComing() =>
        SpawnManager.instance.Host.FindAllBelow<DangerZone>().Exists(zone => zone is { IsShown: true, Remaining: < 0.35f });
}
