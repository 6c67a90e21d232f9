namespace Emberglade.Game.Dungeons.Actors;

/// <summary>How an actor chooses where to go, and its rhythm of moving and pausing. Durations are in seconds.</summary>
public sealed class AI : Component
{
    public enum Movement { None, Chase, Wander, EnemyTroop, AllyTroop, AllyGuide }

    [Authored] public Movement movement;

    /// <summary>A maximum of 0 means that the actor never pauses.</summary>
    [Authored] public float minMovementPauseDuration, maxMovementPauseDuration;

    [Authored] public float minMovementDuration, maxMovementDuration;

    /// <summary>An enemy troop stands guard until its target comes this close.</summary>
    [Authored] public float troopEngagementDistance = 3;

    [Authored] public bool hasEngaged;
    [Authored] public float minDistanceOffsetThreshold = 0.5f, maxDistanceOffsetThreshold = 1;

    /// <summary>Troops aim beside their target, so that they do not all crowd one spot.</summary>
    public Vector3 positionalOffsetToTarget;

    /// <summary>The length of that offset in units, whatever the name says.</summary>
    public float percentageDistanceOffsetToTarget;
    public float movementSecondsRemaining;
    public float movementPauseSecondsRemaining;

    internal void AdvanceTimers()
    {
        if (movementPauseSecondsRemaining == 0 && movementSecondsRemaining == 0)
            BeginMoving();

        if (movementPauseSecondsRemaining > 0)
        {
            if ((movementPauseSecondsRemaining -= Time.FixedDelta) <= 0)
                BeginMoving();
        }
        else if (movementSecondsRemaining > 0 && (movementSecondsRemaining -= Time.FixedDelta) <= 0)
        {
            if (maxMovementPauseDuration > 0)
                BeginPause();
            else
                BeginMoving();
        }
    }

    internal void StopToAttack()
    {
        if (movementSecondsRemaining <= 0)
            return;

        movementSecondsRemaining = 0;
        BeginPause();
    }

    protected override void OnCreate()
    {
        percentageDistanceOffsetToTarget = Chance.Range(minDistanceOffsetThreshold, maxDistanceOffsetThreshold);
        positionalOffsetToTarget = Chance.InUnitCircle().ToVector3(0).Normalized() * percentageDistanceOffsetToTarget;
    }

    void BeginMoving() => movementSecondsRemaining = Chance.Range(minMovementDuration, maxMovementDuration);

    void BeginPause() => movementPauseSecondsRemaining = Chance.Range(minMovementPauseDuration, maxMovementPauseDuration);
}
