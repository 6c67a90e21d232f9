namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>A task whose priority changes as it goes.</summary>
public abstract class ShiftingPriorityWorkerTask(WorkerTask.Priority initialPriority) : WorkerTask
{
    Priority _priority = initialPriority;

    public sealed override Priority CurrentPriority => _priority;

    public void SetPriority(Priority priority)
    {
        if (priority == _priority) return;
        _priority = priority;
        WorkerManager.instance.ProcessTaskPriorityChange(this);
    }

    /// <summary>Sets the priority, which may cost the task its worker there and then. The step must end if it did.</summary>
    protected bool KeepsWorkerAt(Priority priority, Worker worker)
    {
        SetPriority(priority);
        return worker.currentTask == this;
    }
}
