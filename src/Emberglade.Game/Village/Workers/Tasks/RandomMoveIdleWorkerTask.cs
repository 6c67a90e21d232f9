/*
 * Sends an idle worker on one or more random legs at walking speed. A step without a destination
 * picks one; later steps wait for the path and the arrival, then chance decides between another
 * leg and the end. Interrupting and cancelling also end in FinishTask, through the base class, so
 * the poses are dropped there as well.
 */
namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>Lets a worker stroll over land that is free of fog.</summary>
public sealed class RandomMoveIdleWorkerTask(Worker? requiredWorker, WorkerTask.Priority priority)
    : IdleWorkerTask(requiredWorker, priority)
{
    const float wanderRange = 10;
    const float movementSpeed = Worker.WalkSpeed;
    const float chanceToKeepWandering = .6f;
    const float StoppingDistance = .05f;

    bool _needToPickRandomDestination = true;

    public override void Execute(Worker worker)
    {
        // A pick in fog or off the land is simply tried again next step, whereas one without
        // walkable ground nearby has already finished the task.
        if (_needToPickRandomDestination && !TryPickDestination(worker)) return;
        var agent = worker.navMeshAgent;
        if (agent.IsPathPending) return;

        if (!agent.HasWholePath())
            FinishTask(worker);
        else if (agent.HasArrived())
        {
            // A draw of .45 leads to another leg, one of .75 ends the stroll.
            _needToPickRandomDestination = Chance.Value < chanceToKeepWandering;
            if (!_needToPickRandomDestination) FinishTask(worker);
        }
    }

    public override void FinishTask(Worker worker)
    {
        base.FinishTask(worker);
        worker.DropPoses();
    }

    bool TryPickDestination(Worker worker)
    {
        // Only the offset is flattened, so the candidate keeps the worker's own height.
        var candidate = worker.Host.Position + (Chance.InUnitSphere() * wanderRange).WithY(0);
        if (LandManager.instance.GetLandAtWorldCoordinate(candidate.X, candidate.Z) is not { IsPastFog: true }) return false;
        if (!NavWorld.Current.TrySample(candidate, wanderRange, out var destination))
        {
            Log.Warning(
                $"{nameof(RandomMoveIdleWorkerTask)} can't find a valid wander point for {worker.Host.Name} "
                + $"located at {worker.Host.Position}");
            FinishTask(worker);
            return false;
        }
        worker.HeadFor(destination, movementSpeed, StoppingDistance);
        _needToPickRandomDestination = false;
        return true;
    }
}
