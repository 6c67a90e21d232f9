/*
 * Runs one construction job as a state machine that Execute advances by at most one state a call.
 * The worker first searches for a path over several calls, then walks, takes a builder slot if
 * construction has yet to start, hammers, waits for the build to be finished and celebrates.
 * Interrupt, Cancel and FinishTask all go through ResetState, which returns the task to its first
 * state and frees the worker; isFinished tells whether the job is over. The structure's
 * destruction is noted by an event and acted on at the next Execute.
 */
namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>Walks a worker to a structure, starts its construction, hammers until the player confirms it, and celebrates.</summary>
public sealed class BuildStructureWorkerTask : ShiftingPriorityWorkerTask
{
    /// <summary>
    /// The order matters: Execute compares with Walking to choose the priority, and Interrupt
    /// compares with Standby to decide whether the job is done.
    /// </summary>
    public enum BuildingWorkerState { None, Walking, Building, Standby, Celebrate, Finished }

    /// <summary>
    /// World units from a point of the footprint's edge within which the builder's standing place must lie: a hair beyond where the
    /// walking ground may stop short of the walls.
    /// </summary>
    public static float SearchDistance => NavWorld.Current.Clearance + .1f;

    const float CelebrationSeconds = 2;
    const float StoppingDistance = .005f;
    const float maxMovementSpeed = Worker.RunSpeed;
    const string HammeringFlag = "building", CelebrationTrigger = "raiseRoof";

    public readonly Structure structure;

    float celebrationDuration = CelebrationSeconds;
    bool _buildingExists = true;
    NavMeshAgentStructurePathFinder? _pathFinder;

    public BuildStructureWorkerTask(Structure structure) : base(Priority.High)
    {
        this.structure = structure;
        if (structure is null)
        {
            Log.Error("Creating a BuildStructureWorkerTask with a null structure");
            return;
        }
        if (structure.isBuildFinished) Log.Error("Creating a BuildStructureWorkerTask with a structure that is already finished");
        // ResetState removes this handler again; until then the structure's event keeps a
        // reference to the task.
        structure.OnStructureDestroyed += OnStructureDestroyedHandler;
    }

    public BuildingWorkerState currentState { get; private set; }

    public override void Execute(Worker worker)
    {
        // Checked before anything else, since every later step reads the structure. This also ends
        // a task that was created with a null structure.
        if (!_buildingExists || !structure.IsAlive())
        {
            Cancel(worker);
            return;
        }
        RequireParts(worker);

        // Once at the site the worker only waits for a timer, and can be spared for chopping.
        if (!KeepsWorkerAt(currentState <= BuildingWorkerState.Walking ? Priority.High : Priority.Low, worker)) return;
        switch (currentState)
        {
            case BuildingWorkerState.None: FindTheWay(worker); break;
            case BuildingWorkerState.Walking when HasArrived(worker): Arrive(); break;
            case BuildingWorkerState.Building: Hammer(worker); break;
            case BuildingWorkerState.Standby when structure.isBuildFinished: currentState = BuildingWorkerState.Celebrate; break;
            case BuildingWorkerState.Celebrate: Celebrate(worker); break;
            case BuildingWorkerState.Finished: FinishTask(worker); break;
        }
    }

    public override void Interrupt(Worker worker)
    {
        // From Celebrate on the construction is over, so an interrupted celebration is not
        // resumed. In an earlier state isFinished stays as it was, and the next Execute starts
        // again with the path search.
        isFinished |= currentState > BuildingWorkerState.Standby;
        ResetState(worker);
    }

    public override void Cancel(Worker worker) => FinishTask(worker);

    public void FinishTask(Worker worker)
    {
        isFinished = true;
        ResetState(worker);
    }

    void ResetState(Worker worker)
    {
        currentState = BuildingWorkerState.None;
        celebrationDuration = CelebrationSeconds;
        _pathFinder = null;
        worker.DropPoses();
        worker.Halt();
        if (structure is not null) structure.OnStructureDestroyed -= OnStructureDestroyedHandler;
    }

    void OnStructureDestroyedHandler(Structure destroyed) => _buildingExists = false;

    static void RequireParts(Worker worker)
    {
        var complaint = worker switch
        {
            null => "Worker is null",
            { navMeshAgent: null } => "worker.navmeshagent is null",
            { navMeshAgent.Enabled: false } => "worker.navMeshAgent.enabled is false",
            { animator: null } => "worker.animator is null",
            _ => null,
        };
        if (complaint is not null) throw new InvalidOperationException(complaint);
    }

    void FindTheWay(Worker worker)
    {
        var agent = worker.navMeshAgent;
        // The finder measures from where its agent stood when it was made, so another worker needs
        // a new one.
        if (_pathFinder?.Matches(agent, structure) != true) _pathFinder = new(agent, structure, SearchDistance);
        // One sample point is tried per call: with nine points, calls one to nine search and the
        // tenth sets the worker off.
        if (_pathFinder.HasMoreToProcess())
        {
            _pathFinder.CalculateNextPath();
            return;
        }

        worker.SetOff(maxMovementSpeed, StoppingDistance);
        if (_pathFinder.GetShortestPathCalculatedSoFar() is { } path)
            agent.SetPath(path);
        else
        {
            Log.Warning($"BuildStructureWorkTask will warp worker because couldn't find a path {Route(worker)}.");
            // Aiming at the structure itself still gives the agent a path whose outcome HasArrived
            // can judge, and that is where the warp happens.
            agent.SetDestination(structure.Host.Position);
        }
        currentState = BuildingWorkerState.Walking;
    }

    bool HasArrived(Worker worker)
    {
        var agent = worker.navMeshAgent;
        // Until the path is worked out, its status and remaining distance cannot decide anything.
        if (agent.IsPathPending) return false;
        if (agent.HasWholePath()) return agent.HasArrived();

        if (_pathFinder?.GetValidEndingPosition() is { } spot)
        {
            Log.Warning($"BuildStructureWorkTask couldn't find a path {Route(worker)}. Just completing by warping there.");
            agent.Warp(spot);
            // The new destination replaces the incomplete path, so a later call can find the
            // worker arrived by the usual test.
            agent.SetDestination(spot);
            return false;
        }
        Log.Warning($"BuildStructureWorkerTask couldn't even find a valid standing location for worker ({worker.Host.Name}) to warp to " +
            $"near the structure ({structure.structureName} at position ({structure.Host.Position}). Just completing without going there.");
        // Counts as arrival, so construction begins even though the worker stands elsewhere.
        return true;
    }

    string Route(Worker worker) => $"from worker ({worker.Host.Name}) at position ({worker.Host.Position}) " +
        $"to structure ({structure.structureName}) at position ({structure.Host.Position})";

    void Arrive()
    {
        // A structure that is no longer waiting for a worker, as when a task resumes partway,
        // takes no second slot and goes straight to hammering.
        if (structure.constructionState == Structure.ConstructionState.PendingWorker)
        {
            if (Account.instance.GetAvailableBuildingSlot() is not { } slot)
            {
                Log.Error(
                    "Queued up a worker to construct a building where there's no available BuilderSlot "
                    + "available.  This really shouldn't happen");
                // The state stays Walking, so the next Execute tries to arrive again.
                return;
            }
            slot.structureGuid = structure.guid;

            // The builder menu heads a busy slot with this, and "Idle" would say the opposite.
            var work = structure.level > 0 && !structure.isUnclaimed ? "Upgrading" : "Building";
            slot.action = $"{work} the {structure.structureName}";
            structure.OnStartConstructionTimer();
        }
        currentState = BuildingWorkerState.Building;
    }

    void Hammer(Worker worker)
    {
        // Every construction state before PendingUserConfirm counts as work. On reaching it, the
        // same call clears the hammering pose and moves to Standby.
        var isAtWork = structure.constructionState < Structure.ConstructionState.PendingUserConfirm;
        worker.Host.LookAt(structure.Host.Position);
        worker.animator.SetLayerWeight(Worker.BuildingLayer, isAtWork ? 1 : 0);
        worker.animator.SetBool(HammeringFlag, isAtWork);
        if (!isAtWork) currentState = BuildingWorkerState.Standby;
    }

    void Celebrate(Worker worker)
    {
        worker.animator.SetLayerWeight(Worker.CelebrationLayer, 1);
        worker.animator.SetTrigger(CelebrationTrigger);
        celebrationDuration -= Time.Delta;
        // Time runs only while Execute is called: at half a second a call, 2 falls to 1.5, 1, .5
        // and 0, and the fourth call ends it.
        if (celebrationDuration > 0) return;
        // The trigger is set on every call, so one left unused could replay the cheer later.
        worker.animator.ResetTrigger(CelebrationTrigger);
        worker.animator.SetLayerWeight(Worker.CelebrationLayer, 0);
        currentState = BuildingWorkerState.Finished;
    }
}
