/*
 * Stores whether a character's wandering is disabled, and swaps the idle task it is on to match.
 * Begin does the whole job and calls End itself, with no polling. The stored flag is the inverse
 * of the authored one.
 */
namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Switches a character's idle wandering. It ends at once, whatever its conditions.</summary>
public sealed class ToggleCharacterRandomMoveStep : TutorialStep
{
    [Authored] public string characterIdentifier = "";
    [Authored] public bool shouldToggleOn;

    public override void Begin()
    {
        base.Begin();
        if (!CharacterBrain.charactersByName.TryGetValue(characterIdentifier, out var character))
        {
            Log.Error($"Cannot find character with name {characterIdentifier} in step {Host.Name}");
            return;
        }
        // Because the flags are opposites, equal values mean a change: shouldToggleOn true while
        // the disable flag is true needs a swap. If they differ, the character is already in the
        // wanted state.
        if (character.shouldDisableRandomMoveForTutorial == shouldToggleOn)
            SwapIdleTask(character.Host.Get<Worker>());
        // Stored before End, which begins the next step before it returns.
        character.shouldDisableRandomMoveForTutorial = !shouldToggleOn;
        End();
    }

    void SwapIdleTask(Worker worker)
    {
        // A worker on any other kind of task matches neither branch and keeps it.
        if (!shouldToggleOn && worker.currentTask is RandomMoveIdleWorkerTask)
            WorkerManager.instance.QueueTask(new DoNothingIdleWorkerTask(worker, WorkerTask.Priority.Low));
        else if (shouldToggleOn && worker.currentTask is DoNothingIdleWorkerTask standing)
        {
            // Standing never ends by itself, and a task of equal priority cannot interrupt it.
            standing.FinishTask(worker);
            WorkerManager.instance.QueueTask(new RandomMoveIdleWorkerTask(worker, WorkerTask.Priority.Low));
        }
    }
}
