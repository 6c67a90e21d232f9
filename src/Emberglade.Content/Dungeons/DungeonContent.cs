/*
 * Assembles the dungeons from their sheets. Install first fills the catalog with difficulties and
 * dungeons, registering each level as a builder, and then creates what a run needs below
 * scene.Dungeon: spawners, manager, camera, music, HUD and result panel. AddRun returns the
 * manager, whose hero spawner the camera and the start screen need, so it has to come before them.
 */
namespace Emberglade.Content.Dungeons;

/// <summary>The dungeons, their difficulties, and all that a run needs.</summary>
public static class DungeonContent
{
    /// <summary>
    /// The numbers are percentages added to the usual values; Damage raises what the hero receives,
    /// not what he deals.
    /// </summary>
    sealed record DifficultySheet(string Name, Sprite Icon, int Health, int Damage, int Rewards);

    const float CameraPitch = 46, CameraHeight = 15;

    /// <summary>The hero stands a little below the middle of the view, since trouble comes from ahead.</summary>
    const float CameraLead = 2.8f;

    /// <summary>
    /// Becomes the duration of the destroy effect that AddRun gives to the Simulation.
    /// </summary>
    const float SecondsThatBodiesLie = 0.8f;

    /// <summary>
    /// Keep these in ascending order, because Install takes the last one as the hardest.
    /// </summary>
    static readonly DifficultySheet[] Difficulties =
    [
        new("Normal", Icons.Shield, Health: 0, Damage: 0, Rewards: 0),
        new("Hard", Icons.Sword, Health: 50, Damage: 30, Rewards: 50),
        new("Heroic", Icons.Skull, Health: 120, Damage: 70, Rewards: 120),
    ];

    public static void Install(MainScene scene)
    {
        var hardest = AddDifficulties(scene.Catalog.AddChild("Difficulties"))[^1];
        var dungeons = scene.Catalog.AddChild("Dungeons");
        // Numbers start at 1 because rewards are multiplied by them; a dungeon numbered 0 would
        // give no food or coins.
        foreach (var (index, sheet) in DungeonSheets.All.Index())
            AddDungeon(dungeons, sheet, index + 1, hardest);
        PowerUpEffects.Install(scene);
        scene.FindItem(Items.Power).dropViewPrefab = PickUps.PowerMote();
        scene.Services.AddChild("Battle Physics").Add<BattlePhysics>();
        scene.Services.AddChild("Spawns").Add<SpawnManager>();

        scene.Dungeon.Add<CloseUp>();
        var run = AddRun(scene);
        AddCamera(scene.Dungeon, run.playerSpawner);
        AddMusic(scene.Dungeon.AddChild("Music"));
        var canvas = scene.Dungeon.AddCanvas("Dungeon Canvas", CanvasOrder.Scene);
        BattleHud.Add(scene.Dungeon, canvas);
        run.dungeonCompletedPanel = ResultScreen.Add(canvas);
        // Runs after the parts above have been added, since a child that joins scene.Dungeon later
        // gets no logger from this loop.
        foreach (var part in scene.Dungeon.Children)
            part.Add<MinigameLoadLogger>();

        StartDungeonScreen.Add(scene, run.playerSpawner);
        DungeonLoadingScreen.Add(scene.Curtains);
    }

    /// <summary>
    /// Returns the difficulties in the order of their sheets. Materials rise by half of the other
    /// rewards, so Heroic gives 120 percent more experience and coins but 60 percent more
    /// materials.
    /// </summary>
    static Difficulty[] AddDifficulties(SceneObject host) => host.Add(new DifficultyManager
    {
        difficulties =
        [
            .. Difficulties.Select(sheet => host.AddChild(sheet.Name).Add(new Difficulty
            {
                difficultyName = sheet.Name,
                sprite = sheet.Icon,
                difficultyCirclePortrait = sheet.Icon,
                enemyHealthPercentBonus = sheet.Health,
                damageReceivedPercentBonus = sheet.Damage,
                xpReceivedPercentBonus = sheet.Rewards,
                coinsReceivedPercentBonus = sheet.Rewards,
                materialsReceivedPercentBonus = sheet.Rewards / 2,
            })),
        ],
    }).difficulties;

    static void AddDungeon(SceneObject parent, DungeonSheet sheet, int number, Difficulty hardest)
    {
        // The sheet's name serves as object name, dungeonName and levelFilename, and ends the path
        // under which the level is registered below. DungeonEntrances also finds the dungeon by
        // it, so these must change together.
        var host = parent.AddChild(sheet.Name);
        host.Add(new Dungeon
        {
            dungeonName = sheet.Name,
            description = sheet.Description,
            requiredDragonElement = sheet.Element,
            loadingBackground = sheet.Theme.LoadingPicture,
            dungeonNum = number,
            levelFilename = sheet.Name,
            level = sheet.HeroLevel,
        });
        // Food grows with the dungeon's number, so the third lists 30, while experience stays at
        // 10 everywhere.
        host.Add(DungeonLevels.Drop(Items.Food, 10 * number));
        host.Add(DungeonLevels.Drop(Items.Xp, 10));
        // Ties the gems to the hardest difficulty; the two entries above are left without one.
        host.Add(DungeonLevels.Drop(Items.Gem, 2)).difficulty = hardest;
        // Only the recipe is registered, so a level is not built until its path is asked for.
        Assets.Register(DungeonUtility.LevelFolder + sheet.Name, () => DungeonLevels.Build(sheet, number));
    }

    static DungeonManager AddRun(MainScene scene)
    {
        var root = scene.Dungeon;
        root.Add(new Simulation
        {
            destroyEffectPrefab = Afflictions.For<DestroyEffect>(SecondsThatBodiesLie),
            itemDropPrefab = PickUps.ItemDrop(),
            powerUpDropPrefab = PickUps.PowerUpDrop(),
        });
        root.AddChild("Visual Effects").Add<VFXManager>();

        // Made ahead of the manager because it is needed twice: for the portal sounds here and as
        // the manager's playerSpawner.
        var hero = AddPartySpawner(root, new PlayerSpawner());
        hero.Host.AddSounds(Sfx.Portal);
        var marker = root.AddChild("Hero Marker");
        marker.Add(new TargetIndicator { view = marker.AddDecal(BattleArt.HeroRing, new(2.7f), Color.White).Host });

        return root.AddChild("Run").Add(new DungeonManager
        {
            supergame = scene.Village,
            minigame = root,
            playerSpawner = hero,
            petSpawner = AddPartySpawner(root, new PetSpawner()),
            useNewBattlefield = true,
            numRooms = DungeonSheets.RoomCount,
        });
    }

    static T AddPartySpawner<T>(SceneObject root, T spawner) where T : PartySpawner
    {
        // Hero and pet spawners both stand on the hero's post, and each object is named after its
        // spawner's type.
        var host = root.AddChild(typeof(T).Name, RoomPlan.HeroPost.OnGround(0));
        host.Add<Actor>();
        return host.Add(spawner);
    }

    static void AddCamera(SceneObject root, PlayerSpawner heroSpawner)
    {
        var rig = root.AddChild("Camera Rig", Vectors.Up * CameraHeight);
        rig.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        // An orthographic view has no vanishing point, so its near plane can lie 20 behind the
        // camera and keep tall things close to it from being cut off.
        var camera = rig.AddChild("Camera")
            .Add(new Camera { IsMain = true, IsOrthographic = true, Near = -20, Far = 60, Background = Theme.Night });
        camera.Host.Add<CameraFogOfWar>();
        // The centre of the view meets the ground 15 / tan(46°), about 14.5, ahead of the rig. The
        // offset of 2.8 - 14.5, about -11.7, puts the rig behind the hero so that this point falls
        // 2.8 ahead of him. It is derived from pitch and height, so either can change without
        // losing the framing.
        rig.Add(new CameraController
        {
            controlledCamera = camera,
            playerSpawner = heroSpawner,
            offsetFromTarget = Vectors.Forward * (CameraLead - CameraHeight / MathF.Tan(Maths.ToRadians(CameraPitch))),
            maxOrthographicSize = 8,
            widthSize = 7,
        });
    }

    /// <summary>
    /// Both sources share the controller's host, and each loops its own clip.
    /// </summary>
    static void AddMusic(SceneObject host) => host.Add(new MinigameMusicController
    {
        defaultMusic = host.Add(new AudioSource { Clip = Music.Dungeon, Loops = true }),
        bossMusic = host.Add(new AudioSource { Clip = Music.Boss, Loops = true }),
    });
}
