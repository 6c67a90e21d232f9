/*
 * Fills in the flight time, projectile and impact of the minigame's FireballMinigameStep, so it
 * has to run before that step.
 */
namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Arms the minigame's shooting step with the breath of the dragon's breed.</summary>
public sealed class DrawBreathStep : InstantMinigameStep
{
    const float FlightSeconds = 0.4f;

    protected override void Perform()
    {
        var (color, sound) = HeroAvatars.BreathOf(Dragon.dragonClassId);
        // Single throws unless the minigame has exactly one such step.
        var shooting = minigame.steps.OfType<FireballMinigameStep>().Single();
        shooting.fireballTravelTime = FlightSeconds;
        shooting.fireballProjectilePrefab = PlayEffects.Fireball(color).Make().Playing(sound).Host;
        shooting.fireballImpactPrefab = PlayEffects.Bullseye(color).Make().Playing(Sfx.Explosion)
            .With(new DestroyWhenPlayed()).With(new TargetStrike()).Host;
    }
}
