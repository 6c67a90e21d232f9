/*
 * Runs one reused food object through spawning, grabbing, carrying, tossing and resetting. OnFrame
 * gathers pointer events; OnFixedStep consumes them and drives the cycle, standing still while a
 * respawn is pending or feeding is done. A throw ends in ResetFoodState, called directly for a
 * catch or through FailedThrow for a miss, and SpawnFood then makes the food ready again. The two
 * delegates pass resets and misses on to the feeding scene.
 */
namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>Turns a pull back and a flick into a throw. The finger moves the food in the upright plane along world z.</summary>
public sealed class DragonFeedingInputController : Component
{
    public const string PersonTag = "Human";

    const float RespawnSeconds = 0.2f;
    const float LongestFlightSeconds = 3;

    /// <summary>How far up or forward the finger may carry the food before it is let go.</summary>
    const float ReleaseDistance = 0.8f;

    /// <summary>World units a second.</summary>
    const float FastestThrow = 7;

    [Authored] public SceneObject foodObject = null!;
    [Authored] public SceneObject foodSpawnPoint = null!;
    [Authored] public Camera sceneCamera = null!;
    [Authored] public SceneObject releaseLimitGuide = null!;
    [Authored] public SceneObject[] disableCollidersWhileFingerDown = [];

    public Action? resetStateDelegate, failedThrowDelegate;
    public bool doneFeeding;
    Vector3? fingerDownCenter, prevPos, swipeStartPos;
    float swipeStartTime, swipeFinishTime;
    Animator? humanAnim;
    Body foodObjectRigidbody = null!;
    Vector3 projectionPlanePoint;
    bool currentlyTossing, isRespawnPending;

    // Frames and fixed steps do not pair off, so each press and release is kept for exactly one step.
    bool isPressPending, isReleasePending;

    /// <summary>Whether the food is in the hand and can be thrown.</summary>
    public bool IsReady => !doneFeeding && !currentlyTossing && !isRespawnPending;

    /// <summary>
    /// Hides the food at once, which also takes it out of play for DragonFeeding's collision
    /// checks. A call made while a respawn is pending does not start a second one.
    /// </summary>
    public void ResetFoodState()
    {
        foodObject.SetActive(false);
        resetStateDelegate?.Invoke();
        if (!isRespawnPending) StartRoutine(SpawnFood());
    }

    public void FailedThrow()
    {
        failedThrowDelegate?.Invoke();
        ResetFoodState();
    }

    protected override void OnStart()
    {
        foodObjectRigidbody = foodObject.Get<Body>();
        humanAnim = World.Current.FindWithTag(PersonTag)?.FindBelow<Animator>();
        // Fixes the plane's x for good, so finger movement changes the food's height and depth but
        // not its x.
        projectionPlanePoint = foodObject.Position;
        releaseLimitGuide.SetActive(false);
        StartRoutine(SpawnFood());
    }

    protected override void OnFrame()
    {
        isPressPending |= Pointer.WentDown;
        isReleasePending |= Pointer.WentUp;
    }

    protected override void OnFixedStep()
    {
        // Taken and cleared before the early return, so a press made during a flight or respawn is
        // dropped and does not grab the next food.
        var (wasPressed, wasReleased) = (isPressPending, isReleasePending);
        isPressPending = isReleasePending = false;
        if (doneFeeding || isRespawnPending) return;

        if (currentlyTossing)
        {
            // Food that has stopped, or has flown for over 3 seconds, counts as a miss, so a throw
            // that meets no zone still ends.
            if (foodObjectRigidbody.Velocity == Vector3.Zero || Time.Now - swipeFinishTime > LongestFlightSeconds) FailedThrow();
            return;
        }
        // Grabbing comes first, so a press and release within one step leave nothing held.
        if (wasPressed) Grab();
        if (wasReleased) Release();
        if (fingerDownCenter is { } grabbedAt) Carry(grabbedAt);
    }

    IEnumerable<Wait> SpawnFood()
    {
        isRespawnPending = true;
        yield return Wait.Seconds(RespawnSeconds);
        isRespawnPending = currentlyTossing = false;
        // Keeps physics from moving the food while it waits in the hand; Toss switches this off.
        foodObjectRigidbody.IsKinematic = true;
        foodObject.Position = foodSpawnPoint.Position;
        foodObject.Rotation = foodSpawnPoint.Rotation;
        foodObject.SetActive(true);
    }

    void Grab()
    {
        fingerDownCenter = FingerPoint();
        SetAiming(true);
    }

    void Carry(Vector3 grabbedAt)
    {
        var finger = FingerPoint();
        if (finger is { } point)
        {
            var offset = point - grabbedAt;
            foodObject.Position = foodSpawnPoint.Position + offset;
            // Throws without waiting for the finger to lift. An offset of (0, 0.5, 0.7) is about
            // 0.86 long and releases, while a pull straight back and down does not, however long.
            if ((offset.Y > 0 || offset.Z > 0) && offset.Length() > ReleaseDistance)
            {
                Release();
                return;
            }
            // The swipe is measured from where the finger last stopped moving back.
            if (point.Z <= prevPos?.Z) (swipeStartPos, swipeStartTime) = (point, Time.Now);
        }
        prevPos = finger;
    }

    void Release()
    {
        swipeFinishTime = Time.Now;
        // The difference is null, and nothing is tossed, when the finger misses the plane or no
        // swipe start was recorded.
        if (FingerPoint() - swipeStartPos is { } swipe) Toss(swipe, swipeFinishTime - swipeStartTime);
        humanAnim?.SetTrigger("throw");
        SetAiming(false);
        fingerDownCenter = prevPos = swipeStartPos = null;
    }

    void Toss(Vector3 swipe, float timeInterval)
    {
        currentlyTossing = true;
        foodObjectRigidbody.IsKinematic = false;
        // A swipe of 1 unit in 0.1 seconds would give 10 units a second and is cut to 7. A zero
        // interval gives zero velocity, which the next fixed step treats as a miss.
        foodObjectRigidbody.Velocity = timeInterval > 0 ? (swipe.WithX(0) / timeInterval).ClampedTo(FastestThrow) : Vector3.Zero;
    }

    void SetAiming(bool isAiming)
    {
        releaseLimitGuide.SetActive(isAiming);
        // Keeps these zones from reacting to food that the finger is still carrying.
        foreach (var zone in disableCollidersWhileFingerDown) zone.Get<Collider>().Enabled = !isAiming;
    }

    Vector3? FingerPoint()
    {
        var ray = sceneCamera.RayThrough(Pointer.Position);
        return ray.HitsPlane(Vectors.Right, projectionPlanePoint, out var distance) ? ray.PointAt(distance) : null;
    }
}
