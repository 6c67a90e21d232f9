/*
 * Checks when spawners release their enemies and how much health those enemies get. The wave test
 * builds a template from the helpers below, clones it into the run and reads the phases of its
 * spawners as one string, in the order they were added: an ordinary enemy, a bystander, a boss and
 * the second wave's enemy.
 */
namespace Emberglade.Tests.Game.Dungeons;

public sealed class SpawningTests
{
    static DungeonManager Run => DungeonManager.instance;

    [Fact]
    public void OnlyLaterWavesAndBossesWaitOutTheirDelayAndBystandersFallWithTheirWave()
    {
        using var player = Arena.Enter(isArmed: false);
        var template = new SceneObject("Waves");
        SpawnTrigger[] triggers = [template.AddChild("First").Add<SpawnTrigger>(), template.AddChild("Second").Add<SpawnTrigger>()];
        AddSpawner(triggers[0]);
        AddSpawner(triggers[0]).spawnedTemplate!.Get<Health>().isNonEssentialEnemy = true;
        AddSpawner(triggers[0]).spawnsBoss = true;
        AddSpawner(triggers[1]);
        var waves = template.Add(new SpawnTriggerSequence { spawnTriggers = triggers }).Clone(Run.Host);
        var spawners = waves.Host.FindAllBelow<Spawner>();

        waves.StartSequence();
        player.Wait(0.9f);
        // All delays are 1 second, yet at 0.9 the first wave's ordinary enemies are out and just
        // the boss is still waiting.
        Assert.Equal("Spawned NonEssential Spawning NotSpawned", Phases());
        player.Wait(0.2f);
        var bystander = spawners[1].spawnedObject!.Get<Actor>();
        // Killing the ordinary enemy and the boss ends the wave, and the bystander falls without
        // being touched.
        spawners[0].spawnedObject!.Get<Health>().health = Run.boss!.health!.health = 0;
        player.Wait(0.9f);
        Assert.Equal(("NotSpawned NotSpawned NotSpawned Spawning", true), (Phases(), bystander.IsDead()));

        player.Wait(0.3f);
        Assert.False(waves.isFinished);
        spawners[3].spawnedObject!.Get<Health>().health = 0;
        player.WaitUntil(() => waves.isFinished, seconds: 0.2f);

        string Phases() => string.Join(' ', spawners.Select(spawner => spawner.phase));
    }

    [Fact]
    public void HealthIsScaledByLevelRoomAndDifficultyDroppingEachFraction()
    {
        using var player = Arena.Enter();
        // Carrying the fractions along would give 101 * 1.5 / 1.08 * 1.5, about 210, so 208 proves
        // the cut at each step.
        Run.dungeon.Contents.enemyBaseHealthModifier = 1.5f;
        Account.instance.currentDifficulty.enemyHealthPercentBonus = 50;

        // 151.5, then 151 / 1.08 = 139.8 in the first room, then 208.5.
        Assert.Equal(208, Arena.Spawn(Enemy(maxHealth: 101), 0, 5).health!.health);
    }

    static SceneObject Enemy(int maxHealth = 100)
    {
        var enemy = new SceneObject("Enemy");
        enemy.Add<Actor>();
        return enemy.Add(new Health { maxHealth = maxHealth }).Host;
    }

    /// <summary>
    /// Returns the spawner so that a test can alter it or its template before the waves are cloned.
    /// </summary>
    static Spawner AddSpawner(SpawnTrigger wave) =>
        wave.Host.AddChild("Spawner").Add<Actor>().Host.Add(new Spawner { spawnedTemplate = Enemy(), delayInSeconds = 1 });
}
