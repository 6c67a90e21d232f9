namespace Emberglade.Game.Village.Trees;

/// <summary>Belongs on a tree's fall state, and reports the end of the fall.</summary>
public sealed class TreeFallStateCompleteBehavior : StateBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        var tree = animator.Host.Find<InteractableTree>()
            ?? throw new BrokenParametersException("No InteractableTree script associated with this tree animator");
        tree.TreeChopAnimationDone();
    }
}
