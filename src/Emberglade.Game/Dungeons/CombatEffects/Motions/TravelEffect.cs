namespace Emberglade.Game.Dungeons.CombatEffects.Motions;

/// <summary>An effect that carries its actor to a destination, in place of the actor's own movement.</summary>
public abstract class TravelEffect : StatusEffect
{
    /// <summary>Units a second.</summary>
    [Authored] public float speed;

    protected Vector3 destination;
    protected Vector3 start;

    public virtual void SetTarget(SceneObject anchor) => destination = anchor.Position;

    public override void Begin()
    {
        start = actor.Position;
        base.Begin();
    }

    public override void Tick()
    {
        base.Tick();
        if (actor.hasMovementComponent)
            Travel();
        else
            EndEarly();
    }

    protected abstract void Travel();

    protected override void Switch(bool isOn) => SetMembership(actor.movement?.controllingEffects, isOn);

    /// <summary>Moves one step closer and returns true, or arrives and ends the effect.</summary>
    protected bool StepTowardDestination()
    {
        actor.Host.Position = Vectors.MoveTowards(actor.Position, destination, speed * Time.FixedDelta);
        if (actor.Position != destination)
            return true;

        EndEarly();
        return false;
    }
}
