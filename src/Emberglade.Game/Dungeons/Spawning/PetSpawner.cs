namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>Spawns the level's companion, which keeps the power and health of its template.</summary>
public sealed class PetSpawner : PartySpawner
{
    protected override void OnSpawn(SceneObject instance)
    {
        base.OnSpawn(instance);
        Globals.instance.pet = instance.Get<Actor>();
        instance.Get<Allegiance>().faction = Faction.Pet;
    }
}
