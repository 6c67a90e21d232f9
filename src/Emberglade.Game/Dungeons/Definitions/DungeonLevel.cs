namespace Emberglade.Game.Dungeons.Definitions;

/// <summary>What fills a run: its waves, scenery, companion and rewards. Loaded through <see cref="DungeonUtility"/>.</summary>
public sealed class DungeonLevel : Component
{
    /// <summary>Cloned for every room.</summary>
    [Authored] public SpawnTriggerSequence? enemySpawnTriggerSequence;

    /// <summary>Cloned once a run.</summary>
    [Authored] public SceneObject environmentBase = null!;

    [Authored] public float enemyBaseHealthModifier = 1;
    [Authored] public float playerBaseDamageTakenModifier = 1;
    [Authored] public SceneObject? spawnedPetPrefab;

    /// <summary>Paid however the run ends.</summary>
    [Authored] public List<Loot> guaranteedDungeonCompletionRewards = [];
}
