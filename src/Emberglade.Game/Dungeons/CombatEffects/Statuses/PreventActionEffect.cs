namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Stops the actor from thinking and attacking; it can still be pushed.</summary>
public sealed class PreventActionEffect : StatusEffect
{
    protected override void Switch(bool isOn) => SetMembership(actor.controllingCombatEffects, isOn);
}
