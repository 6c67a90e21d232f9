namespace Emberglade.Engine.UI;

/// <summary>Clips what is below its object, and the presses on it, to the object's upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Canvas units over which things fade out towards the sides (x) and the top and bottom (y).</summary>
    [Authored] public Vector2 Softness { get; set; }
    [Authored] public float Alpha { get; set; } = 1;
}
