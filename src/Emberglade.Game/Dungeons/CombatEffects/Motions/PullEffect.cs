/*
 * Holds the actor stunned while drawing it closer, one step a tick.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Reels the helpless actor in toward the weapon.</summary>
public sealed class PullEffect : StunEffect
{
    [Authored] public float speed;
    [Authored] public float distanceToStop;

    public override void Tick()
    {
        base.Tick();
        if (LiveWeapon is not { } source)
        {
            EndEarly();
            return;
        }

        var way = source.Host.Position - actor.Position;
        var (slack, step) = (way.Length() - distanceToStop, speed * Time.FixedDelta);
        // With a step of 0.5, a slack of 0.3 moves 0.3 and ends the pull; a negative one moves
        // nothing.
        actor.Host.Position += way.Normalized() * Math.Clamp(slack, 0, step);
        if (slack <= step)
            EndEarly();
    }
}
