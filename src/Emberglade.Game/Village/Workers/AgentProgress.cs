namespace Emberglade.Game.Village.Workers;

/// <summary>How a navigation agent's walk is going.</summary>
public static class AgentProgress
{
    public static bool HasWholePath(this NavAgent agent) => agent.Path.Status == PathStatus.Complete;

    public static bool HasArrived(this NavAgent agent) => agent.RemainingDistance <= agent.StoppingDistance;
}
