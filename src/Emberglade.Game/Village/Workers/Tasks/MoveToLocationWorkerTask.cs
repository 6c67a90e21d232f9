/*
 * Moves a worker in two stages: the nav agent walks it to the walkable ground nearest the
 * destination, then the agent is switched off and the body slides the rest. Execute binds the task
 * to its worker on the first step, advances, and settles the arrival once the distance is within
 * tolerance. Interrupting undoes the binding, so that the same or another worker can begin again.
 * However the task ends, the agent is switched back on for whatever the worker does next.
 */
namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>
/// Brings a worker to an exact point: on foot as far as the walkable ground goes, and in a straight slide from there. A point on a
/// building's footprint, which may have been built over since the point was chosen, gives way to the walkable ground nearest it.
/// </summary>
/// <param name="rotationUponArrival">Euler angles in degrees.</param>
/// <param name="nextTask">Queued for the same worker on arrival.</param>
public sealed class MoveToLocationWorkerTask(
    Vector3 destinationWorldSpacePoint,
    MoveToLocationWorkerTask.MovementSpeedType movementSpeedType,
    Vector3? rotationUponArrival,
    Action? callbackActionUponArrival,
    WorkerTask.Priority priority,
    WorkerTask? nextTask) : WorkerTask
{
    public enum MovementSpeedType { Walk, Run }

    const float maxRunMovementSpeed = Worker.RunSpeed, maxWalkMovementSpeed = Worker.WalkSpeed;
    const float stoppingDistance = .005f;
    const float SearchRadius = 10;

    readonly float maxMovementSpeed = movementSpeedType == MovementSpeedType.Walk ? maxWalkMovementSpeed : maxRunMovementSpeed;
    Worker? boundWorker;
    bool isMoving, useNavMeshAgent;
    Vector3 destination;

    public override Priority CurrentPriority => priority;

    public override void Execute(Worker worker)
    {
        Bind(worker);
        if (!HaveArrived(worker)) Advance(worker);
        // Checked again after moving, so a slide that covers the last stretch arrives in the same
        // step.
        if (HaveArrived(worker)) Arrive(worker);
    }

    public override void Interrupt(Worker worker)
    {
        // Without this, Bind would throw when another worker claims the task, or skip the fresh
        // start when the same one does.
        boundWorker = null;
        Release(worker);
    }

    public override void Cancel(Worker worker)
    {
        // A cancelled move neither runs the callback nor queues the next task.
        boundWorker = null;
        Finish(worker);
    }

    void Bind(Worker worker)
    {
        if (boundWorker == worker) return;
        if (boundWorker is not null) throw new InvalidOperationException("Broken state. Being passed in a new worker on started task");
        if (worker.navMeshAgent is null) throw new BrokenParametersException($"Must have navmesh agent component on {worker.Host.Name}");
        boundWorker = worker;
        isMoving = false;
        useNavMeshAgent = true;
        var ground = NavWorld.Current;
        // Decided anew at each binding, as the ground may have changed since. If no walkable
        // ground lies within SearchRadius, the original point stands.
        destination = ground.IsBuiltOver(destinationWorldSpacePoint)
            && ground.TrySample(destinationWorldSpacePoint, SearchRadius, out var beside) ? beside : destinationWorldSpacePoint;
    }

    bool HaveArrived(Worker worker) => Vector3.Distance(worker.Host.Position, destination) <= stoppingDistance;

    void Advance(Worker worker)
    {
        var agent = worker.navMeshAgent;
        // The path is requested once per binding; isMoving keeps later steps from asking again.
        if (!isMoving && !BeginNavMeshMove(worker)) StopTryingToUseNavMesh(agent);
        isMoving = true;

        if (useNavMeshAgent)
        {
            if (agent.IsPathPending || (agent.HasWholePath() && !agent.IsStopped && agent.RemainingDistance > 0)) return;
            // The agent has no whole path, has stopped or has no distance left, so the slide takes
            // over from wherever the worker stands.
            StopTryingToUseNavMesh(agent);
        }
        BruteForceMove(worker.Host);
    }

    bool BeginNavMeshMove(Worker worker)
    {
        if (!NavWorld.Current.TrySample(destination, SearchRadius, out var nearest)) return false;
        worker.HeadFor(nearest, maxMovementSpeed, stoppingDistance);
        return true;
    }

    void StopTryingToUseNavMesh(NavAgent agent) => agent.Enabled = useNavMeshAgent = false;

    /// <summary>
    /// At running speed and a step of .02 seconds this covers .2 units, so a gap of .5 closes in
    /// three steps: .3, .1, 0.
    /// </summary>
    void BruteForceMove(SceneObject body) =>
        body.Position = Vectors.MoveTowards(body.Position, destination, maxMovementSpeed * Time.Delta);

    void Arrive(Worker worker)
    {
        worker.Host.Position = destination;
        if (rotationUponArrival is { } angles) worker.Host.EulerAngles = angles;
        callbackActionUponArrival?.Invoke();
        // Must come before queuing the next task. If that one has a higher priority it interrupts
        // this move at once, and an unfinished move would be queued again.
        Finish(worker);
        if (nextTask is null) return;
        // Set before queuing, because QueueTask lets free workers claim straight away.
        nextTask.requiresSpecificWorker = worker;
        WorkerManager.instance.QueueTask(nextTask);
    }

    void Finish(Worker worker)
    {
        Release(worker);
        isFinished = true;
    }

    static void Release(Worker worker)
    {
        // The slide switched the agent off, and Worker.HeadFor does not switch it on.
        worker.navMeshAgent.Enabled = true;
        worker.Halt();
    }
}
