namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Stops a worker, brings the camera to it, and opens a speech bubble that the player dismisses.</summary>
public sealed class SaySpeechBubbleWorkerTask(string speechText, Action? callbackWhenDone) : WorkerTask
{
    readonly Camera? _overrideCamera;
    bool _waitingForPlayerToDismissSpeechBubble;

    public SaySpeechBubbleWorkerTask(string speechText, Action? callbackWhenDone, Worker speaker, Camera? overrideCamera)
        : this(speechText, callbackWhenDone)
    {
        requiresSpecificWorker = speaker;
        canLockedWorkersClaim = true;
        _overrideCamera = overrideCamera;
    }

    public override Priority CurrentPriority => Priority.Critical;

    static bool IsStageTaken
    {
        get
        {
            // A second pan would be refused.
            if (WorldPanCameraController.instance.IsBusy) return true;
            // So would a bubble beside move mode, which an open menu can lead to.
            if (StructureManager.instance.isMovingStructure || UIPanelStackManager.instance.HaveAnyPanelsOpen()) return true;
            if (UIHatcheryMenu.instance.root.IsActiveSelf) return true;
            // The meter fills and celebrates a level-up by itself, so waiting for it always ends.
            if (UIDragonHappinessMeter.instance.IsBusy) return true;
            // A minigame that has no worker yet may be waiting for the speaker, so the speaker cannot wait for it, nor for a
            // level-up prompt, which cannot be answered during a minigame.
            if (DragonMinigameManager.instance.activeDragonMinigame is { } minigame) return minigame.worker is not null;
            return Dragon.dragonsByGuid.Values.Any(dragon => dragon.IsAwaitingLevelUp);
        }
    }

    public override void Interrupt(Worker worker) =>
        throw new InvalidOperationException("SaySpeechBubbleWorkerTasks should never be interrupted");

    public override void Cancel(Worker worker) =>
        throw new InvalidOperationException("SaySpeechBubbleWorkerTasks should never be cancelled");

    public override void Execute(Worker worker)
    {
        if (_waitingForPlayerToDismissSpeechBubble || isFinished)
            return;
        if (requiresSpecificWorker is { } speaker && speaker != worker)
        {
            throw new InvalidOperationException($"Something is broken. SaySpeechBubbleWorkerTask ({speechText}) requires a specific worker "
                + $"({speaker.GetCharacterIdentifier()}) but received a different worker ({worker.GetCharacterIdentifier()})");
        }
        if (IsStageTaken)
            return;

        _waitingForPlayerToDismissSpeechBubble = true;
        StopIfMoving(worker);
        var camera = WorldPanCameraController.instance;
        if (_overrideCamera is null)
        {
            camera.BeginCameraPanToWorldObject(
                worker.Host.Position, $"SaySpeechBubbleWorkerTask saying \"{speechText}\"", () => PopUp(worker));
        }
        else
        {
            camera.BeginUninterruptibleCameraPanCameraPosition(
                _overrideCamera.Host.Position, $"SaySpeechBubbleWorkerTask panning to overrideCamera saying \"{speechText}\"",
                () => PopUp(worker), WorldPanCameraController.defaultPanSpeed, _overrideCamera.OrthographicSize);
        }
    }

    void StopIfMoving(Worker worker)
    {
        if (worker.navMeshAgent is not { Enabled: true, IsStopped: false } agent)
            return;
        Log.Warning(
            $"SaySpeechBubbleWorkerTask ({speechText}) called on ({worker.GetCharacterIdentifier()}) who is currently moving.  This task "
            + "is cleaning it up, but the previous WorkerTask really should be cleaning itself up. You should "
            + "look at that one and fix it.");
        agent.Speed = 0;
        agent.SetDestination(worker.Host.Position);
        agent.IsStopped = true;
    }

    void PopUp(Worker worker) =>
        UISpeechBubbleInWorld.instance.Show(worker.Host, worker.GetCharacterIdentifier(), speechText, worker.floaterUIAnchor, Dismiss);

    void Dismiss()
    {
        isFinished = true;
        callbackWhenDone?.Invoke();
        _waitingForPlayerToDismissSpeechBubble = false;
    }
}
