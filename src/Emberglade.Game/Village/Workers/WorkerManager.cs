namespace Emberglade.Game.Village.Workers;

/// <summary>The queue of waiting tasks, which hands them to workers by priority and takes workers off less important ones.</summary>
public sealed class WorkerManager : Component
{
    readonly List<WorkerTask> workerTaskQueue = [];

    public static WorkerManager instance => PerWorld.Get<WorkerManager>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();

    protected override void OnFrame()
    {
        for (var index = 0; index < workerTaskQueue.Count; index++)
            CheckToCancelTask(workerTaskQueue[index], null);
        foreach (var worker in Worker.workerByName.Values)
        {
            if (worker.currentTask is { } task) CheckToCancelTask(task, worker);
        }
    }

    public void QueueTask(WorkerTask task)
    {
        task.taskQueueTime = TimeKeeper.instance.Now;
        workerTaskQueue.Add(task);
        ProcessTaskPriorityChange(task);
    }

    public void QueueBuildStructureTask(Structure structure) => QueueTask(new BuildStructureWorkerTask(structure));

    public void QueueChopTreeTask(InteractableTree treeInstance) => QueueTask(new ChopTreeWorkerTask(treeInstance));

    /// <summary>Drops the waiting tasks, whose trees and structures do not outlive a reload.</summary>
    public void Clear() => workerTaskQueue.Clear();

    /// <summary>
    /// Lets free workers claim, then makes at most one interruption on account of a task that was queued or changed its priority.
    /// </summary>
    public void ProcessTaskPriorityChange(WorkerTask task)
    {
        foreach (var worker in Worker.workerByName.Values)
            worker.ClaimTaskIfPossible();
        if (workerTaskQueue.Count > 0) InterruptOnAccountOf(task);
    }

    public IEnumerable<WorkerTask> EligibleTasksForWorker(Worker workerAsking) =>
        workerTaskQueue.Where(task => task.CanClaim(workerAsking));

    public bool HasEligibleTaskForWorker(Worker worker) => workerTaskQueue.Count > 0 && EligibleTasksForWorker(worker).Any();

    /// <summary>Takes the most important task out of the queue, the earliest among equals.</summary>
    public WorkerTask? ClaimFirstEligibleTask(Worker workerAsking)
    {
        var task = EligibleTasksForWorker(workerAsking).MaxBy(each => each.CurrentPriority);
        if (task is not null) workerTaskQueue.Remove(task);
        return task;
    }

    /// <summary>The running tasks of a kind, then the waiting ones.</summary>
    public List<T> GetExistingTasks<T>() where T : WorkerTask =>
        [.. Worker.workerByName.Values.Select(worker => worker.currentTask).Concat(workerTaskQueue).OfType<T>()];

    public void CancelAllTasks<T>() where T : WorkerTask
    {
        foreach (var worker in Worker.workerByName.Values)
        {
            if (worker.currentTask is T { isFinished: false } task) task.Cancel(worker);
        }
        foreach (var task in workerTaskQueue.OfType<T>().ToList())
        {
            task.CancelUnstartedTask();
            workerTaskQueue.Remove(task);
        }
    }

    /// <param name="worker">None for a task that still waits.</param>
    public void CheckToCancelTask(WorkerTask task, Worker? worker)
    {
        var timeout = task.TaskTimeoutTimeInSeconds();
        if (timeout < 0 || task.isFinished || task.CurrentPriority > WorkerTask.Priority.Medium) return;
        if (task.taskQueueTime is not { } queued)
        {
            Log.Error($"Checking to cancel task {task} but it does not have a taskQueueTime");
            return;
        }
        if ((TimeKeeper.instance.Now - queued).TotalSeconds < timeout) return;
        if (worker is not null)
            task.Cancel(worker);
        else
        {
            task.CancelUnstartedTask();
            workerTaskQueue.Remove(task);
        }
    }

    void InterruptOnAccountOf(WorkerTask task)
    {
        var workers = Worker.workerByName.Values;
        if (workers.FirstOrDefault(worker => worker.currentTask == task) is { } runner)
        {
            if (EligibleTasksForWorker(runner).FirstOrDefault(each => each.CurrentPriority > task.CurrentPriority) is { } rival)
                Reassign(runner, rival);
        }
        else if (workers.FirstOrDefault(worker => worker.currentTask?.CurrentPriority < task.CurrentPriority
            && task.CanClaim(worker)) is { } spare)
            Reassign(spare, task);
    }

    void Reassign(Worker worker, WorkerTask task)
    {
        workerTaskQueue.Remove(task);
        worker.Interrupt(task);
    }
}
