namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>An effect that runs for a time. The <see cref="Simulation"/> begins it, ticks it, and destroys it once it has ended.</summary>
public class CombatEffect : CollisionEffect
{
    public enum Phase { NotStarted, Running, Finished }

    [Authored] public float durationInSeconds;

    /// <summary>Started on the same actor when this one ends.</summary>
    [Authored] public CombatEffect? nextEffect;

    /// <summary>The weapon behind the effect. It is set on a shot's templates, so it has to travel with their clones.</summary>
    [Authored] public Weapon? weapon;

    /// <summary>Where the effect came from; travels like <see cref="weapon"/>.</summary>
    [Authored] public SceneObject? sourceTransform;

    public Phase phase { get; private set; }
    public Actor actor { get; private set; } = null!;
    public float secondsRemaining { get; private set; }
    public float secondsElapsed { get; private set; }

    /// <summary>The weapon, unless it has gone with its wielder since.</summary>
    protected Weapon? LiveWeapon => weapon.IsAlive() ? weapon : null;

    public void AttributeTo(Weapon sourceWeapon, SceneObject source) => (weapon, sourceTransform) = (sourceWeapon, source);

    public override void Execute(Actor target)
    {
        base.Execute(target);
        actor = target;
    }

    public override CombatEffect Clone(SceneObject parent)
    {
        var clone = (CombatEffect)base.Clone(parent);

        // A follow-up below this effect has been copied with it already.
        if (nextEffect is not null && clone.nextEffect == nextEffect)
            clone.nextEffect = nextEffect.Clone(clone.Host);
        return clone;
    }

    public virtual void Begin()
    {
        phase = Phase.Running;
        secondsRemaining = durationInSeconds;
        secondsElapsed = 0;
    }

    public virtual void Tick()
    {
        var wholeSeconds = (int)secondsElapsed;
        secondsElapsed += Time.FixedDelta;
        secondsRemaining -= Time.FixedDelta;
        for (; wholeSeconds < (int)secondsElapsed; wholeSeconds++)
            PerSecond();
        if (secondsRemaining <= 0)
            End();
    }

    /// <summary>Called each time the effect has lived through another whole second.</summary>
    public virtual void PerSecond()
    {
    }

    public virtual void End()
    {
        phase = Phase.Finished;
        nextEffect?.ApplyTo(actor);
    }

    /// <summary>Ends the effect unless its time ran out in this same tick, so that the follow-up starts only once.</summary>
    protected void EndEarly()
    {
        if (phase != Phase.Finished)
            End();
    }
}
