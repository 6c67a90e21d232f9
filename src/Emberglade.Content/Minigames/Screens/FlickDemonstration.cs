namespace Emberglade.Content.Minigames.Screens;

/// <summary>
/// Keeps the demonstrating hand over the waffle, and moves it to and fro along a throw that the dragon catches, as the main camera shows
/// that throw, so that the hand shows the gesture that works however the window frames the scene.
/// </summary>
public sealed class FlickDemonstration : Component
{
    [Authored] public SceneObject Waffle { get; set; } = null!;

    /// <summary>A caught throw's way out of the hand, in the waffle's parent's space.</summary>
    [Authored] public Vector3 Course { get; set; }

    [Authored] public LayoutRect Hand { get; set; } = null!;

    /// <summary>Animated along x alone, by how many strokes the hand is along the course.</summary>
    [Authored] public LayoutRect Stroke { get; set; } = null!;

    /// <summary>Canvas units of one stroke.</summary>
    [Authored] public float Length { get; set; } = 112;

    Vector2? rest;

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        var place = Waffle.Position;
        var way = (camera.WorldToScreen(place + Vector3.TransformNormal(Course, Waffle.Parent!.WorldMatrix)) - camera.WorldToScreen(place)).XY();
        Host.Position = camera.WorldToScreen(place).WithZ(0);
        rest ??= Hand.AnchoredPosition;
        Hand.AnchoredPosition = rest.Value + way.Normalized() * Length * Stroke.AnchoredPosition.X;
    }
}
