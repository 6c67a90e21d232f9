namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>Keeps a worker standing where it is.</summary>
public sealed class DoNothingIdleWorkerTask(Worker? requiredWorker, WorkerTask.Priority priority)
    : IdleWorkerTask(requiredWorker, priority);
