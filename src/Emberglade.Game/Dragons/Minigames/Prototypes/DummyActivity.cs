/*
 * Lets a prototype activity hand the screen back to the village: after a delay it shows the
 * village, has it offer its next bubble and hides itself.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>A prototype activity, which returns to the prototype village by itself.</summary>
public abstract class DummyActivity : DummyStage
{
    const float ReturnDelaySeconds = 2;

    [Authored] public SceneObject? veska;
    [Authored] public SceneObject dragon = null!;

    /// <summary>The prototype village's root.</summary>
    [Authored] public SceneObject supergame = null!;

    Routine? returning;

    protected Animator dragonAC => dragon.Get<Animator>();

    protected void ResetToSg()
    {
        // DummyZoomies asks in every frame once it is done; a running timer must not be joined by
        // another.
        if (returning is { IsRunning: true }) return;
        returning = RunAfter(ReturnDelaySeconds, () =>
        {
            supergame.SetActive(true);
            supergame.Get<DummySG>().NextFloater();
            Host.SetActive(false);
        });
    }
}
