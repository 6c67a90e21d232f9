/*
 * Chooses the direction that MoveStage turns into velocity later in the same turn of the
 * simulation's walk over the actors. The outer Steer sorts out actors that may not steer, and the
 * inner one lets a strike, then a pet's leash, then the AI's timers decide. FollowMode runs only
 * while movement time remains. Paths that set no direction leave the last one in force, which the
 * modes rely on to keep going.
 */
namespace Emberglade.Game.Dungeons.Combat;

/// <summary>Decides which way an actor that moves by itself wants to go.</summary>
static class SteeringStage
{
    const float PetLeashLength = 3.5f;
    const float PetHeelDistance = 1.5f;

    public static void Steer(Actor actor, DungeonManager run, Actor? player)
    {
        // The run's switch is at hand, and asking it first spares most actors a fetch of their allegiance.
        if (actor.IsControlled || actor.IsDead() || (!run.canEnemiesAct && actor.IsEnemy))
            return;

        // A waiting guide only turns to the player; MoveStage holds its body still.
        if (actor.IsWaitingGuide)
        {
            if (player is not null)
                actor.TurnTo(player);
            return;
        }

        // This comes before the AI, whose choice below may overwrite it.
        if (actor.movement?.automaticBehavior == Movement.AutoBehavior.MoveForward)
            actor.movement.direction = actor.Host.Forward;
        // On the new battlefield no holder is passed, so pets roam there without a leash.
        if (actor.hasAiComponent && actor.hasMovementComponent)
            Steer(actor, actor.ai, actor.movement, leashHolder: run.useNewBattlefield ? null : player);
    }

    static void Steer(Actor actor, AI ai, Movement movement, Actor? leashHolder)
    {
        // Returning here also holds the AI's timers, so a strike uses up none of its movement or
        // pause time.
        if (actor.attack is { IsStriking: true })
        {
            movement.direction = Vector3.Zero;
            return;
        }

        if (actor.allegiance?.faction == Faction.Pet && leashHolder is not null
            && ObeysLeash(movement, leashHolder.Position - actor.Position))
            return;

        ai.AdvanceTimers();
        // Movement time goes before pause time. A pause zeroes the direction, which makes a
        // wanderer pick a new one afterwards.
        if (ai.movementSecondsRemaining > 0)
            FollowMode(actor, ai, movement);
        else if (ai.movementPauseSecondsRemaining > 0)
            movement.direction = Vector3.Zero;
    }

    /// <summary>
    /// True means that the leash has decided and the AI is skipped for this step; between 1.5 and
    /// 3.5 units the pet is left to its AI.
    /// </summary>
    static bool ObeysLeash(Movement movement, Vector3 toPlayer)
    {
        // Nearer than 1.5, the pet stops only if it is heading towards the player. At distance 1.2
        // a unit direction straight at the player differs from the way by 0.2 and is zeroed, while
        // one straight away differs by 2.2 and is kept.
        var distance = toPlayer.Length();
        if (distance > PetLeashLength)
            movement.direction = toPlayer.Normalized();
        else if (distance >= PetHeelDistance)
            return false;
        else if (Vector3.Distance(movement.direction, toPlayer) < distance)
            movement.direction = Vector3.Zero;
        return true;
    }

    static void FollowMode(Actor actor, AI ai, Movement movement)
    {
        // Null without a target, and each mode answers that in its own way: Chase stops,
        // EnemyTroop keeps its direction and an engaged AllyTroop marches forward.
        var toTarget = actor.Target?.Position - actor.Position;
        switch (ai.movement)
        {
            case AI.Movement.Chase:
                movement.direction = toTarget?.Normalized() ?? Vector3.Zero;
                break;
            case AI.Movement.Wander:
                Wander(actor, movement);
                break;
            // The step that engages only sets the flag; closing in starts with the next.
            case AI.Movement.EnemyTroop when toTarget - ai.positionalOffsetToTarget is { } way:
                if (!ai.hasEngaged)
                    ai.hasEngaged = way.Length() < ai.troopEngagementDistance;
                else if (CloseIn(actor, movement, way))
                    TurnFrom(BattleLayers.ImpassableTerrainLayer, actor, movement);
                break;
            // Engagement is not decided here for allies, so until the flag is set they keep their
            // direction.
            case AI.Movement.AllyTroop when ai.hasEngaged:
                if (toTarget is null)
                    movement.direction = Vectors.Forward;
                else
                    CloseIn(actor, movement, toTarget.Value - ai.positionalOffsetToTarget);
                break;
            case AI.Movement.AllyGuide:
                // CloseIn leaves the direction alone once in reach, so it is cleared first to make
                // the guide stop there.
                movement.direction = Vector3.Zero;
                if (toTarget is not null)
                    CloseIn(actor, movement, toTarget.Value);
                break;
        }
    }

    static void Wander(Actor actor, Movement movement)
    {
        // A zero direction gives the feelers nothing to follow, so walls are checked from the next
        // step on.
        if (movement.direction == Vector3.Zero)
        {
            movement.PickRandomDirection();
            return;
        }

        // The first wall felt ends the search, so the direction is reflected at most once a step.
        // Flying units heed only the outer boundary.
        var isTurnedOnFoot = actor.Host.Layer != BattleLayers.FlyingUnitLayer
            && (TurnFrom(BattleLayers.ObstacleLayer, actor, movement) || TurnFrom(BattleLayers.ImpassableTerrainLayer, actor, movement));
        if (!isTurnedOnFoot)
            TurnFrom(BattleLayers.OuterBoundaryLayer, actor, movement);
    }

    /// <summary>Heads along the way while its end is beyond the primary weapon's reach.</summary>
    static bool CloseIn(Actor actor, Movement movement, Vector3 way)
    {
        // Both limits must be passed: with a range of 6 and a minDistance of 8, an actor 7 away
        // stays as it is and one 9 away closes in. Without a primary weapon it never does.
        var distance = way.Length();
        if (actor.attack?.primaryWeapon is not { } weapon || distance < weapon.minDistance || distance <= weapon.range)
            return false;

        movement.direction = way.Normalized();
        return true;
    }

    static bool TurnFrom(int layer, Actor actor, Movement movement)
    {
        if (!BattleLayers.Feel(actor.Position, movement.direction, layer, out var hit))
            return false;

        movement.Reflect(hit.Normal);
        return true;
    }
}
