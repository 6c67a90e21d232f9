/*
 * Supplies the closing sequence for tapping steps: BreatheFireball plays the breath, waits for Fly
 * to carry the projectile from mouth to target, shows the impact and marks the step ready. A
 * derived step starts the routine and picks the target.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>A tapping step that ends with the dragon breathing a fireball at a target.</summary>
public abstract class FireballMinigameStep : TapMinigameStep
{
    const float BreathSeconds = 0.5f, ImpactSeconds = 0.5f;

    [Authored] public SceneObject fireballProjectilePrefab = null!;

    /// <summary>Must destroy itself.</summary>
    [Authored] public SceneObject fireballImpactPrefab = null!;

    /// <summary>Seconds.</summary>
    [Authored] public float fireballTravelTime;

    protected IEnumerable<Wait> BreatheFireball(SceneObject target, string minigameName)
    {
        Dragon.Animator.SetTrigger("Fireball");
        yield return Wait.Seconds(BreathSeconds);

        // Without a mouth the flight is skipped and logged, but impact and MarkReady still follow,
        // so the minigame does not get stuck.
        if (Mouth is { } mouth) yield return Wait.For(Fly(mouth, target));
        else
            LogFault(
                $"Failed to find dragon mouth collider for dragon {Dragon.Host.Name} to attach fireball vfx in {minigameName} minigame");

        fireballImpactPrefab.SpawnAt(target, target);
        yield return Wait.Seconds(ImpactSeconds);
        MarkReady();
    }

    IEnumerable<Wait> Fly(SceneObject mouth, SceneObject target)
    {
        var fireballProjectile = fireballProjectilePrefab.SpawnAt(mouth);
        fireballProjectile.LookAt(target.Position);
        // With a travel time of zero the body never runs, which also avoids dividing by zero.
        for (var elapsed = 0f; elapsed < fireballTravelTime;)
        {
            elapsed += Time.Delta;
            // Both ends are read again each frame, so the path follows a moving head or target. At
            // 0.1 seconds into a flight of 0.5 the fireball is a fifth of the way.
            fireballProjectile.Position = Vectors.Lerp(mouth.Position, target.Position, elapsed / fireballTravelTime);
            yield return Wait.NextFrame;
        }
        fireballProjectile.Destroy();
    }
}
