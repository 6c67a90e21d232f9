namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Shields the actor from all damage. The hero gets one with every hit.</summary>
public sealed class iFrameEffect : StatusEffect
{
    protected override void Switch(bool isOn) => SetMembership(actor.invulnerabilityCombatEffects, isOn);
}
