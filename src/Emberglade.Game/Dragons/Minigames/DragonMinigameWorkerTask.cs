/*
 * Ties a worker to one minigame: executing the task reports the worker as ready, and MinigameDone
 * releases it, while interrupting or cancelling throws.
 */
namespace Emberglade.Game.Dragons.Minigames;

/// <summary>Holds a worker for the length of a minigame. Nothing outranks it.</summary>
public sealed class DragonMinigameWorkerTask(DragonMinigame dragonMinigame) : WorkerTask
{
    public override Priority CurrentPriority => Priority.Critical;

    public override void Execute(Worker worker) => dragonMinigame.WorkerReadyToStart(worker);

    public override void Interrupt(Worker worker) =>
        throw new InvalidOperationException("DragonMinigameWorkerTasks should never be interrupted");

    public override void Cancel(Worker worker) =>
        throw new InvalidOperationException("DragonMinigameWorkerTasks should never be cancelled");

    public void MinigameDone()
    {
        // Halts the worker's walking before the task counts as finished, so no leftover movement
        // runs on into what follows.
        dragonMinigame.worker.navMeshAgent.IsStopped = true;
        isFinished = true;
    }
}
