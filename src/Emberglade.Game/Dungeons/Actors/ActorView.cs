namespace Emberglade.Game.Dungeons.Actors;

/// <summary>One look of an actor.</summary>
public sealed class ActorView : Component
{
    [Authored] public Animator? animator;
    [Authored] public SceneObject? rightHand;
    [Authored] public SceneObject? leftHand;
}
