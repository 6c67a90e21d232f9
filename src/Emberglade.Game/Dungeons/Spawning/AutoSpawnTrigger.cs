namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>A trigger that fires by itself as soon as it is in the scene.</summary>
public sealed class AutoSpawnTrigger : SpawnTrigger
{
    protected override void OnStart() => Spawn();
}
