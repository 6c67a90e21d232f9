namespace Emberglade.Game.Dungeons.Controls;

/// <summary>
/// Follows the hero, glides to the victory chest, and shakes. It moves its own object, which carries the tilt; the camera is a
/// child, because a shake overwrites the camera's pitch.
/// </summary>
public sealed class CameraController : Component
{
    const float minSecondsBetweenShakes = 1.5f;
    const float maxCameraSpeed = 15;

    [Authored] public Camera controlledCamera = null!;

    /// <summary>Only its depth is used.</summary>
    [Authored] public Vector3 offsetFromTarget;

    /// <summary>Watched while there is no hero.</summary>
    [Authored] public PlayerSpawner playerSpawner = null!;

    /// <summary>Half the height in view, unless the window is so narrow that <see cref="widthSize"/> needs more.</summary>
    [Authored] public float maxOrthographicSize = 9;

    /// <summary>Half the width that always stays in view.</summary>
    [Authored] public float widthSize = 3.9f;

    [Authored] public float chestZoomAmount = 1.35f;
    [Authored] public float zoomSpeed = 0.25f;

    /// <summary>The period of a shake, and the length of a small one.</summary>
    [Authored] public float shakeDurationInSeconds = 0.1f;

    SceneObject? target;
    VictoryChest? victoryChest;
    bool isTransitioningToNewTarget;
    float currentZoomMult = 1;
    float maxSemiAmplitudeInDegrees;
    float shakeSecondsRemaining;
    float secondsUntilShakeAllowed;

    public static CameraController instance => PerWorld.Get<CameraController>();

    public bool pointAtVictoryChest => victoryChest.IsAlive();
    public bool IsShaking => shakeSecondsRemaining > 0;

    public void Reset()
    {
        victoryChest = null;
        currentZoomMult = 1;
        Host.Position = Overlooking(playerSpawner.Host, followsSideways: true);
    }

    public void Shake(float semiAmplitudeInDegrees, float durationInSeconds)
    {
        maxSemiAmplitudeInDegrees = semiAmplitudeInDegrees;
        shakeSecondsRemaining = durationInSeconds;
        secondsUntilShakeAllowed = minSecondsBetweenShakes;
    }

    /// <summary>Gives a small shake, unless there has been one lately.</summary>
    public bool TryTriggerShake(float semiAmplitudeInDegrees)
    {
        if (secondsUntilShakeAllowed > 0)
            return false;

        Shake(semiAmplitudeInDegrees, shakeDurationInSeconds);
        return true;
    }

    public void SwitchToVictoryChest(out float delayChestOpenTime, VictoryChest chest)
    {
        victoryChest = chest;
        delayChestOpenTime = Vector3.Distance(chest.Host.Position, Host.Position) / maxCameraSpeed;
    }

    public Vector3? GetGroundPosition(Vector2 screenPoint) =>
        controlledCamera.RayThrough(screenPoint).HitsGround(out var point) ? point : null;

    protected override void OnCreate() => PerWorld.Set(this);

    protected override void OnStart() => Reset();

    protected override void OnFrame()
    {
        if (pointAtVictoryChest)
            currentZoomMult = Maths.MoveTowards(currentZoomMult, chestZoomAmount, zoomSpeed * Time.Delta);
        controlledCamera.OrthographicSize = Math.Max(maxOrthographicSize, widthSize * Screen.Height / Screen.Width) / currentZoomMult;

        ChooseTarget();
        Follow();
        Tremble();
    }

    void ChooseTarget()
    {
        if (Actor.Player is not { } player)
            return;

        var wanted = pointAtVictoryChest ? victoryChest!.Host : player.Host;
        isTransitioningToNewTarget |= wanted != target;
        target = wanted;
    }

    void Follow()
    {
        var desired = Overlooking(target.IsAlive() ? target : playerSpawner.Host, DungeonManager.instance.useNewBattlefield);
        var next = isTransitioningToNewTarget ? Vectors.MoveTowards(Host.Position, desired, maxCameraSpeed * Time.Delta) : desired;
        isTransitioningToNewTarget = next != desired;
        Host.Position = next;
    }

    Vector3 Overlooking(SceneObject subject, bool followsSideways) =>
        new(followsSideways ? subject.Position.X : Host.Position.X, Host.Position.Y, subject.Position.Z + offsetFromTarget.Z);

    void Tremble()
    {
        if (secondsUntilShakeAllowed > 0)
            secondsUntilShakeAllowed -= Time.Delta;
        if (!IsShaking)
            return;

        shakeSecondsRemaining -= Time.Delta;
        var swing = MathF.Sin(MathF.Tau * (shakeDurationInSeconds - shakeSecondsRemaining) / shakeDurationInSeconds);
        controlledCamera.Host.LocalRotation = Rotations.Euler(IsShaking ? maxSemiAmplitudeInDegrees * swing : 0, 0, 0);
    }
}
