/*
 * Connects a village character to the task queue and to its nav agent and animator. Each frame it
 * claims a task if it has none, falls back on an idle one, runs a single step and lets go of the
 * task once finished. WorkerManager reaches workers through the registry by name, filled at start,
 * and may replace the current task in the middle of a step. Tasks steer the worker through the
 * movement and pose helpers at the end.
 */
namespace Emberglade.Game.Village.Workers;

/// <summary>A village character that runs one task at a time, and idles when there is none.</summary>
public sealed class Worker : Component
{
    /// <summary>Units per second.</summary>
    public const float RunSpeed = 10, WalkSpeed = .5f;

    /// <summary>Layers of the animator: cheering, dancing and crouching; hammering and throwing; chopping; stroking a dragon.</summary>
    public const string CelebrationLayer = "Celebration Layer", BuildingLayer = "Building Layer", ToolLayer = "Utility Layer",
        PettingLayer = "Petting Layer";

    static readonly PerWorld<OrderedDictionary<string, Worker>> Registry = new(() => []);

    [Authored] public Camera firstPersonCamera = null!, closeCamera = null!, midCamera = null!, farCamera = null!;
    [Authored] public SceneObject rightHandTransform = null!, floaterUIAnchor = null!;

    /// <summary>
    /// Null only between tasks. Claiming, interrupting and idling set it, and OnFrame clears it
    /// once the task is finished.
    /// </summary>
    public WorkerTask? currentTask;
    public NavAgent navMeshAgent = null!;
    public Animator animator = null!;
    public CharacterBrain characterBrain = null!;

    /// <summary>In the order in which the workers started, which decides who is asked first.</summary>
    public static OrderedDictionary<string, Worker> workerByName => Registry.Value;

    public static Worker GetWorkerByIdentifier(string identifier)
    {
        if (!CharacterBrain.charactersByName.TryGetValue(identifier, out var character))
            throw new BrokenParametersException($"Can't find worker with given name ({identifier})");
        return character.workerScript ?? throw new BrokenParametersException($"Character ({identifier}) has no Worker script attached");
    }

    protected override void OnCreate()
    {
        characterBrain = Host.Get<CharacterBrain>();
        navMeshAgent = Host.Find<NavAgent>()!;
        animator = Host.FindBelow<Animator>(includeInactive: true)!;
    }

    protected override void OnStart()
    {
        var identifier = GetCharacterIdentifier();
        if (workerByName.ContainsKey(identifier)) Log.Error($"Duplicate worker name {identifier}");
        // On a duplicate name the newcomer takes over the entry and its place in the order, and
        // WorkerManager no longer reaches the earlier worker.
        workerByName[identifier] = this;
    }

    protected override void OnFrame()
    {
        ClaimTaskIfPossible();
        var task = currentTask ?? CreateIdleTask();
        // A task cancelled since the last frame arrives here already finished; it gets no further
        // step and is dropped below.
        if (!task.isFinished) task.Execute(this);

        // The step may have handed this worker to another task.
        if (currentTask is not { isFinished: true } finished) return;
        if (navMeshAgent is { Enabled: true, IsStopped: false })
        {
            Log.Warning($"Worker ({GetCharacterIdentifier()}) just finished task ({finished}) but is currently moving.  " +
                $"Need to fix script ({finished.GetType().Name}) to properly reset state of worker when done");
        }
        currentTask = null;
    }

    public string GetCharacterIdentifier() => characterBrain.characterIdentifier;

    public bool IsUnlocked() => characterBrain.isUnlocked;

    /// <summary>
    /// Idle tasks count too, so an idling worker gets real work by being interrupted, not by
    /// claiming.
    /// </summary>
    public bool IsBusy() => currentTask is not null;

    public bool CanClaimTask() => !IsBusy() && WorkerManager.instance.HasEligibleTaskForWorker(this);

    public void ClaimTaskIfPossible()
    {
        if (CanClaimTask()) currentTask = WorkerManager.instance.ClaimFirstEligibleTask(this);
    }

    /// <summary>
    /// The new task must rank strictly higher: a task at High (7) yields to Critical (10) but not
    /// to another High. The caller takes the new task out of the queue beforehand.
    /// </summary>
    public void Interrupt(WorkerTask higherPriorityTask)
    {
        var interrupted = currentTask ?? throw new InvalidOperationException("Trying to interrupt worker who is not executing a task.");
        if (interrupted.CurrentPriority >= higherPriorityTask.CurrentPriority)
            throw new InvalidOperationException("Interrupting without a higher priority task.");
        interrupted.Interrupt(this);
        // Replaced before the old task is queued, because QueueTask looks at every worker's
        // current task and would otherwise find this one still running it.
        currentTask = higherPriorityTask;
        if (!interrupted.isFinished) WorkerManager.instance.QueueTask(interrupted);
    }

    public WorkerTask CreateIdleTask()
    {
        // This idle task goes straight to the worker without passing through the queue. It has no
        // step of its own, so it lasts until it is interrupted or cancelled.
        if (!IsUnlocked() || characterBrain.shouldDisableRandomMoveForTutorial)
            return currentTask = new DoNothingIdleWorkerTask(this, WorkerTask.Priority.Unimportant) { canLockedWorkersClaim = true };

        var wandering = new RandomMoveIdleWorkerTask(this, WorkerTask.Priority.Unimportant);
        WorkerManager.instance.QueueTask(wandering);
        // Queuing lets this worker claim at once, possibly something more important than the
        // stroll. Whatever it claimed is kept, and the stroll is assigned only if it claimed
        // nothing.
        return currentTask ??= wandering;
    }

    public void HeadFor(Vector3 destination, float speed, float stoppingDistance)
    {
        SetOff(speed, stoppingDistance);
        navMeshAgent.SetDestination(destination);
    }

    /// <summary>Lets the agent follow whatever path it is given.</summary>
    public void SetOff(float speed, float stoppingDistance)
    {
        // Halt leaves the agent stopped, so each departure has to release it.
        navMeshAgent.IsStopped = false;
        navMeshAgent.Speed = speed;
        navMeshAgent.StoppingDistance = stoppingDistance;
    }

    /// <summary>
    /// The destination is kept, unlike in StandStill.
    /// </summary>
    public void Halt() => navMeshAgent.IsStopped = true;

    /// <summary>Halts and also forgets where the worker was going.</summary>
    public void StandStill()
    {
        Halt();
        navMeshAgent.SetDestination(Host.Position);
    }

    /// <summary>Fades out the hammering and the celebrating.</summary>
    public void DropPoses()
    {
        // The tool layer is left alone; ChopTreeWorkerTask lowers that one itself.
        animator.SetLayerWeight(CelebrationLayer, 0);
        animator.SetLayerWeight(BuildingLayer, 0);
    }
}
