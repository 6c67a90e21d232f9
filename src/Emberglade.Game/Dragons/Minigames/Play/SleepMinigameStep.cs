/*
 * Lets one tap start a timed nap: the dragon sleeps under a particle effect while the worker
 * crouches. TuckIn reports the step ready after 3 seconds but runs on for 1 more, so the effect's
 * removal and the waking fall 4 seconds after the tap.
 */
namespace Emberglade.Game.Dragons.Minigames.Play;

/// <summary>A tap tucks the dragon in. It wakes a second after the step ends, so the later steps must last longer than that.</summary>
public sealed class SleepMinigameStep : TapMinigameStep
{
    const float NapSeconds = 3, LieInSeconds = 1;
    const float SnoreScale = 2;

    [Authored] public SceneObject sleepingParticleEffectPrefab = null!;
    [Authored] public string wakeDragonInstructionText = "";

    Routine? tuckDragonToBedCoroutine;

    public override void Begin()
    {
        base.Begin();
        PromptOnDragon("sleep", view => view.Host);
    }

    protected override void OnTap(Vector2 screenPoint)
    {
        // The field is never cleared, so further taps cannot start a second nap.
        if (tuckDragonToBedCoroutine is not null) return;
        tapPrompt?.Hide();
        tuckDragonToBedCoroutine = StartRoutine(TuckIn());
    }

    IEnumerable<Wait> TuckIn()
    {
        Dragon.Animator.SetTrigger("Sleep");
        SetCrouching(true);
        if (Mouth is null)
            LogFault(
                $"Cannot find dragonMouthCollider for dragon {Dragon.Host.Name}, falling back to dragon transform "
                + "for sleeping particle effect");
        var sleepingParticleEffect = sleepingParticleEffectPrefab.Clone((Mouth ?? Dragon.viewRoot).Position, Quaternion.Identity);
        sleepingParticleEffect.LocalScale = new Vector3(SnoreScale);
        yield return Wait.Seconds(NapSeconds);

        MarkReady();
        // The crouch borrows the celebration layer, which Stagecraft's cheers also use; releasing
        // it before the lie-in frees it for later steps.
        SetCrouching(false);
        yield return Wait.Seconds(LieInSeconds);

        sleepingParticleEffect.Destroy();
        Dragon.Animator.SetTrigger("ExitSleep");
    }

    void SetCrouching(bool isCrouching)
    {
        Worker.animator.SetLayerWeight(Worker.CelebrationLayer, isCrouching ? 1 : 0);
        Worker.animator.SetBool("Crouch", isCrouching);
    }
}
