namespace Emberglade.Game.Dungeons.Actors;

/// <summary>Where an actor wants to go and how fast. The <see cref="Simulation"/> turns this into its body's velocity.</summary>
public sealed class Movement : Component
{
    public enum AutoBehavior { None, MoveForward, RotateClockwise, RotateAroundCreator }

    const float SlowFactor = 0.2f;
    const float FastFactor = 1.5f;

    /// <summary>How quickly a push dies away, in units a second squared.</summary>
    [Authored] public float pushDrag = 600;

    /// <summary>Units a second. An actor without speed cannot be pushed either.</summary>
    [Authored] public float speed;

    [Authored] public float angularSpeedInDegreesPerSecond;

    /// <summary>The radius of the orbit around the creator.</summary>
    [Authored] public int rotationDistance;

    [Authored] public AutoBehavior automaticBehavior;

    /// <summary>While any runs, the actor has no velocity of its own and does not turn.</summary>
    public readonly HashSet<CombatEffect> controllingEffects = [];

    public int slowCounters;
    public int fastCounters;

    /// <summary>Not necessarily of unit length.</summary>
    public Vector3 direction;

    /// <summary>A knock-back velocity, which replaces the actor's own while it lasts.</summary>
    public Vector3 push;

    public int numBouncesRemaining;
    public int numPiercesRemaining;

    public float actualSpeed => (slowCounters > 0, fastCounters > 0) switch
    {
        (true, false) => speed * SlowFactor,
        (false, true) => speed * FastFactor,
        _ => speed,
    };

    /// <summary>Mirrors the direction in an upright surface and turns along it.</summary>
    public void Reflect(Vector3 surfaceNormal)
    {
        direction = Vector3.Reflect(direction, surfaceNormal.Flat().Normalized());
        Host.Forward = direction.Normalized();
    }

    public void PickRandomDirection() => direction = Chance.InUnitCircle().OnGround(0);

    protected override void OnCreate()
    {
        numBouncesRemaining = PowerUpUtility.GetVariable(PowerUp.Type.Bounce);
        numPiercesRemaining = PowerUpUtility.GetVariable(PowerUp.Type.Pierce);
    }
}
