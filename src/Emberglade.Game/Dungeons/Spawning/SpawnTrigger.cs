namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>Fires the spawners on and below its object together: a wave of enemies, or the shots of one attack.</summary>
public class SpawnTrigger : Component
{
    public bool isTriggered;

    // A share from 0 to 1.
    float currentCompletionPercentage;

    public List<Spawner> spawners => field is { Count: > 0 } ? field : field = Host.FindAllBelow<Spawner>();

    public void Spawn(Action<SceneObject>? initializer = null)
    {
        isTriggered = true;
        foreach (var spawner in spawners)
            spawner.Spawn(initializer);
    }

    /// <summary>Fires a copy that rides on an actor and faces up the room, leaving this trigger unfired.</summary>
    public void FireCopyOn(Actor actor, Action<SceneObject>? initializer = null)
    {
        var copy = this.Clone(actor.Host);
        copy.Host.Forward = Vectors.Forward;
        copy.Spawn(initializer);
    }

    public void ResetTrigger()
    {
        isTriggered = false;
        foreach (var spawner in spawners)
            spawner.ResetSpawner();
    }

    public bool AreAllSpawnsDead() => spawners.TrueForAll(static spawner => spawner.IsCleared);

    /// <summary>The share of the spawners that have fallen, from 0 to 1.</summary>
    public float CompletionPercentage()
    {
        var standing = 0;
        foreach (var spawner in spawners)
            standing += spawner.phase == Spawner.Phase.SpawnDead ? 0 : 1;
        if (spawners.Count > 0)
            currentCompletionPercentage = 1 - (float)standing / spawners.Count;
        return currentCompletionPercentage;
    }
}
