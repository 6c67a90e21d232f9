namespace Emberglade.Game.Dungeons.Spawning;

/// <summary>A room's waves: each fires when the one before it has been cleared.</summary>
public sealed class SpawnTriggerSequence : Component
{
    [Authored] public SpawnTrigger[] spawnTriggers = [];
    [Authored] public bool loop;
    [Authored] public float secondsBetweenTriggers;

    float secondsUntilTriggerSpawn;
    // A share from 0 to 1, as are the trigger's.
    float sequenceCompletionPercentage;

    public bool isRunning { get; private set; }
    public int triggerIndex { get; private set; }
    public bool isFinished => !loop && triggerIndex >= spawnTriggers.Length;

    SpawnTrigger? CurrentTrigger => triggerIndex < spawnTriggers.Length ? spawnTriggers[triggerIndex] : null;

    public void StartSequence() => isRunning = true;

    public void Continue() => (isRunning, secondsUntilTriggerSpawn) = (true, 0);

    public void Pause()
    {
        ResetCurrentTrigger();
        (isRunning, secondsUntilTriggerSpawn) = (false, secondsBetweenTriggers);
    }

    public void ResetCurrentTrigger() => CurrentTrigger?.ResetTrigger();

    public void ResetSequence()
    {
        (triggerIndex, secondsUntilTriggerSpawn) = (0, 0);
        foreach (var trigger in spawnTriggers)
            trigger.ResetTrigger();
    }

    public void Skip() => triggerIndex = spawnTriggers.Length;

    /// <summary>Moves on from a cleared wave, or fires the current one if it is still waiting.</summary>
    public void UpdateTriggerIndex()
    {
        if (CurrentTrigger is not { } trigger)
            return;

        if (trigger.AreAllSpawnsDead())
        {
            // Whatever of the wave still stands falls with the reset, so the wave ends wholly destroyed: after the last wave the
            // room's meter reads full rather than the share it had before the final blow.
            sequenceCompletionPercentage = 1;
            trigger.ResetTrigger();
            triggerIndex = loop ? (triggerIndex + 1) % spawnTriggers.Length : triggerIndex + 1;
            secondsUntilTriggerSpawn = secondsBetweenTriggers;
        }
        else if (!trigger.isTriggered)
        {
            trigger.Spawn();
        }
    }

    /// <summary>How much of the current wave is dead, from 0 to 1; after the last wave, the latest answer.</summary>
    public float CurrentSequenceCompletion() =>
        sequenceCompletionPercentage = CurrentTrigger?.CompletionPercentage() ?? sequenceCompletionPercentage;

    protected override void OnCreate()
    {
        foreach (var (index, trigger) in spawnTriggers.Index())
            trigger.spawners.ForEach(spawner => spawner.isInInitialWave = index == 0);
    }

    protected override void OnFixedStep()
    {
        if (!isRunning)
            return;

        if (secondsUntilTriggerSpawn > 0)
            secondsUntilTriggerSpawn -= Time.FixedDelta;
        else
            UpdateTriggerIndex();
    }
}
