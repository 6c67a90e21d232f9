/*
 * Measures the distance once, at the start, and jumps that far along the current heading, wherever
 * the target lies.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Jumps straight ahead, as far as the weapon's target is away.</summary>
public sealed class JumpAheadByDistanceToTargetEffect : JumpEffect
{
    [Authored] public float minDistance;
    [Authored] public float maxDistance = float.PositiveInfinity;
    [Authored] public float additionalDistance;

    public override void Begin()
    {
        var distance = LiveWeapon?.target is { IsDestroyed: false } target
            ? Vector3.Distance(target.Position, actor.Position) + additionalDistance
            : 0;
        // Without a live target the 0 is raised to minDistance; maxDistance is applied last and
        // wins.
        destination = actor.Position + actor.Host.Forward * Math.Min(Math.Max(distance, minDistance), maxDistance);
        base.Begin();
    }
}
