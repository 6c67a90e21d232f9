namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>A way of passing the time. It ends as soon as its worker is wanted, and is never resumed.</summary>
public abstract class IdleWorkerTask : WorkerTask
{
    protected IdleWorkerTask(Worker? requiredWorker, Priority priority)
    {
        requiresSpecificWorker = requiredWorker;
        CurrentPriority = priority;
    }

    public sealed override Priority CurrentPriority { get; }

    public sealed override void Interrupt(Worker worker) => FinishTask(worker);

    public sealed override void Cancel(Worker worker) => FinishTask(worker);

    public virtual void FinishTask(Worker worker)
    {
        isFinished = true;
        if (worker.navMeshAgent.Enabled) worker.StandStill();
    }
}
