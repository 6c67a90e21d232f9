/*
 * Takes one worker through felling one tree, as a state machine that moves on by at most one state
 * per Execute call. The walk is made at Medium priority and the swing at High. Changing the
 * priority can hand the worker to another task on the spot, so the case guards check for that
 * before acting. Cancelling turns the tree back into terrain, while an interruption keeps it and
 * starts over from the walk.
 */
namespace Emberglade.Game.Village.Workers.Tasks;

/// <summary>Sends a worker to a tapped tree to fell it. Arriving without the energy cancels all chopping.</summary>
public sealed class ChopTreeWorkerTask(InteractableTree tree) : ShiftingPriorityWorkerTask(Priority.Medium)
{
    enum State { None, Walking, ReachedDestination, Chopping, Finished }

    const float chopTreeAnimationDuration = .6f;
    /// <summary>
    /// Used both as the radius searched around the tree and as the stopping distance from the point
    /// found, so the two allowances add up to 2 units.
    /// </summary>
    const float Reach = 1;
    const string ChopTrigger = "chop";

    public readonly InteractableTree treeInstance = tree;

    readonly Vector3 _treePosition = tree.Host.Position;
    State _currentState;
    Vector3 _walkDestination;
    float _chopTreeAnimationDurationRemaining;

    public override void Execute(Worker worker)
    {
        switch (_currentState)
        {
            case State.None when KeepsWorkerAt(Priority.Medium, worker): SetOff(worker); break;
            case State.Walking: Walk(worker); break;
            case State.ReachedDestination when KeepsWorkerAt(Priority.High, worker) && HasEnergyOrStopsAllChopping(): Swing(worker); break;
            case State.Chopping: WaitForTheBlow(); break;

            // Another worker may have spent the last energy during this swing.
            case State.Finished when HasEnergyOrStopsAllChopping(): FinishChopTree(worker); break;
        }
    }

    public override void Interrupt(Worker worker)
    {
        // Leaves isFinished false, so Worker.Interrupt queues the task again. Whoever claims it
        // next walks anew, and a swing cut short is lost.
        ResetWorkerState(worker);
        _currentState = State.None;
    }

    public override void Cancel(Worker worker) => CancelChopTree(worker);

    public override void CancelUnstartedTask() => CancelChopTree(null);

    static bool HasEnergyOrStopsAllChopping()
    {
        if (TreeManager.instance.CanAffordToRemoveTree) return true;
        UIOutOfEnergy.instance.TriggerPopup();
        // This reaches the calling task too, since it is still its worker's current one: Cancel
        // marks it finished, and the step has nothing left to do.
        WorkerManager.instance.CancelAllTasks<ChopTreeWorkerTask>();
        return false;
    }

    void SetOff(Worker worker)
    {
        if (!NavWorld.Current.TrySample(_treePosition, Reach, out _walkDestination))
        {
            Log.Error(
                $"Worker ({worker.Host.Name}) was queued up to chop a tree ({_treePosition}) but could not find a "
                + "point to walk to nearby.");
            CancelChopTree(worker);
            return;
        }
        worker.HeadFor(_walkDestination, Worker.RunSpeed, Reach);
        _currentState = State.Walking;
    }

    void Walk(Worker worker)
    {
        var agent = worker.navMeshAgent;
        // Until the path is computed, its absence is no reason to warp.
        if (agent.IsPathPending) return;
        if (!agent.HasWholePath())
        {
            Log.Warning($"No path leads from worker ({worker.Host.Name}) at ({worker.Host.Position}) to the tree at ({_treePosition}). " +
                $"Completing by warping to ({_walkDestination}).");
            agent.Warp(_walkDestination);
        }
        else if (!agent.HasArrived())
            return;
        _currentState = State.ReachedDestination;
    }

    void Swing(Worker worker)
    {
        worker.animator.SetLayerWeight(Worker.ToolLayer, 1);
        worker.animator.SetTrigger(ChopTrigger);
        // Counted down in seconds: with steps of .25 it goes .6, .35, .1, -.15, so the third wait
        // ends the blow and the step after it removes the tree.
        _chopTreeAnimationDurationRemaining = chopTreeAnimationDuration;
        _currentState = State.Chopping;
    }

    void WaitForTheBlow()
    {
        _chopTreeAnimationDurationRemaining -= Time.Delta;
        if (_chopTreeAnimationDurationRemaining <= 0) _currentState = State.Finished;
    }

    void FinishChopTree(Worker worker)
    {
        TreeManager.instance.RemoveTree(treeInstance);
        Finish(worker);
    }

    void CancelChopTree(Worker? worker)
    {
        TreeManager.instance.ConvertInteractableTreeBackIntoTerrainTree(treeInstance);
        // A waiting task has no worker to reset and stays unfinished; WorkerManager takes it out
        // of the queue itself.
        if (worker is not null) Finish(worker);
    }

    void Finish(Worker worker)
    {
        ResetWorkerState(worker);
        isFinished = true;
    }

    static void ResetWorkerState(Worker worker)
    {
        worker.animator.SetLayerWeight(Worker.ToolLayer, 0);
        // Worker.OnFrame logs a warning when a finished task leaves the agent running.
        worker.Halt();
    }
}
