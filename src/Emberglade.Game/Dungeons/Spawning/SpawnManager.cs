namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>
/// The parent of everything spawned. It lives outside the dungeon's root, so that it is there before the first run starts.
/// </summary>
public sealed class SpawnManager : Component
{
    public static SpawnManager instance => PerWorld.Get<SpawnManager>();

    public void DestroyAllSpawns(bool destroyPlayer)
    {
        foreach (var spawn in Spawns(destroyPlayer))
            spawn.Destroy();
        if (destroyPlayer)
            Globals.instance.player = Globals.instance.pet = null;
    }

    public void SetAllSpawnsToZeroHealth(bool destroyPlayer)
    {
        foreach (var spawn in Spawns(destroyPlayer))
            spawn.Find<Health>()?.health = 0;
    }

    protected override void OnCreate() => PerWorld.Set(this);

    List<SceneObject> Spawns(bool includeParty) =>
        [.. Host.Children.Where(spawn => includeParty || (spawn != Globals.instance.player?.Host && spawn != Globals.instance.pet?.Host))];
}
