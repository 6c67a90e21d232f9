namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Spawns when it begins, and then at a steady beat.</summary>
public sealed class RepeatedSpawnEffect : SpawnEffect
{
    [Authored] public float secondsBetweenSpawns;

    float secondsUntilNextSpawn;

    public override void Tick()
    {
        base.Tick();
        if ((secondsUntilNextSpawn -= Time.FixedDelta) <= 0)
            SpawnAgain();
    }

    protected override void Spawn()
    {
        base.Spawn();
        secondsUntilNextSpawn = secondsBetweenSpawns;
    }
}
