namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>Spawns the hero with the power and health that the start menu has set.</summary>
public sealed class PlayerSpawner : PartySpawner
{
    const float ArrivalVolume = 0.05f;

    public override void Spawn(Action<SceneObject>? onSpawned = null)
    {
        base.Spawn(onSpawned);
        Host.Get<AudioClipPool>().PlayRandomClip(ArrivalVolume);
    }

    protected override void OnSpawn(SceneObject instance)
    {
        base.OnSpawn(instance);
        Globals.instance.player = instance.Get<Actor>();
        instance.Get<Attack>().basePower = basePower;
        instance.Get<Health>().Refill(maxHealth);
    }
}
