namespace Emberglade.Game.Dungeons.Layouts;

/// <summary>The tile set of a generated room. This namespace is not imported globally, because the name would clash with .NET's.</summary>
public sealed class Environment : Component
{
    [Authored] public float tileWidth = 2.5f;
    [Authored] public float tileLength = 2.5f;
    [Authored] public SceneObject[] floor = [];
    [Authored] public SceneObject[] wall = [];
    [Authored] public SceneObject[] lowWall = [];
    [Authored] public SceneObject door = null!;
}
