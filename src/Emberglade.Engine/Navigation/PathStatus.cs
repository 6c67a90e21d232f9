namespace Emberglade.Engine.Navigation;

/// <summary>Whether a path reaches its goal.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>The path ends as near to the goal as can be reached.</summary>
    Partial,

    /// <summary>There is no walkable ground near the start; the path has no corners.</summary>
    Invalid,
}
