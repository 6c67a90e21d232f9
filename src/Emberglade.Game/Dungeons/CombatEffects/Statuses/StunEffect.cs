namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Stops the actor from acting and from moving.</summary>
public class StunEffect : StatusEffect
{
    protected override void Switch(bool isOn)
    {
        SetMembership(actor.controllingCombatEffects, isOn);
        SetMembership(actor.movement?.controllingEffects, isOn);
    }
}
