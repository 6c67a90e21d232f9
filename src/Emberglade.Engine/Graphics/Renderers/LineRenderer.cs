namespace Emberglade.Engine.Graphics.Renderers;

/// <summary>An unlit ribbon through some points, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored] public Vector3[] Points { get; set; } = [];
    [Authored] public float Width { get; set; } = .1f;
    [Authored] public bool Loops { get; set; }

    /// <summary>The points are in the object's space rather than the world's.</summary>
    [Authored] public bool IsLocal { get; set; }
}
