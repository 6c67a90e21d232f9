/*
 * Counts up on Begin and down on End, so overlapping hastes end one by one.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Statuses;

/// <summary>Hastens the actor.</summary>
public sealed class FastEffect : StatusEffect
{
    protected override void Switch(bool isOn) => actor.movement?.fastCounters += isOn ? 1 : -1;
}
