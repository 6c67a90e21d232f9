/*
 * Joins the agent's position to the corners of its current path with black segments, anew in each
 * frame, and removes itself at start in other environments.
 */
namespace Emberglade.Game.Progression.Developer;

/// <summary>In development, draws the path that an agent is following.</summary>
public sealed class DebugNavMeshPathDrawer : Component
{
    [Authored] public NavAgent navMeshAgent = null!;

    protected override void OnStart()
    {
        if (GameMode.instance.environment != GameMode.Environment.Development)
            Remove();
        else if (navMeshAgent is null)
            throw new BrokenParametersException("navMeshAgent is a required parameter for DebugNavMeshPathDrawer");
    }

    protected override void OnFrame()
    {
        // A missing agent, a cleared flag or a null path draws nothing.
        if (navMeshAgent is not { HasPath: true, Path: { } path })
            return;
        var from = navMeshAgent.Host.Position;
        foreach (var corner in path.Corners)
        {
            // Corners B and C give two segments: agent to B, then B to C.
            DebugLines.Draw(from, corner, Color.Black);
            from = corner;
        }
    }
}
