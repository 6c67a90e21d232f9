/*
 * Counts down the distance moved, as speed times the fixed step; starting at 0, it spawns on the
 * first moving tick.
 */
namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Leaves a trail of spawns behind a moving actor.</summary>
public sealed class SpawnOverDistanceEffect : SpawnEffect
{
    [Authored] public float distanceBetweenSpawns;

    float distanceUntilNextSpawn;

    public override void Tick()
    {
        base.Tick();
        if (actor is { IsMoving: true, movement: { } movement } && (distanceUntilNextSpawn -= movement.speed * Time.FixedDelta) <= 0)
            SpawnAgain();
    }

    protected override bool SpawnOnBegin() => false;

    protected override void Spawn()
    {
        base.Spawn();
        // Adding keeps the overshoot: from -0.1 with a spacing of 2, 1.9 remain.
        distanceUntilNextSpawn += distanceBetweenSpawns;
    }
}
