/*
 * Charges an area kill by breathing. OnFixedStep calls Grow while the breath is active, and
 * sizeMultiplier climbs from the start size past two thresholds: the first shows the circle and
 * allows release, the second pins the size at its maximum and starts the warning. TryActivate,
 * which Grow itself calls when the warning runs out, kills, queues the camera shake and ends in
 * Reset, from which the next charge starts.
 */
namespace Emberglade.Game.Dungeons.Weapons;

/// <summary>
/// A circle that grows while the dragon breathes. Released, it kills every enemy inside; held too long, it warns and goes off by itself.
/// </summary>
public sealed class WeaponUltimateCircle : Component
{
    [Authored] public SceneObject sizeCircle = null!;
    [Authored] public SceneObject standardSizeCircleEffect = null!;
    [Authored] public SceneObject warningSizeCircleEffect = null!;
    [Authored] public SceneObject? ultimateExplosionVfx;
    [Authored] public float startSizeMultiplier = 0.5f;
    [Authored] public float maxSizeMultiplier = 2.2f;

    /// <summary>Growth for each second of breathing.</summary>
    [Authored] public float sizeMultIncreaseRate;

    [Authored] public float readySizeMultThreshold = 1.1f;
    [Authored] public float forceUltSizeMultThreshold = 2.1f;

    /// <summary>Seconds of breathing between the warning and the forced release.</summary>
    [Authored] public float warningTime = 2.25f;

    /// <summary>Degrees of shake, and the degrees added for each unit of size.</summary>
    [Authored] public float screenShakeMagnitude = 0.8f, screenShakeMagnitudeMultBySizeMult = 1.05f;

    [Authored] public float screenShakeDuration = 0.5f, screenShakeDelay = 0.1f;

    /// <summary>The radius at a size multiplier of 1.</summary>
    [Authored] public float baseUltRadius = 2;

    WeaponBreath? breath;
    bool hasPendingScreenShake;
    float currentScreenShakeDelay;
    float warningTimeRemaining;

    public float sizeMultiplier { get; private set; } = 1;
    public bool isReadyToFire { get; private set; }
    public bool isWarning { get; private set; }
    public float Radius => sizeMultiplier * baseUltRadius;

    public void Reset()
    {
        sizeCircle.SetActive(false);
        isReadyToFire = false;
        sizeMultiplier = startSizeMultiplier;
        DisableWarning();
    }

    public void EnableWarning() => SetWarning(isOn: true);

    public void DisableWarning() => SetWarning(isOn: false);

    /// <summary>
    /// Moves the size only; readiness and warning are judged in Grow, so they wait for the next
    /// step of breathing.
    /// </summary>
    public void AddToSizeMultiplier(float addition) => Resize(Math.Min(maxSizeMultiplier, sizeMultiplier + addition));

    public void TryActivate()
    {
        // A refused call keeps the size and the warning, so once the warning has run out Grow
        // tries again at each step of breathing.
        if (!isReadyToFire || PerWorld.Find<DungeonManager>() is not { IsUndecided: true })
            return;

        // Has to run before Reset shrinks the radius: at a multiplier of 2.2 and a base of 2 it
        // reaches 4.4 units.
        Simulation.instance.KillEnemiesInUltimateRange(Radius);
        if (ultimateExplosionVfx is not null)
            PerWorld.Find<VFXManager>()?.CreateWithScale(ultimateExplosionVfx, sizeCircle);
        SetupCameraShake();
        Reset();
    }

    public void SetupCameraShake() => (hasPendingScreenShake, currentScreenShakeDelay) = (true, screenShakeDelay);

    public void TryCameraShake()
    {
        var amplitude = screenShakeMagnitude + sizeMultiplier * screenShakeMagnitudeMultBySizeMult;
        if (amplitude > 0 && screenShakeDuration > 0)
            PerWorld.Find<CameraController>()?.Shake(amplitude, screenShakeDuration);
        // Cleared even when nothing shook, or OnFixedStep would call this again at every step.
        hasPendingScreenShake = false;
    }

    protected override void OnCreate()
    {
        Reset();
        breath = Host.Find<WeaponBreath>();
    }

    protected override void OnFixedStep()
    {
        if (breath is { isActive: true })
            Grow();
        if (hasPendingScreenShake && (currentScreenShakeDelay -= Time.FixedDelta) <= 0)
            TryCameraShake();
    }

    void Grow()
    {
        var size = sizeMultiplier + sizeMultIncreaseRate * Time.FixedDelta;
        var isOvercharged = size >= forceUltSizeMultThreshold;
        Resize(isOvercharged ? maxSizeMultiplier : size);
        // The first step over the threshold only starts the warning; the countdown begins with the
        // next. It pauses while the breath is off, as Grow does not run then.
        if (isOvercharged && !isWarning)
            EnableWarning();
        else if (isOvercharged && (warningTimeRemaining -= Time.FixedDelta) <= 0)
            TryActivate();

        // Comes after the forced release, which may have reset the size: back at 0.5, under 1.1,
        // the circle stays hidden until it has grown again.
        if (!isReadyToFire && sizeMultiplier >= readySizeMultThreshold)
        {
            sizeCircle.SetActive(true);
            isReadyToFire = true;
        }
    }

    void Resize(float size)
    {
        sizeMultiplier = size;
        sizeCircle.LocalScale = new Vector3(size);
    }

    void SetWarning(bool isOn)
    {
        standardSizeCircleEffect.SetActive(!isOn);
        warningSizeCircleEffect.SetActive(isOn);
        isWarning = isOn;
        // Turning the warning on again restarts the countdown, hence the isWarning check in Grow.
        warningTimeRemaining = isOn ? warningTime : 0;
    }
}
