/*
 * Each frame divides the length of the agent's velocity by Worker.RunSpeed and passes the ratio to
 * the animator, so standing still gives 0 and a full run 1.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>Feeds a character's walk cycle with its agent's speed.</summary>
public sealed class CharacterAnimator : Component
{
    [Authored] public NavAgent agent = null!;
    [Authored] public Animator animator = null!;

    protected override void OnStart()
    {
        if (agent is null) throw new BrokenParametersException("NavMeshAgent agent link unset");
        if (animator is null) throw new BrokenParametersException("Animator link unset");
    }

    protected override void OnFrame() => animator.SetFloat("speedPercent", agent.Velocity.Length() / Worker.RunSpeed);
}
