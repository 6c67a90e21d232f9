namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Widens its camera's view in a narrow window, so that nobody at the sides of the stage is cut off.</summary>
public sealed class CastFittingLens : Component
{
    /// <summary>Width over height of the part of the view within which every scene is composed.</summary>
    const float ComposedAspect = 1.4f;

    Camera camera = null!;

    /// <summary>The field of view in a wide window.</summary>
    [Authored] public float Degrees { get; set; } = 36;

    protected override void OnCreate() => camera = Host.Get<Camera>();

    protected override void OnFrame()
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(Degrees / 2)) * MathF.Max(1, ComposedAspect / camera.Aspect);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight));
    }
}
