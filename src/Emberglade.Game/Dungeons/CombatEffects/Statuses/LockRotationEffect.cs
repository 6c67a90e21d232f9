namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Roots the actor to its spot and heading; it may still attack.</summary>
public sealed class LockRotationEffect : StatusEffect
{
    protected override void Switch(bool isOn) => SetMembership(actor.movement?.controllingEffects, isOn);
}
