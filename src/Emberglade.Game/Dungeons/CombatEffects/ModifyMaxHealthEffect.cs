namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Changes the actor's maximum health for good.</summary>
public sealed class ModifyMaxHealthEffect : CombatEffect
{
    [Authored] public int amount;
    [Authored] public bool adjustHealthAlso;

    public override void Begin()
    {
        base.Begin();
        if (actor.health is not { } health)
            return;

        // Setting the health also clips it to a lowered maximum.
        health.maxHealth += amount;
        health.health += adjustHealthAlso ? amount : 0;
    }
}
