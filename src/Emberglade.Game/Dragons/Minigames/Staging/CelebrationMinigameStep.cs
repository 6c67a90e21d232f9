/*
 * Begin starts a routine that turns each chosen character toward the main camera and sets off its
 * gesture. One shared wait covers both, then the worker's gesture is stopped and the step reports
 * ready.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>The worker and the dragon turn to the camera and cheer.</summary>
public sealed class CelebrationMinigameStep : DragonMinigameStep
{
    [Authored] public bool workerShouldCelebrate = true;
    [Authored] public bool dragonShouldCelebrate = true;

    public override void Begin()
    {
        base.Begin();
        StartRoutine(Celebrate());
    }

    IEnumerable<Wait> Celebrate()
    {
        var audience = SupergameCameraManager.instance.mainCam.Host.Position.Flat();
        if (dragonShouldCelebrate)
        {
            Dragon.viewRoot.LookAt(audience);
            Dragon.Animator.SetLayerWeight(0, 1);
            Dragon.Animator.SetTrigger("Happy");
        }
        if (workerShouldCelebrate)
        {
            Worker.Host.LookAt(audience);
            Stagecraft.StartCheer(Worker.animator);
        }
        // With both flags off there is no wait, so the routine goes straight on to mark the step
        // ready.
        if (dragonShouldCelebrate || workerShouldCelebrate) yield return Wait.Seconds(Stagecraft.CheerSeconds);

        Stagecraft.StopGesture(Worker.animator);
        MarkReady();
    }
}
