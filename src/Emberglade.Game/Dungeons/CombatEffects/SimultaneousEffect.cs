/*
 * Clones its templates onto the actor, where each runs for its own duration.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Starts several effects at once.</summary>
public sealed class SimultaneousEffect : CombatEffect
{
    [Authored] public CombatEffect[] effects = [];

    public override void Begin()
    {
        base.Begin();
        ApplyAll(effects, actor);
    }
}
