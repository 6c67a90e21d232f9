/*
 * Turns each actor's movement state into the velocity and rotation of its body, once a fixed step
 * and right after SteeringStage has chosen the direction. Move settles whether the actor stands
 * still, and Drive then weighs walking against a push. The push is kept in the Movement and wears
 * down from step to step.
 */
namespace Emberglade.Game.Dungeons.Combat;

/// <summary>Turns an actor's wanted direction, spin and knock-back into the motion of its body.</summary>
static class MoveStage
{
    public static void Move(Actor actor)
    {
        if (actor.movement is not { } movement)
            return;

        // Drive is skipped for these, so a push does not wear down meanwhile.
        var isStill = actor.IsDead() || actor.IsWaitingGuide;
        if (actor.hasRigidBodyComponent)
            actor.rigidBody.Velocity = isStill ? Vector3.Zero : Drive(actor, movement, actor.rigidBody);
        // This is the wanted speed, so being pushed does not show in it.
        actor.animator?.SetFloat("forward", isStill ? 0 : movement.direction.Length() * movement.actualSpeed);
    }

    static Vector3 Drive(Actor actor, Movement movement, Body body)
    {
        var velocity = Vector3.Zero;
        if (actor.IsControlled)
        {
            body.AngularVelocity = Vector3.Zero;
        }
        else
        {
            Spin(actor, movement, body);
            // A controlling effect stops the walking only; the spin above and the push below still
            // count.
            if (movement.controllingEffects.Count == 0)
                velocity = Walk(actor, movement);
        }

        // DecayPush must run first, as it changes the push read here. A push replaces walking
        // rather than adding to it: a length of 1 worn by 0.4 a step gives 0.6, 0.2, then zero,
        // and walking resumes in that third step.
        return DecayPush(movement) ? movement.push : velocity;
    }

    static void Spin(Actor actor, Movement movement, Body body)
    {
        var radians = Maths.ToRadians(movement.angularSpeedInDegreesPerSecond);
        if (movement.automaticBehavior == Movement.AutoBehavior.RotateClockwise)
        {
            body.AngularVelocity = new Vector3(0, radians, 0);
        }
        else if (movement.automaticBehavior == Movement.AutoBehavior.RotateAroundCreator
            && actor.creator is { IsDestroyed: false, hasRigidBodyComponent: true } creator)
        {
            // Orbits take the radian figure as degrees a step, and their speeds are tuned to that.
            var turn = Rotations.Yaw(radians);
            // The offset is cut to length one and scaled again, so the orbit keeps its radius
            // however the creator moves. A speed of 180 gives about 3.14, hence 3.14 degrees a
            // step.
            body.MoveTo(creator.Position + (actor.Position - creator.Position).Normalized().Rotated(turn) * movement.rotationDistance);
            body.TurnTo(actor.Host.Rotation * turn);
        }
    }

    static Vector3 Walk(Actor actor, Movement movement)
    {
        if (actor.IsMoving)
            actor.Face(movement.direction.Flat());
        else if (actor.attack?.primaryWeapon is { forceAimAtTargetOnFire: true } weapon && weapon.CanFaceTarget())
            actor.TurnTo(weapon.target!);
        return movement.direction * movement.actualSpeed;
    }

    /// <summary>Wears the push down by one step's drag, and tells whether any is left.</summary>
    static bool DecayPush(Movement movement)
    {
        // An actor without a positive speed loses its push at once, so it cannot be knocked back.
        movement.push = movement.speed > 0
            ? Vectors.MoveTowards(movement.push, Vector3.Zero, movement.pushDrag * Time.FixedDelta)
            : Vector3.Zero;
        return movement.push != Vector3.Zero;
    }
}
