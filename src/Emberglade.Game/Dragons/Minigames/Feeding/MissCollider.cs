namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>A zone in which thrown food is lost.</summary>
public sealed class MissCollider : Component, ITriggerListener
{
    /// <summary>The object that carries the <see cref="DragonFeeding"/>.</summary>
    [Authored] public SceneObject feedingObject = null!;

    public void OnTriggerEnter(Collider other) => feedingObject.Get<DragonFeeding>().FoodCollidedWithMissCollider(this, other);
}
