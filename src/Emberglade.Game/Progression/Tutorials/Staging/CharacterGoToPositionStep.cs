/*
 * Begin queues one critical move task per character, and each task's arrival callback sets that
 * character's flag in didArrive. The per-frame poll inherited from PolledStep ends the step once
 * no flag is false and IsReadyToEnd holds. While it runs, the step may hold a tap-catching canvas
 * and a permission to work into locked land, and Release gives both back, whether the step ends or
 * is destroyed.
 */
namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Walks characters to places. The four arrays hold one entry for each character.</summary>
public sealed class CharacterGoToPositionStep : PolledStep
{
    [Authored] public string[] characterIds = [];
    [Authored] public Vector3[] destinationWorldSpacePoints = [];
    [Authored] public MoveToLocationWorkerTask.MovementSpeedType[] movementSpeeds = [];
    [Authored] public Vector3[] rotationHeadingUponArrival = [];
    [Authored] public bool isCharacterRunningOverLockedLand, wanderUponArrival, allowTaps;

    bool[] didArrive = [];
    SceneObject? _topLevelTapCatchCanvasInstance;

    /// <summary>
    /// An empty array also counts as done, but polling waits for isActive, which Begin sets only
    /// after sizing the array. With two characters, [true, false] keeps the step going.
    /// </summary>
    protected override bool IsDone => !didArrive.Contains(false);

    public override void Begin()
    {
        Validate();
        didArrive = new bool[characterIds.Length];
        foreach (var (index, identifier) in characterIds.Index())
        {
            var worker = FindWorker(identifier);
            // One canvas serves all the characters, since ??= clones it only on the first pass.
            if (!allowTaps)
                _topLevelTapCatchCanvasInstance ??= CatchTaps();
            Send(worker, index);
        }
        if (isCharacterRunningOverLockedLand)
            LandManager.instance.SetShouldAllowWorkingIntoLockedLand(true);
        isActive = true;
        base.Begin();
    }

    public override void End()
    {
        // Must come before base.End, which clears isActive; Release needs that flag still set to
        // withdraw the land permission.
        Release();
        base.End();
    }

    /// <summary>
    /// After a normal End this changes nothing, because isActive is false and the canvas field is
    /// null.
    /// </summary>
    protected override void OnDestroy() => Release();

    static SceneObject CatchTaps() => VillageCamera?.topLevelTapCatchCanvasPrefab?.Clone().Host
        ?? throw new BrokenParametersException("WorldPanCameraController doesn't define the topLevelTapCatchCanvasPrefab");

    void Validate()
    {
        if (_topLevelTapCatchCanvasInstance is not null)
            throw new InvalidOperationException($"CharacterGoToPositionStep ({Host.Name}) has non-null _topLevelTapCatchCanvasInstance");
        var count = characterIds.Length;
        if (count == 0)
            throw new BrokenParametersException($"All three arrays of {Host.Name} must be entered");
        if (destinationWorldSpacePoints.Length != count || movementSpeeds.Length != count || rotationHeadingUponArrival.Length != count)
            throw new BrokenParametersException($"Length of three configuration arrays for {Host.Name} must have same length but are not");
    }

    Worker FindWorker(string identifier)
    {
        if (string.IsNullOrEmpty(identifier))
            throw new BrokenParametersException($"Cant not have empty characterId for {Host.Name}.");
        var character = CharacterBrain.charactersByName.GetOrDefault(identifier)
            ?? throw new BrokenParametersException($"Unknown characterId ({identifier}) for {Host.Name}");
        return character.Host.Find<Worker>()
            ?? throw new BrokenParametersException($"Worker script not attached to character {identifier}");
    }

    void Send(Worker worker, int index)
    {
        // A locked worker gets no follow-up task, so wanderUponArrival affects unlocked ones only.
        WorkerTask? afterwards = !worker.IsUnlocked() ? null
            : wanderUponArrival ? new RandomMoveIdleWorkerTask(worker, WorkerTask.Priority.Unimportant)
            : new DoNothingIdleWorkerTask(worker, WorkerTask.Priority.Unimportant);
        WorkerManager.instance.QueueTask(new MoveToLocationWorkerTask(
            destinationWorldSpacePoints[index], movementSpeeds[index], rotationHeadingUponArrival[index],
            () => didArrive[index] = true, WorkerTask.Priority.Critical, afterwards)
        {
            requiresSpecificWorker = worker,
            canLockedWorkersClaim = true,
        });
    }

    void Release()
    {
        // The isActive test keeps a step that never began, or has already ended, from switching
        // off a permission it does not hold.
        if (isActive && isCharacterRunningOverLockedLand)
            LandManager.instance.SetShouldAllowWorkingIntoLockedLand(false);
        _topLevelTapCatchCanvasInstance?.Destroy();
        _topLevelTapCatchCanvasInstance = null;
    }
}
