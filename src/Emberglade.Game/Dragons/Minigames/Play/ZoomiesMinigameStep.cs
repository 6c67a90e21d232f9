/*
 * Turns taps on a fixed series of anchors into runs for the dragon, letting the player tap ahead
 * while it is still under way. OnTap accepts only the next anchor in order and queues it;
 * ProcessQueue takes one up when the dragon is free, and OnFrame steers towards it until arrival,
 * then asks for the next. The last anchor starts the fireball routine in place of a run. With A, B
 * and C tapped quickly, A starts at once, arrival at A starts B, and arrival at B starts the
 * fireball at C.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>
/// The dragon runs to each place the player taps and breathes fire at the last. Only root motion moves it, so an earlier step must
/// switch that on.
/// </summary>
public sealed class ZoomiesMinigameStep : FireballMinigameStep
{
    const float ArrivalDistance = 1;

    /// <summary>A share of full speed, 1 for all of it.</summary>
    [Authored] public float dragonSpeedPercentage = 1;
    [Authored] public bool shouldStartWithDragonRunning;
    [Authored] public SceneObject dustCloudVfx = null!;

    /// <summary>Places tapped while the dragon was still on its way to an earlier one.</summary>
    readonly Queue<SceneObject> locationQueue = [];

    SceneObject[] tapLocations = [];
    /// <summary>
    /// Null while the dragon is free to take up the next queued place.
    /// </summary>
    SceneObject? currentProcessingTapLocation;
    /// <summary>
    /// The next anchor to tap; it equals the array's length once all are tapped.
    /// </summary>
    int currentTapLocationIndex;
    SceneObject? dustCloudVfxClone;

    ParticleEmitter? Dust => dustCloudVfxClone?.FindBelow<ParticleEmitter>();

    public override void Begin()
    {
        base.Begin();
        tapLocations = minigame.GetMinigameSetting()?.additionalAnchors ?? [];
        if (tapLocations.Length == 0)
        {
            LogFault("ZoomiesMinigameStep has no tap locations, make sure the minigame setting in corresponding structure for "
                + $"{Dragon.Host.Name} has additional anchors");
            MarkReady();
            return;
        }

        Dragon.Animator.SetInt("Random", 0);
        if (shouldStartWithDragonRunning) SetRunning(true);
        tapPrompt?.ShowWithWorldObjectTransform(tapLocations[0]);
        // Parented to the dragon's view so that it travels along, and kept stopped until a run
        // begins.
        dustCloudVfxClone = dustCloudVfx.Clone(Dragon.viewRoot.Position, Quaternion.Identity, Dragon.viewRoot);
        Dust?.Stop();
    }

    public override void End() => dustCloudVfxClone?.Destroy();

    protected override void OnTap(Vector2 screenPoint)
    {
        if (currentTapLocationIndex >= tapLocations.Length) return;
        if (!UIDragonMinigameTapPrompt.IsTapOn(tapLocations[currentTapLocationIndex], screenPoint)) return;

        tapPrompt?.Hide();
        locationQueue.Enqueue(tapLocations[currentTapLocationIndex++]);
        ProcessQueue();
        if (currentTapLocationIndex < tapLocations.Length) tapPrompt?.ShowWithWorldObjectTransform(tapLocations[currentTapLocationIndex]);
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay || currentProcessingTapLocation is not { } location) return;
        Dragon.viewRoot.LookAt(location.Position);
        Dust?.Play();
        if ((location.Position - Dragon.viewRoot.Position).Flat().Length() >= ArrivalDistance) return;

        // Cleared first, because ProcessQueue does nothing while a place is set. Running stops
        // before that call, since the call may start it again.
        currentProcessingTapLocation = null;
        Dust?.Stop();
        SetRunning(false);
        ProcessQueue();
    }

    void ProcessQueue()
    {
        if (currentProcessingTapLocation is not null || !locationQueue.TryDequeue(out currentProcessingTapLocation)) return;
        Dragon.viewRoot.LookAt(currentProcessingTapLocation.Position);
        if (currentProcessingTapLocation == tapLocations[^1]) StartRoutine(BreatheFireball(currentProcessingTapLocation, "zoomies"));
        else SetRunning(true);
    }

    void SetRunning(bool isRunning) => Dragon.Animator.SetFloat("SpeedPercent", isRunning ? dragonSpeedPercentage : 0);
}
