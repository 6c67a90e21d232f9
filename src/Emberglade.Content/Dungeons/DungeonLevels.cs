namespace Emberglade.Content.Dungeons;

/// <summary>Turns a dungeon's sheet into the level that fills its runs.</summary>
static class DungeonLevels
{
    const float SecondsBetweenWaves = 0.8f, ArrivalSeconds = 1, ArrivalStagger = 0.12f;

    /// <summary>The very first wave appears behind the loading screen, and must wait until the player has had a look.</summary>
    const float OpeningTruceSeconds = 3.5f;

    /// <summary>While its banner shows a boss is down to one hit point, and a pet must not get at it.</summary>
    const float BossIntroductionSeconds = 6.3f;

    /// <summary>About a power-up for each room before the last, and a third in the later dungeons.</summary>
    const int PowerPerEnemy = 3;

    static readonly ParticleEffect Summoning = new("Summoning", ParticleLayers.Ripple with
    {
        Burst = 1,
        Rate = 3,
        Duration = 0.7f,
        Life = 0.5f,
        Size = 1.3f,
        Growth = 0.2f,
        Colors = [BattleArt.Danger],
    });

    public static DungeonLevel Build(DungeonSheet sheet, int number)
    {
        var host = new SceneObject(sheet.Name);
        return host.Add(new DungeonLevel
        {
            enemySpawnTriggerSequence = Waves(sheet, number),
            environmentBase = DungeonScenery.Build(sheet),
            enemyBaseHealthModifier = sheet.Toughness,
            playerBaseDamageTakenModifier = sheet.Ferocity,
            spawnedPetPrefab = sheet.Companion?.Invoke(),
            guaranteedDungeonCompletionRewards = [host.Add(Drop(Items.Coin, 10 * number))],
        });
    }

    public static Loot Drop(string item, int quantity, float chance = 1) =>
        new() { item1 = item, quantity1 = quantity, dropChance = chance };

    /// <summary>Adds a child that is there in only one room of the dungeon.</summary>
    public static SceneObject AddForRoom(this SceneObject parent, SceneObject chooser, string dungeon, int room) =>
        chooser.Add(new DungeonInclude { obj = parent.AddChild($"Room {room}"), dungeonId = dungeon, room = room }).obj;

    // Every room clones the same sequence, so each wave holds the spawners of all rooms and shows those of the present one.
    static SpawnTriggerSequence Waves(DungeonSheet sheet, int number)
    {
        var host = new SceneObject("Waves");
        SpawnTrigger[] waves = [host.AddChild("First Wave").Add<SpawnTrigger>(), host.AddChild("Second Wave").Add<SpawnTrigger>()];
        var templates = sheet.Rooms.SelectMany(room => room.Enemies).Distinct()
            .ToDictionary(enemy => enemy, enemy => WithLoot(enemy, sheet, number));
        var urn = Urn(sheet.Theme);

        foreach (var (index, room) in sheet.Rooms.Index())
        {
            var first = waves[0].Host.AddForRoom(host, sheet.Name, index + 1);
            var second = waves[1].Host.AddForRoom(host, sheet.Name, index + 1);
            foreach (var (place, enemy) in room.FirstWave.Index())
                AddEnemy(first, enemy, templates[enemy], place, truce: index == 0 ? OpeningTruceSeconds : 0);
            foreach (var (place, enemy) in room.SecondWave.Index())
                AddEnemy(second, enemy, templates[enemy], place, truce: 0.7f);
            foreach (var post in room.SecondWave.Length > 0 ? RoomPlan.UrnPosts : [])
                AddSpawner(first, urn, post);
        }

        // Added last, so that the room has been chosen before it looks at its spawners.
        return host.Add(new SpawnTriggerSequence { spawnTriggers = waves, secondsBetweenTriggers = SecondsBetweenWaves });
    }

    static void AddEnemy(SceneObject wave, EnemySheet enemy, SceneObject template, int place, float truce)
    {
        var spawner = AddSpawner(wave, template, enemy.IsBoss ? RoomPlan.BossPost : RoomPlan.Posts[place]);
        spawner.spawnsBoss = enemy.IsBoss;
        spawner.healthBarScale = new Vector3(0.7f);
        spawner.effectsOnSpawn = spawner.Host.Adopt<CombatEffect>(
            enemy.IsBoss ? Afflictions.For<iFrameEffect>(BossIntroductionSeconds) : Afflictions.For<PreventActionEffect>(truce));
        if (enemy.IsBoss)
            return;

        (spawner.delayInSeconds, spawner.preparationDuration) = (ArrivalSeconds + place * ArrivalStagger, ArrivalSeconds - 0.1f);
        spawner.preparationVFX = Summoning.Template();
        spawner.preparationVFX.Playing(Sfx.Spawn, volume: 0.35f);
    }

    static Spawner AddSpawner(SceneObject wave, SceneObject template, Vector2 post)
    {
        var host = wave.AddChild(template.Name, post.OnGround(0));
        host.Forward = (RoomPlan.HeroPost - post).OnGround(0);
        host.Add<Actor>();
        return host.Add(new Spawner { spawnedTemplate = template });
    }

    static SceneObject WithLoot(EnemySheet enemy, DungeonSheet sheet, int number)
    {
        var template = enemy.Build();
        Loot[] loot = enemy.IsBoss
            ?
            [
                Drop(Items.Coin, 80 * number),
                Drop(Items.Gem, 3 + number),
                new() { identifier = $"{sheet.Name} prize", maxDropCount = 1, item1 = sheet.Prize.Item, quantity1 = sheet.Prize.Quantity },
            ]
            : [Drop(Items.Power, PowerPerEnemy), Drop(Items.Coin, 10, chance: 0.5f), Drop(Items.Heart, 1, chance: 0.15f)];
        foreach (var entry in loot)
            template.Add(entry);
        return template;
    }

    /// <summary>Holds a heart, and breaks with its wave if nobody has broken it before.</summary>
    static SceneObject Urn(DungeonTheme theme)
    {
        var urn = Combatants.Make(new Actor(), "Urn", Faction.Enemy, Furnishings.Urn(theme), speed: 0);
        urn.AddFeet(BattlePhysics.Feet, 0.6f);
        urn.vfxOnDestruction = Sparks.StoneChips.Colored(theme.Accent).Template();
        var health = urn.AddBody(BattlePhysics.Foe, 0.6f, 1.4f, maxHealth: 80);
        (health.isNonEssentialEnemy, health.showHealthBar, health.deathAudio) = (true, false, urn.Host.AddSounds(Sfx.EggCracks));
        health.destructibleBattleObject = urn.Host.Add(new DestructibleBattleObject
        {
            swappedMeshRenderers = urn.Host.FindAllBelow<MeshRenderer>(),
            damagedReplacementMaterial = Material.Default with { Tint = 0xB9A9A9, Gloss = 0 },
        });
        return urn.Host.Add(Drop(Items.Heart, 1, chance: 0.5f)).Host;
    }
}
