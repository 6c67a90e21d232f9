/*
 * Lends the actor its own speed and a new random direction at intervals; End stops the actor and
 * restores the speed.
 */
namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>Sends the actor darting about at a speed of its own.</summary>
public sealed class RandomMoveEffect : CombatEffect
{
    [Authored] public float speed;
    [Authored] public float secondsPerDirectionChange;

    float oldSpeed;
    float secondsUntilDirectionChange;

    /// <summary>
    /// The actor must have movement, or Begin throws.
    /// </summary>
    Movement Legs => actor.movement!;

    public override void Begin()
    {
        base.Begin();
        (oldSpeed, Legs.speed) = (Legs.speed, speed);
        ChangeDirection();
    }

    public override void Tick()
    {
        base.Tick();
        // base.Tick may have just ended the effect, and a new direction would undo the stop that
        // End made.
        if (phase == Phase.Running && (secondsUntilDirectionChange -= Time.FixedDelta) <= 0)
            ChangeDirection();
    }

    public override void End()
    {
        base.End();
        Legs.direction = Vector3.Zero;
        Legs.speed = oldSpeed;
    }

    void ChangeDirection()
    {
        Legs.PickRandomDirection();
        secondsUntilDirectionChange = secondsPerDirectionChange;
    }
}
