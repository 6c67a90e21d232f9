namespace Emberglade.Tools.Gallery;

/// <summary>Each dungeon as it is fought through, every enemy in mid-attack, and the screens around a run.</summary>
sealed class DungeonGallery : IGalleryArea
{
    static DungeonManager Run => DungeonManager.instance;

    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. DungeonSheets.All.Select((sheet, index) =>
            new Scenario($"dungeon-{index + 1}", camera => Fight(camera, sheet, Breeds.All[index]))),
        new Scenario("dungeon-guards", Guards),
        new Scenario("dungeon-cage", Cage),
        new Scenario("dungeon-menus", Menus),
        new Scenario("dungeon-endings", Endings),
        new Scenario("dungeon-breaths", Breaths),
        new Scenario("dungeon-enemies", Enemies),
        new SpriteSheet("dungeon-tunnels", [.. DungeonSheets.All.Select(sheet => sheet.Theme.LoadingPicture)]),
    ];

    static Player Sized(Player player, Photographer camera)
    {
        player.Resize((int)camera.Size.X, (int)camera.Size.Y);
        return player;
    }

    static void Take(Photographer camera, Player player, string moment, float after = 0.5f)
    {
        player.Wait(after);
        camera.Take(player.World, moment);
    }

    static void Fight(Photographer camera, DungeonSheet sheet, string breed)
    {
        using var player = Sized(Player.In(Situations.NewVillage), camera);
        player.DropIntoDungeon(sheet.Name, breed, sheet.HeroLevel);
        var fighter = new Fighter(player) { UsesUltimate = false };
        TakeWhen("first-room", () => IsBlowComing() || Run.GetDungeonDestructionPercentage() > 0.3f);
        TakeWhen("door", () => Run.isCurrentRoomFinished && Actor.Player!.Position.Z > 4);
        TakeWhen("second-room", () =>
            Run is { currentRoom: 2, currentSpawnTriggerSequence.triggerIndex: 1 } && Run.GetDungeonDestructionPercentage() > 0.2f);
        fighter.FightUntil(Run.IsInBossRoom);
        Take(camera, player, "banner", after: 4);
        TakeWhen("boss", () => Run.canEnemiesAct && Run.boss!.health!.Fraction < 0.5f);
        fighter.FightUntil(() => Run.currentEnvironmentBase!.GetBelow<VictoryChest>().IsOpen);
        Take(camera, player, "chest", after: 0.8f);

        // Taken in mid-fight, because the fighter lets go when it stops, and that sets off the ultimate.
        void TakeWhen(string moment, Func<bool> condition) => fighter.FightUntil(() =>
        {
            if (!condition())
                return false;
            camera.Take(player.World, moment);
            return true;
        });
    }

    static void Guards(Photographer camera)
    {
        using var player = Sized(Player.In(Situations.AtTheDens), camera);
        var view = WorldPanCameraController.instance;
        player.BringIntoView(player.EntranceOf(DungeonNames.SnakeTemple).Host.Position);
        view.SnapCameraToOrthographicSize(view.softMinOrthographicSize);
        Take(camera, player, "taunting");
        player.PlayDungeon(DungeonNames.SnakeTemple, Breeds.Fire);
        Take(camera, player, "fleeing", after: 1.3f);
    }

    static void Cage(Photographer camera)
    {
        using var player = Sized(Player.In(Situations.NewVillage), camera);
        player.DropIntoDungeon(DungeonNames.CinderForge, Breeds.Water, level: 5);
        new Fighter(player).FightUntil(Run.IsInBossRoom);
        player.WaitUntil(() => Run.canEnemiesAct);
        Actor.Player!.Host.Position = new Vector3(5, 0, 5);
        Take(camera, player, "captive");
    }

    static void Menus(Photographer camera)
    {
        using var player = Sized(Player.In(Situations.AtTheDens), camera);
        var entrance = player.EntranceOf(DungeonNames.MossyHollow);
        player.BringIntoView(entrance.Host.Position);
        Take(camera, player, "entrance");
        player.TapStructure(entrance);
        player.ChooseDragon(Breeds.Fire);
        Take(camera, player, "start");
        player.Tap("Difficulty");
        player.Tap("Hard");
        Take(camera, player, "difficulty");
        player.CloseMenu();
        player.Tap("Start");
        Take(camera, player, "loading", after: 1.5f);
        player.WaitUntil(() => !UIIntermediateLoadingScreen.instance.IsCovering);
        Take(camera, player, "arrival");
        new Fighter(player).FightUntil(() => Run.areAllEnemiesDefeated);
        player.WaitFor("Choose a power!");
        Take(camera, player, "offer");
        player.PlayDungeon();
        Take(camera, player, "crumbling", after: 1.4f);

        var overgrown = player.EntranceOf(DungeonNames.CinderForge);
        overgrown.ShowStartMenu();
        Take(camera, player, "unmet");
    }

    static void Endings(Photographer camera)
    {
        using var player = Sized(Arena.Enter(), camera);
        foreach (var type in (PowerUp.Type[])[PowerUp.Type.Damage, PowerUp.Type.Pierce, PowerUp.Type.Blaze, PowerUp.Type.Chill,
            PowerUp.Type.Multishot])
            Arena.Give(type);
        player.Tap(Icons.Pause);
        Take(camera, player, "pause");
        player.Tap("Give up");
        Take(camera, player, "defeat", after: 1);
        player.LeaveDungeon();

        player.DropIntoDungeon(DungeonNames.SnakeTemple);
        Run.Win();
        Take(camera, player, "victory", after: 1);
        Run.dungeonCompletedPanel.Hide();
        BossScreens.AddSpoils(UICanvasManager.instance).At(Alignment.Center)
            .Show(Icons.Crown, success: true, Run.GetBossDrops(Run.currentRoom));
        PowerUpScreens.AddHeroSwitch(UICanvasManager.instance, Breeds.Lava).At(Alignment.Center, 450);
        Take(camera, player, "unused-views");
    }

    static void Breaths(Photographer camera)
    {
        foreach (var breed in Breeds.All)
        {
            using var player = Sized(Arena.Enter(breed), camera);
            Actor.Player!.Host.Position = new Vector3(-3, 0, 0);
            Arena.Dummy(4, 3);
            player.WaitUntil(() => Actor.Player.Host.Get<WeaponUltimateCircle>().isReadyToFire);
            player.WaitUntil(() => Arena.HeroShots().Exists(shot => shot.Position.X is > 0 and < 1));
            Take(camera, player, breed.Split(' ')[0], after: 0);
            if (breed != Breeds.Fire)
                continue;

            player.WaitUntil(() => Actor.Player.Host.Get<WeaponUltimateCircle>().isWarning);
            player.TapAt(player.ScreenCenter);
            Take(camera, player, "ultimate", after: 0.15f);
        }
    }

    static void Enemies(Photographer camera)
    {
        foreach (var sheet in Bestiary.All)
        {
            using var player = Sized(Arena.Enter(isArmed: false), camera);
            Actor.Player!.Host.Position = new Vector3(-1, 0, -2);
            Actor.Player.health!.isInvincible = true;
            var enemy = Arena.Spawn(sheet.Build(), 2, 4);
            player.Wait(sheet.IsBoss ? 5.5f : 0);
            player.WaitUntil(() => enemy.attack!.IsStriking);
            Take(camera, player, sheet.Name.Replace(' ', '-'), after: enemy.Host.FindBelow<DangerZone>() is null ? 1.5f : 0.55f);
        }
    }

    static bool IsBlowComing() =>
        SpawnManager.instance.Host.FindAllBelow<DangerZone>().Exists(zone => zone is { IsShown: true, Remaining: < 0.35f });
}
