namespace Emberglade.Game.Village.Workers;

/// <summary>Something for a worker to do, one step a frame. It waits in the queue until a worker claims it.</summary>
public abstract class WorkerTask
{
    public enum Priority { Unimportant = 0, Low = 3, Medium = 5, High = 7, Critical = 10 }

    public const float NoTimeout = -1;

    public bool isFinished;
    public Worker? requiresSpecificWorker;
    public bool canLockedWorkersClaim;

    /// <summary>When the task was last queued, on the game clock.</summary>
    public DateTime? taskQueueTime;

    public abstract Priority CurrentPriority { get; }

    /// <summary>The worker is wanted for something more important. A task that does not mark itself finished is queued again.</summary>
    public abstract void Interrupt(Worker worker);

    public virtual float TaskTimeoutTimeInSeconds() => NoTimeout;

    public virtual void Execute(Worker worker) { }

    /// <summary>Ends the task while the worker runs it.</summary>
    public virtual void Cancel(Worker worker) { }

    /// <summary>Ends the task while it waits in the queue.</summary>
    public virtual void CancelUnstartedTask() { }

    public virtual bool CanClaim(Worker worker) =>
        (requiresSpecificWorker is null || requiresSpecificWorker == worker) && (canLockedWorkersClaim || worker.IsUnlocked());
}
