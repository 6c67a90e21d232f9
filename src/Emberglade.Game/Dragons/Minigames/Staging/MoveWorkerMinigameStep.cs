/*
 * Compares the gap between worker and dragon with a threshold. Beyond it, Begin moves the worker
 * in one go and finishes; otherwise Begin sends the agent off and OnFrame watches for arrival, or
 * moves the worker in a straight line if no navigable point was found by the dragon.
 */
namespace Emberglade.Game.Dragons.Minigames.Staging;

/// <summary>Brings the worker to the dragon: at a run from nearby, in a blink from afar.</summary>
public sealed class MoveWorkerMinigameStep : DragonMinigameStep
{
    /// <summary>World units a second.</summary>
    const float RunSpeed = 10;

    const float SampleRadius = 1;

    [Authored] public float stoppingDistance = 3;
    [Authored] public float teleportDistanceThreshold = 10;

    bool hasFoundNavMeshPath;

    float Gap => Vector3.Distance(Worker.Host.Position, Dragon.viewRoot.Position);

    public override void Begin()
    {
        base.Begin();
        if (Gap > teleportDistanceThreshold)
        {
            // With a gap of 12 and a stopping distance of 3, the worker moves 9 units and ends 3
            // away.
            Approach(Gap - stoppingDistance);
            MarkReady();
            return;
        }

        hasFoundNavMeshPath = NavWorld.Current.TrySample(Dragon.viewRoot.Position, SampleRadius, out var destination);
        if (!hasFoundNavMeshPath) return;
        var agent = Worker.navMeshAgent;
        agent.IsStopped = false;
        agent.SetDestination(destination);
        agent.Speed = RunSpeed;
        // The agent aims for the point itself; OnFrame does the stopping, at stoppingDistance.
        agent.StoppingDistance = 0;
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay) return;
        var agent = Worker.navMeshAgent;
        // The remaining distance counts only once the path is worked out, as before that it
        // doesn't yet describe this route.
        if (Gap <= stoppingDistance || (!agent.IsPathPending && agent.RemainingDistance <= stoppingDistance))
        {
            agent.IsStopped = true;
            MarkReady();
        }
        else if (!hasFoundNavMeshPath)
        {
            Approach(RunSpeed * Time.Delta);
        }
    }

    void Approach(float distance) => Worker.Host.Position = Vectors.MoveTowards(Worker.Host.Position, Dragon.viewRoot.Position, distance);
}
