/*
 * Fixes the landing point before JumpEffect.Begin, which derives the jump's duration from it.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Jumps a fixed distance straight ahead.</summary>
public sealed class JumpAheadEffect : JumpEffect
{
    [Authored] public float distance;

    public override void Begin()
    {
        destination = actor.Position + actor.Host.Forward * distance;
        base.Begin();
    }
}
