namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>A spawner of the hero or its companion, which spawns again by itself whenever it has been reset.</summary>
public abstract class PartySpawner : Spawner
{
    [Authored] public int basePower;
    [Authored] public int maxHealth;

    public override bool SpawnsImmediately() => false;

    protected override void OnFixedStep()
    {
        if (phase == Phase.NotSpawned)
            Spawn();
    }
}
