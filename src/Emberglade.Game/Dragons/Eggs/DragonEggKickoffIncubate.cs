/*
 * Runs a scripted scene as a state machine: Show picks the cast and sets Setup, then OnFrame asks
 * TryCompleteState once a frame whether the present state is finished and, if so, steps to the
 * next. The camera, the worker and the player's tap report through CameraLerpDone, WorkerReady and
 * DidTap, which only set flags that the states poll. SetStage borrows the canvas, the egg's
 * collider and the worker, and TearDown gives them back, so neither may be skipped. OnLateFrame
 * separately keeps the view of the egg clear between those two.
 */
namespace Emberglade.Game.Dragons.Eggs;

/// <summary>The cinematic that starts an egg's incubation: Veska and up to two dragons gather round it and celebrate.</summary>
public sealed class DragonEggKickoffIncubate : Component, SupergameCameraDataSource
{
    /// <summary>
    /// The order is the script: OnFrame moves on with _state++, and OnLateFrame compares states by
    /// rank, so a new state must stand where it happens and before Done.
    /// </summary>
    public enum State
    {
        Uninitialized, Setup, LerpingCameraIn, WaitingForTap, StartAnimations, WaitAnimations, TextAppear, TextAppearWait,
        LerpingCameraOut, TearDown, Done,
    }

    const string HostWorker = "Veska";
    const float _hideObjectsDistance = 10;
    const float TricksSeconds = 2;
    const float TextSeconds = 2.5f;

    [Authored] public Camera kickoffIncubateCamera = null!;
    [Authored] public SceneObject workerLocation1 = null!;
    [Authored] public SceneObject dragonLocation1 = null!;
    [Authored] public SceneObject dragonLocation2 = null!;
    [Authored] public Canvas canvasRoot = null!;
    [Authored] public Label dragonEggNameLabel = null!;
    [Authored] public Label incubationStartedLabel = null!;
    [Authored] public UIDragonMinigameTapPrompt tapPrompt = null!;

    DragonEgg _dragonEgg = null!;
    Worker _worker1 = null!;
    Dragon _dragon1 = null!;
    Dragon? _dragon2;
    CinematicWorkerTask _workerTask = null!;
    bool _cameraLerpDone, _didTap, _workerReady1;
    float _waitStartTime;
    State _state;

    public bool IsDone => _state == State.Done;
    public Camera DataSourceCamera => kickoffIncubateCamera;

    public void CameraDataSourceActivate() { }

    public void CameraDataSourceDeactivate() { }

    /// <summary>
    /// Needs at least one dragon; without any it throws before _state changes, so the scene does
    /// not start.
    /// </summary>
    public void Show(DragonEgg dragonEgg)
    {
        _dragonEgg = dragonEgg;
        _worker1 = Worker.GetWorkerByIdentifier(HostWorker);
        // The farthest dragons are cast, not the nearest: with dragons 3, 12 and 7 away, _dragon1
        // is the one at 12 and _dragon2 the one at 7. With a single dragon, _dragon2 is null.
        var farthestFirst = Dragon.dragonsByGuid.Values
            .OrderByDescending(dragon => Vector3.Distance(dragonEgg.Host.Position, dragon.GetDragonViewPosition()))
            .ToList();
        _dragon1 = farthestFirst.FirstOrDefault()
            ?? throw new InvalidOperationException("Somehow we're calling this without owning any dragons");
        _dragon2 = farthestFirst.ElementAtOrDefault(1);
        _state = State.Setup;
    }

    public void DidTap() => _didTap = true;

    /// <summary>
    /// Latches with |=, so a later call for another worker cannot clear it.
    /// </summary>
    public void WorkerReady(Worker worker) => _workerReady1 |= worker == _worker1;

    public void CameraLerpDone() => _cameraLerpDone = true;

    protected override void OnFrame()
    {
        if (TryCompleteState()) _state++;
    }

    /// <summary>
    /// Clears the close-up's picture as its camera glides in and settles, each building as the camera nears it. As the
    /// camera draws back, brings the structures back as it leaves them, so that the village stands whole over the glide.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (_state is <= State.Setup or >= State.TearDown) return;
        if (_state == State.LerpingCameraOut)
        {
            if (Camera.FindMain() is { } camera) DragonMinigame.BringBackTheWay(camera, _dragonEgg.Host.Position);
            return;
        }
        Structure.HideStructuresInFrontOf(kickoffIncubateCamera, _dragonEgg.Host.Position, Cradle());
        // Counts as settled once the glide in has ended, even if the worker is still on the way
        // and the state has not moved on.
        DragonMinigame.ClearTheWay(_dragonEgg.Host.Position, settled: _cameraLerpDone || _state > State.LerpingCameraIn);
    }

    /// <summary>The egg and what it lies in, such as its nest, which the close-up is about.</summary>
    HashSet<Structure> Cradle()
    {
        var place = _dragonEgg.Host.Position;
        // Height is ignored. A structure of tileWidth 4 belongs when its position is less than 2
        // from the egg's on both X and Z; at exactly 2 it is left out. The egg is listed outright,
        // and the set drops the duplicate if the search finds it too.
        return
        [
            _dragonEgg,
            .. Structure.structuresByName.Values.SelectMany(named => named).Where(structure =>
                MathF.Abs(structure.Host.Position.X - place.X) < structure.tileWidth / 2f
                && MathF.Abs(structure.Host.Position.Z - place.Z) < structure.tileWidth / 2f),
        ];
    }

    bool TryCompleteState()
    {
        // A case whose guard fails falls through to default, which returns false, so the same
        // state is tried again next frame.
        switch (_state)
        {
            case State.Setup:
                SetStage();
                LerpCameraTo(this);
                return true;
            case State.LerpingCameraIn when _cameraLerpDone && _workerReady1:
                AskForTap();
                return true;
            case State.WaitingForTap when _didTap:
                tapPrompt.Hide();
                return true;
            case State.StartAnimations:
                Celebrate();
                return true;
            case State.WaitAnimations:
                return Time.Now - _waitStartTime >= TricksSeconds;
            case State.TextAppear:
                incubationStartedLabel.Host.SetActive(true);
                _waitStartTime = Time.Now;
                return true;
            case State.TextAppearWait when Time.Now - _waitStartTime >= TextSeconds:
                LerpCameraTo(WorldPanCameraController.instance);
                DragonMinigame.BringBackHiddenObjects();
                return true;
            case State.LerpingCameraOut:
                return _cameraLerpDone;
            case State.TearDown:
                TearDown();
                return true;
            default:
                // Uninitialized and Done also land here and stay put; only a value past Done
                // throws.
                return _state <= State.Done ? false : throw new InvalidOperationException($"Unknown state ({_state})");
        }
    }

    void SetStage()
    {
        SetRunning(true);
        dragonEggNameLabel.Host.SetActive(false);
        incubationStartedLabel.Host.SetActive(false);

        _workerTask = new CinematicWorkerTask(WorkerReady) { requiresSpecificWorker = _worker1 };
        WorkerManager.instance.QueueTask(_workerTask);
        _worker1.Host.StandOn(workerLocation1);
        _dragon1.viewRoot.StandOn(dragonLocation1);
        _dragon2?.viewRoot.StandOn(dragonLocation2);
        // The last list always has two entries, so a lone dragon is passed twice rather than with
        // a null.
        DragonMinigame.HideObjectsInCircularDistanceFromPosition(_dragonEgg.Host.Position, _hideObjectsDistance,
            Cradle(), [_worker1.characterBrain], [_dragon1, _dragon2 ?? _dragon1]);
    }

    void AskForTap()
    {
        dragonEggNameLabel.Text = _dragonEgg.structureName.ToUpperInvariant();
        dragonEggNameLabel.Host.SetActive(true);
        tapPrompt.ShowWithWorldObjectTransform(_dragonEgg.tapIndicatorAnchor);
        // Drops taps made before the prompt was up, which would otherwise end the wait at once.
        _didTap = false;
    }

    void Celebrate()
    {
        _dragon1.Animator.Play("Trick_Flip");
        _dragon2?.Animator.Play("Trick_Spin");
        // The argument is evaluated first, so the layer already has its weight when the clip
        // starts on it.
        _worker1.animator.Play("CelebrateDance", SetCelebrationWeight(1));
        _waitStartTime = Time.Now;
    }

    void TearDown()
    {
        DragonMinigame.ShowHiddenObjects();
        SetCelebrationWeight(0);
        _workerTask.CinematicDone(_worker1);
        SetRunning(false);
    }

    /// <summary>Swaps the village's canvas for ours, and lets the cast stand close to the egg.</summary>
    void SetRunning(bool isRunning)
    {
        SupergameCanvasSwitch.instance.supergameCanvasManager.Host.SetActive(!isRunning);
        canvasRoot.Host.SetActive(isRunning);
        _dragonEgg.Host.Find<BoxCollider>()?.Enabled = !isRunning;
        _dragonEgg.Host.Find<NavObstacle>()?.Enabled = !isRunning;
    }

    /// <returns>The celebration layer's index.</returns>
    int SetCelebrationWeight(float weight)
    {
        var layer = _worker1.animator.LayerIndex(Worker.CelebrationLayer);
        _worker1.animator.SetLayerWeight(layer, weight);
        _worker1.animator.SetLayerWeight(0, 1 - weight);
        return layer;
    }

    void LerpCameraTo(SupergameCameraDataSource source)
    {
        // Both glides share this flag. It is cleared before the lerp is requested, so the end of
        // the last glide cannot pass for the end of this one, and an immediate callback is not
        // lost.
        _cameraLerpDone = false;
        SupergameCameraManager.instance.LerpToTargetCameraDataSource(source, CameraLerpDone);
    }
}
