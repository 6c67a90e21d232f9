namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>Reserves a worker for a cinematic, which hears of it at every step until it lets the worker go.</summary>
public sealed class CinematicWorkerTask(Action<Worker> notifyWorkerReadyForCinematic) : WorkerTask
{
    public override Priority CurrentPriority => Priority.Critical;

    public override void Execute(Worker worker) => notifyWorkerReadyForCinematic(worker);

    public override void Interrupt(Worker worker) => throw new InvalidOperationException("CinematicWorkerTask should never be interrupted");

    public override void Cancel(Worker worker) => throw new InvalidOperationException("CinematicWorkerTask should never be cancelled");

    public void CinematicDone(Worker worker)
    {
        worker.Halt();
        isFinished = true;
    }
}
