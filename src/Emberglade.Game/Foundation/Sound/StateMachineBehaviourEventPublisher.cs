/*
 * Passes an animation state's enter and exit callbacks on to static events, so that a listener
 * needs no reference to the behaviour or its animator. The handlers are kept per world behind
 * those events, and the callbacks invoke the list of the world they run in.
 */
namespace Emberglade.Game.Foundation.Sound;

/// <summary>Reports the animation states that carry it. Every subscriber hears every animator, and filters for itself.</summary>
public sealed class StateMachineBehaviourEventPublisher : StateBehaviour
{
    public delegate void StateEventHandler(Animator animator, AnimatorStateInfo state, int layer);

    /// <summary>
    /// Null until someone subscribes, hence the null checks on raising.
    /// </summary>
    static readonly PerWorld<StateEventHandler?> Entered = new();
    static readonly PerWorld<StateEventHandler?> Exited = new();

    /// <summary>
    /// A subscriber that goes away must remove its handler, or the list goes on holding and calling
    /// it.
    /// </summary>
    public static event StateEventHandler OnStateEntered
    {
        add => Entered.Value += value;
        remove => Entered.Value -= value;
    }

    public static event StateEventHandler OnStateExited
    {
        add => Exited.Value += value;
        remove => Exited.Value -= value;
    }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        Entered.Value?.Invoke(animator, state, layer);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Exited.Value?.Invoke(animator, state, layer);
}
