/*
 * Picks a random point when enabled and another each time the agent comes within half a unit of
 * its destination. The field destination remembers the last point chosen here, which is how
 * IsWandering tells this component's orders from those of other code.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>Keeps sending its object's agent to random walkable points around the world's origin.</summary>
public sealed class NavMeshAgentRandomMove : Component
{
    const float ArrivalDistance = .5f, StoppingDistance = .1f, SamePointSquared = 1e-10f;

    [Authored] public float wanderRange = 10;

    NavAgent? agent;
    Vector3 destination;

    public bool IsWandering() => agent is not null && Vector3.DistanceSquared(agent.Destination, destination) < SamePointSquared;

    protected override void OnStart()
    {
        agent = Host.Find<NavAgent>();
        Enabled = agent is not null;
    }

    protected override void OnEnable() => WanderToRandomPosition();

    protected override void OnDisable()
    {
        // Stops the agent only on a walk begun here; an order given by other code carries on.
        if (IsWandering()) agent!.IsStopped = true;
    }

    protected override void OnFrame()
    {
        if (agent is not null && Vector3.Distance(Host.Position, agent.Destination) < ArrivalDistance) WanderToRandomPosition();
    }

    public void WanderToRandomPosition()
    {
        if (agent is not { IsLive: true }) return;
        Chance.Reseed(unchecked(Host.GetHashCode() + (int)Time.Now));
        // The draw is flattened to the ground and centred on the origin, not on the character. If
        // it fails near the old destination, OnFrame tries again next frame.
        if (!NavWorld.Current.TrySample((Chance.InUnitSphere() * wanderRange).WithY(0), wanderRange, out var spot)) return;
        agent.IsStopped = false;
        agent.Speed = Worker.WalkSpeed;
        agent.StoppingDistance = StoppingDistance;
        agent.SetDestination(destination = spot);
    }
}
