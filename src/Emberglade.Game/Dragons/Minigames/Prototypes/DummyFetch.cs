/*
 * Waits for Ball to set ballThrown, then turns the dragon and the camera to the ball and runs
 * Chase. The dragon watches for 1 second and follows for 3, and the village returns 2 seconds
 * later, 6 in all.
 */
namespace Emberglade.Game.Dragons.Minigames.Prototypes;

/// <summary>The fetch prototype: the dragon and the camera go after a thrown ball.</summary>
public sealed class DummyFetch : DummyActivity
{
    const float WatchSeconds = 1, ChaseSeconds = 3;

    [Authored] public SceneObject ball = null!;

    public bool ballThrown;
    Routine? chase;

    SmoothFollow follow => dragon.Get<SmoothFollow>();

    protected override void OnCreate()
    {
        follow.Enabled = false;
        dragonAC.SetBool("WaitingHappy", true);
    }

    protected override void OnFrame()
    {
        if (!ballThrown) return;
        dragon.LookAt(ball.Position);
        dragonAC.SetBool("WaitingHappy", false);
        if (chase is not { IsRunning: true }) chase = StartRoutine(Chase());
    }

    protected override void OnLateFrame()
    {
        // Skipping the base call leaves the camera where it is; it only turns.
        if (ballThrown) mainCam.LookAt(ball.Position);
        else base.OnLateFrame();
    }

    IEnumerable<Wait> Chase()
    {
        yield return Wait.Seconds(WatchSeconds);
        follow.Enabled = true;
        yield return Wait.Seconds(ChaseSeconds);
        ResetToSg();
    }
}
