namespace Emberglade.Playtest.Arranging;

/// <summary>Arranges the inside of a running dungeon, for trying one thing at a time.</summary>
public static class Arena
{
    /// <summary>A player whose hero stands alone in a room where no wave comes. The middle of the room is open ground.</summary>
    public static Player Enter(string breed = Breeds.Fire, bool isArmed = true)
    {
        var player = Player.In(Situations.NewVillage);
        var hero = player.DropIntoDungeon(DungeonNames.SnakeTemple, breed);
        var waves = DungeonManager.instance.currentSpawnTriggerSequence!;
        waves.Pause();

        // Or the first death would fire it.
        waves.spawnTriggers[0].isTriggered = true;
        foreach (var spawn in SpawnManager.instance.Host.Children.Where(spawn => spawn != hero.Host).ToList())
            spawn.DestroyNow();
        if (!isArmed)
            hero.attack!.primaryWeapon!.range = 0;
        player.Step();
        return player;
    }

    public static Actor Spawn(SceneObject template, float x, float z)
    {
        var spawner = DungeonManager.instance.currentEnvironmentBase!.AddChild("Spawner", new Vector3(x, 0, z))
            .Add(new Spawner { spawnedTemplate = template });
        spawner.Spawn();
        return spawner.spawnedObject!.Get<Actor>();
    }

    /// <summary>An enemy that only stands there.</summary>
    public static Actor Dummy(float x, float z, int health = 100_000)
    {
        var dummy = Spawn((Bestiary.SporeCap with { Touch = 0, Weapons = () => [], Remains = null }).Build(), x, z);
        dummy.health!.Refill(health);
        return dummy;
    }

    /// <summary>
    /// Enemies of four kinds spread over the open ground, and shots of both sides among them that pass through whatever they hit. The
    /// shots are slow, so that none reaches a wall in the first few seconds; each hit does its damage.
    /// </summary>
    public static void Crowd(int enemies, int shots, int health, int damage = 0)
    {
        var dice = new Dice(1);
        EnemySheet[] kinds = [Bestiary.Slime, Bestiary.GoblinScout, Bestiary.Bat, Bestiary.GoblinArcher];
        for (var i = 0; i < enemies; i++)
            Spawn(kinds[i % kinds.Length].Build(), dice.Range(-8, 8f), dice.Range(-2, 9f)).health!.Refill(health);
        for (var i = 0; i < shots; i++)
        {
            var side = i % 2 == 0 ? Faction.Ally : Faction.Enemy;
            var shot = Shots.Missile(side, 0.3f, speed: 0.5f, distance: 50, damage > 0 ? [Afflictions.FixedDamage(damage)] : []);
            Spawn(shot.Piercing(), dice.Range(-7, 7f), dice.Range(-8, 8f)).Host.Rotate(Vectors.Up, dice.Range(0, 360f));
        }
    }

    /// <summary>Offers every power in turn, as many at a time as the offer holds, and calls back with each offer's number as it shows.</summary>
    public static void OfferEveryPower(Action<int> shown)
    {
        var (offer, powers) = (UILevelUpPanel.instance!, PowerUp.powerUpsByType.Values.ToList());
        for (var first = 0; first < powers.Count; first += offer.powerUpOptions.Length)
        {
            foreach (var (option, power) in offer.powerUpOptions.Zip(powers.Skip(first))) option.powerUp = power;
            offer.root.SetActive(true);
            shown(first / offer.powerUpOptions.Length + 1);
        }
    }

    public static void Give(PowerUp.Type type, int stacks = 1) => Globals.instance.enabledPowerUpTypes[type] = stacks;

    /// <summary>The hero's shots that are in the air.</summary>
    public static List<Actor> HeroShots() =>
        SpawnManager.instance.Host.FindAllBelow<Actor>().FindAll(actor => actor.creator is { IsPlayer: true });
}
