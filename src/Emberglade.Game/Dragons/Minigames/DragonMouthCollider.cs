namespace Emberglade.Game.Dragons.Minigames;

/// <summary>The trigger on a dragon's mouth. It catches food in the feeding scene and is where fireballs start.</summary>
public sealed class DragonMouthCollider : Component, ITriggerListener
{
    public DragonFeeding? feedingInteraction;

    public void OnTriggerEnter(Collider other) => feedingInteraction?.DragonMouthColliderOnTriggerEnter(this, other);
}
