/*
 * Picks its target once, then aims at that target's current place before each step until the
 * effect ends.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Homes in on the weapon's target.</summary>
public sealed class PathToTargetEffect : TravelEffect
{
    [Authored] public bool rotatesTowardsTarget;

    Actor? pathingTarget;

    public override void Begin()
    {
        base.Begin();
        pathingTarget = LiveWeapon?.target;
        // Comes after base.Begin, since a missing target ends the effect here and so releases the
        // movement just taken over.
        FollowTarget();
    }

    protected override void Travel()
    {
        FollowTarget();
        var way = destination - actor.Position;
        if (StepTowardDestination() && rotatesTowardsTarget)
            actor.Face(way);
    }

    void FollowTarget()
    {
        if (pathingTarget.IsAlive())
            SetTarget(pathingTarget.overrideHomingTarget ?? pathingTarget.Host);
        else
            EndEarly();
    }
}
