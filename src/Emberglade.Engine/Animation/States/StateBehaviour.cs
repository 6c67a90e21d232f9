namespace Emberglade.Engine.Animation.States;

/// <summary>Hears of the states that carry it. It is shared by every animator of its graph, so it must hold no state of its own.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Not called when the animator is merely switched off or destroyed.</summary>
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>The states that carry one behaviour form a machine; this is called when it is entered from outside.</summary>
    public virtual void OnMachineEnter(Animator animator) { }
}
