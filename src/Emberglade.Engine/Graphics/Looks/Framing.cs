namespace Emberglade.Engine.Graphics.Looks;

/// <summary>How a model is shown in a picture. The camera fits the whole model, then closes in by the zoom.</summary>
/// <param name="Yaw">The camera's heading: 180 looks at the front of a model that faces +z, 0 at one that faces -z.</param>
/// <param name="Pitch">Degrees by which the camera looks down.</param>
public sealed record Framing(float Yaw, float Pitch, float Zoom = 1)
{
    /// <summary>A three-quarter view of a creature or a prop that faces +z.</summary>
    public static readonly Framing Whole = new(205, 14);

    /// <summary>Head and shoulders of a figure that faces +z.</summary>
    public static readonly Framing Bust = new(200, 6, 1.7f) { Focus = new(.5f, .72f) };

    /// <summary>The point of the fitted view that becomes the picture's centre: 0..1 from its lower left.</summary>
    public Vector2 Focus { get; init; } = new(.5f);
}
